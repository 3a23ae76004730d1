/*
 * Feeds a script file to one GameDriver, top to bottom. Run opens the game, skips blank lines and
 * lines that start with #, echoes the rest with the game time and passes each to Act, which splits
 * it into a verb and its arguments and calls the matching driver method. The first line for which
 * Act gives false ends the script, yet the scene and preferences reached by then are still
 * returned.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zenvale.Engine.Platform;

namespace Zenvale.Playtest;

/// <summary>Plays a script of one action a line against the real game.</summary>
public static class PlayScript
{
    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        if (arguments.Operands.Count == 0)
        {
            throw new ArgumentException("play needs a script file.");
        }

        var lines = File.ReadAllLines(arguments.Operands[0]);
        // Declared before the driver so that it is disposed after it. Null when headless, and Draw
        // is then false.
        using var window = arguments.Headless ? null : WindowFactory.TryOpen(arguments.Width, arguments.Height);
        using var driver = new GameDriver(new DriverOptions
        {
            Seed = arguments.Seed,
            SaveFile = arguments.Save,
            Width = arguments.Width,
            Height = arguments.Height,
            OutputFolder = arguments.Out,
            Display = window,
            Draw = window != null,
        });
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            Console.WriteLine($"{driver.GameSeconds,8:0.00}s  {line}");
            if (!Act(driver, line))
            {
                break;
            }
        }

        var result = new JsonObject
        {
            ["scene"] = driver.SceneName,
            ["preferences"] = JsonNode.Parse(driver.SaveText()),
        };
        // The list is copied here because the driver is disposed as the method returns.
        return (result, driver.Problems.ToList());
    }

    /// <summary>Carries out one line; false stops the script.</summary>
    public static bool Act(GameDriver driver, string line)
    {
        var verb = line.Split(' ', 2)[0];
        // The length check covers a bare verb: "list" has no character after it, so a slice from 5
        // would throw. "tap Some Button" gives the verb "tap" and the rest "Some Button", inner
        // space kept.
        var rest = line.Length > verb.Length ? line[(verb.Length + 1)..].Trim() : "";
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (verb)
        {
            case "tap":
                return driver.Tap(rest);
            case "drag":
                return parts.Length == 3 && driver.Drag(parts[0], Number(parts[1]), Number(parts[2]));
            case "key":
                return parts.Length == 2 && driver.Key(parts[0], Number(parts[1]));
            case "type":
                driver.Type(rest);
                return true;
            case "wait":
                driver.Wait(Number(rest));
                return true;
            case "until":
                return driver.Until(rest);
            case "clock":
                driver.MoveClock(Number(rest));
                return true;
            case "shot":
                Console.WriteLine("          " + driver.Shot(rest));
                return true;
            case "list":
                foreach (var entry in driver.List())
                {
                    Console.WriteLine("          " + entry);
                }

                return true;
            default:
                return driver.Fail($"\"{verb}\" is not an action.");
        }
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every machine; text that is no number
    /// throws.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
