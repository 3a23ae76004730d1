namespace Zenvale.Engine.Platform;

/// <summary>Keeps the device's screen from dimming while the game runs. A desktop screen has no such time-out.</summary>
public static class ScreenSleep
{
    public static bool NeverSleep { get; set; }
}
