namespace Zenvale.Content.Sound;

/// <summary>Small helpers for writing pattern strings in the track descriptions.</summary>
internal static class PatternText
{
    public static string Repeat(string figure, int times) => string.Join(" ", Enumerable.Repeat(figure, times));

    public static string Rests(int bars) => new('.', bars * Song.StepsPerBar);

    /// <summary>One figure per chord, each repeated to fill a bar.</summary>
    public static string PerBar(int times, params string[] figures) =>
        string.Join(" | ", figures.Select(f => Repeat(f, times)));
}
