namespace Zenvale.Game.Services;

/// <summary>The device's local notifications: reminders that show while the game is closed.</summary>
public static class Notifications
{
    public static void Initialize()
    {
        // The notification service fills this in.
    }

    public static void Schedule(string title, string text, TimeSpan delay, string smallIcon, string largeIcon,
        string data)
    {
        // The notification service fills this in.
    }
}
