/*
 * Turns a request left pending before a scene change into menu navigation once the garage has
 * arrived. Arrive calls RunGarageShortcut, which tests the flags in a fixed order, replays the
 * menu's own button handlers and clears the flag it served. A next-race request goes on to
 * NextRace, which picks the pages from the mode and selections held in LevelList.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Game.Core;

/// <summary>The garage page that a race's finish screen asked for, opened on arrival in the garage.</summary>
public sealed partial class GeneralManager
{
    /// <summary>The store's section of class A, in the order the store lists classes.</summary>
    private const int CarStoreClassA = 2;

    public bool ShortcutShowroom;
    public bool ShortcutNextRace;
    public bool ShortcutCarStore;
    public bool ShortcutPuzzle;
    public bool ShortcutSuperPacks;

    /// <summary>Runs the first pending shortcut only; the others stay for later arrivals.</summary>
    private void RunGarageShortcut()
    {
        var menu = MenuControl.instance;
        if (!Alive(menu))
        {
            // Returning here clears no flag, so the request waits for an arrival that has a live
            // menu.
            return;
        }

        if (ShortcutShowroom)
        {
            menu!.UI_ShowroomButton();
            ShortcutShowroom = false;
        }
        else if (ShortcutNextRace)
        {
            ShortcutNextRace = false;
            menu!.LeavingForRace = true;
            NextRace(menu);
        }
        else if (ShortcutCarStore)
        {
            menu!.UI_ShowroomButton();
            menu.UI_CarStoreButton();
            menu.UI_CarStoreClassButton(CarStoreClassA);
            ShortcutCarStore = false;
        }
        else if (ShortcutPuzzle)
        {
            menu!.UI_ShowroomButton();
            menu.UI_PuzzleButton();
            ShortcutPuzzle = false;
        }
        else if (ShortcutSuperPacks)
        {
            menu!.UI_SuperPacksButton();
            ShortcutSuperPacks = false;
        }
    }

    private void NextRace(MenuControl menu)
    {
        var levels = LevelList.instance;
        menu.UI_JoinRaceButton();
        // With no level list, or a mode not listed here, the join-race page opened above stays as
        // it is.
        switch (levels?.RaceMode)
        {
            case LevelList.RaceModes.WORLDTOUR:
                menu.UI_WorldTourButton();
                break;
            case LevelList.RaceModes.TOURNAMENT:
                menu.UI_TournamentButton();
                menu.UI_TournamentCreate_Button((int)levels.TournamentGameMode);
                break;
            case LevelList.RaceModes.PARTY:
                menu.UI_SpecialCarPartyButton();
                var day = levels.SelectedDayCode;
                var buttons = menu.SpecialParty_Buttons;
                // An out-of-range day passes null instead of indexing: with 7 buttons, 6 gives the
                // last one, while -1 and 7 give null.
                menu.UI_SpecialCarPartyLevelButton(day >= 0 && day < buttons.Length ? buttons[day] : null);
                break;
            case LevelList.RaceModes.EVENTS:
                menu.UI_EventsButton();
                menu.UI_EventSelect_Button(levels.SelectedEvent);
                break;
            case LevelList.RaceModes.CAREER:
                menu.UI_CareerButton();
                // Stays false until FirstCarSelect runs, so a player back from the first race gets
                // the car choice over the career page.
                if (!TutorialDone)
                {
                    ContinueFirstLaunch(menu);
                }

                break;
        }
    }
}
