namespace Zenvale.Engine.Audio;

/// <summary>
/// A sound held in memory as interleaved 16-bit samples, mono or stereo, made from floats (-1 to 1): half what the
/// floats take, and far finer than can be heard. A short clip is uploaded whole to the sound device the first time a
/// source plays it, on the main thread. A source plays a long one (<see cref="Streamed"/>, the music) by handing the
/// device a little of it at a time, so the device never keeps a second copy of the whole clip.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Clips longer than this many seconds are <see cref="Streamed"/>; every sound effect and engine loop is
    /// far shorter.</summary>
    public const float StreamedOver = 5f;

    private readonly short[] samples;
    private AudioDevice? uploadedTo;
    private uint buffer;

    private AudioClip(float[] from, int channels, int sampleRate, string name)
    {
        samples = GC.AllocateUninitializedArray<short>(from.Length);
        for (var i = 0; i < from.Length; i++)
        {
            samples[i] = (short)MathF.Round(Math.Clamp(from[i], -1f, 1f) * short.MaxValue);
        }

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

    /// <summary>A source plays this clip as its own by streaming it to the device rather than uploading it whole;
    /// one-shots still upload it whole.</summary>
    public bool Streamed => Length > StreamedOver;

    /// <summary>The sample at <paramref name="index"/> of the interleaved samples, as a float.</summary>
    public float Sample(int index) => samples[index] / (float)short.MaxValue;

    /// <summary>Makes a clip from interleaved samples; the clip keeps its own 16-bit copy, so the floats may go.</summary>
    public static AudioClip FromSamples(float[] samples, int channels, int sampleRate, string name)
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

    /// <summary>Copies whole frames from <paramref name="frame"/> on into <paramref name="into"/>, as many as fit or
    /// as are left before the end; returns the frames copied.</summary>
    internal int Read(int frame, Span<short> into)
    {
        if (frame < 0 || frame >= Frames)
        {
            return 0;
        }

        var count = Math.Min(into.Length / Channels, Frames - frame);
        samples.AsSpan(frame * Channels, count * Channels).CopyTo(into);
        return count;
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
