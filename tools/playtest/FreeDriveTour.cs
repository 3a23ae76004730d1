/*
 * Plays free drive as one scripted visit per language, each on its own window and its own
 * GameDriver, and gathers the picture paths and problems of all the visits. Run opens the games
 * and hands the paths to TourSheet.Result; Visit walks from the main menu into the open world and
 * through the screens. Its steps build on each other, so a tap moved or dropped changes what later
 * pictures show. A tap that misses throws nothing: GameDriver records it as a problem and the
 * visit goes on.
 */
using System.Text.Json.Nodes;
using Zenvale.Content.Screens.FreeDrive;
using Zenvale.Desktop;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.World;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs free drive in English and Arabic: the driving screen with the rental button in each of its states,
/// the rental panel with rows ready, driven and used up, the weather pickers, and the driver out walking. Needs a
/// real window with OpenGL.
/// </summary>
public static class FreeDriveTour
{
    private const int Width = 1280;
    private const int Height = 720;
    private const double Settle = 1.2;
    private static readonly string[] Languages = ["en", "ar"];

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        Directory.CreateDirectory(arguments.Out);
        var pictures = new List<string>();
        var problems = new List<string>();
        // The second operand narrows the run to one language; a value outside the list matches
        // none, so no game opens.
        var only = arguments.Operands.Skip(1).FirstOrDefault();
        foreach (var language in Languages.Where(l => only == null || l == only))
        {
            using var display = SdlDisplay.Open("Zenvale free drive", Width, Height);
            using var game = TourSheet.Returning(arguments, Width, Height, display, language);
            Visit(game, "-" + language, pictures);
            // Copied while the driver is alive; errors logged during its disposal are not
            // collected.
            problems.AddRange(game.Problems);
        }

        return (TourSheet.Result(pictures, arguments, "sheet-freedrive.png"), problems);
    }

    private static void Visit(GameDriver game, string suffix, List<string> pictures)
    {
        // Until has already recorded the problem when it gives up, so returning is enough here and
        // at the scene wait below.
        if (!game.Until(nameof(MenuControl.UI_JoinRaceButton), 30))
        {
            return;
        }

        game.Wait(2.5);
        game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button));
        game.Wait(0.5);
        game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button));
        game.Wait(1);
        game.Tap(nameof(MenuControl.UI_OpenWorldButton));
        if (!game.Until(SceneNames.FestivalZone, 60))
        {
            return;
        }

        game.Wait(3);
        // Read only after the scene wait, because the "!" checks nothing and a null would throw at
        // the first use.
        var world = OpenWorldGameControl.instance!;
        Shot(game, "freedrive-drive-ready" + suffix, pictures);
        game.Tap(nameof(OpenWorldGameControl.UI_RentalCarsPanelOpen));
        Shot(game, "freedrive-panel-ready" + suffix, pictures);
        // The ":3" is part of the node name that Tap looks up, and matches index 3 of RentalCar
        // below.
        game.Tap(nameof(OpenWorldGameControl.UI_SelectRentalCar) + ":3");
        game.Key("W", 2);
        Shot(game, "freedrive-drive-rental" + suffix, pictures);

        // The rental's time runs out on the spot rather than in five minutes of waiting.
        world.RentalCar[3].RentTimer = 0.05f;
        game.Wait(0.5);
        Shot(game, "freedrive-panel-used" + suffix, pictures);
        game.Tap(nameof(OpenWorldGameControl.UI_SelectRentalCar) + ":0");
        // Row 0 was just chosen, so every row after it is marked complete. The statuses are set
        // directly, so the button check is called by hand afterwards.
        foreach (var row in world.RentalCar.Skip(1))
        {
            row.Status = OpenWorldGameControl.RentalCarStatus.Complete;
        }

        world.RentCarButtonCheck();
        Shot(game, "freedrive-drive-newlist" + suffix, pictures);

        game.Tap(nameof(OpenWorldGameControl.WeatherChange_Button));
        game.Tap(nameof(OpenWorldGameControl.UI_WeatherSelect) + ":6");
        game.Tap(nameof(OpenWorldGameControl.UI_PrecipitationSelect) + ":1");
        Shot(game, "freedrive-weather" + suffix, pictures);
        game.Tap(WeatherPicker.CloseHandler);
        game.Wait(1);
        Shot(game, "freedrive-sunset-rain" + suffix, pictures);
        game.Tap(WalkSwitch.WalkHandler);
        game.Key("W", 1.5);
        Shot(game, "freedrive-walk" + suffix, pictures);
        game.Tap(WalkSwitch.DriveHandler);
    }

    /// <summary>
    /// Tap returns after two frames, so the wait of 1.2 s, or 72 frames, lets the screen settle
    /// first.
    /// </summary>
    private static void Shot(GameDriver game, string name, List<string> pictures)
    {
        game.Wait(Settle);
        pictures.Add(game.Shot(name));
    }
}
