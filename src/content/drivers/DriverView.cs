namespace Zenvale.Content.Drivers;

/// <summary>Where the camera stands for a picture of the driver.</summary>
public enum DriverView
{
    FrontThreeQuarter,
    Front,
    Side,
    Portrait,
}
