using Zenvale.Engine;

namespace Zenvale.Driving;

/// <summary>Drives one car from its inputs: engine, gears, brakes, steering and assists.</summary>
public sealed class CarController : Component
{
    /// <summary>Unsigned speed in km/h.</summary>
    public float Speed { get; set; }
}
