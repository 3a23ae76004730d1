using Zenvale.Engine.Audio;

namespace Zenvale.Tests.Audio;

/// <summary>Clips made in code for the sound tests.</summary>
public static class Sounds
{
    public static AudioClip Tone(float amplitude = 0.5f, float seconds = 1f, float hertz = 440f)
    {
        var samples = new float[(int)(seconds * LoopbackRig.Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * MathF.Sin(2 * MathF.PI * hertz * i / LoopbackRig.Rate);
        }

        return AudioClip.FromSamples(samples, 1, LoopbackRig.Rate, "tone");
    }

    /// <summary>A short burst of white noise, the same every time.</summary>
    public static AudioClip Burst(float seconds = 0.05f)
    {
        var random = new Random(3);
        var samples = new float[(int)(seconds * LoopbackRig.Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(random.NextDouble() * 2 - 1) * 0.7f;
        }

        return AudioClip.FromSamples(samples, 1, LoopbackRig.Rate, "burst");
    }

    /// <summary>Stereo noise long enough to be streamed, the same every time: every frame differs from its
    /// neighbours, so a frame heard out of place shows.</summary>
    public static AudioClip Music(int seed = 5, float seconds = AudioClip.StreamedOver + 0.5f) =>
        AudioClip.FromSamples(MusicSamples(seed, seconds), 2, LoopbackRig.Rate, "music");

    public static float[] MusicSamples(int seed = 5, float seconds = AudioClip.StreamedOver + 0.5f)
    {
        var random = new Random(seed);
        var samples = new float[(int)(seconds * LoopbackRig.Rate) * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(random.NextDouble() * 2 - 1) * 0.8f;
        }

        return samples;
    }
}
