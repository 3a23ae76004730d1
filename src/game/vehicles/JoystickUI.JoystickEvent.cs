/*
 * Wraps a private listener list for the joystick, which invokes it with the new output when the
 * knob moves and with zero when it is released.
 */
using System.Numerics;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Vehicles;

public sealed partial class JoystickUI
{
    /// <summary>Raised with every new output of the joystick.</summary>
    public sealed class JoystickEvent
    {
        private readonly UiEvent<Vector2> listeners = new();

        public void AddListener(Action<Vector2> listener) => listeners.AddListener(listener);

        public void RemoveListener(Action<Vector2> listener) => listeners.RemoveListener(listener);

        public void Invoke(Vector2 value) => listeners.Invoke(value);
    }
}
