namespace Zenvale.Content.Sound;

/// <summary>A whole track as data: tempo, parts, patterns and the order of sections.</summary>
public sealed record Song(
    string Name,
    float Tempo,
    uint Seed,
    IReadOnlyList<Instrument> Instruments,
    IReadOnlyDictionary<string, string> Patterns,
    IReadOnlyList<Section> Sections,
    float DelayBeats = 0.75f,
    float DelayFeedback = 0.35f,
    float RoomSize = 0.8f)
{
    public const int StepsPerBar = 16;

    public double StepSeconds => 60.0 / Tempo / 4.0;

    public double BarSeconds => StepSeconds * StepsPerBar;
}
