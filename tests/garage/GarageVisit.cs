/*
 * Starts a game with the tutorial marked done, runs it until the join race button can be reached,
 * and hands it to the caller, who must dispose it.
 */
using Zenvale.Engine.Storage;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Playtest;

namespace Zenvale.Tests.Garage;

/// <summary>A returning player's game, brought to the garage's main menu with the release news closed.</summary>
public static class GarageVisit
{
    public static GameDriver Open(Action<PreferencesStore>? before = null, bool closeNews = true)
    {
        var game = new GameDriver(new DriverOptions());
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        // Runs before the game is driven to the menu, so seeded values are there when the menu
        // loads.
        before?.Invoke(game.Preferences);
        Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
        game.Wait(1.5);
        if (closeNews)
        {
            foreach (var entry in MenuControl.instance!.ReleaseNews)
            {
                entry.Release_Panel?.SetActive(false);
            }

            MenuControl.instance.ReleaseNewsMain_Panel?.SetActive(false);
        }

        return game;
    }
}
