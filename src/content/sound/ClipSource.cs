/*
 * Lists the waveform choices that a clip layer names as its source.
 */
namespace Zenvale.Content.Sound;

public enum ClipSource
{
    Sine,
    Triangle,
    Square,
    Saw,
    Bell,
    Noise,
}
