/*
 * Builds each catalogue track as a race scene in a headless engine and tests it against the limits
 * the race rules set. Check runs the shared tests and picks further ones by mode: traffic room for
 * sprints, checkpoint legs where there are checkpoints, jumps for stunts. Positions are tested by
 * casting rays at the built colliders, while times come from LapEstimate along the path, so no car
 * is driven. Findings are collected as text and asserted once at the end, so one run lists the
 * problems of the whole catalogue.
 */
using System.Numerics;
using Xunit.Abstractions;
using Zenvale.Content.Scenes;
using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Platform;
using Zenvale.Game.Data;

namespace Zenvale.Tests.Tracks;

/// <summary>Every layout of the catalogue, built as its race scene, meets what the race rules need of a track.</summary>
public sealed class TrackConditionsTests(ITestOutputHelper output)
{
    /// <summary>
    /// Metres, used twice: as the least distance from the road's line to the stage, and as the
    /// least drop from the stage to the ground.
    /// </summary>
    private const float FinishStageClearance = 50f;
    private static readonly Vector3 FinishStage = new(0, 100, 100);
    /// <summary>
    /// Metres needed on each side of the line, so a sprint road must be at least 15.4 m wide at its
    /// narrowest waypoint.
    /// </summary>
    private const float TrafficReach = 6.7f + 1f;
    /// <summary>
    /// Seconds from the grid during which no braking may be needed.
    /// </summary>
    private const float RollingStart = 7f;
    /// <summary>
    /// Seconds allowed for one leg between checkpoints, each reckoned from a standstill.
    /// </summary>
    private const float CheckpointLimit = 14f;
    private const float JumpNeeded = 29f;
    private const float Gravity = 9.81f;

