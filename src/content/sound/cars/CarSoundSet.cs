using Zenvale.Driving;
using Zenvale.Engine.Audio;

namespace Zenvale.Content.Sound.Cars;

/// <summary>Everything one engine character sounds like, rendered: its loops and the car's other sounds.</summary>
public sealed record CarSoundSet(
    EngineCharacter Engine,
    EngineLoop[] OnLoad,
    EngineLoop[] OffLoad,
    SoundData Skid,
    SoundData Gravel,
    SoundData Wind,
    SoundData[] Impacts,
    SoundData Shift)
{
    /// <summary>The clips an <see cref="EngineSound"/> plays.</summary>
    public EngineSoundBank ToBank() => new()
    {
        Rpms = OnLoad.Select(l => l.Rpm).ToArray(),
        OnLoad = OnLoad.Select(l => Clip(l.Sound)).ToArray(),
        OffLoad = OffLoad.Select(l => Clip(l.Sound)).ToArray(),
        Skid = Clip(Skid),
        Gravel = Clip(Gravel),
        Wind = Clip(Wind),
        Impacts = Impacts.Select(Clip).ToArray(),
        Shift = Clip(Shift),
    };

    private static AudioClip Clip(SoundData sound) =>
        AudioClip.FromSamples(sound.Samples, sound.Channels, sound.SampleRate, sound.Name);
}
