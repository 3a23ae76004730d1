/*
 * Places jump ramps along a track, each with a hoop to fly through. Build makes one parent node
 * and two shared materials, then calls Ramp and Hoop for each described ramp. Ramp samples the
 * path at the foot and pairs a drawn wedge with a separate tilted collision slab; Hoop samples it
 * again beyond the lip and hangs up a square frame with a trigger and a spin animation. Wedge,
 * Quad and Box supply the meshes.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// Jump ramps on the road: a striped wedge with a solid slope, and over the landing a hoop whose trigger
/// ("StuntHareketli") tells the stunt scoring that a car flew through it.
/// </summary>
public static class RampBuilder
{
    /// <summary>
    /// Grows downward only: Ramp lowers the slab by half of this, so the surface driven on stays
    /// put when the value changes.
    /// </summary>
    private const float SlabThickness = 0.4f;

    /// <summary>The hoop hangs this far past the ramp's lip, about the top of a good jump's arc.</summary>
    private const float HoopLead = 14f;

    /// <summary>
    /// Height of the hoop's centre above the road. With HoopSize 9 the trigger's lower edge is 6.5
    /// − 4.5 = 2 m up, so a lower car that stays on the road passes beneath it.
    /// </summary>
    private const float HoopHeight = 6.5f;
    private const float HoopSize = 9f;

    /// <summary>The name, and the animation state, by which the game knows a stunt object.</summary>
    public const string StuntObject = "StuntHareketli";

    private const float SpinSeconds = 1.2f;

    public static void Build(Node root, TrackDescription description, TrackPath path)
    {
        // Without ramps the track gets no empty "Ramps" node and no unused materials.
        if (description.Ramps.Count == 0)
        {
            return;
        }

        var node = new Node("Ramps", root);
        var look = new Material("Ramp");
        look.SetTexture(Material.MainTex, RoadTextures.KerbStripes);
        look.SetColor(Material.Color, new SKColor(255, 214, 90));
        look.SetFloat(Material.Glossiness, 0.3f);
        var hoopLook = new Material("Stunt Hoop");
        hoopLook.SetColor(Material.Color, new SKColor(255, 60, 120));
        hoopLook.SetColor(Material.EmissionColor, new SKColor(160, 20, 70));
        for (var i = 0; i < description.Ramps.Count; i++)
        {
            Ramp(node, path, description.Ramps[i], i, look);
            Hoop(node, path, description.Ramps[i], hoopLook);
        }
    }

    private static void Ramp(Node parent, TrackPath path, TrackRamp ramp, int index, Material look)
    {
        // The path is sampled at the foot alone, so the ramp is straight and keeps that one
        // direction even if the road bends or dips under it.
        var foot = path.At(ramp.At);
        var node = new Node($"Ramp {index}", parent);
        node.Transform.Position = foot.Position;
        node.Transform.Rotation = foot.Facing();
        node.Add(new MeshRenderer { Mesh = Wedge(ramp), SharedMaterial = look });

        var angle = MathF.Atan2(ramp.Height, ramp.Length);
        var slope = new Node("Ramp", node);
        // Starts from the middle of the sloped surface and goes half a thickness inward along its
        // normal, so the slab's top face coincides with the drawn slope. For length 12 and height
        // 5 the normal is (0, 0.923, −0.385), and the centre moves from (0, 2.5, 6) to about (0,
        // 2.315, 6.077).
        slope.Transform.LocalPosition = new Vector3(0, ramp.Height / 2f, ramp.Length / 2f)
            - new Vector3(0, MathF.Cos(angle), -MathF.Sin(angle)) * (SlabThickness / 2f);
        // Negative, because a positive turn about x would tip the +z end down.
        slope.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        // Length along the slope, not the ground: 13 for length 12 and height 5. Using the ground
        // length would leave the slab short of both foot and lip.
        var run = MathF.Sqrt(ramp.Length * ramp.Length + ramp.Height * ramp.Height);
        slope.Add(new BoxCollider { Size = new Vector3(ramp.Width, SlabThickness, run) });
    }

    /// <summary>The wedge in the ramp's own frame: across x, up y, along the road z.</summary>
    private static Mesh Wedge(TrackRamp ramp)
    {
        var b = new MeshBuilder();
        var w = ramp.Width / 2f;
        var l = ramp.Length;
        var h = ramp.Height;
        // At right angles to the slope's direction (0, h, l), since l · h − h · l = 0, and
        // pointing up and back toward the approaching car.
        var slopeNormal = Vector3.Normalize(new Vector3(0, l, -h));
        // The texture's v spans l / 2, one repeat per 2 m of ground length, so stripes keep their
        // size on longer ramps.
        Quad(b, new(-w, 0, 0), new(w, 0, 0), new(w, h, l), new(-w, h, l), slopeNormal, new Vector2(1f, l / 2f));
        Quad(b, new(-w, 0, l), new(w, 0, l), new(w, h, l), new(-w, h, l), Vector3.UnitZ, new Vector2(1f, 0.5f));
        foreach (var side in new[] { -1f, 1f })
        {
            var n = new Vector3(side, 0, 0);
            var a = b.AddVertex(new Vector3(side * w, 0, 0), n, Vector2.Zero);
            var c = b.AddVertex(new Vector3(side * w, 0, l), n, Vector2.UnitX);
            var d = b.AddVertex(new Vector3(side * w, h, l), n, Vector2.One);
            // Both windings are added, so the side shows whichever way round its corners run for
            // the left and right face.
            b.AddTriangle(a, c, d);
            b.AddTriangle(a, d, c);
        }

        return b.ToMesh("Ramp");
    }

    /// <summary>
    /// Corners go round the edge: p0 and p1 along the bottom, p2 above p1, p3 above p0. Texture v
    /// runs from uv.Y at the bottom to 0 at the top.
    /// </summary>
    private static void Quad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal,
        Vector2 uv)
    {
        var a = b.AddVertex(p0, normal, new Vector2(0, uv.Y));
        var c = b.AddVertex(p1, normal, uv);
        var d = b.AddVertex(p2, normal, new Vector2(uv.X, 0));
        var e = b.AddVertex(p3, normal, Vector2.Zero);
        b.AddQuad(a, c, d, e, normal);
    }

    private static void Hoop(Node parent, TrackPath path, TrackRamp ramp, Material look)
    {
        // Distance along the path, so on a bend the hoop follows the road and not the ramp's
        // straight line.
        var f = path.At(ramp.At + ramp.Length + HoopLead);
        // The hoop spins when a car flies through it; the game puts its local turn back to zero afterwards, so the
        // facing lives on the mount above it.
        var mount = new Node("Stunt Hoop", parent);
        mount.Transform.Position = f.Position + f.Up * HoopHeight;
        mount.Transform.Rotation = f.Facing();
        var hoop = new Node(StuntObject, mount);
        // One full turn at 300° a second, ending in the pose it began with.
        var spin = new AnimationClip(StuntObject, SpinSeconds)
            .Track("", AnimatedValue.RotationZ, new Keyframe(0, 0, true), new Keyframe(SpinSeconds, 360f, true));
        var graph = new AnimatorGraph();
        graph.AddLayer("Base").AddState(StuntObject, spin);
        // Starts disabled, so the hoop hangs still until something enables the animator.
        hoop.Add(new Animator { Graph = graph, Enabled = false });
        // Fills the whole opening out to the middle of the bars, so touching the frame counts as
        // well as passing through.
        hoop.Add(new BoxCollider { Size = new Vector3(HoopSize, HoopSize, 1.5f), IsTrigger = true });
        var half = HoopSize / 2f;
        var bar = 0.45f;
        var frame = new MeshBuilder();
        // The horizontal bars are one bar width longer than the hoop, reaching 4.725 m from the
        // centre, flush with the outer faces of the upright ones, so the corners have no notches.
        foreach (var (centre, size) in new[]
                 {
                     (new Vector3(0, half, 0), new Vector3(HoopSize + bar, bar, bar)),
                     (new Vector3(0, -half, 0), new Vector3(HoopSize + bar, bar, bar)),
                     (new Vector3(-half, 0, 0), new Vector3(bar, HoopSize, bar)),
                     (new Vector3(half, 0, 0), new Vector3(bar, HoopSize, bar)),
                 })
        {
            Box(frame, centre, size);
        }

        hoop.Add(new MeshRenderer { Mesh = frame.ToMesh("Stunt Hoop"), SharedMaterial = look });
    }

    private static void Box(MeshBuilder b, Vector3 centre, Vector3 size)
    {
        var h = size / 2f;
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // The face's up must not be parallel to its normal, or the cross product below would
            // be zero; the top and bottom faces therefore use z.
            var up = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(n, up);
            // Picks the half sizes along the face's own axes; Abs is needed because right may
            // point along a negative axis. The top of a 9.45 × 0.45 × 0.45 bar gets (4.725,
            // 0.225).
            var half = new Vector2(MathF.Abs(Vector3.Dot(right, h)), MathF.Abs(Vector3.Dot(up, h)));
            b.AddFace(centre + n * MathF.Abs(Vector3.Dot(n, h)), n, up, half, Vector2.One);
        }
    }
}
