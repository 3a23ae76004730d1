using System.Text.Json.Nodes;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Playtest;

/// <summary>
/// What the monkey watches after every action: new logged errors and exceptions, a screen with no way out, a
/// negative balance of coins or tuning cards, and the game left in the transition scene. Each fault is kept once,
/// with the step that first showed it, the scene and the actions just before it.
/// </summary>
public sealed class MonkeyChecks(GameDriver game, MonkeyScreen screen, int seed)
{
    /// <summary>Game seconds with nothing to press and no key that helps before a screen counts as a dead end.</summary>
    public const double NoWayOutSeconds = 20;

    /// <summary>Game seconds the transition scene may stay before the game counts as stuck in it.</summary>
    public const double TransitionLimitSeconds = 60;

    /// <summary>How many of the last actions an error report carries.</summary>
    private const int ReportedActions = 8;

    private readonly List<JsonObject> errors = [];
    private readonly HashSet<string> seen = [];
    private readonly Queue<string> lastActions = new();
    private int problemsRead;
    private double wayOutSeen;
    private double transitionSince = -1;

    public IReadOnlyList<JsonObject> Errors => errors;

    /// <summary>A fault that leaves nothing more to play: the run ends on it.</summary>
    public bool Stuck { get; private set; }

    public int Step { get; private set; }

    public void Acted(string action)
    {
        Step++;
        lastActions.Enqueue(action);
        while (lastActions.Count > ReportedActions)
        {
            lastActions.Dequeue();
        }
    }

    public void Look()
    {
        for (; problemsRead < game.Problems.Count; problemsRead++)
        {
            Report("error", game.Problems[problemsRead]);
        }

        LookAtBalances();
        LookAtTransition();
    }

    /// <summary>
    /// Notes whether the screen offers a way on. When it has offered none for <see cref="NoWayOutSeconds"/>, the
    /// keys that could help (Esc, Enter) are tried once; a dead end is reported only if they change nothing.
    /// </summary>
    public void LookForWayOut(bool anythingToPress)
    {
        if (anythingToPress || screen.MayOfferNothing)
        {
            wayOutSeen = game.GameSeconds;
            return;
        }

        if (game.GameSeconds - wayOutSeen < NoWayOutSeconds)
        {
            return;
        }

        var scene = game.SceneName;
        foreach (var key in new[] { "Escape", "Enter" })
        {
            game.Key(key, 0.1);
            game.Wait(1);
            if (game.SceneName != scene || screen.MayOfferNothing || screen.Tappable().Count > 0)
            {
                Acted($"key {key} (nothing to press)");
                wayOutSeen = game.GameSeconds;
                return;
            }
        }

        Report("no way out", $"nothing to press and no key that helps for {NoWayOutSeconds:0} s in {scene}");
        Stuck = true;
    }

    public void Crashed(Exception e)
    {
        Report("exception", e.ToString());
        Stuck = true;
    }

    private void LookAtBalances()
    {
        var prefs = game.Preferences;
        Check(prefs.GetInt(Keys.TotalCoin), "stored coins");
        Check(prefs.GetInt(Keys.TotalTuningCard), "stored tuning cards");
        if (MenuControl.instance is { IsDestroyed: false } menu)
        {
            Check(menu.TotalCoin, "MenuControl.TotalCoin");
            Check(menu.TotalTuningCard, "MenuControl.TotalTuningCard");
        }

        void Check(int value, string what)
        {
            if (value < 0)
            {
                Report("negative balance", $"{what} is {value}");
            }
        }
    }

    private void LookAtTransition()
    {
        // The first launch's own screen shows over the transition scene and waits for the player.
        if (game.SceneName != SceneNames.Transition || GeneralManager.instance?.FirstOpenCanvas_Status == true)
        {
            transitionSince = -1;
            return;
        }

        if (transitionSince < 0)
        {
            transitionSince = game.GameSeconds;
        }
        else if (game.GameSeconds - transitionSince > TransitionLimitSeconds)
        {
            Report("stuck in transition",
                $"the transition scene has shown for {TransitionLimitSeconds:0} s on the way to " +
                (GeneralManager.instance?.NextSceneName ?? "nowhere"));
            Stuck = true;
        }
    }

    private void Report(string kind, string message)
    {
        // The same fault met again adds nothing: its first step is the one to replay.
        var firstLine = message.Split('\n')[0];
        if (!seen.Add(kind + ": " + firstLine))
        {
            return;
        }

        Console.WriteLine($"  ! step {Step}, {game.GameSeconds:0} s, {game.SceneName}: {kind}: {firstLine}");
        errors.Add(new JsonObject
        {
            ["kind"] = kind,
            ["message"] = message,
            ["seed"] = seed,
            ["step"] = Step,
            ["gameSeconds"] = Math.Round(game.GameSeconds, 1),
            ["scene"] = game.SceneName,
            ["lastActions"] = new JsonArray([.. lastActions.Select(a => (JsonNode)a)]),
        });
    }
}
