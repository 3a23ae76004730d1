using System.Globalization;

namespace Zenvale.Game.Race;

/// <summary>How race times, scores and distances read on every screen of the race.</summary>
public static class RaceFormats
{
    public const string EmptyBest = "--:--:--";

    /// <summary>Minutes, seconds and thousandths; the thousandths are cut, never rounded up to 1000.</summary>
    public static string Time(float minutes, float seconds, float milliSeconds)
    {
        var thousandths = Math.Clamp((int)MathF.Floor(milliSeconds), 0, 999);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:000}", minutes, seconds, thousandths);
    }

    /// <summary>A drift or stunt score: grouped digits and " PT".</summary>
    public static string Points(double score) =>
        Math.Round(score, MidpointRounding.ToEven).ToString("n0", CultureInfo.InvariantCulture) + " PT";

    public static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
