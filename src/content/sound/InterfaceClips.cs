/*
 * Holds the recipes from which the interface sounds are synthesised, as a fixed table without
 * logic. InterfaceSounds reads it to build its list of names, to find a clip by name and to hand
 * that clip to ClipRenderer, keeping the result. The names come from constants in InterfaceSounds,
 * which the compiler copies in here, so the two classes can refer to each other without their
 * static initialisers depending on each other in a circle. Turning those constants into static
 * fields could let one class read the other's list while it is still null.
 */
namespace Zenvale.Content.Sound;

/// <summary>The descriptions of every interface clip; each one is a few short layers.</summary>
internal static class InterfaceClips
{
    /// <summary>
    /// These short aliases keep the rows below narrow enough to compare column by column; being
    /// constants, they need no initialisation before the table is built.
    /// </summary>
    private const ClipSource Sine = ClipSource.Sine;
    private const ClipSource Tri = ClipSource.Triangle;
    /// <summary>
    /// Square and saw rows in the table all pass a Cutoff, which differs by clip, from 900 in the
    /// lower note of Button_Negative to 3500 in UpgradeSound. Sine, triangle and bell rows pass
    /// none.
    /// </summary>
    private const ClipSource Square = ClipSource.Square;
    private const ClipSource Saw = ClipSource.Saw;
    private const ClipSource Bell = ClipSource.Bell;
    /// <summary>
    /// Inside this class the plain word Noise means this constant and hides the Noise generator
    /// type of the same namespace. Rows that use it pass a Q instead of a Cutoff.
    /// </summary>
    private const ClipSource Noise = ClipSource.Noise;

