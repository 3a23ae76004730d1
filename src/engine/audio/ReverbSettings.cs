namespace Zenvale.Engine.Audio;

/// <summary>
/// The parameters of one reverb: times in seconds, gains as linear factors. Unset members keep a plain
/// medium-sized room.
/// </summary>
public readonly record struct ReverbSettings
{
    public float Density { get; init; } = 1f;

    public float Diffusion { get; init; } = 1f;

    /// <summary>Overall level of the reverberated sound.</summary>
    public float Gain { get; init; } = 0.32f;

    /// <summary>How much of the high end reaches the reverb: low for soft surfaces.</summary>
    public float GainHf { get; init; } = 0.8f;

    public float DecayTime { get; init; } = 1.5f;

    /// <summary>High-frequency decay relative to the mid band: below 1 for absorbing rooms.</summary>
    public float DecayHfRatio { get; init; } = 0.8f;

    public float ReflectionsGain { get; init; } = 0.25f;

    public float ReflectionsDelay { get; init; } = 0.01f;

    public float LateGain { get; init; } = 1.2f;

    public float LateDelay { get; init; } = 0.015f;

    public float EchoTime { get; init; } = 0.25f;

    public float EchoDepth { get; init; }

    public float ModulationTime { get; init; } = 0.25f;

    public float ModulationDepth { get; init; }

    public ReverbSettings()
    {
    }

    internal void LoadInto(uint effect)
    {
        NativeEfx.Effecti(effect, NativeEfx.EffectType, NativeEfx.EffectReverb);
        NativeEfx.Effectf(effect, NativeEfx.Density, Density);
        NativeEfx.Effectf(effect, NativeEfx.Diffusion, Diffusion);
        NativeEfx.Effectf(effect, NativeEfx.Gain, Gain);
        NativeEfx.Effectf(effect, NativeEfx.GainHf, GainHf);
        NativeEfx.Effectf(effect, NativeEfx.DecayTime, DecayTime);
        NativeEfx.Effectf(effect, NativeEfx.DecayHfRatio, DecayHfRatio);
        NativeEfx.Effectf(effect, NativeEfx.ReflectionsGain, ReflectionsGain);
        NativeEfx.Effectf(effect, NativeEfx.ReflectionsDelay, ReflectionsDelay);
        NativeEfx.Effectf(effect, NativeEfx.LateGain, LateGain);
        NativeEfx.Effectf(effect, NativeEfx.LateDelay, LateDelay);
        NativeEfx.Effectf(effect, NativeEfx.EchoTime, EchoTime);
        NativeEfx.Effectf(effect, NativeEfx.EchoDepth, EchoDepth);
        NativeEfx.Effectf(effect, NativeEfx.ModulationTime, ModulationTime);
        NativeEfx.Effectf(effect, NativeEfx.ModulationDepth, ModulationDepth);
    }
}
