using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.World;

namespace Zenvale.Content.Tracks;

/// <summary>
/// The tunnels of a track: a lit concrete tube over the road of each tunnel span, a portal face at each mouth that
/// meets the raised ground, the lamps inside (switched as one by <see cref="TunnelInfo"/>) and the triggers that
/// tell the player's car it is in or out.
/// </summary>
public static class TunnelBuilder
{
    private const float Step = 5f;
    private const float WallClearance = 0.3f;
    private const float WallFoot = 1.6f;
    // The ground over the tube is at least 11 m up, but its chunks hang skirts 6 m down: the roof stays under 5 m.
    public const float WallHeight = 4.2f;
    public const float Apex = 4.7f;
    private const float PortalHeight = 11.5f;
    private const float PortalReach = 0.3f;
    private const float PortalDepth = 1.2f;
    private const float LampSpacing = 16f;
    private const float FittingSpacing = 7f;
    private const float FittingLength = 1.8f;
    private const float LampRange = 20f;
    private const float LampIntensity = 16f;
    private const float TriggerInset = 6f;
    private const float TriggerHeight = 6f;
    private static readonly SKColor Concrete = new(168, 162, 150);
    private static readonly SKColor PortalStone = new(112, 104, 96);
    private static readonly SKColor LampColour = new(255, 196, 120);

    /// <summary>Builds every tunnel of the description; returns the tunnels' description, or null when it has none.</summary>
    public static TunnelInfo? Build(Node parent, TrackDescription description, TrackPath path, float groundBlend)
    {
        var spans = description.Spans.Where(s => s.Kind == TrackSpanKind.Tunnel).ToList();
        if (spans.Count == 0)
        {
            return null;
        }

        var root = new Node("Tunnels", parent);
        var lights = new Node("Tunnel Lights", root);
        var wall = new Material("Tunnel Wall") { DoubleSided = true };
        wall.SetColor(Material.Color, Concrete);
        wall.SetFloat(Material.Glossiness, 0.25f);
        var portal = new Material("Tunnel Portal") { DoubleSided = true };
        portal.SetColor(Material.Color, PortalStone);
        portal.SetFloat(Material.Glossiness, 0.15f);
        var strip = new Material("Tunnel Strip", ShadingModel.Unlit);
        strip.SetColor(Material.Color, new SKColor(255, 226, 180));
        strip.SetColor(Material.EmissionColor, new SKColor(255, 200, 130));
        foreach (var span in spans)
        {
            var tube = new MeshBuilder();
            var strips = new MeshBuilder();
            var portals = new MeshBuilder();
            Tube(tube, strips, path, span);
            Portal(portals, path.At(span.From), -1, groundBlend);
            Portal(portals, path.At(span.To), 1, groundBlend);
            Add(root, "Tunnel Tube", tube.ToMesh("Tunnel Tube"), wall);
            Add(root, "Tunnel Portal", portals.ToMesh("Tunnel Portal"), portal);
            Add(root, "Tunnel Strip", strips.ToMesh("Tunnel Strip"), strip);
            for (var d = span.From + (LampSpacing * 0.5f); d < span.To; d += LampSpacing)
            {
                var lamp = new Node("Tunnel Lamp", lights);
                lamp.Transform.Position = path.At(d).Position + (Vector3.UnitY * (WallHeight - 0.3f));
                lamp.Add(new Light
                {
                    Kind = LightKind.Point,
                    Colour = LampColour,
                    Intensity = LampIntensity,
                    Range = LampRange,
                });
            }

            Trigger(root, TunnelControl.ExitTag, path.At(span.From - TriggerInset));
            Trigger(root, TunnelControl.EnterTag, path.At(span.From + TriggerInset));
            Trigger(root, TunnelControl.EnterTag, path.At(span.To - TriggerInset));
            Trigger(root, TunnelControl.ExitTag, path.At(span.To + TriggerInset));
        }

        lights.SetActive(false);
        return root.Add(new TunnelInfo { TunnelLights = lights });
    }

    /// <summary>The half-width of the tube: outside the road's verges, over the ground left open beside them.</summary>
    public static float HalfWidth(TrackFrame f) => (f.Width * 0.5f) + RoadSection.Reach + WallClearance;

