/*
 * Runs the garage once for each pairing of window size and language, six games when no language is
 * chosen, and collects their pictures and problems. Pages carries one game through the news and
 * the main menu, then the race modes and the profile, before handing the same game to the other
 * garage tours. Those rely on being given the main menu, so each page visited here is closed
 * again. Orbit and Poses look at the 3D set and run in just one of the games.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Zenvale.Desktop;
using Zenvale.Engine;
using Zenvale.Engine.Input;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs the garage: every page in English, German and Arabic at 16:9 and 4:3, and the 3D set from each
/// camera pose and in the middle of an orbit. Needs a real window with OpenGL (run under xvfb-run).
/// </summary>
public static class GarageTour
{
    /// <summary>
    /// The first size is also the one that gets the orbit and pose pictures, so reordering the list
    /// moves them to another size.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768)];
    private static readonly string[] Languages = ["en", "de", "ar"];

    /// <summary>Game seconds for a page change or a camera move to settle before a picture.</summary>
    private const double Settle = 1.2;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var pictures = new List<string>();
        var problems = new List<string>();
        // An optional second operand picks one language, in both sizes; an unknown one skips every
        // game.
        var only = arguments.Operands.Skip(1).FirstOrDefault();
        foreach (var (width, height) in Sizes)
        {
            foreach (var language in Languages)
            {
                if (only != null && only != language)
                {
                    continue;
                }

                // Becomes part of each file name, as in "garage-main-ar-1024x768"; without it the
                // games would overwrite each other's pictures.
                var suffix = $"-{language}-{width}x{height}";
                using var display = SdlDisplay.Open("Zenvale garage", width, height);
                // Declared after the display, so the game is disposed first, while its window
                // still exists.
                using var game = TourSheet.Returning(arguments, width, height, display, language);
                // The set is photographed without regard to language, so the English game at
                // 1280x720 is enough.
                Pages(game, suffix, pictures, language == "en" && width == Sizes[0].Width);
                problems.AddRange(game.Problems);
            }
        }

        return (TourSheet.Result(pictures, arguments, "sheet-garage.png"), problems);
    }

    private static void Pages(GameDriver game, string suffix, List<string> pictures, bool poses)
    {
        if (!game.Until(nameof(MenuControl.UI_JoinRaceButton), 30))
        {
            return;
        }

        game.Wait(2.5);
        pictures.Add(game.Shot("garage-news" + suffix));
        // A tap on a button that isn't shown counts as a problem, so the script expects the news
        // button to be there both times.
        game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button));
        game.Wait(0.5);
        game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button));
        game.Wait(Settle);
        pictures.Add(game.Shot("garage-main" + suffix));
        if (poses)
        {
            Orbit(game, suffix, pictures);
            Poses(game, suffix, pictures);
        }

        game.Tap(nameof(MenuControl.UI_JoinRaceButton));
        game.Wait(Settle);
        pictures.Add(game.Shot("garage-race-modes" + suffix));
        game.Tap(nameof(MenuControl.UI_JoinRaceButton_Back));
        game.Wait(Settle);
        game.Tap(nameof(MenuControl.UI_ProfileButton));
        game.Wait(Settle);
        pictures.Add(game.Shot("garage-profile" + suffix));
        game.Tap(nameof(MenuControl.PlayerNameSave));
        // The text goes to the input state and not to a named control, so the tap on the name
        // field has to come first. It mixes an emoji with a long right-to-left phrase to strain
        // the layout.
        game.Type(" 🏁 سائق السرعة الفائقة على الطريق الطويل");
        game.Wait(0.3);
        pictures.Add(game.Shot("garage-profile-long-name" + suffix));
        game.Key(nameof(Key.Enter), 0.1);
        game.Tap(nameof(MenuControl.UI_ProfileButton_Back));
        game.Wait(Settle);
        pictures.Add(game.Shot("garage-main-long-name" + suffix));
        GarageServicesTour.Pages(game, suffix, pictures);
        GarageCarsTour.Pages(game, suffix, pictures);
        GarageShopTour.Pages(game, suffix, pictures);
        TournamentTour.Pages(game, suffix, pictures);
    }

    /// <summary>Half way through a drag round the car, and the view a second after it.</summary>
    private static void Orbit(GameDriver game, string suffix, List<string> pictures)
    {
        // Feeds the pointer directly, because the driver's Drag starts from a named control and
        // this drag starts on the open scene. At 1280x720 it begins at (640, 396) and moves 12 by
        // 1.5 pixels a frame, reaching (1000, 441) after 30 frames.
        var input = game.Engine.Input;
        var start = new Vector2(game.Options.Width * 0.5f, game.Options.Height * 0.55f);
        input.PointerMoved(InputState.MouseId, start);
        input.PointerPressed(InputState.MouseId, start);
        game.Step();
        for (var i = 1; i <= 30; i++)
        {
            input.PointerMoved(InputState.MouseId, start + new Vector2(i * 12f, i * 1.5f));
            game.Step();
        }

        // The pointer is still held down here, so the picture shows the orbit before the view
        // returns.
        game.Wait(0.4);
        pictures.Add(game.Shot("garage-orbit" + suffix));
        input.PointerReleased(InputState.MouseId, start + new Vector2(360f, 45f));
        // Waits out the menu's own delay before the return, then the usual time for the camera to
        // settle.
        game.Wait(MenuControl.OrbitReturnDelay + Settle);
        pictures.Add(game.Shot("garage-after-orbit" + suffix));
    }

    /// <summary>The set alone from each pose the menu camera's animator holds.</summary>
    private static void Poses(GameDriver game, string suffix, List<string> pictures)
    {
        var menu = MenuControl.instance;
        var ui = menu?.MenuPanel?.Node;
        if (menu?.MenuCamera == null || ui == null)
        {
            return;
        }

        // Hides the interface so that only the set is drawn. It has to be shown again below, as
        // taps find only active nodes.
        ui.SetActive(false);
        // The main pose comes last, so the camera is back where the main menu's next steps expect
        // it.
        foreach (var (trigger, name) in new[]
        {
            (MenuControl.ShowroomTrigger, "showroom"),
            (MenuControl.CarStoreTrigger, "car-store"),
            (MenuControl.GarageTrigger, "main"),
        })
        {
            menu.ResetAllCameraTriggers();
            menu.MenuCamera.SetTrigger(trigger);
            game.Wait(Settle);
            pictures.Add(game.Shot("garage-pose-" + name + suffix));
        }

        ui.SetActive(true);
        game.Wait(0.3);
    }
}
