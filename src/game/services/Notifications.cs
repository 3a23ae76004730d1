using System.Globalization;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Game.Services;

/// <summary>
/// The local-notification service. What is scheduled is kept in the saved state, in scheduling order, so it
/// survives closing the game; <see cref="NotificationCentre"/> shows each one when it falls due.
/// </summary>
public static class Notifications
{
    /// <summary>Most notifications kept waiting; beyond it the earliest scheduled one is dropped.</summary>
    public const int MaxPending = 64;

    private const string DueFormat = "O";

    /// <summary>The due keys of every place in the list, made once: <see cref="AnyDue"/> reads them every frame.
    /// </summary>
    private static readonly string[] DueKeys = [.. Enumerable.Range(0, MaxPending).Select(Keys.NotificationDue)];

    /// <summary>Makes the service ready: entries whose due time can't be read are dropped, so one damaged
    /// entry never holds up the rest.</summary>
    public static void Initialize() => Save(Pending());

    /// <summary>Schedules a notification <paramref name="delay"/> from now. The icons and the data are the
    /// platform's business and are not kept; a notification with neither title nor text is refused.</summary>
    public static void Schedule(string title, string text, TimeSpan delay, string smallIcon, string largeIcon,
        string data)
    {
        if (NoticeContent.Of(title, text).IsEmpty)
        {
            Log.Warning("A notification with no title and no text is not scheduled.");
            return;
        }

        var items = Pending();
        items.Add(new ScheduledNotification(title, text, Now() + delay));
        if (items.Count > MaxPending)
        {
            items.RemoveRange(0, items.Count - MaxPending);
        }

        Save(items);
    }

    /// <summary>Every readable waiting notification, in scheduling order.</summary>
    public static List<ScheduledNotification> Pending()
    {
        // Never more than the most kept waiting, whatever a damaged count says.
        var count = Math.Clamp(Prefs.GetInt(Keys.NotificationCount), 0, MaxPending);
        var items = new List<ScheduledNotification>(count);
        for (var i = 0; i < count; i++)
        {
            var dueText = Prefs.GetString(Keys.NotificationDue(i));
            if (DateTimeOffset.TryParseExact(dueText, DueFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.None, out var due))
            {
                items.Add(new ScheduledNotification(Prefs.GetString(Keys.NotificationTitle(i)),
                    Prefs.GetString(Keys.NotificationText(i)), due));
            }
        }

        return items;
    }

    /// <summary>Removes and returns the notifications due at <paramref name="time"/>, earliest first.</summary>
    public static List<ScheduledNotification> TakeDue(DateTimeOffset time)
    {
        var items = Pending();
        var due = items.Where(n => n.Due <= time).OrderBy(n => n.Due).ToList();
        if (due.Count > 0)
        {
            Save(items.Where(n => n.Due > time).ToList());
        }

        return due;
    }

    /// <summary>Removes and returns the notification that fell due first by <paramref name="time"/>, if any.</summary>
    public static ScheduledNotification? TakeNextDue(DateTimeOffset time)
    {
        var items = Pending();
        var next = items.Where(n => n.Due <= time).OrderBy(n => n.Due).FirstOrDefault();
        if (next != null)
        {
            items.Remove(next);
            Save(items);
        }

        return next;
    }

    /// <summary>Whether a readable waiting notification is due at <paramref name="time"/>: asked every frame, so
    /// it reads only the due times and builds nothing.</summary>
    public static bool AnyDue(DateTimeOffset time)
    {
        var count = Math.Clamp(Prefs.GetInt(Keys.NotificationCount), 0, MaxPending);
        for (var i = 0; i < count; i++)
        {
            if (DateTimeOffset.TryParseExact(Prefs.GetString(DueKeys[i]), DueFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.None, out var due) && due <= time)
            {
                return true;
            }
        }

        return false;
    }

    public static DateTimeOffset Now() => GameEngine.Current.WallClock.GetUtcNow();

    /// <summary>Rewrites the list from the first entry; entries past the count are left and never read.</summary>
    private static void Save(List<ScheduledNotification> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            Prefs.SetString(Keys.NotificationTitle(i), items[i].Title);
            Prefs.SetString(Keys.NotificationText(i), items[i].Text);
            Prefs.SetString(Keys.NotificationDue(i),
                items[i].Due.ToUniversalTime().ToString(DueFormat, CultureInfo.InvariantCulture));
        }

        Prefs.SetInt(Keys.NotificationCount, items.Count);
    }
}
