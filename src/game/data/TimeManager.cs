using System.Globalization;
using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

/// <summary>
/// Wall-clock timestamps for the timed modes, stored as date-time text in the player's culture. A text that the
/// current culture can't read (after a change of system language) is tried in the invariant culture, and failing
/// that it is stored anew as now and counts as no time passed.
/// </summary>
public sealed class TimeManager : Component
{
    public static TimeManager? instance;

    /// <summary>Seconds measured by the latest <see cref="LoadTime"/>; shared by all callers.</summary>
    public float PassedTime;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    public void SaveTime(string SaveName) => Prefs.SetString(SaveName, Format(Now()));

    public void LoadTime(string LoadName)
    {
        var now = Now();
        if (!Prefs.HasKey(LoadName))
        {
            return;
        }

        if (!TryParse(Prefs.GetString(LoadName), out var stored))
        {
            Log.Warning($"The time stored under \"{LoadName}\" can't be read; it starts again from now.");
            Prefs.SetString(LoadName, Format(now));
            PassedTime = 0;
            return;
        }

        PassedTime = (float)(now - stored).TotalSeconds;
    }

    private static DateTime Now() => GameEngine.Current.WallClock.GetLocalNow().DateTime;

    /// <summary>The culture's general pattern: short date followed by long time.</summary>
    private static string Format(DateTime time) => time.ToString("G", CultureInfo.CurrentCulture);

    private static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time) ||
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
