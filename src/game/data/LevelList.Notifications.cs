using Zenvale.Game.Services;

namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    // The two icon names go in crossed: the build's icons carry each other's names.
    private const string NotificationSmallIcon = "large_icon";
    private const string NotificationLargeIcon = "small_icon";
    private const string NotificationData = "Zenvale";
    private static readonly TimeSpan NotificationLag = TimeSpan.FromSeconds(10);

    /// <summary>The party's reminders: hours after its start, title and text. Fixed texts, not translated.</summary>
    private static readonly (int Hours, string Title, string Text)[] PartyReminders =
    [
        (24, "🎉 Zenvale Awaits!", "The party’s back. Join in."),
        (48, "🎮 Festival Stage Open!", "No rules. Just speed."),
        (72, "🔥 A-Class Speed Fest!", "Only the best hit the road."),
        (120, "🏁 Race Begins Now!", "Drift. Win. Repeat."),
        (168, "🎧 The Zenvale Misses You", "Your car’s still waiting at the starting line."),
    ];

    public string NotificationTitle = "";
    public string NotificationDescription = "";
    public TimeSpan NotificationTimer;

    /// <summary>Schedules the party's five reminders; those of an earlier party stay.</summary>
    public void CreateNotification()
    {
        Notifications.Initialize();
        foreach (var (hours, title, text) in PartyReminders)
        {
            NotificationTitle = title;
            NotificationDescription = text;
            NotificationTimer = TimeSpan.FromHours(hours) + NotificationLag;
            Notifications.Schedule(NotificationTitle, NotificationDescription, NotificationTimer,
                NotificationSmallIcon, NotificationLargeIcon, NotificationData);
        }
    }
}