    private static void Tube(MeshBuilder tube, MeshBuilder strips, TrackPath path, TrackSpan span)
    {
        TrackFrame? previous = null;
        for (var d = span.From; ; d = Math.Min(d + Step, span.To))
        {
            var f = path.At(d);
            if (previous is { } p)
            {
                var ring = Ring(f);
                var last = Ring(p);
                for (var i = 0; i < ring.Length - 1; i++)
                {
                    Quad(tube, last[i], last[i + 1], ring[i + 1], ring[i]);
                }
            }

            previous = f;
            if (d >= span.To)
            {
                break;
            }
        }

        // Fittings down the crown, short and evenly spaced, so the speed shows as they stream past.
        for (var d = span.From + FittingSpacing; d < span.To - FittingSpacing; d += FittingSpacing)
        {
            var a = path.At(d);
            var b = path.At(d + FittingLength);
            var up = Vector3.UnitY * (Apex - 0.02f);
            var r = a.Right * 0.3f;
            Quad(strips, a.Position + up - r, a.Position + up + r, b.Position + up + r, b.Position + up - r);
        }
    }

    /// <summary>The cross-section from the left foot over the roof to the right foot.</summary>
    private static Vector3[] Ring(TrackFrame f)
    {
        var half = HalfWidth(f);
        var c = f.Position;
        var y = Vector3.UnitY;
        return
        [
            c - (f.Right * half) - (y * WallFoot),
            c - (f.Right * half) + (y * WallHeight),
            c - (f.Right * half * 0.45f) + (y * Apex),
            c + (f.Right * half * 0.45f) + (y * Apex),
            c + (f.Right * half) + (y * WallHeight),
            c + (f.Right * half) - (y * WallFoot),
        ];
    }

    /// <summary>A face round the mouth, wide and tall enough to hide the step up to the ground over the tube.</summary>
    private static void Portal(MeshBuilder b, TrackFrame f, int outward, float blend)
    {
        var half = HalfWidth(f);
        var wide = half + (blend * PortalReach);
        var c = f.Position;
        var y = Vector3.UnitY;
        var face = c + (f.Forward * outward * PortalDepth);
        Vector3 At(float across, float up) => face + (f.Right * across) + (y * up);
        Quad(b, At(-wide, -WallFoot * 2), At(-half, -WallFoot * 2), At(-half, PortalHeight), At(-wide, PortalHeight));
        Quad(b, At(half, -WallFoot * 2), At(wide, -WallFoot * 2), At(wide, PortalHeight), At(half, PortalHeight));
        Quad(b, At(-half, WallHeight), At(half, WallHeight), At(half, PortalHeight), At(-half, PortalHeight));
        var back = -f.Forward * outward * PortalDepth;
        Quad(b, At(-half, WallHeight), At(half, WallHeight), At(half, WallHeight) + back, At(-half, WallHeight) + back);
        Quad(b, At(-half, -WallFoot), At(-half, WallHeight), At(-half, WallHeight) + back, At(-half, -WallFoot) + back);
        Quad(b, At(half, -WallFoot), At(half, WallHeight), At(half, WallHeight) + back, At(half, -WallFoot) + back);
    }

    private static void Quad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var n = Vector3.Normalize(Vector3.Cross(p1 - p0, p3 - p0));
        var uv = new Vector2(Vector3.Distance(p0, p1), Vector3.Distance(p0, p3)) / 4f;
        var a = b.AddVertex(p0, n, Vector2.Zero);
        var c = b.AddVertex(p1, n, new Vector2(uv.X, 0));
        var d = b.AddVertex(p2, n, uv);
        var e = b.AddVertex(p3, n, new Vector2(0, uv.Y));
        b.AddQuad(a, c, d, e, n);
    }

    private static void Trigger(Node root, string tag, TrackFrame f)
    {
        var node = new Node(tag, root) { Tag = tag };
        node.Transform.Position = f.Position + (Vector3.UnitY * (TriggerHeight * 0.5f));
        node.Transform.Rotation = f.Facing();
        node.Add(new BoxCollider { Size = new Vector3(HalfWidth(f) * 2f, TriggerHeight, 2f), IsTrigger = true });
    }

    private static void Add(Node root, string name, Mesh mesh, Material material)
    {
        if (mesh.Positions.Length > 0)
        {
            new Node(name, root).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        }
    }
}
