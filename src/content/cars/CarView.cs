namespace Zenvale.Content.Cars;

/// <summary>Where the studio camera stands round the car.</summary>
public enum CarView
{
    FrontThreeQuarter,
    Front,
    Side,
    Rear,
    RearThreeQuarter,
}
