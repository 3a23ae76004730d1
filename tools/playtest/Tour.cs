/*
 * Takes screenshots of the game's screens and gathers them on one sheet, with the first operand
 * choosing between a dedicated tour and the general walk. Run hands back a dedicated tour's result
 * as it stands; otherwise it starts one GameDriver per entry of Sizes and leads it through Stops.
 * Each stop's delegate changes that same running game and reports whether its screen was reached.
 * The order of the stops matters, because several begin by closing what the one before left open.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Services;

namespace Zenvale.Playtest;

/// <summary>Photographs every screen at the sizes the game must look right at, and lays them out on a sheet.</summary>
public static class Tour
{
    /// <summary>
    /// The sizes differ in shape as well as in pixels: width over height is about 1.78, 1.33 and
    /// 2.37.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        // Dedicated tours need the exact word, case included, and are tried first; other text
        // filters the stop names below. Without an operand the filter is empty, which every name
        // contains, so no stop is left out.
        var filter = arguments.Operands.FirstOrDefault() ?? "";
        if (filter == "cars")
        {
            return CarTour.Run(arguments);
        }

        if (filter == "drivers")
        {
            return DriverTour.Run(arguments);
        }

        if (filter == "garage")
        {
            return GarageTour.Run(arguments);
        }

        if (filter == "puzzle")
        {
            return PuzzleTour.Run(arguments);
        }

        if (filter == "career")
        {
            return CareerTour.Run(arguments);
        }

        if (filter == "weather")
        {
            // The second operand goes along as the tour's own choice, null when it was not given.
            return WeatherTour.Run(arguments, arguments.Operands.Skip(1).FirstOrDefault());
        }

        if (filter == "hud")
        {
            return HudTour.Run(arguments);
        }

        if (filter == "finish")
        {
            return FinishTour.Run(arguments, arguments.Operands.Skip(1).FirstOrDefault(),
                arguments.Operands.Skip(2).FirstOrDefault());
        }

        if (filter == "walk")
        {
            return WalkTour.Run(arguments);
        }

        if (filter is "cockpit" or "cameras")
        {
            return CockpitTour.Run(arguments, filter == "cameras");
        }

        if (filter == "rewards")
        {
            return RewardsTour.Run(arguments);
        }

        if (filter == "race")
        {
            return RaceTour.Run(arguments);
        }

        if (filter == "island")
        {
            return IslandTour.Run(arguments, arguments.Operands.Skip(1).FirstOrDefault());
        }

        if (filter == "freedrive")
        {
            return FreeDriveTour.Run(arguments);
        }

        if (filter == "tracks")
        {
            return TrackTour.Run(arguments, arguments.Operands.Skip(1).FirstOrDefault());
        }

        var pictures = new List<string>();
        var problems = new List<string>();
        foreach (var (width, height) in Sizes)
        {
            // Keeps the names of one stop's pictures apart across sizes, as in popup-1280x720 and
            // popup-1024x768.
            var suffix = $"-{width}x{height}";
            // Disposed at the end of each pass, so one size's game ends before the next starts;
            // its problems are copied out before that.
            using var driver = new GameDriver(new DriverOptions
            {
                Seed = arguments.Seed,
                SaveFile = arguments.Save,
                Width = width,
                Height = height,
                OutputFolder = arguments.Out,
            });
            // Every stop runs, since each leads to the next; only those the filter names are photographed.
            foreach (var (name, reach) in Stops())
            {
                // The reach call must stand first: behind the name test, && would skip it for
                // filtered-out stops. False costs only that picture, and the walk goes on.
                // "settings" matches five names, so three sizes give at most fifteen pictures.
                if (reach(driver) && name.Contains(filter, StringComparison.OrdinalIgnoreCase))
                {
                    pictures.Add(driver.Shot(name + suffix));
                }
            }

            problems.AddRange(driver.Problems);
        }

        return (TourSheet.Result(pictures, arguments, "sheet-screens.png"), problems);
    }

    /// <summary>Each stop brings the game to a screen; they run in order on one game.</summary>
    private static IEnumerable<(string Name, Func<GameDriver, bool> Reach)> Stops()
    {
        yield return ("loading-start", d =>
        {
            d.Wait(0.8);
            return true;
        }
        );
        yield return ("loading-managers", d =>
        {
            // Counts on from the stop before: 0.8 and 2.5 make 3.3 seconds of waiting.
            d.Wait(2.5);
            return true;
        }
        );
        yield return ("first-launch", d => d.Until(nameof(GeneralManager.FirstRace_CareerStart)));
        yield return ("popup", d =>
        {
            GeneralManager.instance?.ShowPopup("NEW SUIT UNLOCKED", "The Sunburst suit is now in your wardrobe.");
            d.Wait(0.5);
            return true;
        }
        );
        yield return ("settings-graphics", d =>
        {
            // The popup is closed here and not in its own stop, since the picture is taken after
            // that stop returns.
            d.Tap(nameof(GeneralManager.ClosePopup));
            GameSettings.instance?.OpenSettingsPanel();
            d.Wait(0.5);
            return d.Until(nameof(GameSettings.LowQuality), 2);
        }
        );
        yield return ("settings-game", d => TapAndSettle(d, nameof(GameSettings.GameSettingsButton)));
        yield return ("settings-layout", d => TapAndSettle(d, nameof(GameSettings.ControllerCustomize)));
        yield return ("settings-other", d =>
            d.Tap(nameof(GameSettings.ControllerBack)) && TapAndSettle(d, nameof(GameSettings.OtherSettingsButton)));
        yield return ("settings-language", d => TapAndSettle(d, nameof(GameSettings.NextLanguage)));
        yield return ("rate-us", d =>
        {
            // Undoes the language step of the previous stop, then leaves the settings before the
            // next panel is opened directly.
            d.Tap(nameof(GameSettings.PrevLanguage));
            d.Tap(nameof(GameSettings.BackSettingsButton));
            GameSettings.instance?.RateUs_Panel?.SetActive(true);
            d.Wait(0.5);
            return d.Until(nameof(GameSettings.UI_RateUsButton), 2);
        }
        );
        yield return ("offline", d =>
        {
            d.Tap(nameof(GameSettings.RateUsPanelClose));
            GameSettings.instance?.Offline_Panel?.SetActive(true);
            d.Wait(0.5);
            return d.Until(nameof(GameSettings.OfflinePanelClose), 2);
        }
        );
        yield return ("notices", d =>
        {
            d.Tap(nameof(GameSettings.OfflinePanelClose));
            // Due after one second, so the wait of two below outlasts the delay before the
            // picture.
            Notifications.Schedule("🏁 The car party is on!", "Seven days, seven cars. Come and race.",
                TimeSpan.FromSeconds(1), "", "", "");
            MissionList.instance?.MissionSucces(2);
            d.Wait(2);
            return true;
        }
        );
    }

    /// <summary>
    /// Waits even when the tap fails, and returns only whether the tap worked, not whether a new
    /// screen came up.
    /// </summary>
    private static bool TapAndSettle(GameDriver driver, string control)
    {
        var tapped = driver.Tap(control);
        driver.Wait(0.5);
        return tapped;
    }
}
