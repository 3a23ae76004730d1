/*
 * Turns the command line into one run of a verb and an exit code. Main has Arguments.Parse read
 * the options, then hands the same Arguments to the class that serves the verb, which gives back a
 * JSON result and a list of problems. The problems are printed first and the JSON last, and
 * whether the list is empty decides between exit codes 0 and 1. A command line that can't be used
 * gives 2, with the usage text on the error stream.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>
/// Plays, photographs and measures the real game. Prints a table for people and, as its last line, one JSON
/// object; exits non-zero on an exception, a logged error or a missed step.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            var arguments = Arguments.Parse(args);
            JsonObject result;
            IReadOnlyList<string> problems;
            switch (arguments.Verb)
            {
                case "play":
                    (result, problems) = PlayScript.Run(arguments);
                    break;
                case "tour":
                    (result, problems) = Tour.Run(arguments);
                    break;
                case "handling":
                    (result, problems) = Handling.Run(arguments);
                    break;
                case "laps":
                    (result, problems) = Laps.Run(arguments);
                    break;
                // A case label must be a compile-time constant, so OneVerb has to stay a const in
                // its class; the same holds for the other OneVerb labels.
                case Laps.OneVerb:
                    (result, problems) = Laps.RunOne(arguments);
                    break;
                case "sweep":
                    (result, problems) = Sweep.Run(arguments);
                    break;
                case Sweep.OneVerb:
                    (result, problems) = Sweep.RunOne(arguments);
                    break;
                case "bench":
                    (result, problems) = Bench.Run(arguments);
                    break;
                case Bench.OneVerb:
                    (result, problems) = Bench.RunOne(arguments);
                    break;
                case "drift":
                    (result, problems) = DriftRun.Run(arguments);
                    break;
                case "savefuzz":
                    (result, problems) = SaveFuzz.Run(arguments);
                    break;
                case SaveFuzz.OneVerb:
                    (result, problems) = SaveFuzz.RunOne(arguments);
                    break;
                case "monkey":
                    (result, problems) = Monkey.Run(arguments);
                    break;
                default:
                    // An unknown verb is only noticed here, after parsing, and leaves without
                    // printing any JSON.
                    Console.Error.WriteLine(Arguments.Usage);
                    return 2;
            }

            foreach (var problem in problems)
            {
                Console.WriteLine("problem: " + problem);
            }

            // Kept unindented so that the whole object fits on one line, and written after the
            // problems so that a calling program can read just the last line of the output.
            Console.WriteLine(result.ToJsonString(new JsonSerializerOptions { WriteIndented = false }));
            return problems.Count == 0 ? 0 : 1;
        }
        catch (ArgumentException e)
        {
            // Catches what Parse throws for a missing value or verb as well as an
            // ArgumentException from a verb itself, such as play without a script file. Other
            // exception types pass through.
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Arguments.Usage);
            return 2;
        }
    }
}

/// <summary>The command line: a verb, its operands and the common options.</summary>
public sealed class Arguments
{
    /// <summary>
    /// Only printed, never parsed: a new verb or option has to be added here as well as in Main's
    /// switch or in Parse.
    /// </summary>
    public const string Usage =
        "usage: playtest VERB [--seed N] [--save FILE] [--size WxH] [--out DIR] [--headless] [--jobs N]\n" +
        "verbs: play FILE, tour [FILTER], handling [FILTER], laps [FILTER], lap TRACK normal|back C|X,\n" +
        "       sweep [FILTER [CLASS]], race WORLDTOUR|CAREER INDEX [CLASS],\n" +
        "       drift [PLACE], monkey [MINUTES], bench [PLACE], savefuzz [FILE]";

    public string Verb { get; private set; } = "";

    public List<string> Operands { get; } = [];

    public int Seed { get; private set; } = 1;

    /// <summary>
    /// Stays null unless --save is given.
    /// </summary>
    public string? Save { get; private set; }

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public string Out { get; private set; } = "playtest-out";

    public bool Headless { get; private set; }

    /// <summary>Most child processes at once for the verbs that use them; 0 lets the verb choose.</summary>
    public int Jobs { get; private set; }

    /// <summary>
    /// Reads the arguments from left to right in one pass. Options may stand before, between or
    /// after the verb and its operands, and an option given twice keeps its last value.
    /// </summary>
    public static Arguments Parse(string[] args)
    {
        var a = new Arguments();
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            // Moves the loop's own i forward, so the value is not read again as an argument. With
            // "--seed 7 play", i is 0 at --seed, Next gives "7" and leaves i at 1, and the loop
            // goes on to "play" at 2.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{arg} needs a value.");
            switch (arg)
            {
                case "--seed":
                    a.Seed = int.Parse(Next(), CultureInfo.InvariantCulture);
                    break;
                case "--save":
                    a.Save = Next();
                    break;
                case "--size":
                    var size = Next().Split('x');
                    // "1280x720" splits into two parts; "1280" gives one and "1x2x3" three, and
                    // both are refused before any number is parsed.
                    if (size.Length != 2)
                    {
                        throw new ArgumentException("--size takes WIDTHxHEIGHT, such as 1280x720.");
                    }

                    a.Width = int.Parse(size[0], CultureInfo.InvariantCulture);
                    a.Height = int.Parse(size[1], CultureInfo.InvariantCulture);
                    break;
                case "--out":
                    a.Out = Next();
                    break;
                case "--headless":
                    a.Headless = true;
                    break;
                case "--jobs":
                    a.Jobs = int.Parse(Next(), CultureInfo.InvariantCulture);
                    // Zero is refused because it is the default that means no --jobs was given.
                    if (a.Jobs < 1)
                    {
                        throw new ArgumentException("--jobs takes a number of at least 1.");
                    }

                    break;
                default:
                    // The first argument that is no option becomes the verb and later ones its
                    // operands: "play run.txt" gives the verb "play" and Operands[0] "run.txt".
                    if (a.Verb.Length == 0)
                    {
                        a.Verb = arg;
                    }
                    else
                    {
                        a.Operands.Add(arg);
                    }

                    break;
            }
        }

        // Reached with no arguments or with options alone, such as just --headless.
        if (a.Verb.Length == 0)
        {
            throw new ArgumentException("Say what to do.");
        }

        return a;
    }
}
