using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Vehicles;

/// <summary>The full-screen drag area that orbits the walk camera; shown only while the driver walks.</summary>
public sealed class CameraOrbitDrag : Component
{
    public static CameraOrbitDrag? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);
}
