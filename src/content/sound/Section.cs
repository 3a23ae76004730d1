namespace Zenvale.Content.Sound;

/// <summary>
/// A stretch of a song. Each part is "instrument:pattern"; the words "riser", "fadein" and "fadeout" add a noise
/// sweep or a level ramp over the section.
/// </summary>
public sealed record Section(string Name, int Bars, params string[] Parts);
