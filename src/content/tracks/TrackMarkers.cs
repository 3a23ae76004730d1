using System.Numerics;
using SkiaSharp;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Race;

namespace Zenvale.Content.Tracks;

/// <summary>
/// Everything on a track that the race reads rather than draws: the racing line, the grids each way, the finish
/// triggers, the checkpoint chain, the brake zones, the catch-all respawn floor and the speakers.
/// </summary>
public sealed class TrackMarkers(TrackDescription description, TrackPath path)
{
    /// <summary>Close enough that traffic, which steers for the next waypoint 6 m off, reaches it within 2 s of
    /// a standing start.</summary>
    public const float WaypointSpacing = 16f;
    public const float WaypointLift = 0.5f;
    public const int GridSlots = 4;
    public const float GridGap = 9f;
    public const float GridLead = 8f;
    public const float CheckpointSpacing = 160f;

    /// <summary>A sprint's finish lies this many waypoints before its end, each way.</summary>
    public const int FinishLead = 9;

    private const float Gravity = 9.81f;

    /// <summary>Cornering grip for the bend speeds of the brake zones.</summary>
    private const float BendGrip = 1.05f;

    /// <summary>Brake zones mark bends slower than this, in km/h.</summary>
    private const float BrakeZoneSpeed = 150f;

    private const float BrakeZoneLength = 60f;

    /// <summary>The speed a computer driver takes a jump at: a 40 m flight that lands on the straight after it.</summary>
    private const float JumpSpeed = 120f;
    private const float SpeakerSpacing = 420f;

    /// <summary>Pixels across a speaker cabinet's face, each way.</summary>
    private const int CabinetSize = 128;

    public List<float> WaypointDistances { get; } = [];

    public WaypointContainer Racing(Node root)
    {
        var node = new Node("Waypoints", root);
        var container = node.Add(new WaypointContainer());
        var (from, to) = LineRange();
        var count = Math.Max(2, (int)MathF.Floor((to - from) / WaypointSpacing));
        var spacing = (to - from) / count;
        var total = path.Closed ? count : count + 1;
        for (var i = 0; i < total; i++)
        {
            var d = from + i * spacing;
            var f = path.At(d);
            var w = new Node($"Waypoint {i:000}", node);
            w.Transform.Position = f.Position + f.Up * WaypointLift;
            w.Transform.Rotation = f.Facing();
            w.Add(new Waypoint { Width = f.Width, WaypointInTunnel = description.InTunnel(d) });
            WaypointDistances.Add(d);
        }

        return container;
    }

    /// <summary>The stretch of road the racing line covers: all of a loop; a sprint's ends are left to start and stop.</summary>
    public (float From, float To) LineRange() =>
        path.Closed ? (0f, path.Length) : (description.RunIn, path.Length - description.RunOut);

    public (Transform[] Normal, Transform[] Back) Grids(Node root)
    {
        var slots = description.HasCheckpoints ? 1 : GridSlots;
        var (from, to) = LineRange();
        var normal = Grid(root, "Grid", from - GridLead, -1f, slots, reversed: false);
        var back = description.Reversible
            ? Grid(root, "Grid Back", (path.Closed ? from : to) + GridLead, 1f, slots, reversed: true)
            : [];
        return (normal, back);
    }

    private Transform[] Grid(Node root, string name, float first, float step, int slots, bool reversed)
    {
        var node = new Node(name, root);
        var result = new Transform[slots];
        for (var k = 0; k < slots; k++)
        {
            var f = path.At(first + step * k * GridGap);
            var across = slots == 1 ? 0f : (k % 2 == 0 ? -1f : 1f) * Math.Min(f.Width * 0.22f, 3.2f);
            var slot = new Node($"Slot {k}", node);
            slot.Transform.Position = f.Across(reversed ? -across : across, 0.3f);
            slot.Transform.Rotation = f.Facing(reversed);
            result[k] = slot.Transform;
        }

        return result;
    }

    /// <summary>The finish trigger of each direction, off until the race switches it on late in the race.</summary>
    public (Node Normal, Node? Back) Finishes(Node root)
    {
        var normalAt = path.Closed ? 0f : WaypointDistances[^(FinishLead + 1)];
        var normal = Finish(root, "Finish Normal", normalAt);
        Node? back = null;
        if (description.Reversible)
        {
            back = Finish(root, "Finish Back", path.Closed ? 0f : WaypointDistances[FinishLead]);
        }

        return (normal, back);
    }

