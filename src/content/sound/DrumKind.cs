/*
 * Picks the one-shot that DrumKit.Render synthesises for a drum part.
 */
namespace Zenvale.Content.Sound;

public enum DrumKind
{
    Kick,
    Snare,
    Clap,
    ClosedHat,
    OpenHat,
    Crash,
    Tom,
}
