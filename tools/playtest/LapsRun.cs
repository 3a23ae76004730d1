using System.Numerics;
using Zenvale.Content.Places;
using Zenvale.Content.Places.Festival;
using Zenvale.Content.Tracks;
using Zenvale.Content.Weather;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Playtest;

/// <summary>
/// One lap in a game of its own: the real game starts headless, opens a track as a level of its mode, builds the
/// stock car of a class on the grid slot of the raced direction as a race does, and hands it to its own computer
/// driver until it has walked every waypoint once. The scene is the race scene's: track, dressing and weather.
/// </summary>
public static class LapsRun
{
    /// <summary>Game seconds allowed for a lap (35 to 60 s by design) and for a run to the end (up to 120 s).</summary>
    private const double LapLimit = 90;
    private const double EndLimit = 180;

    /// <summary>Height above the slot at which the car is put down, so no wheel starts in the road.</summary>
    private const float DropHeight = 0.15f;

    /// <summary>Frames of the track's line searched either side of the last nearest one (2 m each).</summary>
    private const int SearchFrames = 20;

    /// <summary>A car this far past the edge has left the track for good: the run stops there.</summary>
    private const float LostOffset = 30f;

    private const double GarageLimitSeconds = 30;
    private const double Frame = 1.0 / 60.0;

    public static LapsResult Drive(LapsJob job)
    {
        var description = TrackCatalogue.Find(job.Track) ??
            throw new ArgumentException($"There is no track {job.Track}.");
        using var game = new GameDriver(new DriverOptions { Seed = 1 });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        BuiltTrack? track = null;
        ChaseCamera? camera = null;
        var scene = "Laps " + description.Name;
        game.Engine.Scenes.Register(new SimpleScene(scene, s =>
        {
            var place = Places.For(description.Place);
            track = TrackBuilder.Build(s, description, place.Look(), place.Ground(description.Seed));
            place.Dress(s, track, false);
            FestivalDressing.Dress(s, track);
            WeatherRig.Build(s, description.Place, track, false);
            var view = s.Add("Main Camera");
            view.Add(new Camera());
            camera = view.Add(new ChaseCamera());
        }));
        Open(game, scene, description, job);
        GeneralManager.instance!.CarSpawn!.NewCarSpawner(false, job.ClassIndex, 0, 0);
        var car = GeneralManager.instance.MainCarController ?? throw new InvalidOperationException("No car was built.");
        camera!.Target = car.Node;
        var info = track!.Info;
        var slot = (job.Reversed ? info.SpawnPosition_BackDirection : info.SpawnPosition)[0];
        Put(car, slot.Position, slot.Rotation);
        var driver = car.Node.Get<AiDriver>() ?? throw new InvalidOperationException("The car has no driver.");
        var waypoints = info.WaypointsParent!;
        driver.WaypointContainer = waypoints;
        driver.isBackDirection = job.Reversed;
        driver.CurrentWaypoint = job.Reversed ? waypoints.Waypoints.Count - 1 : 0;
        driver.Lap = 0;
        driver.WaypointsPassed = 0;
        driver.AiCarCanControl = true;
        var watch = car.Node.Add(new LapsWatch());

        var limit = description.Closed && !description.HasCheckpoints ? LapLimit : EndLimit;
        var measure = new LapsMeasure(track.Path, car.Transform.Position);
        var seconds = 0.0;
        while (driver.Lap < 1 && seconds < limit)
        {
            game.Engine.Step(Frame);
            seconds += Frame;
            measure.Add(car.Transform.Position, car.Speed, IsOverturned(car));
            if (watch.FellOff || measure.Overturned || measure.WorstOffset > LostOffset)
            {
                break;
            }
        }

        return new LapsResult(job, driver.Lap >= 1, seconds, measure.WorstOffset, measure.WorstAt, measure.TopSpeed,
            watch.FellOff, measure.Overturned, limit, [.. game.Problems]);
    }

    /// <summary>Overturned when the local x or z angle lies strictly between 70 and 290 degrees.</summary>
    private static bool IsOverturned(CarController car)
    {
        var angles = EulerAngles.FromQuaternion(car.Body?.Rotation ?? car.Transform.Rotation);
        return (angles.X > 70 && angles.X < 290) || (angles.Z > 70 && angles.Z < 290);
    }

    /// <summary>From the garage to the track as a level of its mode, stock car of the class selected.</summary>
    private static void Open(GameDriver game, string scene, TrackDescription description, LapsJob job)
    {
        var manager = LevelDoor.Garage(game, GarageLimitSeconds);
        LevelDoor.StockCar(job.ClassIndex);
        LevelDoor.Open(game, manager, scene, LevelList.RaceModes.CAREER, new GameLevel
        {
            Game_Mode = description.Mode,
            Game_Place = description.Place,
            BackDirection = job.Reversed,
        }, GarageLimitSeconds);
    }

    /// <summary>Puts the car down just above the slot, as the builder places a car: inactive while it moves.</summary>
    private static void Put(CarController controller, Vector3 position, Quaternion rotation)
    {
        var lowest = 0f;
        foreach (var wheel in controller.Wheels)
        {
            if (wheel.Collider is { } collider)
            {
                var local = collider.Transform.LocalPosition;
                var reach = collider.SuspensionDistance + collider.Radius * collider.Transform.LocalScale.Y;
                lowest = Math.Min(lowest, local.Y - reach);
            }
        }

        var car = controller.Node;
        var lift = Vector3.Transform(new Vector3(0, DropHeight - lowest, 0), rotation);
        car.SetActive(false);
        car.Transform.Position = position + lift;
        car.Transform.Rotation = rotation;
        car.SetActive(true);
    }

    /// <summary>Follows the car along the built line: how far past the road's edge it strays, and how fast.</summary>
    private sealed class LapsMeasure
    {
        private readonly TrackPath path;
        private int near;

        public LapsMeasure(TrackPath path, Vector3 start)
        {
            this.path = path;
            var best = float.PositiveInfinity;
            for (var i = 0; i < path.Frames.Count; i++)
            {
                var d = Vector3.DistanceSquared(path.Frames[i].Position, start);
                if (d < best)
                {
                    best = d;
                    near = i;
                }
            }
        }

        public float WorstOffset { get; private set; } = float.NegativeInfinity;

        /// <summary>Metres along the line where the worst offset was seen.</summary>
        public float WorstAt { get; private set; }

        public float TopSpeed { get; private set; }

        public bool Overturned { get; private set; }

        public void Add(Vector3 position, float speed, bool overturned)
        {
            TopSpeed = Math.Max(TopSpeed, speed);
            Overturned |= overturned;
            var frames = path.Frames;
            var count = frames.Count;
            var best = float.PositiveInfinity;
            var found = near;
            for (var k = -SearchFrames; k <= SearchFrames; k++)
            {
                var i = near + k;
                if (path.Closed)
                {
                    i = ((i % count) + count) % count;
                }
                else if (i < 0 || i >= count)
                {
                    continue;
                }

                var d = Vector3.DistanceSquared(frames[i].Position, position);
                if (d < best)
                {
                    best = d;
                    found = i;
                }
            }

            near = found;
            var f = frames[near];
            var across = MathF.Abs(Vector3.Dot(position - f.Position, f.Right));
            var past = across - (f.Width / 2f);
            if (past > WorstOffset)
            {
                WorstOffset = past;
                WorstAt = f.Distance;
            }
        }
    }
}
