/*
 * Builds the whole free-drive island anew for each test and measures its spawn points, coast, road
 * joins, trails and lamps. Build returns the island together with its track, and Roads joins the
 * main path with the branches so that a check can search the whole network. Ground heights come
 * from GroundAt, while physics raycasts show which collider a car would really meet. The lamp test
 * also runs the rig, because it needs a weather change to take effect.
 */
using System.Numerics;
using Zenvale.Content.Places.Island;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.World;
using Zenvale.Tests.DrivingAi;

namespace Zenvale.Tests.Places;

/// <summary>
/// The free-drive island holds what free drive relies on: cars start and come back on roads above the sea, the sea
/// catches a fallen car, the tunnel switches its effect, and the roads join without gaps or rails in the way.
/// </summary>
public sealed class FestivalIslandTests
{
    private const float MinimumAcross = 1500f;
    private const float LongStraight = 800f;
    /// <summary>
    /// Rise over horizontal distance, so 0.25 is 25 m of climb in 100 m.
    /// </summary>
    private const float MaxTrailGrade = 0.25f;
    private const float TrailRise = 15f;

    [Fact]
    public void CarsStartAndComeBackOnRoadsAboveTheSeaFacingAlongThem()
    {
        using var rig = new AiRig();
        var (island, track) = Build(rig);

        foreach (var point in island.RespawnPoints.Prepend(island.MapSpawnPoint))
        {
            var at = point.Transform.Position;
            // The ray starts 1 m above the point and is 4 m long, so the road surface may lie from
            // 1 m above the point to 3 m below it.
            Assert.True(Zenvale.Engine.Physics.Physics.Raycast(at + Vector3.UnitY, -Vector3.UnitY, 4f, out var hit), $"{point.Name} floats");
            Assert.StartsWith("Road", hit.Collider.Node.Name);
            Assert.True(hit.Point.Y > 0f, $"{point.Name} stands at {hit.Point.Y:0.0} m");
            var road = Roads(track).SelectMany(r => r.Frames)
                .MinBy(f => Vector3.DistanceSquared(f.Position, at));
            // The dot product of two unit vectors is the cosine of the angle between them, so 0.95
            // allows about 18 degrees. A point facing against the road's direction gives a
            // negative value and fails.
            Assert.True(Vector3.Dot(road.Forward, point.Transform.Forward) > 0.95f, $"{point.Name} faces off the road");
            var ring = track.Path.Frames.MinBy(f => Vector3.DistanceSquared(f.Position, at));
            // The tunnel is looked up by distance along the main path. That distance means
            // something only for a point on that path, so points 3 m or more from its nearest
            // frame, such as those on a branch, are let through.
            Assert.False(Vector3.Distance(ring.Position, at) < 3f && track.Description.InTunnel(ring.Distance),
                $"{point.Name} is in the tunnel");
        }

        var spread = island.RespawnPoints.Select(p => p.Transform.Position).ToList();
        // Checking both axes stops the points from passing while strung along a single line across
        // the island.
        Assert.True(spread.Max(p => p.X) - spread.Min(p => p.X) > 900f, "the respawn points are bunched");
        Assert.True(spread.Max(p => p.Z) - spread.Min(p => p.Z) > 900f, "the respawn points are bunched");
        Assert.True(Vector3.Distance(island.MapSpawnPoint.Transform.Position, new Vector3(0f, 6f, 650f)) < 120f,
            "the map spawn point is not by the festival grounds");
    }

    [Fact]
    public void TheIslandIsWideAboveTheSeaWhichIsSolidAllRound()
    {
        using var rig = new AiRig();
        var (island, track) = Build(rig);

        // Drivable ground is above the sea everywhere: every road, and the ground just beyond every verge.
        foreach (var f in Roads(track).SelectMany(r => r.Frames))
        {
            Assert.True(f.Position.Y > 0.5f, $"a road lies at {f.Position.Y:0.0} m");
            foreach (var side in new[] { -1f, 1f })
            {
                // The sample lies 2 m beyond the road section's full reach, on the terrain itself
                // and not on the road's own verge.
                var beside = f.Across(side * (f.Width / 2f + RoadSection.Reach + 2f));
                Assert.True(island.GroundAt(beside.X, beside.Z) > 0f, $"the ground by a road is under water at {beside}");
            }
        }

        foreach (var direction in new[] { Vector2.UnitX, Vector2.UnitY, Vector2.Normalize(Vector2.One) })
        {
            // Samples run from -1500 m to 1500 m through the origin in 10 m steps. The vector's Y
            // stands for world Z here.
            var dry = Enumerable.Range(-150, 301).Select(k => direction * k * 10f)
                .Where(p => island.GroundAt(p.X, p.Y) > 0f).ToList();
            // The samples stay in order along the line, so the first and last dry ones are
            // opposite shores. Water between them does not shorten the width.
            var across = Vector2.Distance(dry.First(), dry.Last());
            Assert.True(across >= MinimumAcross, $"the island is only {across:0} m across along {direction}");
        }

        var sea = track.Root.Find(IslandSea.SeaName)!;
        // A trigger would let a fallen car drop through. Assert.All also passes on an empty list,
        // so it is the rays below that prove a collider is there.
        Assert.All(sea.GetAllInChildren<Collider>(), c => Assert.False(c.IsTrigger));
        foreach (var heading in Enumerable.Range(0, 8).Select(k => k * MathF.Tau / 8f))
        {
            // Eight headings 45 degrees apart, 1300 m out. Each ray covers heights from 30 m down
            // to -30 m, and its first hit must be the sea, so no land may reach that far on these
            // headings.
            var far = new Vector3(MathF.Sin(heading), 0f, MathF.Cos(heading)) * 1300f;
            Assert.True(Zenvale.Engine.Physics.Physics.Raycast(far + Vector3.UnitY * 30f, -Vector3.UnitY, 60f, out var hit));
            Assert.Equal(IslandSea.SeaName, hit.Collider.Node.Name);
        }

        var scene = track.Root.Scene!;
        Assert.NotNull(scene.FindComponent<TunnelInfo>());
        Assert.Equal(2, scene.FindWithTag(TunnelControl.EnterTag).Count);
        Assert.Equal(2, scene.FindWithTag(TunnelControl.ExitTag).Count);
    }

