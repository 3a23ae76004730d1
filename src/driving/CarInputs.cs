namespace Zenvale.Driving;

/// <summary>
/// What a driver asks of a car this step. The player's controls, the computer driver and a replay all fill this
/// one record, so every car drives through the same physics.
/// </summary>
public struct CarInputs
{
    /// <summary>0 to 1.</summary>
    public float Throttle;

    /// <summary>0 to 1; held at a standstill it reverses.</summary>
    public float Brake;

    /// <summary>-1 full left to 1 full right.</summary>
    public float Steer;

    /// <summary>0 to 1.</summary>
    public float Handbrake;

    public bool Boost;
}
