using Zenvale.Engine.Input;

namespace Zenvale.Driving;

/// <summary>The keyboard: each key holds or presses an on-screen control, as a further finger.</summary>
public sealed partial class Controls
{
    private bool leftKey;
    private bool rightKey;

    private void ReadKeys()
    {
        var input = Engine.Input;

        // Typing into a text field drives nothing. A key pressed and let go again within one frame is held for
        // that frame, so a quick tap still presses its control.
        var typing = input.TextCaptured;
        bool Held(Key key) => input.IsDown(key) || input.WasPressed(key);
        bool Down(Key a, Key b = Key.None) => !typing && (Held(a) || Held(b));
        bool Fresh(Key a, Key b = Key.None) => !typing && (input.WasPressed(a) || input.WasPressed(b));

        leftKey = Down(Key.Left, Key.A);
        rightKey = Down(Key.Right, Key.D);
        var gasDown = Down(Key.Up, Key.W);
        var freshGas = Fresh(Key.Up, Key.W);
        var playShown = Play is { Usable: true };

        // The play button covers the pedal: a fresh press of gas (or Enter) answers it first.
        if (playShown && (freshGas || Fresh(Key.Enter)))
        {
            Play!.Press();
        }

        Gas?.SetKey(gasDown && !playShown);
        if (GasSlider != null)
        {
            GasSlider.KeyHeld = gasDown && !playShown;
        }

        Brake?.SetKey(Down(Key.Down, Key.S));
        Left?.SetKey(leftKey);
        Right?.SetKey(rightKey);
        Handbrake?.SetKey(Down(Key.Space));
        Boost?.SetKey(Down(Key.LeftShift, Key.RightShift));
        Camera?.SetKey(Down(Key.C));
        Pause?.SetKey(Down(Key.Escape));
        if (!playShown && Fresh(Key.Enter))
        {
            Skip?.Press();
        }
    }
}