    [Fact]
    public void RoadsJoinLevelAtTheEdgeOfAnotherWithNoRailAcrossTheMouth()
    {
        using var rig = new AiRig();
        var (_, track) = Build(rig);
        var roads = Roads(track);

        foreach (var (branch, path) in track.Branches)
        {
            // Forward points along increasing distance, so it leads into the branch at its start
            // and out of it at its end. Multiplying by inward makes it lead into the branch from
            // both.
            foreach (var (end, inward) in new[] { (path.At(0f), 1f), (path.At(path.Length), -1f) })
            {
                // The branch itself is left out, or its own end frame would be the nearest at
                // distance zero.
                var host = roads.Where(r => r != path).SelectMany(r => r.Frames)
                    .MinBy(f => Vector3.DistanceSquared(f.Position, end.Position));
                var off = Vector3.Distance(host.Position with { Y = 0 }, end.Position with { Y = 0 });
                // The branch should end at the host's edge, not its centreline. For a host 12 m
                // wide, the end must lie between 5.5 and 6.5 m from the nearest centre frame.
                Assert.True(MathF.Abs(off - host.Width / 2f) < 0.5f,
                    $"{branch.Name} ends {off - host.Width / 2f:0.00} m off its host's edge at {end.Position}");
                Assert.InRange(end.Position.Y - host.Position.Y, -0.02f, 0.02f);

                // A car driving out of the host into the branch meets no rail.
                var from = end.Position - end.Forward * inward * (host.Width / 2f) + Vector3.UnitY * 0.6f;
                // The ray starts half the host's width back from the mouth, about 0.6 m up, and
                // reaches 20 m into the branch.
                var blocked = Zenvale.Engine.Physics.Physics.Raycast(from, end.Forward * inward, host.Width / 2f + 20f, out var hit)
                    && hit.Collider.Node.Name == "Rail";
                Assert.False(blocked, $"a rail closes the mouth of {branch.Name}");
            }
        }

        var straight = FestivalIsland.Road(track, IslandLayout.StraightName);
        var run = 0f;
        var longest = 0f;
        foreach (var f in straight.Frames)
        {
            // Each nearly straight frame adds one step to the run, and a single frame that bends
            // more sets it back to zero, so separate straights are not added together.
            run = MathF.Abs(f.Curvature) < 1f / 3000f ? run + TrackPath.Step : 0f;
            longest = MathF.Max(longest, run);
        }

        Assert.True(longest >= LongStraight, $"the long straight runs straight for only {longest:0} m");
    }

    [Fact]
    public void TheTrailsClimbOverTheHillsAtADrivableGrade()
    {
        using var rig = new AiRig();
        var (_, track) = Build(rig);

        foreach (var name in new[] { IslandLayout.EastTrailName, IslandLayout.WestTrailName })
        {
            var frames = FestivalIsland.Road(track, name).Frames;
            // Each frame is paired with the next. A rise of 0.5 m over 4 m gives 0.125, and the
            // 0.01 m floor prevents a division by zero where two frames share a spot.
            var steepest = frames.Zip(frames.Skip(1), (a, b) => MathF.Abs(b.Position.Y - a.Position.Y)
                / MathF.Max(0.01f, Vector2.Distance(new Vector2(a.Position.X, a.Position.Z), new Vector2(b.Position.X, b.Position.Z))))
                .Max();
            Assert.True(steepest < MaxTrailGrade, $"{name} is as steep as {steepest:0.00}");
            // A flat trail would pass the grade check, so the climb is checked as well.
            var rise = frames.Max(f => f.Position.Y) - frames.Min(f => f.Position.Y);
            Assert.True(rise > TrailRise, $"{name} climbs only {rise:0} m");
        }
    }

    [Fact]
    public void TheLampsLightOnlyInTheNightPreset()
    {
        using var rig = new AiRig();
        var (island, track) = Build(rig);
        var lamps = track.Root.Scene!.FindComponent<NightLamps>()!.Lamps!;
        // Night comes twice with a day preset after each, so the lamps must go out and also come
        // on again.
        foreach (var (weather, lit) in new[]
                 {
                     (weatherManager.Weathers.Night_1, true), (weatherManager.Weathers.Cloudy_2, false),
                     (weatherManager.Weathers.Night_1, true), (weatherManager.Weathers.Clear_1, false),
                 })
        {
            island.Weather.WeatherSelect(weather);
            // The short run gives the chosen weather time to reach the lamps before their state is
            // read.
            rig.Run(0.05);
            Assert.Equal(lit, lamps.ActiveSelf);
        }
    }

    private static (BuiltIsland Island, BuiltTrack Track) Build(AiRig rig)
    {
        BuiltIsland island = null!;
        rig.Load(scene => island = FestivalIsland.Build(scene));
        return (island, island.Track);
    }

    /// <summary>
    /// The branch paths are passed on as they are, which lets the join test leave out the one it is
    /// examining by comparing paths.
    /// </summary>
    private static List<TrackPath> Roads(BuiltTrack track) => [track.Path, .. track.Branches.Select(b => b.Path)];
}
