namespace Zenvale.Engine.Audio;

/// <summary>
/// A sound output with its mixing context: the default device (the sound card), a loopback device that renders
/// into memory on request, or the silent device that the game uses when no output opens. Every call the engine
/// makes on the silent device is a no-op.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    private const int DefaultSampleRate = 48000;
    private const int MaxChannels = 2;

    private static AudioDevice? current;
    private readonly nint device;
    private readonly nint context;
    private readonly List<uint> buffers = [];

    private AudioDevice(nint device, nint context, bool loopback, int sampleRate, int channels)
    {
        this.device = device;
        this.context = context;
        IsLoopback = loopback;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>A device that plays nothing; each call on it returns at once.</summary>
    public static AudioDevice Silent() => new(0, 0, false, DefaultSampleRate, MaxChannels);

    public bool IsSilent => context == 0 || IsClosed;

    public bool IsLoopback { get; }

    public bool IsClosed { get; private set; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Opens the named output, or the default one for null; throws <see cref="AudioUnavailableException"/>
    /// when it cannot open.</summary>
    public static AudioDevice Open(string? name = null)
    {
        var handle = Native(() => NativeAlc.OpenDevice(name));
        if (handle == 0)
        {
            throw new AudioUnavailableException(name == null ? "no default sound device" : $"no device \"{name}\"");
        }

        return WithContext(handle, false, 0, 0);
    }

    /// <summary>Opens a device that mixes only when <see cref="RenderLoopback"/> asks, at the given format.</summary>
    public static AudioDevice OpenLoopback(int sampleRate = DefaultSampleRate, int channels = MaxChannels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, MaxChannels);
        var handle = Native(() => NativeAlc.LoopbackOpenDevice(0));
        if (handle == 0)
        {
            throw new AudioUnavailableException("the loopback device does not open");
        }

        return WithContext(handle, true, sampleRate, channels);
    }

    /// <summary>Mixes the next <c>samples.Length / Channels</c> frames, interleaved, into <paramref name="samples"/>;
    /// a non-loopback or silent device fills it with silence.</summary>
    public unsafe void RenderLoopback(Span<float> samples)
    {
        if (samples.Length % Channels != 0)
        {
            throw new ArgumentException($"length {samples.Length} is not a whole number of {Channels}-channel frames");
        }

        if (IsSilent || !IsLoopback)
        {
            samples.Clear();
            return;
        }

        fixed (float* p = samples)
        {
            NativeAlc.RenderSamples(device, p, samples.Length / Channels);
        }
    }

    public void Dispose()
    {
        if (IsClosed || context == 0)
        {
            IsClosed = true;
            return;
        }

        MakeCurrent();
        foreach (var buffer in buffers)
        {
            NativeAl.DeleteBuffers(1, buffer);
        }

        buffers.Clear();
        NativeAlc.MakeContextCurrent(0);
        current = null;
        NativeAlc.DestroyContext(context);
        NativeAlc.CloseDevice(device);
        IsClosed = true;
    }

    /// <summary>Makes this device's context the one that the next sound calls act on; false when silent.</summary>
    internal bool MakeCurrent()
    {
        if (IsSilent)
        {
            return false;
        }

        if (current != this)
        {
            NativeAlc.MakeContextCurrent(context);
            current = this;
        }

        return true;
    }

    /// <summary>Uploads interleaved 16-bit samples into a new buffer that lives until the device closes.</summary>
    internal unsafe uint Upload(short[] samples, int channels, int sampleRate)
    {
        if (!MakeCurrent())
        {
            return 0;
        }

        NativeAl.GenBuffers(1, out var buffer);
        var format = channels == 1 ? NativeAl.FormatMono16 : NativeAl.FormatStereo16;
        fixed (short* p = samples)
        {
            NativeAl.BufferData(buffer, format, p, samples.Length * sizeof(short), sampleRate);
        }

        buffers.Add(buffer);
        return buffer;
    }

    private static unsafe AudioDevice WithContext(nint handle, bool loopback, int sampleRate, int channels)
    {
        var attributes = loopback
            ? stackalloc int[]
            {
                NativeAlc.FormatChannels, channels == 1 ? NativeAlc.Mono : NativeAlc.Stereo,
                NativeAlc.FormatType, NativeAlc.TypeFloat,
                NativeAlc.Frequency, sampleRate,
                NativeAlc.MaxAuxiliarySends, 1,
                0,
            }
            : stackalloc int[] { NativeAlc.MaxAuxiliarySends, 1, 0 };
        nint context;
        fixed (int* p = attributes)
        {
            context = NativeAlc.CreateContext(handle, p);
        }

        if (context == 0)
        {
            NativeAlc.CloseDevice(handle);
            throw new AudioUnavailableException("the sound device refuses a mixing context");
        }

        var opened = new AudioDevice(handle, context, loopback, loopback ? sampleRate : DefaultSampleRate,
            loopback ? channels : MaxChannels);
        opened.MakeCurrent();
        // Sources pick their own rolloff curve.
        NativeAl.Enable(NativeAl.SourceDistanceModel);
        return opened;
    }

    private static nint Native(Func<nint> open)
    {
        try
        {
            return open();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            throw new AudioUnavailableException("the sound library does not load: " + e.Message);
        }
    }
}
