using Zenvale.Engine.Storage;
using Zenvale.Game.Core;
using Zenvale.Playtest;

namespace Zenvale.Tests.Data.Cars;

/// <summary>Starts the real game on a save prepared by the test and runs until every manager is up.</summary>
public static class StartedGame
{
    private const double ManagersUpLimitSeconds = 10;

    public static GameDriver Start(Action<PreferencesStore>? save = null)
    {
        var game = new GameDriver(new DriverOptions());
        save?.Invoke(game.Preferences);
        WaitForManagers(game);
        return game;
    }

    public static GameDriver WaitForManagers(GameDriver game)
    {
        while (GeneralManager.instance is not { IsActiveAndEnabled: true } && game.GameSeconds < ManagersUpLimitSeconds)
        {
            game.Step();
        }

        game.Wait(0.5);
        return game;
    }
}
