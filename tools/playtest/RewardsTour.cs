using System.Text.Json.Nodes;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs the scratch cards in English and Arabic: the packs page with packs held, with the wait running and
/// with it over, a premium pack dealt, a half-scratched card, the claim, and the panel dealt over a real race's
/// finish screen. Needs a real window with OpenGL (run under xvfb-run).
/// </summary>
public static class RewardsTour
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720)];
    private static readonly string[] Languages = ["en", "ar"];

    private const double Settle = 1.2;

    /// <summary>The panel's cards show a moment after it is dealt.</summary>
    private const double Dealt = 0.8;

    /// <summary>The wait shown on the page while it runs: a minute and a bit.</summary>
    private const float RunningWait = 61.5f;

    private const double RaceLimit = 420;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var pictures = new List<string>();
        var problems = new List<string>();
        var only = arguments.Operands.Skip(1).FirstOrDefault();
        foreach (var (width, height) in Sizes)
        {
            foreach (var language in Languages.Where(l => only == null || only == l))
            {
                var suffix = $"-{language}-{width}x{height}";
                using var game = TourSheet.Returning(arguments, width, height, WindowFactory.TryOpen(width, height),
                    language);
                game.Preferences.SetInt(Keys.FreeScratchCard, 2);
                game.Preferences.SetInt(Keys.PremiumScratchCard, 1);
                game.Preferences.SetInt(Keys.CardGame, 0);
                Garage(game, suffix, pictures);
                Race(game, suffix, pictures);
                problems.AddRange(game.Problems);
            }
        }

        return (TourSheet.Result(pictures, arguments, "sheet-rewards.png"), problems);
    }

    private static void Garage(GameDriver game, string suffix, List<string> pictures)
    {
        if (!game.Until(nameof(MenuControl.UI_JoinRaceButton), 30))
        {
            return;
        }

        game.Wait(1.5);
        var menu = MenuControl.instance!;
        foreach (var entry in menu.ReleaseNews)
        {
            entry.Release_Panel?.SetActive(false);
        }

        menu.ReleaseNewsMain_Panel?.SetActive(false);
        game.Wait(0.3);
        pictures.Add(game.Shot("rewards-menu-wait" + suffix));
        game.Tap(nameof(MenuControl.UI_ScratchCardPanelOpen));
        game.Wait(Settle);
        pictures.Add(game.Shot("rewards-page-two-free" + suffix));

        game.Tap(nameof(MenuControl.UI_ScratchCardPremium_Button));
        game.Wait(Dealt);
        pictures.Add(game.Shot("rewards-premium-dealt" + suffix));
        Scratch(game, 0, 14);
        Scratch(game, 1, 6);
        pictures.Add(game.Shot("rewards-premium-half-scratched" + suffix));
        for (var slot = 0; slot < 3; slot++)
        {
            Scratch(game, slot, 200, done: true);
        }

        game.Wait(0.8);
        pictures.Add(game.Shot("rewards-premium-claimed" + suffix));
        game.Wait(5);

        // No free pack left and the wait running.
        game.Preferences.SetInt(Keys.FreeScratchCard, 0);
        GeneralManager.instance!.ScratchCardWaitingTimer = RunningWait;
        game.Step();
        menu.ScratchCardChecker();
        game.Wait(0.3);
        pictures.Add(game.Shot("rewards-page-wait" + suffix));

        // The wait over: the page offers the advertisement and the menu's entry reads ready.
        GeneralManager.instance.ScratchCardWaitingTimer = 0.05f;
        game.Wait(0.3);
        pictures.Add(game.Shot("rewards-page-ready" + suffix));
        game.Tap(nameof(MenuControl.UI_ScratchCardPanel_Back));
        game.Wait(Settle);
        pictures.Add(game.Shot("rewards-menu-ready" + suffix));
    }

    /// <summary>A world-tour race on the autopilot, and the panel it deals over the finish screen.</summary>
    private static void Race(GameDriver game, string suffix, List<string> pictures)
    {
        if (!game.Tap(nameof(MenuControl.UI_JoinRaceButton)))
        {
            return;
        }

        game.Wait(0.5);
        game.Tap(nameof(MenuControl.UI_WorldTourButton));
        game.Wait(0.5);
        game.Tap(nameof(MenuControl.UI_WorldTourRaceStart_Button));
        if (!game.Until(nameof(GameControl.UI_SkipCinematic), 60))
        {
            return;
        }

        game.Tap(nameof(GameControl.UI_SkipCinematic));
        game.Until(nameof(GameControl.UI_SkipCarLook), 20);
        game.Tap(nameof(GameControl.UI_SkipCarLook));
        var race = GameControl.instance!;
        game.Wait(6);
        game.Tap("RespawnerPlayButton");
        game.Key("L", 0.1);
        var end = game.GameSeconds + RaceLimit;
        while (race.Current_RaceStatus < GameControl.RaceStatus.RaceFinish && game.GameSeconds < end)
        {
            game.Step(10);
            if (game.FindVisible("RespawnerPlayButton") != null)
            {
                game.Tap("RespawnerPlayButton");
            }
        }

        if (!game.Until(nameof(GameControl.UI_NextRaceFinishButton), 60))
        {
            return;
        }

        game.Wait(0.5);
        pictures.Add(game.Shot("rewards-race-dealt" + suffix));
        Scratch(game, 0, 8);
        Scratch(game, 1, 40, watchAdStop: true);
        pictures.Add(game.Shot("rewards-race-watch-ad" + suffix));
        for (var slot = 0; slot < 3; slot++)
        {
            Scratch(game, slot, 200, done: true);
        }

        game.Wait(0.8);
        pictures.Add(game.Shot("rewards-race-claimed" + suffix));
        game.Wait(5.5);
        pictures.Add(game.Shot("rewards-race-closed" + suffix));
    }

    /// <summary>Strokes from the middle of a card's slot out to its edges, a golden turn apart.</summary>
    private static void Scratch(GameDriver game, int slot, int strokes, bool done = false, bool watchAdStop = false)
    {
        var cards = Game.Rewards.CardControl.instance;
        var surface = cards?.CardManager[slot];
        if (surface == null)
        {
            return;
        }

        var prize = surface.Node.GetInParent<Game.Rewards.ScratchCardPrize>();
        for (var i = 0; i < strokes && !(done && surface.Completed) && !(watchAdStop && prize?.isAdRequested == true);
             i++)
        {
            var angle = (i * 137.5f + slot * 40f) * MathF.PI / 180f;
            game.Drag("CardSlot:" + slot, 340f * MathF.Cos(angle), 340f * MathF.Sin(angle));
        }
    }
}
