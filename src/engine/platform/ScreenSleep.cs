namespace Zenvale.Engine.Platform;

/// <summary>Keeps the device's screen from dimming while the game runs; a desktop screen has no time-out.</summary>
public static class ScreenSleep
{
    public static bool NeverSleep { get; set; }
}
