using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Festival;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.World;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The festival grounds by the avenue's north end: a stage with speaker stacks and a light rig on the west side,
/// a turning big wheel on the east, tents and stands round them, flags down the avenue and a banner arch over it.
/// The wheel is the island's tallest sight, seen over the hills from most roads, and its rim glows at night. The
/// lights of the stage and the wheel are lamps of the night, so they stand under the night lamps and light with
/// them.
/// </summary>
public static class IslandFestival
{
    private static readonly Vector2 StageAt = new(-52f, 640f);
    private static readonly Vector2 WheelAt = new(62f, 665f);

    private const float StageWidth = 34f;
    private const float StageDepth = 16f;
    private const float StageDeck = 1.8f;
    private const float StageRoof = 17f;

    /// <summary>The wheel is big enough to be seen over the hills from most of the island.</summary>
    private const float WheelRadius = 36f;

    private const float WheelHub = WheelRadius + 5f;
    private const int WheelCars = 20;

    /// <summary>Degrees a second: a slow turn, about a revolution a minute.</summary>
    private const float WheelSpeed = 6f;

    private const float FlagSpacing = 24f;
    private const float FlagSetback = 10f;
    /// <summary>The arch stands this far down the avenue from the coast road.</summary>
    private const float ArchAlong = 28f;

    /// <summary>Tents and stands keep this far off every road, in metres past its edge.</summary>
    private const float TentRoadClearance = 8f;

    private static readonly Vector4[] TentColours =
    [
        new(0.9f, 0.12f, 0.1f, 1f), new(1f, 0.75f, 0.1f, 1f), new(0.1f, 0.35f, 0.9f, 1f), new(0.1f, 0.7f, 0.4f, 1f),
    ];

    public static void Build(BuiltTrack track, Node nightLamps)
    {
        var root = new Node("Festival Grounds", track.Root);
        var merger = new ChunkMerger(viewDistance: 1500f);
        var paint = IslandShapes.Paint("Grounds Paint", new SKColor(255, 255, 255), 0.35f);
        var dark = IslandShapes.Paint("Grounds Steel", new SKColor(46, 48, 56), 0.5f);
        var banner = IslandShapes.Picture("Grounds Banner", FestivalTextures.Banner, new SKColor(40, 40, 40));
        var sponsors = IslandShapes.Picture("Grounds Sponsors", FestivalTextures.SponsorPanels, new SKColor(30, 30, 30));
        var crowd = IslandShapes.Picture("Grounds Crowd", FestivalTextures.Crowd, SKColors.Black);
        var flag = IslandShapes.Picture("Grounds Flag", FestivalTextures.Flag, SKColors.Black, doubleSided: true);
        var lights = IslandShapes.Paint("Grounds Lights", new SKColor(255, 250, 230), 0.2f, new SKColor(255, 200, 120));
        var cabinet = TrackMarkers.CabinetMaterial();

        Stage(track, merger, nightLamps, paint, dark, banner, lights, cabinet);
        Wheel(track, root, nightLamps, dark, lights);
        Tents(track, merger, paint, crowd);
        Flags(track, merger, paint, flag);
        Arch(track, merger, paint, sponsors, banner);
        merger.Build(root, "Festival Grounds Props");
    }

    private static Vector3 Ground(BuiltTrack track, Vector2 at, float sink = 0.2f) =>
        new(at.X, track.GroundAt(at.X, at.Y) - sink, at.Y);

    private static void Stage(BuiltTrack track, ChunkMerger merger, Node nightLamps, Material paint, Material dark,
        Material banner, Material lights, Material cabinet)
    {
        // The stage faces east, over the avenue: its front is +x.
        var foot = Ground(track, StageAt, 0.4f);
        var turn = Matrix4x4.CreateRotationY(MathF.PI / 2f);
        Matrix4x4 At(float across, float up, float back) =>
            turn * Matrix4x4.CreateTranslation(foot + new Vector3(-back, up, across));
        merger.Add(PropShapes.MakeBox(new Vector3(StageWidth, StageDeck + 0.4f, StageDepth), 0f), dark, At(0, 0, 0),
            Vector4.One);
        merger.Add(PropShapes.MakeBox(new Vector3(StageWidth, StageRoof - 2f, 0.6f), 0f), banner,
            At(0, StageDeck, StageDepth / 2f), Vector4.One);
        merger.Add(PropShapes.MakeBox(new Vector3(StageWidth + 2f, 0.8f, StageDepth + 2f), 0f), paint,
            At(0, StageRoof, 0), new Vector4(0.2f, 0.2f, 0.25f, 1f));
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var end in new[] { -1f, 1f })
            {
                merger.Add(PropShapes.MakeBox(new Vector3(0.6f, StageRoof, 0.6f), 0f), dark,
                    At(side * StageWidth / 2f, 0, end * StageDepth / 2f), Vector4.One);
            }

