using System.Globalization;
using System.Numerics;
using Zenvale.Engine.Input;
using Zenvale.Engine.Ui;
using Zenvale.Game.Race;
using Zenvale.Game.Rewards;

namespace Zenvale.Playtest;

/// <summary>
/// The monkey's hand: one random action a call, through the same input path as a player. Back and close buttons
/// are pressed less often than others so that the monkey gets deep into screens, and a running race is mostly
/// driven for a few seconds at a time.
/// </summary>
public sealed class MonkeyHand(GameDriver game, MonkeyScreen screen, Random random)
{
    /// <summary>Weight of a back, close or exit button against 1 for any other control.</summary>
    private const double WayBackWeight = 0.25;

    private const int DragFrames = 20;
    private const float DragReach = 500f;

    private static readonly string[] WayBackWords = ["Back", "Close", "Exit", "Cancel", "No"];

    private static readonly Key[] Steering = [Key.A, Key.D];

    private static readonly string[] Typed =
    [
        "a", "Zen", "Racer 7", "ÇĞİÖŞÜ", "Гонщик", "متسابق", "🏁🚗", "  ", "0123456789",
        "A very long name that goes on and on past any limit",
    ];

    /// <summary>Does one thing; says what it did and whether there was a control to press before it.</summary>
    public (string Action, bool AnythingToPress) Act()
    {
        var taps = screen.Tappable();
        var surfaces = screen.Draggable();
        var race = screen.Race;
        var driving = race is { Current_RaceStatus: GameControl.RaceStatus.RaceStart };
        if (game.Ui.FocusedField != null && random.NextDouble() < 0.6)
        {
            return (Type(), true);
        }

        var roll = random.NextDouble();
        if (driving && roll < 0.55)
        {
            return (Drive(), true);
        }

        roll = random.NextDouble();
        string action;
        if (roll < 0.62 && taps.Count > 0)
        {
            action = Tap(taps);
        }
        else if (roll < 0.74)
        {
            action = Drag(surfaces);
        }
        else if (roll < 0.80)
        {
            game.Key("Escape", 0.1);
            action = "key Escape";
        }
        else if (roll < 0.85)
        {
            action = MoveClock();
        }
        else if (roll < 0.88)
        {
            var key = random.NextDouble() < 0.5 ? "Enter" : "C";
            game.Key(key, 0.1);
            action = "key " + key;
        }
        else
        {
            var seconds = 0.3 + random.NextDouble() * 5;
            game.Wait(seconds);
            action = string.Create(CultureInfo.InvariantCulture, $"wait {seconds:0.0}");
        }

        // A card to scratch or a list to pull is as much a way on as a button.
        return (action, taps.Count > 0 || surfaces.Count > 0);
    }

    private string Tap(List<MonkeyScreen.Target> taps)
    {
        var weights = taps.Select(t => IsWayBack(t.Node.Name) ? WayBackWeight : 1.0).ToArray();
        var pick = random.NextDouble() * weights.Sum();
        var chosen = taps[^1];
        for (var i = 0; i < taps.Count; i++)
        {
            pick -= weights[i];
            if (pick < 0)
            {
                chosen = taps[i];
                break;
            }
        }

        var input = game.Engine.Input;
        input.PointerMoved(InputState.MouseId, chosen.Pixel);
        input.PointerPressed(InputState.MouseId, chosen.Pixel);
        game.Step();
        input.PointerReleased(InputState.MouseId, chosen.Pixel);
        game.Step();
        return "tap " + chosen.Node.Name;
    }

    private static bool IsWayBack(string name) =>
        WayBackWords.Any(w => name.Contains(w, StringComparison.Ordinal));

