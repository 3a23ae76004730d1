/*
 * Lists the wave shapes a Tone can give its oscillators.
 */
namespace Zenvale.Content.Sound;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
