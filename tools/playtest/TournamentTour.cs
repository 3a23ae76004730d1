using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs the race-mode pages of the garage in each of their states: the tournament's modes and its chart (a
/// fresh draw, in the middle of a pan, after a won bracket, won, lost, and the leave question), the car party's days
/// and a day's pane (open, not open, played) and the events (open, a series part done, done, closed).
/// </summary>
public static class TournamentTour
{
    /// <summary>Game seconds for a page change and its pictures to settle.</summary>
    private const double Settle = 1.5;

    public static void Pages(GameDriver game, string suffix, List<string> pictures)
    {
        var menu = MenuControl.instance;
        var levels = LevelList.instance;
        if (menu == null || levels == null)
        {
            return;
        }

        Tournament(game, menu, levels, suffix, pictures);
        Party(game, levels, suffix, pictures);
        Events(game, levels, suffix, pictures);
    }

    private static void Tournament(GameDriver game, MenuControl menu, LevelList levels, string suffix,
        List<string> pictures)
    {
        Prefs.SetInt(Keys.TournamentMedals("SPRINT", "GOLD"), 2);
        Prefs.SetInt(Keys.TournamentMedals("DRIFT", "BRONZE"), 1);
        levels.RefreshTournamentMedals();
        Open(game, nameof(MenuControl.UI_JoinRaceButton), nameof(MenuControl.UI_TournamentButton));
        Shot(game, "modes-tournament", suffix, pictures);
        Open(game, nameof(MenuControl.UI_TournamentCreate_Button) + ":0");
        game.Wait(0.3);
        Shot(game, "modes-bracket-mid-pan", suffix, pictures);
        game.Wait(4);
        Shot(game, "modes-bracket-open", suffix, pictures);

        levels.TournamentActive = true;
        levels.TournamentResult(true);
        Reopen(game, menu);
        Shot(game, "modes-bracket-quarter-won", suffix, pictures);
        levels.TournamentResult(true);
        levels.TournamentResult(true);
        Reopen(game, menu);
        game.Wait(11);
        Shot(game, "modes-bracket-won", suffix, pictures);
        Open(game, nameof(MenuControl.UI_TournamentCreate_Back));
        Shot(game, "modes-bracket-leave", suffix, pictures);
        Open(game, "UI_TournamentExit_Yes");

        Open(game, nameof(MenuControl.UI_TournamentCreate_Button) + ":2");
        levels.TournamentActive = true;
        levels.TournamentResult(true);
        levels.TournamentResult(false);
        Reopen(game, menu);
        game.Wait(8);
        Shot(game, "modes-bracket-lost", suffix, pictures);
        Open(game, nameof(MenuControl.UI_TournamentCreate_Back), nameof(MenuControl.UI_TournamentButton_Back));
    }

    private static void Party(GameDriver game, LevelList levels, string suffix, List<string> pictures)
    {
        Open(game, nameof(MenuControl.UI_JoinRaceButton_Back),
            nameof(MenuControl.UI_SpecialCarParty_Button_FromMainMenu));
        Shot(game, "modes-party", suffix, pictures);
        Open(game, "PartyDay0");
        Shot(game, "modes-party-day-open", suffix, pictures);
        Open(game, nameof(MenuControl.UI_SpecialCarPartyLevelButton_Back), "PartyDay3");
        Shot(game, "modes-party-day-locked", suffix, pictures);
        Open(game, nameof(MenuControl.UI_SpecialCarPartyLevelButton_Back));

        // A day played to its end and the next open: the week as it looks on the second day.
        Prefs.SetInt(Keys.PlayedPartyLevel(0), 4);
        game.MoveClock(levels.EventDays[1].ActivationTime + 60);
        game.Wait(Settle);
        Shot(game, "modes-party-day-played", suffix, pictures);
        Open(game, "PartyDay0");
        Shot(game, "modes-party-day-played-pane", suffix, pictures);
        Open(game, nameof(MenuControl.UI_SpecialCarPartyLevelButton_Back),
            nameof(MenuControl.UI_SpecialCarPartyButton_Back));
    }

    private static void Events(GameDriver game, LevelList levels, string suffix, List<string> pictures)
    {
        Prefs.SetInt(Keys.EventLastLevel(0), 2);
        Prefs.SetInt(Keys.EventLastLevel(1), 5);
        Open(game, nameof(MenuControl.UI_EventsButton));
        Shot(game, "modes-events", suffix, pictures);
        Open(game, "EventCar0");
        Shot(game, "modes-events-series", suffix, pictures);
        Open(game, nameof(MenuControl.UI_EventsLevelsPanel_Back), "EventCar1");
        Shot(game, "modes-events-series-done", suffix, pictures);
        Open(game, nameof(MenuControl.UI_EventsLevelsPanel_Back));

        game.MoveClock(levels.EventTimer + 5);
        game.Wait(Settle);
        Open(game, nameof(MenuControl.UI_EventsButton_Back), nameof(MenuControl.UI_EventsButton));
        Shot(game, "modes-events-closed", suffix, pictures);
        Open(game, nameof(MenuControl.UI_EventsButton_Back), nameof(MenuControl.UI_JoinRaceButton_Back));
    }

    /// <summary>The chart drawn again as it is, as the return from a race opens it.</summary>
    private static void Reopen(GameDriver game, MenuControl menu)
    {
        menu.TournamentCreate_Panel?.SetActive(false);
        menu.UI_TournamentCreate_Button(-1);
        game.Wait(Settle);
    }

    private static void Open(GameDriver game, params string[] controls)
    {
        foreach (var control in controls)
        {
            if (!game.Until(control, 5) || !game.Tap(control))
            {
                game.Fail("The tour could not tap " + control + ".");
                return;
            }

            game.Wait(Settle);
        }
    }

    private static void Shot(GameDriver game, string name, string suffix, List<string> pictures) =>
        pictures.Add(game.Shot(name + suffix));
}
