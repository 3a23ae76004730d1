namespace Zenvale.Content.Catalogue;

/// <summary>The six base stats of a car, 0 to 10, in the game's stat order.</summary>
public readonly record struct CarStats(
    float Acceleration, float Speed, float Handling, float Braking, float Drifting, float Offroad)
{
    public static CarStats operator +(CarStats a, CarStats b) => new(
        a.Acceleration + b.Acceleration,
        a.Speed + b.Speed,
        a.Handling + b.Handling,
        a.Braking + b.Braking,
        a.Drifting + b.Drifting,
        a.Offroad + b.Offroad);
}
