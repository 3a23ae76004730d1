namespace Zenvale.Content.Cars;

/// <summary>Where the studio camera stands round the car.</summary>
public enum CarView
{
    FrontThreeQuarter,
    Front,
    Side,
    Rear,
    RearThreeQuarter,

    /// <summary>Where the race's chase camera follows the car: behind, just over the roof, looking down.</summary>
    Chase,
}
