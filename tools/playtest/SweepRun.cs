using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Playtest;

/// <summary>
/// One race of the sweep in a game of its own: from the garage into the level's race scene, past the intro and
/// the grid as a player skips them, the slow start ended with the play button, then key L hands the player's car
/// to the computer driver until the finish writes the race's result and the stage shows; the play button ends each
/// crash rewind.
/// </summary>
public static class SweepRun
{
    /// <summary>Game seconds a race may take from its start to its finish before it counts as not finished.</summary>
    public const double RaceLimit = 420;

    /// <summary>Game seconds after the finish given to the replay, the stage and the payout.</summary>
    private const double AfterFinish = GameControl.StageDelay + 4;

    private const double GarageLimit = 30;
    private const double GridLimit = 40;

    /// <summary>A car that moves this far in one frame has been put back on the road.</summary>
    private const float RespawnJump = 12f;

    /// <summary>Frames between looks for the play button a crash rewind ends on.</summary>
    private const int PlayLookFrames = 10;

    /// <summary>The missions the sweep watches: top speed, drift, stunt and long jump.</summary>
    public static readonly int[] WatchedMissions = [0, 6, 7, 10];

    public static SweepResult Race(SweepJob job, int seed = 1)
    {
        using var game = NewGame(seed);
        var result = new SweepResult.Builder(job);
        if (!ReachGarage(game))
        {
            return result.Build(game.Problems);
        }

        game.Wait(1);
        var missionsBefore = Missions();
        var race = Open(game, job);
        if (race == null)
        {
            return result.Build(game.Problems);
        }

        StartRace(game, race);
        game.Key("L", 0.1);
        var watch = new RespawnWatch();
        var crossed = new Dictionary<AiDriver, float>();
        var end = game.GameSeconds + RaceLimit;
        var seconds = race.RaceTimer;
        var frame = 0;
        while (race.Current_RaceStatus == GameControl.RaceStatus.RaceStart && game.GameSeconds < end)
        {
            seconds = race.RaceTimer;
            game.Step();
            watch.Look(race.AllCarsInScene);
            MarkCrossings(race, crossed, race.RaceTimer);

            // A crash rewind waits for the play button, as it does for a player.
            if (++frame % PlayLookFrames == 0)
            {
                TapIfShown(game, "RespawnerPlayButton");
            }
        }

        result.Finished = race.Current_RaceStatus >= GameControl.RaceStatus.RaceFinish;
        result.Seconds = seconds;
        result.Place = race.PlayerRacePositionDisplay;
        result.Score = race.DriftScore;
        result.Cars = race.AllCarsInScene.Count;

        // The field runs on under the computer until the replay takes the cars: the time to the next car is
        // measured there.
        var finishedAt = game.GameSeconds;
        var replay = finishedAt + GameControl.ReplayDelay - 0.2;
        while (result.Finished && game.GameSeconds < replay)
        {
            game.Step();
            MarkCrossings(race, crossed, seconds + (float)(game.GameSeconds - finishedAt));
        }

        result.Gap = Gap(race.MainCarAi, crossed, seconds + (float)(game.GameSeconds - finishedAt));
        result.Respawns = watch.Count;
        var stage = game.GameSeconds + AfterFinish;
        while (result.Finished && race.Current_RaceStatus != GameControl.RaceStatus.RaceClose &&
            game.GameSeconds < stage)
        {
            game.Step();
        }

        game.Wait(2);
        result.Stored = race.RaceResultStored && race.Current_RaceStatus == GameControl.RaceStatus.RaceClose;
        result.StoredBest = StoredBest(job);
        var missionsAfter = Missions();
        result.Missions = [.. WatchedMissions.Where(i => missionsAfter[i] > missionsBefore[i])];
        return result.Build(game.Problems);
    }

    /// <summary>The level's best as the game keeps it: the world tour's slot of the driven class, or the
    /// career's completed level count.</summary>
    private static float StoredBest(SweepJob job)
    {
        var levels = LevelList.instance;
        if (levels == null)
        {
            return 0;
        }

        if (job.RaceMode == LevelList.RaceModes.WORLDTOUR)
        {
            var slots = levels.WorldTourLevelList[job.Index].WorldTourPlayableClass;
            return slots.FirstOrDefault(s => s.LevelClassType == job.CarClass)?.ClassBestScore ?? 0;
        }

        return levels.CareerSeasons[job.Season].CareerSeason_CompleteLevelCount;
    }

    private static int[] Missions() =>
        [.. MissionList.instance?.Misssions.Select(m => m.MissionSuccesCount) ?? Enumerable.Repeat(0, 11)];

    /// <summary>A game past the tutorial with physics running, as a returning player starts it.</summary>
    internal static GameDriver NewGame(int seed)
    {
        var game = new GameDriver(new DriverOptions { Seed = seed });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        if (game.Engine.GetSystem<PhysicsSystem>() == null)
        {
            game.Engine.AddSystem(new PhysicsSystem());
        }

        return game;
    }

