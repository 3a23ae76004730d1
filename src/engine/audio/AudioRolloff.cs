namespace Zenvale.Engine.Audio;

/// <summary>How a spatial source fades between its minimum and maximum distance.</summary>
public enum AudioRolloff
{
    /// <summary>Halves with each doubling of distance past the minimum; holds its level beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Falls in a straight line from full at the minimum to silence at the maximum.</summary>
    Linear,
}