            // A speaker stack either side of the stage, three cabinets high, facing the crowd.
            for (var k = 0; k < 3; k++)
            {
                merger.Add(PropShapes.MakeBox(new Vector3(2.6f, 1.8f, 1.6f), 0f), cabinet,
                    At(side * (StageWidth / 2f + 2.2f), k * 1.85f, -StageDepth / 2f + 1f), Vector4.One);
            }
        }

        merger.Add(PropShapes.MakeBox(new Vector3(StageWidth, 0.3f, 0.4f), 0f), lights,
            At(0, StageRoof - 0.5f, -StageDepth / 2f), Vector4.One);
        var glow = new Node("Stage Light", nightLamps);
        glow.Transform.Position = foot + new Vector3(StageDepth, StageRoof - 1f, 0);
        glow.Add(new Light { Kind = LightKind.Point, Colour = new SKColor(255, 120, 200), Intensity = 30f, Range = 40f });
    }

    private static void Wheel(BuiltTrack track, Node root, Node nightLamps, Material dark, Material lights)
    {
        // The wheel's face looks along the avenue's cross direction, so drivers on the avenue see it whole.
        var foot = Ground(track, WheelAt, 0.3f);
        var node = new Node("Big Wheel", root);
        node.Transform.Position = foot + Vector3.UnitY * WheelHub;
        node.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var legs = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            var hub = new Vector3(0, 0, side * 2.5f);
            foreach (var spread in new[] { -1f, 1f })
            {
                IslandShapes.Beam(legs, hub, new Vector3(spread * WheelHub * 0.55f, -WheelHub - 0.5f, side * 5f), 0.8f);
            }
        }

        IslandShapes.Beam(legs, new Vector3(0, 0, -3f), new Vector3(0, 0, 3f), 1.4f);
        node.Add(new MeshRenderer { Mesh = legs.ToMesh("Wheel Legs"), SharedMaterial = dark });

        var spin = new Node("Wheel", node);
        var frame = new MeshBuilder();
        var rim = new MeshBuilder();
        var cabins = new MeshBuilder();
        foreach (var depth in new[] { -1.2f, 1.2f })
        {
            IslandShapes.Ring(rim, new Vector3(0, 0, depth), Vector3.UnitX, Vector3.UnitY, WheelRadius, 32, 0.5f);
        }

        for (var k = 0; k < WheelCars; k++)
        {
            var a = k * MathF.Tau / WheelCars;
            var out_ = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            IslandShapes.Beam(frame, new Vector3(0, 0, -1.2f), out_ * WheelRadius + new Vector3(0, 0, -1.2f), 0.25f);
            IslandShapes.Beam(frame, new Vector3(0, 0, 1.2f), out_ * WheelRadius + new Vector3(0, 0, 1.2f), 0.25f);
            cabins.Colour = TentColours[k % TentColours.Length];
            var cabin = out_ * WheelRadius - Vector3.UnitY * 1.6f;
            IslandShapes.Beam(cabins, cabin - Vector3.UnitY * 1.2f, cabin + Vector3.UnitY * 1.2f, 2.2f);
        }

        spin.Add(new MeshRenderer { Mesh = frame.ToMesh("Wheel Frame"), SharedMaterial = dark });
        spin.Add(new MeshRenderer { Mesh = rim.ToMesh("Wheel Rim"), SharedMaterial = lights });
        new Node("Wheel Cabins", spin).Add(new MeshRenderer
        {
            Mesh = cabins.ToMesh("Wheel Cabins"),
            SharedMaterial = IslandShapes.Paint("Wheel Cabins", SKColors.White, 0.4f),
        });
        spin.Add(new JustRotate { speed = WheelSpeed });
        // Its glowing rim washes the frame and the lawn under it, so at night the wheel is a ring of light.
        var glow = new Node("Wheel Light", nightLamps);
        glow.Transform.Position = node.Transform.Position;
        glow.Add(new Light { Kind = LightKind.Point, Colour = new SKColor(255, 190, 120), Intensity = 40f, Range = 90f });
    }

    private static void Tents(BuiltTrack track, ChunkMerger merger, Material paint, Material crowd)
    {
        var walls = IslandShapes.Paint("Grounds Tent", new SKColor(250, 248, 240), 0.2f);
        var spots = new[]
        {
            new Vector2(-30f, 700f), new Vector2(-36f, 722f), new Vector2(-70f, 590f), new Vector2(-40f, 580f),
            new Vector2(30f, 610f), new Vector2(42f, 585f), new Vector2(105f, 625f), new Vector2(28f, 722f),
        };
        for (var i = 0; i < spots.Length; i++)
        {
            if (track.Terrain.BeyondRoad(spots[i].X, spots[i].Y) < TentRoadClearance)
            {
                continue;
            }

            var at = Ground(track, spots[i], 0.1f);
            var place = Matrix4x4.CreateRotationY(i * 0.7f) * Matrix4x4.CreateTranslation(at);
            merger.Add(FestivalShapes.TentWalls, walls, place, Vector4.One);
            merger.Add(FestivalShapes.TentRoof, paint, place, TentColours[i % TentColours.Length]);
        }

        // Stands either side of the lawn in front of the stage, turned toward it; a stand's seats face its -z.
        var front = StageAt + new Vector2(StageDepth, 0f);
        foreach (var spot in new[] { new Vector2(-22f, 690f), new Vector2(-22f, 590f) })
        {
            if (track.Terrain.BeyondRoad(spot.X, spot.Y) < TentRoadClearance)
            {
                continue;
            }

            var facing = front - spot;
            var yaw = MathF.Atan2(-facing.X, -facing.Y);
            var place = Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(Ground(track, spot));
            merger.Add(FestivalShapes.StandSeats, crowd, place, Vector4.One);
            merger.Add(FestivalShapes.StandFrame, paint, place, new Vector4(0.75f, 0.78f, 0.85f, 1f));
            merger.Add(FestivalShapes.StandRoof, paint, place, TentColours[0]);
        }
    }

    private static void Flags(BuiltTrack track, ChunkMerger merger, Material paint, Material flag)
    {
        var pole = PropShapes.MakeBox(new Vector3(0.12f, 6f, 0.12f), 3f);
        var avenue = FestivalIsland.Road(track, IslandLayout.AvenueName);
        var end = avenue.Length * 0.45f;
        for (var d = 30f; d < end; d += FlagSpacing)
        {
            var f = avenue.At(d);
            foreach (var side in new[] { -1f, 1f })
            {
                var at = f.Across(side * (f.Width / 2f + FlagSetback));
                at.Y = track.GroundAt(at.X, at.Z) - 0.2f;
                var place = Matrix4x4.CreateRotationY(f.Heading * MathF.PI / 180f + MathF.PI / 2f)
                    * Matrix4x4.CreateTranslation(at);
                merger.Add(pole, paint, place, new Vector4(0.8f, 0.8f, 0.8f, 1f));
                merger.Add(FestivalShapes.Flag, flag, place, Vector4.One);
            }
        }
    }

    /// <summary>A banner arch over the avenue where it leaves the coast road: the gate of the festival.</summary>
    private static void Arch(BuiltTrack track, ChunkMerger merger, Material paint, Material sponsors, Material banner)
    {
        var avenue = FestivalIsland.Road(track, IslandLayout.AvenueName);
        var f = avenue.At(ArchAlong);
        var span = f.Width / 2f + 3f;
        var facing = Matrix4x4.CreateFromQuaternion(f.Facing());
        foreach (var side in new[] { -1f, 1f })
        {
            var at = f.Position + f.Right * side * span;
            merger.Add(PropShapes.MakeBox(new Vector3(1.4f, 9f, 1.4f), 4.5f), paint,
                facing * Matrix4x4.CreateTranslation(at), Vector4.One);
            merger.Add(PropShapes.MakeBox(new Vector3(1.6f, 4f, 2.6f), 3f), sponsors,
                facing * Matrix4x4.CreateTranslation(at), Vector4.One);
        }

        merger.Add(PropShapes.MakeBox(new Vector3(span * 2f + 1.4f, 2.4f, 0.8f), 8f), banner,
            facing * Matrix4x4.CreateTranslation(f.Position), Vector4.One);
    }
}
