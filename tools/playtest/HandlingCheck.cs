/*
 * Judges one measured figure against its bound and formats both as a table row, in the invariant
 * culture so that the text does not change with the machine's locale.
 */
using System.Globalization;

namespace Zenvale.Playtest;

/// <summary>One measured handling figure against its bound.</summary>
public sealed record HandlingCheck(string Name, float Value, string Bound, bool Passed)
{
    /// <summary>
    /// A value equal to the limit passes; NaN fails, since comparisons with it are false.
    /// </summary>
    public static HandlingCheck AtMost(string name, float value, float limit) =>
        new(name, value, "<= " + limit.ToString("0.###", CultureInfo.InvariantCulture), value <= limit);

    public static HandlingCheck AtLeast(string name, float value, float limit) =>
        new(name, value, ">= " + limit.ToString("0.###", CultureInfo.InvariantCulture), value >= limit);

    public static HandlingCheck Is(string name, bool value, bool wanted) =>
        new(name, value ? 1 : 0, wanted ? "yes" : "no", value == wanted);

    public string Row() => string.Create(CultureInfo.InvariantCulture,
        $"{Name,-44} {Value,10:0.###} {Bound,-10} {(Passed ? "ok" : "FAILED")}");
}
