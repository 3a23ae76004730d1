/*
 * Tests track geometry at two levels. The first tests sample a TrackPath made from a few points
 * and check its spacing, turning and banking with no engine running. The last builds whole tracks
 * in a headless engine, then checks waypoints, grids, finishes and checkpoints, and casts rays at
 * the road. Its scene callback hands the built track back through a captured local, so the scene
 * must be loaded before anything is read.
 */
using System.Numerics;
using Zenvale.Content.Places.Desert;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Platform;
using Zenvale.Game.Data;

namespace Zenvale.Tests.Tracks;

public sealed class TrackBuilderTests
{
    private static readonly DesertPlace Desert = new();

    /// <summary>
    /// Sides of 300 m with the two far corners raised 5 m, so the path has to climb and descend as
    /// well as turn.
    /// </summary>
    private static readonly TrackPoint[] Square =
        [new(0, 0), new(0, 300, 5), new(300, 300, 5), new(300, 0)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePathPassesEveryPointWithEvenSamplesAndAQuarterTurnAtEachCorner(bool closed)
    {
        var path = new TrackPath(Square, closed);
        // An open path is not held to its last point.
        foreach (var point in closed ? Square : Square[..^1])
        {
            var nearest = path.Frames.Min(f => Vector3.Distance(f.Position, new Vector3(point.X, point.Height, point.Z)));
            // A point on the line is at most half a step from a sample, so this leaves about half
            // a step for the curve to stray.
            Assert.True(nearest < TrackPath.Step, $"the line misses ({point.X}, {point.Z}) by {nearest:0.0} m");
        }

        var gaps = path.Frames.Zip(path.Frames.Skip(1), (a, b) => Vector3.Distance(a.Position, b.Position)).ToList();
        Assert.InRange(gaps.Min(), TrackPath.Step * 0.9f, TrackPath.Step * 1.1f);
        Assert.InRange(gaps.Max(), TrackPath.Step * 0.9f, TrackPath.Step * 1.1f);
        Assert.All(path.Frames, f => Assert.InRange(f.Up.Y, 0.99f, 1.0001f));

        // Round the square the road bends right; summing the curvature gives the turn.
        var turn = path.Frames.Sum(f => f.Curvature * TrackPath.Step) * 180f / MathF.PI;
        // Four corners of 90 degrees make 360 on the loop. Left open, the first and last points
        // are ends, so two corners make 180. Both allow 20 either way.
        Assert.True(closed ? turn is > 340f and < 380f : turn is > 160f and < 200f, $"turned {turn:0} degrees");
    }

    [Fact]
    public void BankLowersTheRightEdgeForARightHandBend()
    {
        var path = new TrackPath([new(0, 0, Bank: 10), new(0, 100, Bank: 10)], closed: false);
        var f = path.At(50);
        // A unit vector drops by 0.15 when tilted about 8.6 degrees. Banking must roll the road
        // about its direction of travel, so up stays square to forward below.
        Assert.True(f.Right.Y < -0.15f, $"right edge rises {f.Right.Y}");
        Assert.InRange(Vector3.Dot(f.Up, f.Forward), -1e-3f, 1e-3f);
    }

    [Theory]
    [InlineData(LevelList.GameModes.CIRCUIT, true, 4, true)]
    [InlineData(LevelList.GameModes.SPRINT, false, 4, true)]
    [InlineData(LevelList.GameModes.DRIFT, true, 1, false)]
    public void ABuiltTrackHasItsLineGridsFinishesAndCheckpoints(LevelList.GameModes mode, bool closed, int slots,
        bool reversible)
    {
        var description = new TrackDescription
        {
            Name = "Test " + mode,
            Place = LevelList.Place.DESERT,
            Mode = mode,
            Closed = closed,
            Points = closed ? Square : [new(0, 0), new(0, 600, 4), new(400, 900, 8), new(900, 900)],
        };
        var engine = new GameEngine(new EngineOptions { Display = new HeadlessDisplay(64, 36) })
        {
            DrawEnabled = false,
        };
        engine.AddSystem(new PhysicsSystem());
        BuiltTrack? built = null;
        engine.Scenes.Register(new SimpleScene(description.Name,
            scene => built = TrackBuilder.Build(scene, description, Desert.Look(), Desert.Ground(1))));
        engine.Scenes.Load(description.Name);
        engine.Step(1 / 60.0);

        var points = built!.Waypoints.Waypoints;
        // Pairs neighbours only, so the gap that closes a loop, from last waypoint to first, is
        // not measured.
        var gaps = points.Zip(points.Skip(1), (a, b) => Vector3.Distance(a.Position, b.Position)).ToList();
        Assert.InRange(gaps.Min(), 15f, 25f);
        Assert.InRange(gaps.Max(), 15f, 25f);
        Assert.Equal(slots, built.Info.SpawnPosition.Length);
        Assert.Equal(reversible ? slots : 0, built.Info.SpawnPosition_BackDirection.Length);
        Assert.False(built.Info.FinishCollider_NormalDirection!.ActiveSelf);
        Assert.Equal(reversible, built.Info.FinishCollider_BackDirection != null);
        Assert.Equal(mode == LevelList.GameModes.DRIFT, built.Checkpoints != null);

        // Each slot stands on the road just before the line's first waypoint, facing along it.
        var first = points[0];
        foreach (var slot in built.Info.SpawnPosition)
        {
            var toFirst = first.Position - slot.Position;
            Assert.InRange(toFirst.Length(), 4f, 45f);
            // A dot product of 0.8 is about 37 degrees. A slot past the waypoint would give a
            // negative value and fail too.
            Assert.True(Vector3.Dot(Vector3.Normalize(toFirst), slot.Forward) > 0.8f);
            // The ray starts 1 m above the slot and reaches 4 m below it; the first thing hit has
            // to be road.
            var down = Zenvale.Engine.Physics.Physics.Raycast(slot.Position + Vector3.UnitY, -Vector3.UnitY, 5f, out var hit);
            Assert.True(down && hit.Collider.Node.Name.StartsWith("Road", StringComparison.Ordinal));
        }

        // The ground meets the road: just beyond the verge it sits near the road's height, never above it.
        foreach (var f in built.Path.Frames.Where((_, i) => i % 25 == 0))
        {
            // One metre past the outer edge of the verge, on one side of the road only.
            var beside = f.Across(f.Width / 2 + RoadSection.Reach + 1f);
            var ground = built.GroundAt(beside.X, beside.Z);
            Assert.InRange(ground - f.Position.Y, -3f, 0f);
        }

        engine.Shutdown();
    }
}
