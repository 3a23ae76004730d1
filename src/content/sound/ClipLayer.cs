namespace Zenvale.Content.Sound;

/// <summary>
/// One sound inside an interface clip, in seconds. Pitched sources glide from <see cref="FromHz"/> to
/// <see cref="ToHz"/>; for noise the two are the ends of a band-pass sweep. The level rises over
/// <see cref="Attack"/>, falls with <see cref="Decay"/> (0 = held) and fades to zero over the last
/// <see cref="Release"/>.
/// </summary>
public sealed record ClipLayer(
    ClipSource Source,
    float Start,
    float Length,
    float FromHz,
    float ToHz,
    float Gain,
    float Attack = 0.004f,
    float Decay = 0f,
    float Release = 0.03f,
    float Cutoff = 9000f,
    float Q = 0.8f,
    float Tremolo = 0f);
