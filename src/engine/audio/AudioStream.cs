namespace Zenvale.Engine.Audio;

/// <summary>
/// Feeds a long clip to one native voice a little at a time: a few short buffers queued on the voice, each refilled
/// from the clip's samples once the voice has played it, so the sound library never holds the whole clip. A looping
/// clip wraps inside a buffer, so the loop point is as seamless as the clip. The audio system pumps the stream after
/// every frame; the queue outlasts a slow frame many times over, and when a longer stall (a window held still) lets
/// it run dry, the voice stops by itself and the next pump refills it and plays on from where the feed had got to.
/// Every call is made on the main thread with the voice's device current.
/// </summary>
internal sealed class AudioStream
{
    /// <summary>Buffers queued on the voice.</summary>
    public const int BufferCount = 4;

    /// <summary>What one buffer holds: the queue holds 2 s, and still 1.5 s when a pump comes just after a buffer has
    /// been played out, past the longest frames the game takes (a scene's first frames under software drawing, close
    /// to a second).</summary>
    public const float BufferSeconds = 0.5f;

    private readonly uint voice;
    private readonly uint[] buffers = new uint[BufferCount];

    /// <summary>By ring slot, from <see cref="head"/> on: the clip frame each queued buffer starts at, and the frames
    /// it holds.</summary>
    private readonly int[] startsAt = new int[BufferCount];

    private readonly int[] lengths = new int[BufferCount];
    private short[] block = [];
    private AudioClip? clip;

    /// <summary>The ring slot of the oldest queued buffer.</summary>
    private int head;

    private int queued;

    /// <summary>The clip frame the next buffer starts at.</summary>
    private int next;

    public AudioStream(uint voice)
    {
        this.voice = voice;
        for (var i = 0; i < BufferCount; i++)
        {
            NativeAl.GenBuffers(1, out buffers[i]);
        }
    }

    /// <summary>What the source asked for: idle (stopped, or played to its end), playing, or paused.</summary>
    public StreamState State { get; private set; }

    /// <summary>Queues <paramref name="from"/> from <paramref name="frame"/> on a rewound voice and marks the stream
    /// playing, or idle when nothing is left to play; the caller plays the voice.</summary>
    public void Start(AudioClip from, int frame, bool loop)
    {
        // Rewound, the voice waits at the head of its queue and counts none of it as played.
        NativeAl.SourceRewind(voice);
        NativeAl.Sourcei(voice, NativeAl.Buffer, 0);
        clip = from;
        head = 0;
        queued = 0;
        next = Math.Clamp(frame, 0, from.Frames);
        while (queued < BufferCount && QueueNext(loop))
        {
        }

        State = queued > 0 ? StreamState.Playing : StreamState.Idle;
    }

    /// <summary>Starts again at <paramref name="frame"/>, staying paused if it was; false when the voice should not
    /// be played now (it is paused or idle).</summary>
    public bool Seek(int frame, bool loop)
    {
        var was = State;
        Start(clip!, frame, loop);
        if (State == StreamState.Playing && was == StreamState.Paused)
        {
            State = StreamState.Paused;
        }

        return State == StreamState.Playing;
    }

    /// <summary>Stops the voice and empties its queue.</summary>
    public void Stop()
    {
        NativeAl.SourceStop(voice);
        NativeAl.Sourcei(voice, NativeAl.Buffer, 0);
        queued = 0;
        State = StreamState.Idle;
    }

    public void Pause()
    {
        NativeAl.SourcePause(voice);
        if (State == StreamState.Playing)
        {
            State = StreamState.Paused;
        }
    }

    /// <summary>Marks a paused stream playing again; false when it was not paused. The caller plays the
    /// voice.</summary>
    public bool Unpause()
    {
        if (State != StreamState.Paused)
        {
            return false;
        }

        State = StreamState.Playing;
        return true;
    }

    /// <summary>Playing, and not a clip that has been played to its end (the voice stops there by itself, and the
    /// next pump finds it so).</summary>
    public bool IsPlaying(bool loop) =>
        State == StreamState.Playing && !(VoiceState() == NativeAl.Stopped && Spent(loop));

