/*
 * Drives the real menu by its button handlers and photographs the career and world-tour pages for
 * each mix of size, language and prepared save. Run starts a new window and game for each mix,
 * writes the save's progress into the preferences and hands over to Pages. Pages waits for the
 * menu, opens the hub and calls Career and then WorldTour, each of which starts on the hub and
 * taps its way back to it. The picture paths collect in one list, from which a single sheet is
 * made at the end.
 */
using System.Text.Json.Nodes;
using Zenvale.Desktop;
using Zenvale.Engine.Storage;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs the career and world-tour pages in each of their states (locked, open, done) and the first car
/// choice, in English and Arabic. Needs a real window with OpenGL (run under xvfb-run).
/// </summary>
public static class CareerTour
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720)];
    private static readonly string[] Languages = ["en", "ar"];

    /// <summary>Game seconds for a page change to settle and its pictures to be made.</summary>
    private const double Settle = 1.2;

    /// <summary>A best time and a drift score for the world tour's done state.</summary>
    private const float BestTime = 83.25f;
    private const float BestScore = 48250f;

    private sealed record Save(string Name, Action<PreferencesStore> Write);

    /// <summary>
    /// The order matters: Run treats the first entry as the fresh save, and Career and Pages take
    /// different steps for it.
    /// </summary>
    private static readonly Save[] Saves =
    [
        new("fresh", _ => { }),
        new("done", p =>
        {
            p.SetInt(Keys.CareerLastSeason, 2);
            p.SetInt(Keys.CareerSeasonLastLevel, 3);
            p.SetInt(Keys.WorldTourLastLevel, 12);
            // Codes 3 and 9 get the score in slot 0, the others a time that differs by code. Code
            // 4, for instance, gets 87.25 in slot 0 and 91.25 in slot 1, while an odd code gets 0
            // in slot 1.
            for (var code = 1; code <= 11; code++)
            {
                p.SetFloat(Keys.WorldTourBest(code, 0), code is 3 or 9 ? BestScore : BestTime + code);
                p.SetFloat(Keys.WorldTourBest(code, 1), code % 2 == 0 ? BestTime + 2 * code : 0);
            }
        }),
    ];

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var pictures = new List<string>();
        var problems = new List<string>();
        // The second operand limits the run to one language; without it both are taken, and a
        // value that is neither leaves no pictures.
        var only = arguments.Operands.Skip(1).FirstOrDefault();
        foreach (var (width, height) in Sizes)
        {
            foreach (var language in Languages.Where(l => only == null || only == l))
            {
                foreach (var save in Saves)
                {
                    var suffix = $"-{save.Name}-{language}-{width}x{height}";
                    // Both are disposed at the end of each pass, the game before the window it
                    // draws in, so no progress is carried in memory from one save to the next.
                    using var display = SdlDisplay.Open("Zenvale career", width, height);
                    using var game = TourSheet.Returning(arguments, width, height, display, language);
                    save.Write(game.Preferences);
                    Pages(game, suffix, pictures, save == Saves[0]);
                    // Read while the game is still alive, since it is disposed when this pass
                    // ends.
                    problems.AddRange(game.Problems);
                }
            }
        }

        return (TourSheet.Result(pictures, arguments, "sheet-career.png"), problems);
    }

    private static void Pages(GameDriver game, string suffix, List<string> pictures, bool fresh)
    {
        // Without the join button within the limit there is no menu to drive, so this save adds no
        // pictures.
        if (!game.Until(nameof(MenuControl.UI_JoinRaceButton), 30))
        {
            return;
        }

        game.Wait(1.5);
        MenuControl.instance!.ReleaseNewsMain_Panel?.SetActive(false);
        game.Tap(nameof(MenuControl.UI_JoinRaceButton));
        game.Wait(Settle);
        pictures.Add(game.Shot("modes-hub" + suffix));
        Career(game, suffix, pictures, fresh);
        WorldTour(game, suffix, pictures);
        if (fresh)
        {
            // Opened by a direct call and left for last, because nothing here closes it again. It
            // gets four settling times, 4.8 s, instead of one.
            GeneralManager.instance!.FirstCarSelect_PanelOpen();
            game.Wait(Settle * 4);
            pictures.Add(game.Shot("first-car-choice" + suffix));
        }
    }

    /// <summary>
    /// Must be entered with the hub showing, and ends by tapping back to it, which WorldTour relies
    /// on.
    /// </summary>
    private static void Career(GameDriver game, string suffix, List<string> pictures, bool fresh)
    {
        game.Tap(nameof(MenuControl.UI_CareerButton));
        game.Wait(Settle);
        pictures.Add(game.Shot("career" + suffix));
        TapFirstInView(game, nameof(MenuControl.UI_CareerLevel_Button));
        game.Wait(Settle);
        pictures.Add(game.Shot("career-level-0" + suffix));
        game.Tap(nameof(MenuControl.UI_CareerLevelBack_Button));
        game.Wait(0.3);
        if (fresh)
        {
            // The handler is called directly with the index in Temp_LB_Career, so this step
            // doesn't depend on the card being in view.
            MenuControl.instance!.UI_CareerLevel_Button(MenuControl.instance.Temp_LB_Career);
            game.Wait(Settle);
            pictures.Add(game.Shot("career-level-locked" + suffix));
            game.Tap(nameof(MenuControl.UI_CareerLevelBack_Button));
            game.Wait(0.3);
        }
        else
        {
            // The done save has 2 as its last season, so season 1 lies behind the player. The
            // fresh save has no such season, hence the branch.
            game.Tap(nameof(MenuControl.UI_CareerSeasonSelect) + ":1");
            game.Wait(Settle);
            pictures.Add(game.Shot("career-season-done" + suffix));
        }

        // Season 3 is past the last season of both saves, so the lock panel comes up and has to be
        // dismissed before the back button is tapped.
        game.Tap(nameof(MenuControl.UI_CareerSeasonSelect) + ":3");
        game.Wait(Settle);
        pictures.Add(game.Shot("career-season-locked" + suffix));
        game.Tap(nameof(MenuControl.UI_SeasonLockPanelOk));
        game.Wait(0.3);
        game.Tap(nameof(MenuControl.UI_CareerButton_Back));
        game.Wait(Settle);
    }

    /// <summary>Taps a card of the row that is in view: the row opens at the player's last level, which a save
    /// with progress has scrolled far from the first card.</summary>
    private static void TapFirstInView(GameDriver game, string handler, int skip = 0)
    {
        const int MostCards = 64;
        for (var i = 0; i < MostCards; i++)
        {
            var name = handler + ":" + i;
            // The skip count drops only for cards in view, as the right side runs only when the
            // left is true. With skip 1 and cards 4 and 5 in view, card 4 uses up the skip and
            // card 5 is tapped.
            if (game.FindVisible(name) != null && skip-- == 0)
            {
                game.Tap(name);
                return;
            }
        }

        game.Fail($"No card of {handler} is in view.");
    }

    private static void WorldTour(GameDriver game, string suffix, List<string> pictures)
    {
        game.Tap(nameof(MenuControl.UI_WorldTourButton));
        game.Wait(Settle);
        pictures.Add(game.Shot("worldtour" + suffix));
        // Takes the second card in view, whatever its index is.
        TapFirstInView(game, nameof(MenuControl.UI_WorldTourLevel_Button), skip: 1);
        game.Wait(Settle);
        pictures.Add(game.Shot("worldtour-level-2" + suffix));
        game.Tap(nameof(MenuControl.UI_LevelPlaceSelectButton) + ":2");
        // Short on purpose, to catch the row while it is still moving; the longer wait below then
        // gives the settled picture.
        game.Wait(0.4);
        pictures.Add(game.Shot("worldtour-place-3-easing" + suffix));
        game.Wait(Settle * 2);
        pictures.Add(game.Shot("worldtour-place-3" + suffix));
        game.Tap(nameof(MenuControl.UI_WorldTourButton_Back));
        game.Wait(Settle);
    }
}
