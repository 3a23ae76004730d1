using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Playtest;

namespace Zenvale.Tests.Race;

/// <summary>A real game past its first launch, opening one race scene of a chosen level and race mode.</summary>
internal static class RaceFlowRig
{
    public static GameDriver Game()
    {
        var game = new GameDriver(new DriverOptions { Seed = 5 });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        if (game.Engine.GetSystem<PhysicsSystem>() == null)
        {
            game.Engine.AddSystem(new PhysicsSystem());
        }

        Assert.True(game.Until(SceneNames.Garage, 30));

        // The garage is arrived at once its first frame has run; a change before that has nowhere to go from.
        game.Wait(1);
        return game;
    }

    public static GameControl Open(GameDriver game, LevelList.RaceModes raceMode, LevelList.GameModes mode,
        bool back = false, LevelList.Place place = LevelList.Place.DESERT)
    {
        var levels = LevelList.instance!;
        levels.RaceMode = raceMode;
        levels.ActiveLevel = new GameLevel { Game_Place = place, Game_Mode = mode, BackDirection = back };
        var name = SceneNames.Race(levels.ActiveLevel);
        GeneralManager.instance!.OpenScene(name);
        Assert.True(game.Until(name, 30), game.SceneName + ": " + string.Join("; ", game.Problems));
        game.Step(2);
        return GameControl.instance!;
    }
}
