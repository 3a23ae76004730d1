using System.Globalization;

namespace Zenvale.Game.Race;

/// <summary>How race times, scores and distances read on every screen of the race.</summary>
public static class RaceFormats
{
    /// <summary>Shown for a best that doesn't exist yet.</summary>
    public const string EmptyBest = "--:--:--";

    /// <summary>Absorbs the float error of times like 1.001 s, which multiply to 1000.9999.</summary>
    private const double ThousandthSlack = 1e-6;

    /// <summary>Minutes, seconds and thousandths, "01:05:042". Thousandths are cut like a stopwatch's, so the clock
    /// never reads 1000 and the finish screen shows the time the display stopped on.</summary>
    public static string Time(double seconds)
    {
        var thousandths = (long)Math.Floor((Math.Max(0, seconds) * 1000) + ThousandthSlack);
        var minutes = thousandths / 60000;
        var wholeSeconds = thousandths / 1000 % 60;
        var fraction = thousandths % 1000;
        // Interpolated, so the race clock that shows this every frame boxes none of its fields.
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{wholeSeconds:00}:{fraction:000}");
    }

    /// <summary>The race clock's split fields, read as one time.</summary>
    public static string Time(float minutes, float seconds, float milliSeconds) =>
        Time((minutes * 60.0) + seconds + (Math.Clamp(Math.Floor(milliSeconds), 0, 999) / 1000.0));

    /// <summary>A drift or stunt score: grouped digits and " PT", "12,500 PT".</summary>
    public static string Points(double score) =>
        Math.Round(score, MidpointRounding.ToEven).ToString("n0", CultureInfo.InvariantCulture) + " PT";

    /// <summary>A short duration, "m:ss": whole minutes without a leading zero and two-digit seconds, read to the
    /// nearest millisecond first (59.9996 s reads 1:00); the hours of the span are left out, so 61 min 5 s reads
    /// 1:05, and a time already run out reads 0:00.</summary>
    public static string ShortDuration(double seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(Math.Max(0, seconds) * 1000, MidpointRounding.AwayFromZero));
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", span.Minutes, span.Seconds);
    }

    public static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