    /// <summary>The clip frame the voice is at: where it plays, or where it will play on.</summary>
    public int Position
    {
        get
        {
            if (State == StreamState.Idle || clip == null || clip.Frames == 0)
            {
                return 0;
            }

            if (queued == 0 || VoiceState() == NativeAl.Stopped)
            {
                // Ran dry: everything queued has been heard, and the feed goes on from the next frame.
                return next % clip.Frames;
            }

            NativeAl.GetSourcei(voice, NativeAl.SampleOffset, out var offset);
            var slot = head;
            for (var left = queued; left > 1 && offset >= lengths[slot]; left--)
            {
                offset -= lengths[slot];
                slot = (slot + 1) % BufferCount;
            }

            return (startsAt[slot] + offset) % clip.Frames;
        }
    }

    /// <summary>Refills the buffers the voice has played. A voice that ran dry plays on when
    /// <paramref name="mayPlay"/> and the stream is playing, else waits rewound at its fresh queue; a clip played to
    /// its end leaves the stream idle.</summary>
    public void Pump(bool loop, bool mayPlay)
    {
        if (State == StreamState.Idle || clip == null)
        {
            return;
        }

        NativeAl.GetSourcei(voice, NativeAl.BuffersProcessed, out var processed);
        for (; processed > 0 && queued > 0; processed--)
        {
            NativeAl.SourceUnqueueBuffers(voice, 1, out _);
            head = (head + 1) % BufferCount;
            queued--;
        }

        while (queued < BufferCount && QueueNext(loop))
        {
        }

        if (VoiceState() != NativeAl.Stopped)
        {
            return;
        }

        if (queued == 0)
        {
            State = StreamState.Idle;
        }
        else if (State == StreamState.Playing && mayPlay)
        {
            NativeAl.SourcePlay(voice);
        }
        else
        {
            NativeAl.SourceRewind(voice);
        }
    }

    /// <summary>Deletes the buffers, after the voice that queued them; with <paramref name="live"/> false the device
    /// has already gone and taken them along.</summary>
    public void Free(bool live)
    {
        if (live)
        {
            foreach (var buffer in buffers)
            {
                NativeAl.DeleteBuffers(1, buffer);
            }
        }

        Array.Clear(buffers);
        queued = 0;
        clip = null;
        State = StreamState.Idle;
    }

    private bool Spent(bool loop) => !loop && clip != null && next >= clip.Frames;

    private int VoiceState()
    {
        NativeAl.GetSourcei(voice, NativeAl.SourceState, out var state);
        return state;
    }

    /// <summary>Fills the next free buffer from the clip, wrapping at the end when <paramref name="loop"/>, and queues
    /// it; false when nothing is left to play.</summary>
    private unsafe bool QueueNext(bool loop)
    {
        var from = clip!;
        if (from.Frames == 0)
        {
            return false;
        }

        var frames = Math.Max(1, (int)(from.SampleRate * BufferSeconds));
        if (block.Length < frames * from.Channels)
        {
            block = new short[frames * from.Channels];
        }

        var startAt = next;
        var filled = 0;
        while (filled < frames)
        {
            if (next >= from.Frames)
            {
                if (!loop)
                {
                    break;
                }

                next = 0;
            }

            var read = from.Read(next, block.AsSpan(filled * from.Channels, (frames - filled) * from.Channels));
            next += read;
            filled += read;
        }

        if (filled == 0)
        {
            return false;
        }

        var slot = (head + queued) % BufferCount;
        var format = from.Channels == 1 ? NativeAl.FormatMono16 : NativeAl.FormatStereo16;
        fixed (short* p = block)
        {
            NativeAl.BufferData(buffers[slot], format, p, filled * from.Channels * sizeof(short), from.SampleRate);
        }

        NativeAl.SourceQueueBuffers(voice, 1, buffers[slot]);
        startsAt[slot] = startAt % from.Frames;
        lengths[slot] = filled;
        queued++;
        return true;
    }
}

internal enum StreamState
{
    Idle,
    Playing,
    Paused,
}
