using System.Globalization;

namespace Zenvale.Game.Race;

/// <summary>How race times and drift or stunt scores read on screen.</summary>
public static class RaceTimeFormat
{
    /// <summary>Shown for a best that doesn't exist yet.</summary>
    public const string EmptyBest = "--:--:--";

    /// <summary>Minutes, seconds and thousandths, "01:05:042". The time is rounded to whole thousandths first and
    /// then split, so a fraction close to a full second carries into the seconds instead of reading 1000.</summary>
    public static string Time(double seconds)
    {
        var thousandths = (long)Math.Round(Math.Max(0, seconds) * 1000);
        var minutes = thousandths / 60000;
        var wholeSeconds = thousandths / 1000 % 60;
        var fraction = thousandths % 1000;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:000}", minutes, wholeSeconds, fraction);
    }

    /// <summary>Grouped thousands and no decimals, then " PT": "12,500 PT".</summary>
    public static string Score(double score) => score.ToString("n0", CultureInfo.InvariantCulture) + " PT";
}
