using System.Globalization;
using System.Text.Json.Nodes;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Input;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Playtest;

/// <summary>
/// The drift verb: a drift level of the world tour raced by keys alone, as a player at the keyboard would, through
/// the real race scene; it reports the score, the longest chain, the multiplier reached and the drift mission.
/// </summary>
public static class DriftRun
{
    /// <summary>Game seconds a run may take from the start before it counts as not finished.</summary>
    private const double RaceLimit = 300;

    /// <summary>Game seconds after the finish in which a chain still running is banked.</summary>
    private const double AfterFinish = 3;

    private const int DriftMission = 6;

    /// <summary>A chain is let go once it shows this multiplier and its points times it reach the bank score.</summary>
    private const int BankMultiplier = 5;

    private const int BankScore = 15600;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var place = arguments.Operands.Count > 0 ? arguments.Operands[0] : null;
        var result = Race(Level(place), arguments.Seed);
        Console.WriteLine(result.Row());
        return (result.ToJson(), result.Problems);
    }

    /// <summary>The first drift level of the world tour, at the named place when one is given.</summary>
    public static SweepJob Level(string? place)
    {
        var drift = SweepJob.All().Where(j => j.RaceMode == LevelList.RaceModes.WORLDTOUR &&
            j.Mode == LevelList.GameModes.DRIFT && !j.Reversed);
        return drift.FirstOrDefault(j => place == null ||
            j.Place.ToString().Equals(place, StringComparison.OrdinalIgnoreCase))
            ?? throw new ArgumentException($"There is no drift level at \"{place}\".");
    }

    public static DriftResult Race(SweepJob job, int seed = 1)
    {
        using var game = SweepRun.NewGame(seed);
        var result = new DriftResult { Level = job.Name };
        if (!SweepRun.ReachGarage(game))
        {
            return result.With(game.Problems);
        }

        game.Wait(1);
        var before = Drifts();
        var race = SweepRun.Open(game, job);
        if (race == null)
        {
            return result.With(game.Problems);
        }

        SweepRun.StartRace(game, race);
        if (LevelInfo.instance?.WaypointsParent is not { } line ||
            GeneralManager.instance?.MainCarController is not { IsDestroyed: false } car)
        {
            game.Fail("The drift level started without its road or the player's car.");
            return result.With(game.Problems);
        }

        result.KeysLinkedByGame = LinkKeys(game, car);
        var hands = new DriftRunKeys([.. line.Waypoints.Select(w => w.Position)]);
        var chain = car.Node.Get<MainCarControl>();
        var held = new HashSet<Key>();
        var start = game.GameSeconds;
        var end = start + RaceLimit;
        while (race.Current_RaceStatus == GameControl.RaceStatus.RaceStart && game.GameSeconds < end)
        {
            hands.LetGo = Bankable(race);
            Press(game, held, hands.Choose(car.Transform.Position, car.Transform.Forward,
                (float)GameDriver.FrameSeconds));
            game.Step();
            result.Seconds = (float)(game.GameSeconds - start);
            if (chain != null)
            {
                result.Watch(chain.DriftScore, chain.DriftMultiplier, car.IsDrifting, GameDriver.FrameSeconds);
            }
        }

        Press(game, held, new HashSet<Key>());
        result.Finished = race.Current_RaceStatus >= GameControl.RaceStatus.RaceFinish;
        result.Score = race.DriftScore;
        game.Wait(AfterFinish);
        result.Mission = Drifts() > before;
        return result.With(game.Problems);
    }

    /// <summary>
    /// Points the race's driving controls at the player's car when the race has left them without one, so the keys
    /// reach the car; true when the race had linked them itself.
    /// </summary>
    private static bool LinkKeys(GameDriver game, CarController car)
    {
        var controls = game.Engine.Scenes.Active.FindComponent<Controls>();
        if (controls == null || controls.Car == car)
        {
            return controls != null;
        }

        controls.Car = car;
        return false;
    }

    /// <summary>The drift display shows a chain worth banking: its multiplier and points are high enough that the
    /// chain alone clears the target score.</summary>
    private static bool Bankable(GameControl race)
    {
        if (race.DriftSliderPanel is not { ActiveSelf: true })
        {
            return false;
        }

        var times = race.DriftXText?.Text ?? "";
        var points = new string([.. (race.DriftText?.Text ?? "").Where(char.IsAsciiDigit)]);
        return int.TryParse(times.TrimStart('X'), CultureInfo.InvariantCulture, out var multiplier) &&
            int.TryParse(points, CultureInfo.InvariantCulture, out var shown) &&
            multiplier >= BankMultiplier && shown * multiplier >= BankScore;
    }

    /// <summary>Puts keys down and lets keys go through the input state, as the keyboard does.</summary>
    private static void Press(GameDriver game, HashSet<Key> held, IReadOnlySet<Key> wanted)
    {
        foreach (var key in held.Where(k => !wanted.Contains(k)).ToList())
        {
            game.Engine.Input.KeyChanged(key, false);
            held.Remove(key);
        }

        foreach (var key in wanted.Where(k => !held.Contains(k)))
        {
            game.Engine.Input.KeyChanged(key, true);
            held.Add(key);
        }
    }

    private static int Drifts() => MissionList.instance?.Misssions[DriftMission].MissionSuccesCount ?? 0;

}
