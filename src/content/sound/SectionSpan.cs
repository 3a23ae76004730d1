namespace Zenvale.Content.Sound;

/// <summary>Where a section sits in a rendered track, in seconds.</summary>
public sealed record SectionSpan(string Name, double Start, double End);
