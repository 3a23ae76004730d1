namespace Zenvale.Engine.Audio;

/// <summary>
/// A sound held in memory as interleaved float samples (-1 to 1), mono or stereo. It is uploaded to the sound
/// device the first time a source plays it, on the main thread.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] samples;
    private AudioDevice? uploadedTo;
    private uint buffer;

    private AudioClip(float[] samples, int channels, int sampleRate, string name)
    {
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Name = name;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames => samples.Length / Channels;

    public float Length => (float)Frames / SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Makes a clip from interleaved samples; the clip keeps its own copy.</summary>
    public static AudioClip FromSamples(float[] samples, int channels, int sampleRate, string name)
    {
        Check(samples, channels, sampleRate);
        return new AudioClip((float[])samples.Clone(), channels, sampleRate, name);
    }

    /// <summary>
    /// Makes a clip that reads <paramref name="samples"/> itself rather than a copy: for rendered sound kept for
    /// the whole run, where a second copy of every song and engine loop would double what the sound takes. The
    /// caller must not change the array afterwards.
    /// </summary>
    public static AudioClip FromSharedSamples(float[] samples, int channels, int sampleRate, string name)
    {
        Check(samples, channels, sampleRate);
        return new AudioClip(samples, channels, sampleRate, name);
    }

    public override string ToString() => Name;

    private static void Check(float[] samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (samples.Length % channels != 0)
        {
            var message = $"{samples.Length} samples do not split into {channels} channels";
            throw new ArgumentException(message, nameof(samples));
        }
    }

    /// <summary>The clip's buffer on <paramref name="device"/>, uploaded now if it is not there yet; 0 when the
    /// device is silent or the clip is empty.</summary>
    internal uint BufferOn(AudioDevice device)
    {
        if (device.IsSilent || samples.Length == 0)
        {
            return 0;
        }

        if (uploadedTo != device)
        {
            buffer = device.Upload(samples, Channels, SampleRate);
            uploadedTo = device;
        }

        return buffer;
    }
}