    private Node Finish(Node root, string name, float at)
    {
        var f = path.At(at);
        var node = new Node(name, root);
        node.Transform.Position = f.Position;
        node.Transform.Rotation = f.Facing();
        var trigger = new Node("FinishCollider", node);
        trigger.Transform.LocalPosition = new Vector3(0, 3f, 0);
        trigger.Add(new BoxCollider { Size = new Vector3(f.Width + 8f, 6f, 2f), IsTrigger = true });
        node.SetActive(false);
        return node;
    }

    public CheckpointControl Chain(Node root, Material gate)
    {
        var node = new Node("Checkpoints", root);
        var (from, to) = LineRange();
        var span = path.Closed ? path.Length - CheckpointSpacing / 2 : to - from;
        var count = Math.Max(1, (int)MathF.Round(span / CheckpointSpacing));
        var points = new Node[count];
        for (var i = 0; i < count; i++)
        {
            var d = from + (i + 1) * span / count;
            var f = path.At(d);
            var point = new Node($"Checkpoint {i:00}", node);
            point.Transform.Position = f.Position;
            point.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (f.Heading - 90f) * MathF.PI / 180f);
            var trigger = new Node("Checkpoint Trigger", point)
            {
                Tag = description.InTunnel(d) ? "CheckpointTunnel" : "Checkpoint",
            };
            trigger.Transform.LocalPosition = new Vector3(0, 3f, 0);
            trigger.Add(new BoxCollider { Size = new Vector3(3f, 6f, f.Width + 8f), IsTrigger = true });
            Gate(point, f.Width, gate);
            points[i] = point;
        }