    /// <summary>Waits for the garage; false when it never opened.</summary>
    internal static bool ReachGarage(GameDriver game) => game.Until(SceneNames.Garage, GarageLimit);

    /// <summary>Opens the job's race scene with the first car of its class, as the level's page does.</summary>
    internal static GameControl? Open(GameDriver game, SweepJob job)
    {
        var levels = LevelList.instance!;
        var cars = CarList.instance!;
        cars.SelectedCarClass = Array.FindIndex(cars.Car_Class, c => c.CarClassType == job.CarClass);
        cars.SelectedCarModel = 0;
        cars.SelectedCarVariant = 0;
        levels.RaceMode = job.RaceMode;
        if (job.RaceMode == LevelList.RaceModes.WORLDTOUR)
        {
            levels.WorldTour_SelectedLevel = job.Index;
            levels.ActiveLevel = levels.WorldTourLevelList[job.Index];
        }
        else
        {
            levels.CareerSeason_SelectedSeason = job.Season + 1;
            levels.CareerSeason_SelectedLevel = job.SeasonLevel;
            levels.ActiveLevel = levels.CareerSeasons[job.Season].CareerLevels[job.SeasonLevel].Level;
        }

        var name = SceneNames.Race(levels.ActiveLevel);
        GeneralManager.instance!.OpenScene(name);
        if (!game.Until(name, GarageLimit))
        {
            return null;
        }

        game.Step(2);
        return GameControl.instance;
    }

    /// <summary>Skips the intro and the look at the car as a player does, then ends the slow start.</summary>
    internal static void StartRace(GameDriver game, GameControl race)
    {
        var end = game.GameSeconds + GridLimit;
        while (race.Current_RaceStatus == GameControl.RaceStatus.RacePrepare && game.GameSeconds < end)
        {
            if (!TapIfShown(game, nameof(GameControl.UI_SkipCinematic)) &&
                !TapIfShown(game, nameof(GameControl.UI_SkipCarLook)))
            {
                game.Step(10);
            }
        }

        while (Time.Scale != 1f && game.GameSeconds < end)
        {
            if (!TapIfShown(game, "RespawnerPlayButton"))
            {
                game.Step(10);
            }
        }
    }

    private static bool TapIfShown(GameDriver game, string name) => game.FindVisible(name) != null && game.Tap(name);

    /// <summary>Marks the race time at which each car first reaches the finish: its last lap's line, or the
    /// sprint's last waypoints before the line.</summary>
    private static void MarkCrossings(GameControl race, Dictionary<AiDriver, float> crossed, float now)
    {
        var target = race.TotalPoint - TrackMarkers.FinishLead;
        foreach (var car in race.AllCarsInScene)
        {
            if (car == null || car.IsDestroyed || crossed.ContainsKey(car) || !car.Enabled)
            {
                continue;
            }

            var done = race.LapCount > 0 ? car.Lap >= race.LapCount : target > 0 && car.WaypointsPassed >= target;
            if (done)
            {
                crossed[car] = now;
            }
        }
    }

    /// <summary>Seconds from the first opponent's finish to the player's when the player is behind; negative, the
    /// player's lead over the next car, or over the whole wait when no car followed in it.</summary>
    private static float? Gap(AiDriver? player, Dictionary<AiDriver, float> crossed, float now)
    {
        if (player == null || !crossed.TryGetValue(player, out var own))
        {
            return null;
        }

        var others = crossed.Where(c => c.Key != player).Select(c => c.Value).ToList();
        var ahead = others.Where(t => t < own).ToList();
        if (ahead.Count > 0)
        {
            return own - ahead.Min();
        }

        var next = others.Count > 0 ? others.Min() : now;
        return own - next;
    }

    /// <summary>Counts crash rewinds and returns to the road of every car of the race. The player's crash rewinds
    /// the whole field at once: that is one rewind, however many cars it takes back.</summary>
    private sealed class RespawnWatch
    {
        private readonly Dictionary<AiDriver, (Vector3 At, bool Rewinding)> last = [];

        public int Count { get; private set; }

        public void Look(IReadOnlyList<AiDriver> cars)
        {
            var rewound = false;
            foreach (var car in cars)
            {
                if (car == null || car.IsDestroyed)
                {
                    continue;
                }

                var at = car.Transform.Position;
                var rewinding = car.Node.Get<CarRespawner>()?.TurnBackOldTransform ?? false;
                if (last.TryGetValue(car, out var before))
                {
                    rewound |= rewinding && !before.Rewinding;
                    if (Vector3.Distance(at, before.At) > RespawnJump && !rewinding && !before.Rewinding)
                    {
                        Count++;
                    }
                }

                last[car] = (at, rewinding);
            }

            if (rewound)
            {
                Count++;
            }
        }
    }
}
