using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.World;

/// <summary>The weather of a race or open-world scene.</summary>
public sealed partial class weatherManager : Component
{
    public static weatherManager? instance;
    public enum Weathers
    {
        Cloudy_1 = 0,
        Cloudy_2 = 1,
        Cloudy_3 = 2,
        PartlyCloudy_1 = 3,
        PartlyCloudy_2 = 4,
        Clear_1 = 5,
        Sunset_1 = 6,
        Night_1 = 7,
    }

    public enum Precipitations
    {
        Sunny = 0,
        Rainy = 1,
        Snowy = 2,
        AfterRain = 3,
    }

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    /// <summary>Gives a car's paint the wet look of the current weather.</summary>
    public void SetWetTexture(CarInfo info)
    {
        // The weather fills this in.
    }
}