        return node.Add(new CheckpointControl { Checkpoints = points });
    }

    /// <summary>Two glowing posts and a bar across the road, seen from far off.</summary>
    private static void Gate(Node point, float width, Material look)
    {
        var half = width / 2f + 1.2f;
        foreach (var side in new[] { -1f, 1f })
        {
            var post = new Node("Post", point);
            post.Transform.LocalPosition = new Vector3(0, 2.5f, side * half);
            post.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(0.5f, 5f, 0.5f)), SharedMaterial = look });
        }

        var bar = new Node("Bar", point);
        bar.Transform.LocalPosition = new Vector3(0, 5.2f, 0);
        bar.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(0.4f, 0.5f, half * 2 + 0.5f)), SharedMaterial = look });
    }

    /// <summary>A brake zone before each bend slower than a fast sweep, holding the speed the bend allows.</summary>
    public int BrakeZones(Node root)
    {
        var node = new Node("Brake Zones", root);
        var (from, to) = LineRange();
        var made = 0;
        foreach (var ramp in description.Ramps)
        {
            var f = path.At(ramp.At - BrakeZoneLength / 2);
            var zone = new Node($"Jump Zone {made:00}", node);
            zone.Transform.Position = f.Position + f.Up * 2f;
            zone.Transform.Rotation = f.Facing();
            zone.Add(new BoxCollider { Size = new Vector3(f.Width + 2f, 4f, BrakeZoneLength), IsTrigger = true });
            zone.Add(new BrakeZone { TargetSpeed = JumpSpeed });
            made++;
        }

        var lastApex = float.NegativeInfinity;
        for (var d = from; d < to; d += TrackPath.Step)
        {
            var here = MathF.Abs(path.At(d).Curvature);
            if (here <= 0 || here < MathF.Abs(path.At(d - TrackPath.Step).Curvature)
                || here < MathF.Abs(path.At(d + TrackPath.Step).Curvature))
            {
                continue;
            }

            var speed = MathF.Sqrt(BendGrip * Gravity / here) * 3.6f;
            if (speed >= BrakeZoneSpeed || d - lastApex < 80f)
            {
                continue;
            }

            lastApex = d;
            var entry = d - 30f - BrakeZoneLength / 2;
            var f = path.At(entry);
            var zone = new Node($"Brake Zone {made:00}", node);
            zone.Transform.Position = f.Position + f.Up * 2f;
            zone.Transform.Rotation = f.Facing();
            zone.Add(new BoxCollider { Size = new Vector3(f.Width + 2f, 4f, BrakeZoneLength), IsTrigger = true });
            zone.Add(new BrakeZone { TargetSpeed = MathF.Round(speed) });
            made++;
        }

        return made;
    }

    /// <summary>A solid floor well below the world: whatever falls off the track lands there and is put back.</summary>
    public void RespawnFloor(Node root, float lowest, Vector2 min, Vector2 max)
    {
        var node = new Node("RespawnCollider", root);
        var centre = (min + max) / 2;
        var size = max - min + new Vector2(4000f);
        node.Transform.Position = new Vector3(centre.X, lowest - 40f, centre.Y);
        node.Add(new BoxCollider { Size = new Vector3(size.X, 10f, size.Y) });
    }

    /// <summary>Speaker stacks beside the road: the race music grows loud as a car nears one.</summary>
    public void Speakers(Node root, Func<float, float, float> ground, Material cabinet)
    {
        var node = new Node("Speakers", root);
        var (from, to) = LineRange();
        var count = Math.Max(1, (int)((to - from) / SpeakerSpacing));
        for (var i = 0; i < count; i++)
        {
            var d = from + 30f + i * SpeakerSpacing;
            var f = path.At(d);
            var side = i % 2 == 0 ? 1f : -1f;
            var at = f.Across(side * (f.Width / 2f + RoadSection.Reach + 3f));
            at.Y = ground(at.X, at.Z);
            var speaker = new Node($"Speaker {i}", node);
            speaker.Transform.Position = at;
            speaker.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY,
                (f.Heading + (side > 0 ? -90f : 90f)) * MathF.PI / 180f);
            speaker.Add(new SpeakerVolume());
            for (var k = 0; k < 3; k++)
            {
                var box = new Node("Cabinet", speaker);
                box.Transform.LocalPosition = new Vector3(0, 0.7f + k * 1.35f, 0);
                box.Add(new MeshRenderer
                {
                    Mesh = MeshBuilder.Box(new Vector3(1.6f, 1.3f, 1.1f)),
                    SharedMaterial = cabinet,
                });
            }
        }
    }

    public static Material GateMaterial()
    {
        var material = new Material("Checkpoint Gate");
        material.SetColor(Material.Color, new SKColor(255, 120, 40));
        material.SetColor(Material.EmissionColor, new SKColor(255, 90, 20));
        return material;
    }

    public static Material CabinetMaterial()
    {
        var material = new Material("Speaker");
        material.SetTexture(Material.MainTex, cabinetFace.Value);
        material.SetFloat(Material.Glossiness, 0.4f);
        return material;
    }

    private static readonly Lazy<Texture2D> cabinetFace = new(CabinetFace);

    /// <summary>A speaker cabinet's face: a dark box with a grey-ringed woofer and a small horn above it.</summary>
    private static Texture2D CabinetFace() => Texture2D.Later(CabinetSize, CabinetSize, PaintCabinetFace);

    private static void PaintCabinetFace(SKCanvas canvas)
    {
        const int size = CabinetSize;
        canvas.Clear(new SKColor(30, 30, 34));
        using var edge = new SKPaint { Color = new SKColor(70, 72, 78), IsStroke = true, StrokeWidth = 4 };
        canvas.DrawRect(3, 3, size - 6, size - 6, edge);
        using var ring = new SKPaint { Color = new SKColor(120, 122, 128), IsAntialias = true };
        using var cone = new SKPaint { Color = new SKColor(16, 16, 18), IsAntialias = true };
        using var cap = new SKPaint { Color = new SKColor(60, 60, 66), IsAntialias = true };
        canvas.DrawCircle(size / 2f, size * 0.62f, size * 0.33f, ring);
        canvas.DrawCircle(size / 2f, size * 0.62f, size * 0.29f, cone);
        canvas.DrawCircle(size / 2f, size * 0.62f, size * 0.08f, cap);
        canvas.DrawRoundRect(size * 0.3f, size * 0.1f, size * 0.4f, size * 0.12f, 6, 6, ring);
        canvas.DrawRoundRect(size * 0.33f, size * 0.12f, size * 0.34f, size * 0.08f, 4, 4, cone);
    }
}