    /// <summary>
    /// Names must be unique: Render takes the first match and caches by name, so a second clip of
    /// the same name would never be heard. A name constant without an entry here makes Render throw
    /// KeyNotFoundException. The order sets that of Names and of the array from RenderAllAsync. The
    /// number after a layer's source is its start in seconds, so layers may overlap: BuyedSound
    /// strikes bells at 0, 0.07, 0.14 and 0.21, climbing from 1046.5 to 2093 Hz, one octave. Unlock
    /// steps through three squares 0.1 apart, then starts a three-note saw chord and a bell
    /// together at 0.3.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [
        new Clip(
            InterfaceSounds.SimpleClick, -9f, 0f,
            new ClipLayer(Sine, 0f, 0.035f, 2400f, 1800f, 1f, 0.001f, 0.008f, 0.01f),
            new ClipLayer(Noise, 0f, 0.02f, 5200f, 5200f, 0.3f, 0.001f, 0.005f, 0.008f, Q: 2f)),
        new Clip(
            InterfaceSounds.Button_1, -5f, 0.15f,
            new ClipLayer(Noise, 0f, 0.2f, 600f, 4200f, 1f, 0.07f, 0f, 0.09f, Q: 1.5f),
            new ClipLayer(Sine, 0.05f, 0.12f, 660f, 990f, 0.5f, 0.005f, 0.05f, 0.04f)),
        new Clip(
            InterfaceSounds.Button_2, -5f, 0.15f,
            new ClipLayer(Noise, 0f, 0.24f, 2600f, 380f, 1f, 0.05f, 0f, 0.12f, Q: 1.5f),
            new ClipLayer(Tri, 0.03f, 0.14f, 700f, 440f, 0.55f, 0.005f, 0.06f, 0.05f)),
        new Clip(
            InterfaceSounds.Button_3, -6f, 0.1f,
            new ClipLayer(Tri, 0f, 0.1f, 520f, 620f, 1f, 0.003f, 0.04f, 0.04f),
            new ClipLayer(Sine, 0f, 0.08f, 1040f, 1240f, 0.4f, 0.003f, 0.03f, 0.03f)),
        new Clip(
            InterfaceSounds.Button_4, -4f, 0.1f,
            new ClipLayer(Sine, 0f, 0.09f, 180f, 90f, 1f, 0.002f, 0.03f, 0.03f),
            new ClipLayer(Noise, 0f, 0.03f, 3000f, 3000f, 0.6f, 0.001f, 0.008f, 0.01f, Q: 1.2f),
            new ClipLayer(Bell, 0.02f, 0.25f, 1320f, 1320f, 0.35f, 0.003f, 0.08f, 0.08f)),
        new Clip(
            InterfaceSounds.Button_Positive, -4f, 0.2f,
            new ClipLayer(Tri, 0f, 0.12f, 1046.5f, 1046.5f, 0.8f, 0.004f, 0.08f, 0.04f),
            new ClipLayer(Tri, 0.09f, 0.28f, 1568f, 1568f, 0.9f, 0.004f, 0.12f, 0.1f),
            new ClipLayer(Sine, 0.09f, 0.28f, 784f, 784f, 0.4f, 0.004f, 0.12f, 0.1f)),
        new Clip(
            InterfaceSounds.Button_Negative, -5f, 0.1f,
            new ClipLayer(Square, 0f, 0.14f, 311f, 300f, 0.7f, 0.004f, 0.1f, 0.04f, Cutoff: 1200f),
            new ClipLayer(Square, 0.13f, 0.24f, 220f, 205f, 0.8f, 0.004f, 0.12f, 0.1f, Cutoff: 900f)),
        new Clip(
            InterfaceSounds.BuyedSound, -3f, 0.25f,
            new ClipLayer(Bell, 0f, 0.4f, 1046.5f, 1046.5f, 0.6f, 0.003f, 0.15f, 0.15f),
            new ClipLayer(Bell, 0.07f, 0.4f, 1318.5f, 1318.5f, 0.6f, 0.003f, 0.15f, 0.15f),
            new ClipLayer(Bell, 0.14f, 0.4f, 1568f, 1568f, 0.6f, 0.003f, 0.15f, 0.15f),
            new ClipLayer(Bell, 0.21f, 0.55f, 2093f, 2093f, 0.7f, 0.003f, 0.2f, 0.2f),
            new ClipLayer(Noise, 0.2f, 0.4f, 7000f, 9000f, 0.15f, 0.02f, 0.12f, 0.15f, Q: 2f)),
        new Clip(
            InterfaceSounds.TransactionSound, -4f, 0.15f,
            new ClipLayer(Bell, 0f, 0.3f, 2637f, 2637f, 0.7f, 0.002f, 0.08f, 0.1f),
            new ClipLayer(Bell, 0.06f, 0.3f, 3520f, 3520f, 0.6f, 0.002f, 0.08f, 0.1f),
            new ClipLayer(Noise, 0.15f, 0.12f, 800f, 600f, 0.7f, 0.003f, 0.04f, 0.04f, Q: 1f),
            new ClipLayer(Sine, 0.15f, 0.1f, 130f, 90f, 0.6f, 0.003f, 0.04f, 0.04f),
            new ClipLayer(Bell, 0.26f, 0.4f, 2637f, 2637f, 0.4f, 0.002f, 0.12f, 0.15f)),
        new Clip(
            InterfaceSounds.SpecialSelect, -4f, 0.3f,
            new ClipLayer(Saw, 0f, 0.6f, 440f, 440f, 0.3f, 0.15f, 0f, 0.3f, Cutoff: 2500f),
            new ClipLayer(Saw, 0f, 0.6f, 554.4f, 554.4f, 0.3f, 0.15f, 0f, 0.3f, Cutoff: 2500f),
            new ClipLayer(Saw, 0f, 0.6f, 659.3f, 659.3f, 0.3f, 0.15f, 0f, 0.3f, Cutoff: 2500f),
            new ClipLayer(Sine, 0f, 0.5f, 440f, 880f, 0.3f, 0.1f, 0f, 0.2f),
            new ClipLayer(Bell, 0.15f, 0.45f, 1760f, 1760f, 0.35f, 0.003f, 0.15f, 0.2f)),
        new Clip(
            InterfaceSounds.UpgradeSound, -4f, 0.2f,
            new ClipLayer(Saw, 0f, 0.45f, 220f, 880f, 0.6f, 0.02f, 0f, 0.1f, Cutoff: 3000f),
            new ClipLayer(Square, 0.35f, 0.25f, 880f, 880f, 0.4f, 0.004f, 0.1f, 0.1f, Cutoff: 3500f),
            new ClipLayer(Square, 0.45f, 0.3f, 1108.7f, 1108.7f, 0.45f, 0.004f, 0.12f, 0.12f, Cutoff: 3500f)),
        new Clip(
            InterfaceSounds.Checkpoint, -4f, 0.25f,
            new ClipLayer(Bell, 0f, 0.5f, 1568f, 1568f, 0.7f, 0.002f, 0.18f, 0.2f),
            new ClipLayer(Bell, 0.1f, 0.55f, 2093f, 2093f, 0.8f, 0.002f, 0.18f, 0.2f)),
        new Clip(
            InterfaceSounds.Stunt_1, -3f, 0.3f,
            new ClipLayer(Noise, 0f, 0.3f, 400f, 6000f, 0.8f, 0.1f, 0f, 0.1f, Q: 1.2f),
            new ClipLayer(Saw, 0.22f, 0.5f, 587.3f, 587.3f, 0.4f, 0.005f, 0.25f, 0.15f, Cutoff: 3500f),
            new ClipLayer(Saw, 0.22f, 0.5f, 740f, 740f, 0.4f, 0.005f, 0.25f, 0.15f, Cutoff: 3500f),
            new ClipLayer(Saw, 0.22f, 0.5f, 880f, 880f, 0.4f, 0.005f, 0.25f, 0.15f, Cutoff: 3500f)),
        new Clip(
            InterfaceSounds.Unlock, -3f, 0.35f,
            new ClipLayer(Square, 0f, 0.12f, 392f, 392f, 0.5f, 0.004f, 0.1f, 0.04f, Cutoff: 2800f),
            new ClipLayer(Square, 0.1f, 0.12f, 523.3f, 523.3f, 0.5f, 0.004f, 0.1f, 0.04f, Cutoff: 2800f),
            new ClipLayer(Square, 0.2f, 0.12f, 659.3f, 659.3f, 0.5f, 0.004f, 0.1f, 0.04f, Cutoff: 2800f),
            new ClipLayer(Saw, 0.3f, 0.9f, 523.3f, 523.3f, 0.35f, 0.01f, 0f, 0.4f, Cutoff: 2800f, Tremolo: 0.15f),
            new ClipLayer(Saw, 0.3f, 0.9f, 659.3f, 659.3f, 0.35f, 0.01f, 0f, 0.4f, Cutoff: 2800f, Tremolo: 0.15f),
            new ClipLayer(Saw, 0.3f, 0.9f, 784f, 784f, 0.35f, 0.01f, 0f, 0.4f, Cutoff: 2800f, Tremolo: 0.15f),
            new ClipLayer(Bell, 0.3f, 0.8f, 2093f, 2093f, 0.3f, 0.003f, 0.25f, 0.3f)),
        new Clip(
            InterfaceSounds.Scratch, -8f, 0f,
            new ClipLayer(Noise, 0f, 0.09f, 2200f, 3200f, 1f, 0.015f, 0f, 0.04f, Q: 1.2f),
            new ClipLayer(Noise, 0.11f, 0.09f, 3200f, 2200f, 1f, 0.015f, 0f, 0.04f, Q: 1.2f),
            new ClipLayer(Noise, 0.22f, 0.09f, 2200f, 3200f, 1f, 0.015f, 0f, 0.04f, Q: 1.2f),
            new ClipLayer(Noise, 0.33f, 0.09f, 3200f, 2200f, 1f, 0.015f, 0f, 0.04f, Q: 1.2f)),
    ];
}
