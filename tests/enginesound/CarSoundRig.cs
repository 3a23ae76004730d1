using Zenvale.Content.Sound.Cars;
using Zenvale.Driving;
using Zenvale.Engine.Audio;
using Zenvale.Tests.Audio;

namespace Zenvale.Tests.EngineSounds;

/// <summary>A car's engine sound heard through the loopback device, driven frame by frame.</summary>
internal sealed class CarSoundRig : IDisposable
{
    public CarSoundRig(EngineCharacter engine, bool player = true)
    {
        Sound = Rig.Scene.Add("Car").Add(new Zenvale.Driving.EngineSound { IsPlayer = player });
        Sound.Bank = CarSoundLibrary.BankAsync(engine).GetAwaiter().GetResult();
    }

    public LoopbackRig Rig { get; } = new();

    public Zenvale.Driving.EngineSound Sound { get; }

    /// <summary>Holds revolutions and throttle for <paramref name="seconds"/>; returns the last half, when the
    /// sound has settled.</summary>
    public float[] Hold(float rpm, float throttle, double seconds = 0.6)
    {
        Sound.Rpm = rpm;
        Sound.Throttle = throttle;
        var heard = Rig.Hear(seconds);
        return Pitch.Mono(heard.Between(seconds / 2, seconds).Samples, 2);
    }

    /// <summary>Revolutions from 1000 up to the engine's top and back over <paramref name="seconds"/>, full throttle
    /// on the way up and none on the way down; mono at the rig's rate.</summary>
    public float[] Sweep(float topRpm, double seconds)
    {
        var frames = (int)Math.Round(seconds / Tests.Engine.EngineFixture.Frame);
        var heard = new List<float>();
        Hold(1000f, 0.3f, 0.3);
        for (var f = 0; f < frames; f++)
        {
            var share = (double)f / frames;
            var rising = share < 0.5;
            var t = rising ? share * 2 : (1 - share) * 2;
            Sound.Rpm = (float)(1000 + (topRpm - 1000) * t);
            Sound.Throttle = rising ? 1f : 0f;
            heard.AddRange(Rig.Hear(Tests.Engine.EngineFixture.Frame).Samples);
        }

        return Pitch.Mono(heard.ToArray(), 2);
    }

    public void Dispose() => Rig.Dispose();
}