    private string Drag(List<MonkeyScreen.Target> surfaces)
    {
        if (surfaces.Count == 0)
        {
            game.Wait(0.5);
            return "wait 0.5 (nothing to drag)";
        }

        var chosen = surfaces[random.Next(surfaces.Count)];
        if (chosen.Node.Get<ScratchSurface>() != null && random.NextDouble() < 0.5)
        {
            return Scratch(chosen);
        }

        var delta = new Vector2(Reach(), random.NextDouble() < 0.5 ? Reach() : 0f);
        if (random.NextDouble() < 0.5)
        {
            (delta.X, delta.Y) = (delta.Y, delta.X);
        }

        var input = game.Engine.Input;
        var pixels = delta * game.Ui.Scale;
        input.PointerMoved(InputState.MouseId, chosen.Pixel);
        input.PointerPressed(InputState.MouseId, chosen.Pixel);
        game.Step();
        for (var i = 1; i <= DragFrames; i++)
        {
            input.PointerMoved(InputState.MouseId, chosen.Pixel + pixels * i / DragFrames);
            game.Step();
        }

        input.PointerReleased(InputState.MouseId, chosen.Pixel + pixels);
        game.Step();
        return string.Create(CultureInfo.InvariantCulture, $"drag {chosen.Node.Name} {delta.X:0} {delta.Y:0}");

        float Reach() => (float)(random.NextDouble() * 2 - 1) * DragReach;
    }

    /// <summary>Rubs the whole card in one zig-zag stroke, row by row, as a finger scratches it.</summary>
    private string Scratch(MonkeyScreen.Target card)
    {
        game.ScratchAt(card.Node, card.Pixel);
        return "scratch " + card.Node.Name;
    }

    /// <summary>Holds gas or brake for a few seconds, steering now and then, with handbrake, boost and the
    /// computer driver's key L sometimes.</summary>
    private string Drive()
    {
        if (random.NextDouble() < 0.08)
        {
            game.Key("L", 0.1);
            return "key L";
        }

        var input = game.Engine.Input;
        var pedal = random.NextDouble() < 0.85 ? Key.W : Key.S;
        var held = new List<Key> { pedal };
        if (random.NextDouble() < 0.2)
        {
            held.Add(Key.LeftShift);
        }

        if (random.NextDouble() < 0.15)
        {
            held.Add(Key.Space);
        }

        var seconds = 1 + random.NextDouble() * 5;
        foreach (var key in held)
        {
            input.KeyChanged(key, true);
        }

        var steer = Key.None;
        var end = game.GameSeconds + seconds;
        while (game.GameSeconds < end)
        {
            // A new steering choice about twice a second: left, right or straight.
            var next = random.NextDouble() < 0.4 ? Key.None : Steering[random.Next(Steering.Length)];
            if (next != steer)
            {
                if (steer != Key.None)
                {
                    input.KeyChanged(steer, false);
                }

                if (next != Key.None)
                {
                    input.KeyChanged(next, true);
                }

                steer = next;
            }

            game.Wait(0.5);
        }

        if (steer != Key.None)
        {
            input.KeyChanged(steer, false);
        }

        foreach (var key in held)
        {
            input.KeyChanged(key, false);
        }

        game.Step();
        return string.Create(CultureInfo.InvariantCulture, $"drive {string.Join('+', held)} {seconds:0.0} s");
    }

    /// <summary>Minutes to days ahead, or now and then a little back, as a phone's clock may be set.</summary>
    private string MoveClock()
    {
        var seconds = random.Next(5) switch
        {
            0 => -60.0 * random.Next(1, 30),
            1 => 60.0 * random.Next(1, 60),
            2 => 3600.0 * random.Next(1, 24),
            _ => 86400.0 * random.Next(1, 4),
        };
        game.MoveClock(seconds);
        game.Step();
        return string.Create(CultureInfo.InvariantCulture, $"clock {seconds:+0;-0}");
    }

    private string Type()
    {
        var text = Typed[random.Next(Typed.Length)];
        game.Type(text);
        if (random.NextDouble() < 0.3)
        {
            game.Key(random.NextDouble() < 0.5 ? "Backspace" : "Enter", 0.1);
        }

        return $"type \"{text}\"";
    }
}
