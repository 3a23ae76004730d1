/*
 * Checks what a car's engine sound does while it plays, by setting a CarSoundRig's inputs and
 * measuring what the loopback device hears. Most checks hold steady revolutions and compare levels
 * through Rms, or pitch through Pitch.Estimate. The rig keeps its state between calls, so each
 * Hold carries on from the one before. One test feeds the sound from a CarController instead, and
 * the last tries the click counter on a sweep.
 */
using System.Numerics;
using Zenvale.Content.Sound.Cars;
using Zenvale.Driving;
using Zenvale.Engine.Audio;

namespace Zenvale.Tests.EngineSounds;

public class EngineSoundTests
{
    public static TheoryData<string> Classes => new("C", "B", "A", "X");

    [Theory]
    [MemberData(nameof(Classes))]
    public void RisingRevolutionsRaiseThePitchAndThrottleTheLevel(string carClass)
    {
        var engine = EngineCharacters.ForClass(carClass);
        using var car = new CarSoundRig(engine);

        var low = car.Hold(2500f, 1f);
        var high = car.Hold(5500f, 1f);
        var coasting = car.Hold(5500f, 0f);

        foreach (var (heard, rpm) in new[] { (low, 2500f), (high, 5500f) })
        {
            // Four-stroke firing rate: four cylinders at 5500 rpm give about 183 Hz, and the heard
            // pitch must lie within 4% of it.
            var firing = rpm * engine.Cylinders / 120.0;
            var pitch = Pitch.Estimate(heard, Audio.LoopbackRig.Rate, firing * 0.4, firing * 2.5);
            Assert.True(Math.Abs(pitch / firing - 1) < 0.04, $"{rpm} rpm: heard {pitch:F1} Hz, fires {firing:F1}");
        }

        // Both were held at 5500 rpm, so only the throttle can account for the difference.
        var (loud, quiet) = (Rms(high), Rms(coasting));
        Assert.True(loud > 1.6 * quiet, $"on load {loud:F4}, off load {quiet:F4}");
    }

    [Theory]
    [InlineData(ReverbPreset.Off, false)]
    [InlineData(ReverbPreset.Cave, true)]
    [InlineData(ReverbPreset.Psychotic, true)]
    public void AChangedReverbPresetAppliesToThePlayingEngine(ReverbPreset preset, bool rings)
    {
        using var car = new CarSoundRig(EngineCharacters.Compact);
        car.Hold(3000f, 1f, 0.3);

        // Set after the engine has already sounded for 0.3 s, so the preset has to reach a playing
        // source.
        car.Sound.ReverbPreset = preset;
        car.Hold(3000f, 1f, 0.3);
        car.Sound.Enabled = false;
        // The first 0.1 s after switching off is left out so that the engine's own ending isn't
        // taken for reverb.
        var tail = Rms(Pitch.Mono(car.Rig.Hear(0.4).Between(0.1, 0.4).Samples, 2));

        if (rings)
        {
            Assert.True(tail > 0.003f, $"{preset} tail {tail}");
        }
        else
        {
            Assert.True(tail < 1e-4f, $"dry tail {tail}");
        }
    }

    [Fact]
    public void AnOpponentFadesWithDistanceAndThePlayerDoesNot()
    {
        using var near = new CarSoundRig(EngineCharacters.VEight, player: false);
        var close = Rms(near.Hold(4000f, 1f));
        near.Sound.Node.Transform.Position = new Vector3(0f, 0f, 100f);
        var far = Rms(near.Hold(4000f, 1f));

        Assert.True(far < 0.3f * close, $"near {close:F4}, 100 m {far:F4}");

        using var player = new CarSoundRig(EngineCharacters.VEight);
        var here = Rms(player.Hold(4000f, 1f));
        player.Sound.Node.Transform.Position = new Vector3(0f, 0f, 100f);
        var there = Rms(player.Hold(4000f, 1f));
        // The player's level may vary a little between two holds, but 100 m must not show in it.
        Assert.InRange(there / here, 0.8f, 1.25f);
    }

    [Fact]
    public void TheCarIsReadFromItsControllerAndItsDriftSqueals()
    {
        using var car = new CarSoundRig(EngineCharacters.Compact);
        // A controller that doesn't drive, so the values set here are the ones the sound reads.
        var controller = car.Sound.Node.Add(new CarController { Enabled = false });
        controller.EngineRpm = 6400f;
        controller.Inputs.Throttle = 0.7f;
        controller.Speed = 90f;
        controller.IsGrounded = true;
        controller.IsDrifting = true;
        controller.VelocityAngle = -30f;
        // The sound copies the controller's values as frames run, so they can be compared only
        // after this.
        car.Rig.Hear(0.3);

        Assert.Equal(6400f, car.Sound.Rpm);
        Assert.Equal(0.7f, car.Sound.Throttle);
        var skid = car.Sound.Node.Find("Skid")!.Get<AudioSource>()!;
        Assert.True(skid.IsPlaying && skid.Volume > 0.2f, $"skid volume {skid.Volume}");

        controller.IsDrifting = false;
        // The squeal gets 1.5 s to die away; the source must then have stopped, not just be turned
        // down.
        car.Rig.Hear(1.5);
        Assert.False(skid.IsPlaying);
    }

    [Fact]
    public void TheClickCounterFindsAJumpInASweep()
    {
        using var car = new CarSoundRig(EngineCharacters.TurboSix);
        var sweep = car.Sweep(6000f, 2);
        // The untouched sweep has to count zero first, or a click found below would prove nothing.
        Assert.Equal(0, Clicks.Count(sweep));

        // One raised sample spreads over four third differences, in the ratio 1, 3, 3, 1. By
        // itself that gives 20 × 0.05² / 128, about 0.0004, far above the counter's floor of 1e-7.
        sweep[sweep.Length / 2] += 0.05f;
        Assert.True(Clicks.Count(sweep) > 0);
    }

    private static float Rms(float[] mono) => (float)Math.Sqrt(mono.Average(x => (double)x * x));
}
