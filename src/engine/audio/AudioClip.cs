using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zenvale.Engine.Audio;

/// <summary>
/// A sound as interleaved 16-bit samples, mono or stereo, made from floats (-1 to 1): half what the floats take, and
/// far finer than can be heard. A short clip is held in memory and uploaded whole to the sound device the first time
/// a source plays it, on the main thread. A source plays a long one (<see cref="Streamed"/>, the music) by handing the
/// device a little of it at a time, so the device never keeps a second copy of the whole clip; a clip made
/// <see cref="OnDisk"/> keeps its samples in a file of its own and reads each little from there.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Clips longer than this many seconds are <see cref="Streamed"/>; every sound effect and engine loop is
    /// far shorter.</summary>
    public const float StreamedOver = 5f;

    /// <summary>Samples converted and written at a time when a clip goes to disk.</summary>
    private const int SpillChunk = 1 << 16;

    private readonly short[] samples;

    /// <summary>The file of a clip made <see cref="OnDisk"/>, holding its samples; null for one in memory.</summary>
    private readonly SafeFileHandle? file;

    private readonly int sampleCount;
    private AudioDevice? uploadedTo;
    private uint buffer;

    private AudioClip(float[] from, int channels, int sampleRate, string name)
    {
        samples = GC.AllocateUninitializedArray<short>(from.Length);
        Convert(from, samples);
        sampleCount = samples.Length;
        Channels = channels;
        SampleRate = sampleRate;
        Name = name;
    }

    private AudioClip(SafeFileHandle file, int count, int channels, int sampleRate, string name)
    {
        samples = [];
        this.file = file;
        sampleCount = count;
        Channels = channels;
        SampleRate = sampleRate;
        Name = name;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames => sampleCount / Channels;

    public float Length => (float)Frames / SampleRate;

    /// <summary>A source plays this clip as its own by streaming it to the device rather than uploading it whole;
    /// one-shots still upload it whole.</summary>
    public bool Streamed => Length > StreamedOver;

    /// <summary>Its samples are in a file, not in memory.</summary>
    public bool IsOnDisk => file != null;

    /// <summary>The sample at <paramref name="index"/> of the interleaved samples, as a float.</summary>
    public float Sample(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, sampleCount);
        if (file == null)
        {
            return samples[index] / (float)short.MaxValue;
        }

        Span<short> one = stackalloc short[1];
        RandomAccess.Read(file, MemoryMarshal.AsBytes(one), (long)index * sizeof(short));
        return one[0] / (float)short.MaxValue;
    }

    /// <summary>Makes a clip from interleaved samples; the clip keeps its own 16-bit copy, so the floats may go.</summary>
    public static AudioClip FromSamples(float[] samples, int channels, int sampleRate, string name)
    {
        Check(samples, channels, sampleRate);
        return new AudioClip(samples, channels, sampleRate, name);
    }

    /// <summary>
    /// Makes a clip whose 16-bit samples are written to a file in <paramref name="folder"/> instead of kept in
    /// memory: for music, minutes of it, which a source streams a little at a time anyway. The file is the clip's
    /// alone and goes when the game ends, however it ends. Where no file can be written, the clip is kept in memory
    /// as <see cref="FromSamples"/> makes it.
    /// </summary>
    public static AudioClip OnDisk(float[] samples, int channels, int sampleRate, string name, string folder)
    {
        Check(samples, channels, sampleRate);
        ArgumentNullException.ThrowIfNull(folder);
        SafeFileHandle? handle = null;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, $"zenvale-{Environment.ProcessId}-{Guid.NewGuid():N}.pcm");
            handle = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Delete,
                FileOptions.DeleteOnClose);
            // Where a file can go while it is open, it goes now: nothing is left behind if the game is killed.
            TryDelete(path);
            var chunk = new short[Math.Min(SpillChunk, samples.Length)];
            for (var at = 0; at < samples.Length; at += chunk.Length)
            {
                var count = Math.Min(chunk.Length, samples.Length - at);
                Convert(samples.AsSpan(at, count), chunk);
                RandomAccess.Write(handle, MemoryMarshal.AsBytes(chunk.AsSpan(0, count)), (long)at * sizeof(short));
            }

            return new AudioClip(handle, samples.Length, channels, sampleRate, name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            handle?.Dispose();
            Log.Warning($"Keeping {name} in memory: it could not be written to {folder} ({e.Message}).");
            return new AudioClip(samples, channels, sampleRate, name);
        }
    }

    public override string ToString() => Name;

    private static void Convert(ReadOnlySpan<float> from, Span<short> into)
    {
        for (var i = 0; i < from.Length; i++)
        {
            into[i] = (short)MathF.Round(Math.Clamp(from[i], -1f, 1f) * short.MaxValue);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Where an open file cannot be removed, closing it removes it.
        }
    }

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
        var wanted = into[..(count * Channels)];
        if (file == null)
        {
            samples.AsSpan(frame * Channels, wanted.Length).CopyTo(wanted);
            return count;
        }

        var bytes = MemoryMarshal.AsBytes(wanted);
        var offset = (long)frame * Channels * sizeof(short);
        var read = 0;
        while (read < bytes.Length)
        {
            var got = RandomAccess.Read(file, bytes[read..], offset + read);
            if (got <= 0)
            {
                // The file came up short: what is missing is heard as silence rather than as whatever was there.
                bytes[read..].Clear();
                break;
            }

            read += got;
        }

        return count;
    }

    /// <summary>The clip's buffer on <paramref name="device"/>, uploaded now if it is not there yet; 0 when the
    /// device is silent or the clip is empty.</summary>
    internal uint BufferOn(AudioDevice device)
    {
        if (device.IsSilent || sampleCount == 0)
        {
            return 0;
        }

        if (uploadedTo != device)
        {
            var whole = samples;
            if (file != null)
            {
                whole = GC.AllocateUninitializedArray<short>(sampleCount);
                Read(0, whole);
            }

            buffer = device.Upload(whole, Channels, SampleRate);
            uploadedTo = device;
        }

        return buffer;
    }
}
