using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Playtest;

/// <summary>
/// The monkey verb: random play for a number of game minutes, with no window and as fast as the machine allows,
/// repeatable from its seed. Every step presses, drags, drives, types, waits or moves the clock at random, and the
/// checks look for errors, dead ends, negative balances and a game stuck between scenes.
/// </summary>
public static class Monkey
{
    private const double DefaultMinutes = 10;

    /// <summary>One seed in this many plays the first launch from a fresh save; the others start past it, as a
    /// returning player does, so that the garage gets most of the play.</summary>
    private const int FirstLaunchEvery = 4;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var minutes = arguments.Operands.Count > 0
            ? double.Parse(arguments.Operands[0], CultureInfo.InvariantCulture)
            : DefaultMinutes;
        if (minutes <= 0)
        {
            throw new ArgumentException("monkey takes a number of game minutes above zero.");
        }

        var watch = Stopwatch.StartNew();
        using var game = new GameDriver(new DriverOptions
        {
            Seed = arguments.Seed,
            SaveFile = arguments.Save,
            Width = arguments.Width,
            Height = arguments.Height,
            OutputFolder = arguments.Out,
        });
        if (arguments.Save == null && arguments.Seed % FirstLaunchEvery != 0)
        {
            game.Preferences.SetInt(Keys.TutorialDone, 1);
        }

        // Warnings are no faults, but the table shows each once: they tell where the play went odd.
        var warned = new HashSet<string>();
        void OnLog(LogLevel level, string message)
        {
            if (level == LogLevel.Warning && warned.Add(message))
            {
                Console.WriteLine($"          warning: {message}");
            }
        }

        Log.Written += OnLog;
        var screen = new MonkeyScreen(game);
        var checks = new MonkeyChecks(game, screen, arguments.Seed);
        var hand = new MonkeyHand(game, screen, new Random(arguments.Seed));
        var scenes = new JsonArray();
        var scene = "";
        var end = minutes * 60;
        while (game.GameSeconds < end && !checks.Stuck)
        {
            if (game.SceneName != scene)
            {
                scene = game.SceneName;
                Console.WriteLine($"{game.GameSeconds,8:0.0}s  {checks.Step,5}  scene {scene}");
                scenes.Add(new JsonObject
                {
                    ["step"] = checks.Step,
                    ["gameSeconds"] = Math.Round(game.GameSeconds, 1),
                    ["scene"] = scene,
                });
            }

            try
            {
                var (action, anythingToPress) = hand.Act();
                checks.Acted(action);
                Console.WriteLine($"{game.GameSeconds,8:0.0}s  {checks.Step,5}  {action}");
                checks.Look();
                checks.LookForWayOut(anythingToPress);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                checks.Crashed(e);
            }
        }

        checks.Look();
        Log.Written -= OnLog;
        var wall = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"{checks.Step} actions, {scenes.Count} scene changes, {checks.Errors.Count} errors in " +
            $"{game.GameSeconds / 60:0.0} game minutes and {wall:0} s of real time");
        var result = new JsonObject
        {
            ["actions"] = checks.Step,
            ["scenes"] = scenes,
            ["errors"] = new JsonArray([.. checks.Errors.Select(e => (JsonNode)e.DeepClone())]),
            ["seed"] = arguments.Seed,
            ["minutes"] = Math.Round(game.GameSeconds / 60, 2),
            ["wallSeconds"] = Math.Round(wall, 1),
        };
        return (result, [.. checks.Errors.Select(e => $"{e["kind"]} at step {e["step"]}: {e["message"]}")]);
    }
}
