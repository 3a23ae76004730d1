using Zenvale.Desktop;
using Zenvale.Engine.Platform;

namespace Zenvale.Playtest;

/// <summary>Opens a real window when there is a display; without one the tool draws off-screen.</summary>
public static class WindowFactory
{
    public static IDisplay? TryOpen(int width, int height)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            return SdlDisplay.Open("Zenvale", width, height);
        }
        catch (DisplayUnavailableException e)
        {
            Console.Error.WriteLine(e.Message + " Drawing off-screen instead.");
            return null;
        }
    }
}
