namespace Zenvale.Content.Cars;

/// <summary>How finely a level of detail lofts a body and turns a wheel.</summary>
public sealed record LodLevel(int Index, float Step, int[] Section, int EndStations, int WheelSegments)
{
    public static readonly LodLevel Near = new(0, 0.07f, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], 6, 30);
    public static readonly LodLevel Middle = new(1, 0.3f, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], 2, 10);
    public static readonly LodLevel Far = new(2, 0.7f, [0, 3, 5, 7, 8, 10, 11], 1, 7);

    public static IReadOnlyList<LodLevel> All { get; } = [Near, Middle, Far];

    public bool Finest => Index == 0;

    /// <summary>Whether the glass is see-through, with seats and a dashboard behind it.</summary>
    public bool HasCabin => Index < 2;
}
