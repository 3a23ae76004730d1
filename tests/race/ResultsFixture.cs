using Zenvale.Content.Screens.Race;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Playtest;

namespace Zenvale.Tests.Race;

/// <summary>The real game with every manager up, and a race controller with its finish screen in the running
/// scene, so a test sets up the level and the places and calls the finish as the race would.</summary>
internal sealed class ResultsFixture : IDisposable
{
    public static readonly DateTimeOffset Noon = new(2026, 4, 6, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Game seconds until every manager has come up.</summary>
    private const double ManagersUp = 5;

    public ResultsFixture(bool tutorialDone = true, string? saveFolder = null)
    {
        Game = new GameDriver(new DriverOptions { ClockStart = Noon, SaveFolder = saveFolder });
        Game.Wait(ManagersUp);
        GeneralManager.instance!.TutorialDone = tutorialDone;
        Control = AddRace(Game);
    }

    public GameDriver Game { get; private set; }

    public GameControl Control { get; private set; }

    public static LevelList Levels => LevelList.instance!;

    public static MissionList Missions => MissionList.instance!;

    public int Coins => Game.Preferences.GetInt(Keys.TotalCoin);

    /// <summary>A race controller and its finish screen in the running scene.</summary>
    public static GameControl AddRace(GameDriver game)
    {
        var node = new Node("Race");
        var control = node.Add(new GameControl());
        FinishScreen.Build(node, control);
        game.Engine.Scenes.Active.Add(node);
        game.Step();
        return control;
    }

    /// <summary>The world-tour level at a position, driven with a car of the given class slot of it.</summary>
    public static GameLevel WorldTour(int position, int classSlot = 0)
    {
        var levels = Levels;
        var level = levels.WorldTourLevelList[position];
        levels.RaceMode = LevelList.RaceModes.WORLDTOUR;
        levels.ActiveLevel = level;
        levels.WorldTour_SelectedLevel = position;
        SelectClass(level.WorldTourPlayableClass[classSlot].LevelClassType);
        return level;
    }

    public static void SelectClass(CarList.CarClasses type)
    {
        var cars = CarList.instance!;
        cars.SelectedCarClass = Array.FindIndex(cars.Car_Class, c => c.CarClassType == type);
        cars.SelectedCarModel = 0;
        cars.SelectedCarVariant = 0;
    }

    /// <summary>Finishes the race in a place, after the given time or with the given drift or stunt score.</summary>
    public void Finish(int place, float seconds = 75.5f, int score = 0, bool crashed = false)
    {
        Control.PlayerRacePositionDisplay = place;
        Control.RaceTimer = seconds;
        Control.DriftScore = score;
        Missions.BigCrash = crashed;
        Control.FinishEvaluation();
    }

    /// <summary>Leaves the race scene as an exit does.</summary>
    public void LeaveScene()
    {
        Control.Node.Destroy();
        Game.Step();
    }

    /// <summary>The next race: this scene left, a new race controller in its place.</summary>
    public void NextRace()
    {
        LeaveScene();
        Control = AddRace(Game);
    }

    /// <summary>Closes the game and starts it again on the same save, with a new race scene.</summary>
    public void Restart()
    {
        Game = Game.Restart();
        Game.Wait(ManagersUp);
        GeneralManager.instance!.TutorialDone = true;
        Control = AddRace(Game);
    }

    public void Dispose()
    {
        Assert.Empty(Game.Problems);
        Game.Dispose();
    }
}