    [Fact]
    public void EveryTrackMeetsTheRaceRules()
    {
        var problems = new List<string>();
        // Holds a duration, not a speed: the longest time above 250 km/h that any sprint gives the
        // fastest class.
        var fastestSprint = 0f;
        foreach (var description in TrackCatalogue.All)
        {
            var engine = new GameEngine(new EngineOptions { Display = new HeadlessDisplay(64, 36) })
            {
                DrawEnabled = false,
            };
            engine.AddSystem(new PhysicsSystem());
            var race = new RaceScene(description, night: false);
            engine.Scenes.Register(new SimpleScene(description.Name, scene => race.Build(scene, null)));
            engine.Scenes.Load(description.Name);
            engine.Step(1 / 60.0);
            var scene = engine.Scenes.Active;
            var track = RaceTrack.Read(description, scene);
            var report = new List<string>();
            Check(track, scene, report);
            fastestSprint = MathF.Max(fastestSprint, SprintTopSpeedTime(track));
            output.WriteLine($"{description.Name}: {track.Path.Length:0} m, {Estimate(track):0.0} s"
                + (report.Count == 0 ? "" : "; " + string.Join("; ", report)));
            problems.AddRange(report.Select(r => description.Name + ": " + r));
            // Raycast is static and names no engine, so this one is closed after its checks and
            // before the next track's is created.
            engine.Shutdown();
        }

        // One good sprint is enough for the whole catalogue. Without the mode test, a catalogue
        // with no sprints would leave the time at 0 and fail.
        if (TrackCatalogue.All.Any(t => t.Mode == LevelList.GameModes.SPRINT) && fastestSprint < 8f)
        {
            problems.Add($"no sprint allows 8 s above 250 km/h (best {fastestSprint:0.0} s)");
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static void Check(RaceTrack track, Scene scene, List<string> problems)
    {
        var d = track.Description;
        var points = track.Waypoints.Waypoints;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var gap = points[i + 1].Position - points[i].Position;
            if (gap.Length() is < 15f or > 25f)
            {
                problems.Add($"waypoints {i} and {i + 1} are {gap.Length():0.0} m apart");
            }

            // Below 0.7 the waypoint points more than about 45 degrees off. Two waypoints on one
            // spot give NaN here, which passes, but the length test above has reported them
            // already.
            if (Vector3.Dot(Vector3.Normalize(gap), points[i].Transform.Forward) < 0.7f)
            {
                problems.Add($"waypoint {i} faces away from the next");
            }
        }

        // Samples one waypoint in five, starting with the first.
        foreach (var (w, i) in points.Select((w, i) => (w, i)).Where((_, i) => i % 5 == 0))
        {
            if (!OnRoad(w.Position, 0.2f, 1.5f))
            {
                problems.Add($"waypoint {i} is not at car height over the road ({Below(w.Position)})");
            }
        }

        var slots = d.HasCheckpoints ? 1 : 4;
        CheckGrid(track.Info.SpawnPosition, points[0].Position, slots, "grid", problems);
        if (d.Reversible)
        {
            // Driven backwards, a loop still starts at waypoint 0, but an open track starts from
            // its last waypoint.
            var first = d.Closed ? points[0].Position : points[^1].Position;
            CheckGrid(track.Info.SpawnPosition_BackDirection, first, slots, "back grid", problems);
        }

        CheckFinishes(track, problems);
        if (d.HasCheckpoints)
        {
            CheckChain(track, problems);
        }

        var time = Estimate(track);
        // Seconds allowed by mode. Loops are judged on a flying lap and open tracks from a
        // standing start, as Estimate decides.
        var (low, high) = d.Mode switch
        {
            LevelList.GameModes.SPRINT => (70f, 120f),
            LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT => (75f, 120f),
            _ => (35f, 60f),
        };
        if (time < low || time > high)
        {
            problems.Add($"takes about {time:0.0} s, outside {low}-{high} s");
        }

        if (d.Mode == LevelList.GameModes.SPRINT)
        {
            CheckSprint(track, problems);
        }

        if (d.Mode == LevelList.GameModes.STUNT)
        {
            CheckStunts(track, scene, problems);
        }

        CheckColliders(scene, problems);
        var near = track.Path.Frames.Min(f => Vector3.Distance(f.Position, FinishStage));
        // The ray falls from y = 500 to -300 and takes the first surface, so something hanging
        // over the stage counts as well. Hitting nothing gives negative infinity, which passes.
        var ground = Zenvale.Engine.Physics.Physics.Raycast(FinishStage + Vector3.UnitY * 400f, -Vector3.UnitY, 800f, out var under)
            ? under.Point.Y
            : float.NegativeInfinity;
        if (near < FinishStageClearance || ground > FinishStage.Y - FinishStageClearance)
        {
            problems.Add($"the finish stage's room is not clear (road {near:0} m away, ground at {ground:0} m)");
        }
    }

    /// <summary>
    /// Shared by both directions: the caller passes the waypoint that the grid drives towards. A
    /// wrong slot count is reported, and the slots that exist are still checked.
    /// </summary>
    private static void CheckGrid(Transform[] grid, Vector3 first, int slots, string name, List<string> problems)
    {
        if (grid.Length != slots)
        {
            problems.Add($"{name} has {grid.Length} slots, not {slots}");
        }

        foreach (var slot in grid)
        {
            var toFirst = first - slot.Position;
            if (toFirst.Length() is < 4f or > 50f || Vector3.Dot(Vector3.Normalize(toFirst), slot.Forward) < 0.8f)
            {
                problems.Add($"a {name} slot is not just before its first waypoint");
            }

            if (!OnRoad(slot.Position, 0f, 1f))
            {
                problems.Add($"a {name} slot is off the road");
            }
        }
    }

    private static void CheckFinishes(RaceTrack track, List<string> problems)
    {
        var d = track.Description;
        var points = track.Waypoints.Waypoints;
        var finishes = new[] { track.Info.FinishCollider_NormalDirection, track.Info.FinishCollider_BackDirection };
        if (finishes[0] == null || (d.Reversible && finishes[1] == null))
        {
            problems.Add("a direction has no finish");
            return;
        }

        // Pairs each finish with its direction, normal first. The absent back finish of a one-way
        // track is dropped here, having passed the test above.
        foreach (var (finish, back) in finishes.Zip([false, true]).Where(f => f.First != null))
        {
            if (finish!.ActiveSelf)
            {
                problems.Add("a finish starts active");
            }

            if (!finish.Children.Any(c => c.Name == "FinishCollider" && c.Get<BoxCollider>() is { IsTrigger: true }))
            {
                problems.Add("a finish has no \"FinishCollider\" trigger");
            }

            var at = Nearest(points, finish.Transform.Position);
            // On an open track this counts the waypoints left after the finish, as driven. With
            // 100 waypoints, a lead of 8 to 10 puts the normal finish at 89 to 91 and the back one
            // at 8 to 10.
            var lead = d.Closed ? at : back ? at : points.Count - 1 - at;
            var allowed = d.Closed ? (0, 0) : (8, 10);
            // On a loop the minimum is 0 only when the nearest waypoint is number 0, so the finish
            // must lie at the start.
            if (d.Closed ? Math.Min(at, points.Count - at) != 0 : lead < allowed.Item1 || lead > allowed.Item2)
            {
                problems.Add($"a finish lies at waypoint {at} of {points.Count}");
            }
        }

        if (!d.Closed)
        {
            var last = points[^1];
            // Probes 60% of the way into the run-out, and below into the run-in, in a straight
            // line from the end waypoints. The height band is wide because the road may rise or
            // dip away from that line.
            var beyond = last.Position + last.Transform.Forward * (d.RunOut * 0.6f);
            var before = points[0].Position - points[0].Transform.Forward * (d.RunIn * 0.6f);
            if (!OnRoad(beyond, -1f, 3f) || !OnRoad(before, -1f, 3f))
            {
                problems.Add("the road stops at an end of the line");
            }
        }
    }

    private static void CheckSprint(RaceTrack track, List<string> problems)
    {
        var narrow = track.Waypoints.Waypoints.Min(w => w.Width) / 2f;
        if (narrow < TrafficReach)
        {
            problems.Add($"only {narrow:0.0} m each side of the line: too narrow for traffic");
        }

        // From the grid the first seconds are flat out: room for a rolling start.
        var (from, _) = LineRange(track);
        // Same car with almost unlimited brakes. Grip limits both profiles alike, so a gap between
        // them means the normal car is already braking for a bend.
        var free = new LapEstimate(LapEstimate.Typical.TopSpeed, Brake: 1000f);
        // At 230 km/h, 7 s covers at most 447 m, so 600 m of road is enough.
        var speeds = LapEstimate.Typical.Speeds(track.Path, from, from + 600f, 0f);
        var unbraked = free.Speeds(track.Path, from, from + 600f, 0f);
        var t = 0f;
        for (var i = 1; i < speeds.Length && t < RollingStart; i++)
        {
            t += 2f * TrackPath.Step / MathF.Max(speeds[i - 1] + speeds[i], 0.5f);
            if (speeds[i] < unbraked[i] - 0.5f)
            {
                problems.Add($"a bend {t:0.0} s after the start leaves no room for a rolling start");
                break;
            }
        }
    }

    private static void CheckChain(RaceTrack track, List<string> problems)
    {
        var chain = track.Checkpoints;
        if (chain == null || chain.Checkpoints.Length == 0)
        {
            problems.Add("no checkpoints");
            return;
        }

        var along = new List<float>();
        foreach (var point in chain.Checkpoints)
        {
            // A checkpoint without children gives a null tag, which is reported like a wrong one.
            var tag = point.Children.FirstOrDefault()?.Tag;
            if (tag is not ("Checkpoint" or "CheckpointTunnel"))
            {
                problems.Add($"{point.Name}'s first child is tagged {tag}");
            }

            var f = NearestFrame(track.Path, point.Transform.Position);
            var forward = Vector3.Transform(Vector3.UnitZ, point.Transform.Rotation);
            // The way to drive is a quarter turn from the checkpoint's own forward: one facing +Z
            // must stand where the road runs towards +X. The 0.9 below allows about 25 degrees of
            // error on the flat.
            var yaw = MathF.Atan2(forward.X, forward.Z) + MathF.PI / 2f;
            var drive = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
            if (Vector3.Dot(drive, Vector3.Normalize(f.Forward with { Y = 0 })) < 0.9f)
            {
                problems.Add($"{point.Name}'s yaw + 90 degrees is not the way to drive");
            }

            along.Add(f.Distance);
        }

        var (from, _) = LineRange(track);
        var previous = from;
        foreach (var at in along)
        {
            // A checkpoint behind the previous one lies past the lap's start. On a 2000 m loop, a
            // leg from 1950 to 40 is measured as 1950 to 2040, which is 90 m.
            var to = at < previous ? at + track.Path.Length : at;
            var time = LapEstimate.Time(LapEstimate.Typical.Speeds(track.Path, previous, to, 0f));
            if (time >= CheckpointLimit)
            {
                problems.Add($"{time:0.0} s from rest between checkpoints");
            }

            previous = at;
        }
    }

    private static void CheckStunts(RaceTrack track, Scene scene, List<string> problems)
    {
        var stunts = RaceTrack.FindAll(scene, "StuntHareketli").ToList();
        if (stunts.Count == 0 || stunts.Any(s => s.Get<Collider>() is not { IsTrigger: true }))
        {
            problems.Add("no \"StuntHareketli\" trigger");
        }

        var ramps = track.Description.Ramps;
        if (ramps.Count == 0)
        {
            problems.Add("no ramps");
        }

        // Speeds on a first lap from rest, so a ramp near the start is met slowly.
        var speeds = LapEstimate.Typical.Speeds(track.Path, 0f, track.Path.Length, 0f);
        foreach (var ramp in ramps)
        {
            // The speed at the ramp's lip: distance divided by the step gives the sample, held to
            // the last one if the ramp ends at the path's end.
            var v = speeds[Math.Min(speeds.Length - 1, (int)((ramp.At + ramp.Length) / TrackPath.Step))];
            var angle = MathF.Atan2(ramp.Height, ramp.Length);
            // Range of a throw that lands the ramp's height below its take-off, without air drag.
            // A ramp 3 m high and 15 m long, taken at 30 m/s, gives about 47 m.
            var flight = v * MathF.Cos(angle) * (v * MathF.Sin(angle)
                + MathF.Sqrt(MathF.Pow(v * MathF.Sin(angle), 2) + 2f * Gravity * ramp.Height)) / Gravity;
            if (flight < JumpNeeded)
            {
                problems.Add($"the ramp at {ramp.At:0} m throws a car only {flight:0} m");
            }

            // Looks down at 90% of the ramp's length, where a straight slope has 90% of its
            // height, and asks for 60%: at least 1.8 m above the line for a 3 m ramp.
            var lip = track.Path.At(ramp.At + ramp.Length * 0.9f);
            if (!Zenvale.Engine.Physics.Physics.Raycast(lip.Position + Vector3.UnitY * 5f, -Vector3.UnitY, 6f, out var hit)
                || hit.Point.Y < lip.Position.Y + ramp.Height * 0.6f)
            {
                problems.Add($"the ramp at {ramp.At:0} m has no solid slope");
            }
        }
    }

    private static void CheckColliders(Scene scene, List<string> problems)
    {
        // These nodes may be absent or have no collider. Where there is one, it must not be a
        // trigger.
        foreach (var (name, trigger) in new[] { ("RespawnCollider", false), ("Sea", false) })
        {
            if (RaceTrack.FindAll(scene, name).Any(n => n.Get<Collider>() is { } c && c.IsTrigger != trigger))
            {
                problems.Add($"\"{name}\" is not solid");
            }
        }
    }

    private static float Estimate(RaceTrack track)
    {
        if (track.Description.Closed)
        {
            return LapEstimate.Typical.FlyingLap(track.Path);
        }

        // Times only the stretch between the first and last waypoints, so the run-in and run-out
        // are left out.
        var (from, to) = LineRange(track);
        return LapEstimate.Time(LapEstimate.Typical.Speeds(track.Path, from, to, 0f));
    }

    private static float SprintTopSpeedTime(RaceTrack track)
    {
        if (track.Description.Mode != LevelList.GameModes.SPRINT)
        {
            return 0f;
        }

        var (from, to) = LineRange(track);
        // Uses the fastest class because the typical car tops out at 230 km/h and could never
        // score here. Other modes return 0 above, which leaves the caller's maximum alone.
        return LapEstimate.TimeAbove(LapEstimate.Fastest.Speeds(track.Path, from, to, 0f), 250f / 3.6f);
    }

    /// <summary>
    /// Distances along the path of the samples nearest the end waypoints, so they are only as fine
    /// as the sampling.
    /// </summary>
    private static (float From, float To) LineRange(RaceTrack track) =>
        (NearestFrame(track.Path, track.Waypoints.Waypoints[0].Position).Distance,
            NearestFrame(track.Path, track.Waypoints.Waypoints[^1].Position).Distance);

    private static string Below(Vector3 at) =>
        Zenvale.Engine.Physics.Physics.Raycast(at + Vector3.UnitY * 3f, -Vector3.UnitY, 10f, out var hit)
            ? $"{hit.Collider.Node.Name} {at.Y - hit.Point.Y:0.00} m below" : "nothing below";

    /// <summary>
    /// Casts from 3 m above the point to 7 m below and judges the first surface met, so an object
    /// just over the road hides it and fails the test.
    /// </summary>
    private static bool OnRoad(Vector3 at, float above, float within)
    {
        if (!Zenvale.Engine.Physics.Physics.Raycast(at + Vector3.UnitY * 3f, -Vector3.UnitY, 10f, out var hit))
        {
            return false;
        }

        var height = at.Y - hit.Point.Y;
        var name = hit.Collider.Node.Name;
        // A waypoint over a ramp's foot lies under its slope.
        var floor = name == "Ramp" ? -4f : above - 0.1f;
        // The lower bound has 0.1 m of slack. A point 1 m under the surface has height -1:
        // accepted beneath a ramp, refused beneath a road when the caller asks for 0.2.
        return (name.StartsWith("Road", StringComparison.Ordinal) || name == "Ramp") && height >= floor
            && height <= within;
    }

    /// <summary>
    /// Tuples compare by distance and then index, so a tie goes to the earlier waypoint. An empty
    /// list throws.
    /// </summary>
    private static int Nearest(IReadOnlyList<Waypoint> points, Vector3 at) =>
        points.Select((w, i) => (Vector3.DistanceSquared(w.Position, at), i)).Min().i;

    private static TrackFrame NearestFrame(TrackPath path, Vector3 at) =>
        path.Frames.MinBy(f => Vector3.DistanceSquared(f.Position, at));
}
