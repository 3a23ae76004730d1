using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Vehicles;

/// <summary>The on-screen walking joystick.</summary>
public sealed class JoystickUI : Component
{
    public static JoystickUI? instance;

    /// <summary>The output: x sideways, y forward, each in [-1, 1], length at most 1.</summary>
    public Vector2 _sonucDeger;

    public Vector2 sonuc => _sonucDeger;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);
}
