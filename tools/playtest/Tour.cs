using System.Text.Json.Nodes;
using SkiaSharp;
using Zenvale.Game.Core;

namespace Zenvale.Playtest;

/// <summary>Photographs every screen at the sizes the game must look right at, and lays them out on a sheet.</summary>
public static class Tour
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var filter = arguments.Operands.FirstOrDefault() ?? "";
        var pictures = new List<string>();
        var problems = new List<string>();
        foreach (var (width, height) in Sizes)
        {
            var suffix = $"-{width}x{height}";
            using var driver = new GameDriver(new DriverOptions
            {
                Seed = arguments.Seed,
                SaveFile = arguments.Save,
                Width = width,
                Height = height,
                OutputFolder = arguments.Out,
            });
            foreach (var (name, reach) in Stops())
            {
                if (!name.Contains(filter, StringComparison.OrdinalIgnoreCase))
                {
                    continue;
                }

                if (reach(driver))
                {
                    pictures.Add(driver.Shot(name + suffix));
                }
            }

            problems.AddRange(driver.Problems);
        }

        if (pictures.Count > 0)
        {
            pictures.Add(ContactSheet.Write(pictures, Path.Combine(arguments.Out, "sheet-screens.png")));
        }

        foreach (var picture in pictures)
        {
            Console.WriteLine(picture);
        }

        var list = new JsonArray();
        foreach (var p in pictures)
        {
            list.Add(p);
        }

        return (new JsonObject { ["pictures"] = list }, problems);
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
    }
}
