/*
 * Maps each preset except Off to a fixed set of reverb parameters, kept in one static table that
 * nothing changes after it is built. ReverbFilter looks its preset up through TryGet and, when
 * that succeeds, loads the settings into its native effect. A failed lookup is how Off works: the
 * filter takes false as the order to remove the source's send. Any other value without an entry
 * would behave the same way, so a preset added to the enum but not here would leave the source dry
 * without an error.
 */
namespace Zenvale.Engine.Audio;

/// <summary>Our parameter set for each reverb preset, tuned by ear to its name.</summary>
public static class ReverbPresets
{
    /// <summary>
    /// An entry names only the values it sets; the rest stay as new() leaves them, so changing
    /// those defaults alters Generic and every preset that relies on them. Decay times and delays
    /// are in seconds, and DecayHfRatio scales the decay of high frequencies: Hangar's highs die
    /// away in 9.0 * 0.3 = 2.7 s, while Cave's outlast the rest at 2.9 * 1.2 = 3.48 s. The library
    /// rejects values out of range, and some here sit on a limit: Mountains has the longest
    /// ReflectionsDelay (0.3), LateDelay (0.1) and EchoTime (0.25), Psychotic the longest
    /// ModulationTime (4).
    /// </summary>
    private static readonly Dictionary<ReverbPreset, ReverbSettings> Table = new()
    {
        [ReverbPreset.Generic] = new(),
        [ReverbPreset.PaddedCell] = new()
        {
            DecayTime = 0.15f,
            DecayHfRatio = 0.2f,
            GainHf = 0.05f,
            ReflectionsGain = 0.15f,
            LateGain = 0.6f,
        },
        [ReverbPreset.Room] = new() { DecayTime = 0.45f, GainHf = 0.6f, ReflectionsGain = 0.2f, LateGain = 1.0f },
        [ReverbPreset.Bathroom] = new()
        {
            DecayTime = 1.6f,
            DecayHfRatio = 0.6f,
            GainHf = 0.3f,
            ReflectionsGain = 0.8f,
            LateGain = 2.0f,
        },
        [ReverbPreset.LivingRoom] = new()
        {
            DecayTime = 0.5f,
            DecayHfRatio = 0.4f,
            GainHf = 0.1f,
            ReflectionsGain = 0.2f,
            LateGain = 0.9f,
        },
        [ReverbPreset.StoneRoom] = new() { DecayTime = 2.3f, DecayHfRatio = 0.65f, ReflectionsGain = 0.45f },
        [ReverbPreset.Auditorium] = new()
        {
            DecayTime = 4.0f,
            DecayHfRatio = 0.6f,
            ReflectionsDelay = 0.02f,
            LateDelay = 0.03f,
            LateGain = 0.9f,
        },
        [ReverbPreset.ConcertHall] = new()
        {
            DecayTime = 3.8f,
            DecayHfRatio = 0.7f,
            ReflectionsDelay = 0.02f,
            LateDelay = 0.029f,
            LateGain = 1.1f,
        },
        [ReverbPreset.Cave] = new()
        {
            DecayTime = 2.9f,
            DecayHfRatio = 1.2f,
            GainHf = 1f,
            ReflectionsGain = 0.5f,
            ReflectionsDelay = 0.015f,
            LateGain = 1.4f,
            LateDelay = 0.022f,
        },
        [ReverbPreset.Arena] = new()
        {
            DecayTime = 6.5f,
            DecayHfRatio = 0.35f,
            ReflectionsDelay = 0.02f,
            LateDelay = 0.03f,
            LateGain = 1.0f,
        },
        [ReverbPreset.Hangar] = new()
        {
            DecayTime = 9.0f,
            DecayHfRatio = 0.3f,
            ReflectionsDelay = 0.02f,
            LateDelay = 0.03f,
            LateGain = 1.2f,
        },
        [ReverbPreset.CarpetedHallway] = new()
        {
            DecayTime = 0.3f,
            DecayHfRatio = 0.1f,
            GainHf = 0.02f,
            ReflectionsGain = 0.1f,
            LateGain = 0.5f,
        },
        [ReverbPreset.Hallway] = new() { DecayTime = 1.4f, DecayHfRatio = 0.6f, GainHf = 0.7f },
        [ReverbPreset.StoneCorridor] = new()
        {
            DecayTime = 2.6f,
            DecayHfRatio = 0.8f,
            ReflectionsGain = 0.45f,
            ReflectionsDelay = 0.013f,
        },
        [ReverbPreset.Alley] = new()
        {
            DecayTime = 1.5f,
            DecayHfRatio = 0.85f,
            Diffusion = 0.3f,
            EchoTime = 0.125f,
            EchoDepth = 0.9f,
        },
        [ReverbPreset.Forest] = new()
        {
            DecayTime = 1.4f,
            DecayHfRatio = 0.55f,
            Diffusion = 0.3f,
            GainHf = 0.02f,
            ReflectionsGain = 0.05f,
            ReflectionsDelay = 0.16f,
            LateDelay = 0.09f,
            EchoTime = 0.125f,
            EchoDepth = 1f,
        },
        [ReverbPreset.City] = new()
        {
            DecayTime = 1.5f,
            DecayHfRatio = 0.65f,
            Diffusion = 0.5f,
            GainHf = 0.4f,
            ReflectionsGain = 0.1f,
            LateGain = 0.5f,
        },
        [ReverbPreset.Mountains] = new()
        {
            DecayTime = 1.5f,
            DecayHfRatio = 0.2f,
            Diffusion = 0.27f,
            GainHf = 0.06f,
            ReflectionsGain = 0.04f,
            ReflectionsDelay = 0.3f,
            LateGain = 0.2f,
            LateDelay = 0.1f,
            EchoTime = 0.25f,
            EchoDepth = 1f,
        },
        [ReverbPreset.Quarry] = new()
        {
            DecayTime = 1.5f,
            ReflectionsGain = 0f,
            ReflectionsDelay = 0.06f,
            LateGain = 1.8f,
            LateDelay = 0.025f,
            EchoTime = 0.125f,
            EchoDepth = 0.7f,
        },
        [ReverbPreset.Plain] = new()
        {
            DecayTime = 1.5f,
            Diffusion = 0.2f,
            Gain = 0.1f,
            GainHf = 0.05f,
            ReflectionsGain = 0.05f,
            ReflectionsDelay = 0.18f,
            LateDelay = 0.1f,
            EchoTime = 0.125f,
            EchoDepth = 1f,
        },
        [ReverbPreset.ParkingLot] = new()
        {
            DecayTime = 1.6f,
            DecayHfRatio = 1.2f,
            GainHf = 1f,
            ReflectionsGain = 0.2f,
            LateGain = 0.9f,
        },
        [ReverbPreset.SewerPipe] = new()
        {
            DecayTime = 2.8f,
            DecayHfRatio = 0.14f,
            GainHf = 0.3f,
            ReflectionsGain = 1.6f,
            ReflectionsDelay = 0.014f,
            LateGain = 3f,
            LateDelay = 0.021f,
        },
        [ReverbPreset.Underwater] = new()
        {
            DecayTime = 1.5f,
            DecayHfRatio = 0.1f,
            GainHf = 0.01f,
            ReflectionsGain = 0.6f,
            LateGain = 7f,
            ModulationTime = 1.2f,
            ModulationDepth = 0.5f,
        },
        [ReverbPreset.Drugged] = new()
        {
            DecayTime = 8.4f,
            DecayHfRatio = 1.4f,
            Diffusion = 0.5f,
            Gain = 0.9f,
            GainHf = 1f,
            LateGain = 1.5f,
            ModulationTime = 0.25f,
            ModulationDepth = 1f,
        },
        [ReverbPreset.Dizzy] = new()
        {
            DecayTime = 12f,
            DecayHfRatio = 0.6f,
            Diffusion = 0.6f,
            Gain = 0.6f,
            GainHf = 0.6f,
            LateGain = 0.6f,
            LateDelay = 0.03f,
            ModulationTime = 0.9f,
            ModulationDepth = 0.6f,
        },
        [ReverbPreset.Psychotic] = new()
        {
            DecayTime = 7.5f,
            DecayHfRatio = 0.9f,
            Diffusion = 0.5f,
            Gain = 0.6f,
            GainHf = 0.9f,
            ReflectionsGain = 0.5f,
            ReflectionsDelay = 0.02f,
            LateGain = 2.5f,
            LateDelay = 0.03f,
            ModulationTime = 4f,
            ModulationDepth = 1f,
        },
    };

    /// <summary>The parameters of <paramref name="preset"/>; Off has none.</summary>
    public static bool TryGet(ReverbPreset preset, out ReverbSettings settings) =>
        Table.TryGetValue(preset, out settings);
}
