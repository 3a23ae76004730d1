using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Driving;

/// <summary>
/// An on-screen driving button: held while any finger is on it or its key is down. A fresh press, by a finger or a
/// key, runs <see cref="Pressed"/>.
/// </summary>
public sealed class ControlsButton : Component, IPointerDown, IPointerUp
{
    private int fingers;

    /// <summary>Runs once for each fresh press.</summary>
    public UiEvent Pressed { get; } = new();

    /// <summary>The key cap drawn on the button, such as "W" or "SPACE"; empty for none.</summary>
    public string KeyCap { get; set; } = "";

    /// <summary>Its key is down this frame; set by <see cref="Controls"/>.</summary>
    public bool KeyHeld { get; private set; }

    public bool FingerHeld => fingers > 0;

    /// <summary>Held by a finger or a key: what the car reads and what the face lights up for.</summary>
    public bool Held => FingerHeld || KeyHeld;

    /// <summary>Shown and answering: a hidden button is neither pressed by fingers nor by keys.</summary>
    public bool Usable => IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public void OnPointerDown(PointerEvent e)
    {
        var fresh = !Held;
        fingers++;
        if (fresh)
        {
            Pressed.Invoke();
        }
    }

    public void OnPointerUp(PointerEvent e) => fingers = Math.Max(0, fingers - 1);

    /// <summary>Sets the key's part; a key going down on a button nothing holds presses it.</summary>
    public void SetKey(bool down)
    {
        var fresh = down && !Held && Usable;
        KeyHeld = down && Usable;
        if (fresh)
        {
            Pressed.Invoke();
        }
    }

    /// <summary>Presses it once, as a tap would, when it is shown.</summary>
    public void Press()
    {
        if (Usable)
        {
            Pressed.Invoke();
        }
    }

    protected override void OnDisabled()
    {
        fingers = 0;
        KeyHeld = false;
    }
}
