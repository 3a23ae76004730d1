using System.Numerics;

namespace Zenvale.Engine.Audio;

/// <summary>
/// Plays a clip from its node: in the listener's space when <see cref="Spatial"/>, else straight to the speakers.
/// Besides its own clip it plays up to <see cref="MaxOneShots"/> overlapping one-shots, which share its settings.
/// Its own clip streams to the device when it is a long one (<see cref="AudioClip.Streamed"/>). Without a sound
/// device every member still works and nothing is heard.
/// </summary>
public sealed partial class AudioSource : Component
{
    public const int MaxOneShots = 8;
    private const float MinPitch = 0.01f;
    private const int Main = 0;

    private readonly uint[] voices = new uint[1 + MaxOneShots];
    private readonly float[] scales = new float[1 + MaxOneShots];
    private readonly bool[] held = new bool[1 + MaxOneShots];
    private AudioSystem? system;
    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private bool spatial;
    private bool mute;
    private float minDistance = 1f;
    private float maxDistance = 500f;
    private AudioRolloff rolloff;
    private uint sendSlot;
    private readonly long[] startOrder = new long[1 + MaxOneShots];
    private long starts;
    private Vector3 placedAt = new(float.NaN);

    /// <summary>Feeds the own clip to the main voice when that clip is streamed; made the first time one
    /// plays.</summary>
    private AudioStream? stream;

    /// <summary>The frame a streamed clip starts at on the next <see cref="Play"/>, set through <see cref="Time"/>
    /// while stopped.</summary>
    private int streamFrom;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value)
            {
                return;
            }

            Stop();
            clip = value;
            if (voices[Main] != 0 && Current())
            {
                Attach(voices[Main]);
            }
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            value = Math.Clamp(value, 0f, 1f);
            if (volume != value)
            {
                volume = value;
                ApplyGains();
            }
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            value = Math.Max(value, MinPitch);
            if (pitch != value)
            {
                pitch = value;
                ApplyToVoices(static (source, voice) => NativeAl.Sourcef(voice, NativeAl.Pitch, source.pitch));
            }
        }
    }

    /// <summary>Whether the source's own clip repeats; one-shots never do.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            if (loop != value)
            {
                loop = value;
                // A streamed clip loops as it is fed: a looping queue would replay its few buffers.
                if (voices[Main] != 0 && clip is not { Streamed: true } && Current())
                {
                    NativeAl.Sourcei(voices[Main], NativeAl.Looping, loop ? 1 : 0);
                }
            }
        }
    }

    /// <summary>True: placed at the node and faded with distance; false: heard alike everywhere.</summary>
    public bool Spatial
    {
        get => spatial;
        set
        {
            if (spatial != value)
            {
                spatial = value;
                placedAt = new Vector3(float.NaN);
                ApplyToVoices(static (source, voice) => source.Place(voice));
            }
        }
    }

    /// <summary>Within this distance a spatial source plays at full volume.</summary>
    public float MinDistance
    {
        get => minDistance;
        set => SetDistances(Math.Max(value, 0f), Math.Max(maxDistance, value));
    }

    public float MaxDistance
    {
        get => maxDistance;
        set => SetDistances(Math.Min(minDistance, Math.Max(value, 0f)), Math.Max(value, 0f));
    }

    public AudioRolloff Rolloff
    {
        get => rolloff;
        set
        {
            if (rolloff != value)
            {
                rolloff = value;
                ApplyToVoices(static (source, voice) => source.Fade(voice));
            }
        }
    }

    /// <summary>Silences the source and its one-shots without stopping them.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            if (mute != value)
            {
                mute = value;
                ApplyGains();
            }
        }
    }

    /// <summary>Starts the clip each time the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>The own clip is playing (or held by the game-wide pause); one-shots do not count.</summary>
    public bool IsPlaying =>
        held[Main] || (Streaming ? Current() && stream!.IsPlaying(loop) : State(Main) == NativeAl.Playing);

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get
        {
            if (voices[Main] == 0 || !Current())
            {
                return 0f;
            }

            if (Streaming)
            {
                var frame = stream!.State == StreamState.Idle ? streamFrom : stream.Position;
                return (float)frame / clip!.SampleRate;
            }

            NativeAl.GetSourcef(voices[Main], NativeAl.SecOffset, out var seconds);
            return seconds;
        }
        set
        {
            if (clip is { Streamed: true } && Voice(Main) != 0)
            {
                var frame = (int)Math.Clamp(value * (double)clip.SampleRate, 0, clip.Frames);
                if (Stream().State == StreamState.Idle)
                {
                    streamFrom = frame;
                }
                else if (stream!.Seek(frame, loop) && !held[Main])
                {
                    NativeAl.SourcePlay(voices[Main]);
                }
            }
            else if (clip != null && Voice(Main) != 0)
            {
                NativeAl.Sourcef(voices[Main], NativeAl.SecOffset, Math.Clamp(value, 0f, clip.Length));
            }
        }
    }

    /// <summary>Plays the clip from the start, or from <see cref="Time"/> when that was set while stopped.</summary>
    public void Play()
    {
        if (clip == null || !IsActiveAndEnabled || Voice(Main) == 0)
        {
            return;
        }

        if (clip.Streamed)
        {
            Stream().Start(clip, streamFrom, loop);
            streamFrom = 0;
            Start(Main);
            return;
        }

        var state = State(Main);
        if (state == NativeAl.Playing || state == NativeAl.Paused)
        {
            NativeAl.SourceStop(voices[Main]);
        }

        Start(Main);
    }

    public void Stop()
    {
        held[Main] = false;
        streamFrom = 0;
        if (voices[Main] == 0 || !Current())
        {
            return;
        }

        if (Streaming)
        {
            stream!.Stop();
        }
        else
        {
            NativeAl.SourceStop(voices[Main]);
        }
    }

    /// <summary>Halts the clip where it is; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause()
    {
        held[Main] = false;
        if (voices[Main] == 0 || !Current())
        {
            return;
        }

        if (Streaming)
        {
            stream!.Pause();
        }
        else
        {
            NativeAl.SourcePause(voices[Main]);
        }
    }

    public void UnPause()
    {
        if (Streaming ? Current() && stream!.Unpause() : State(Main) == NativeAl.Paused)
        {
            Start(Main);
        }
    }

    /// <summary>Plays <paramref name="shot"/> once over whatever the source plays; the oldest one-shot makes way
    /// when all are busy.</summary>
    public void PlayOneShot(AudioClip shot, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(shot);
        var slot = FreeShot();
        if (Voice(slot) == 0)
        {
            return;
        }

        var buffer = BufferOf(shot);
        if (buffer == 0)
        {
            return;
        }

        NativeAl.SourceStop(voices[slot]);
        NativeAl.Sourcei(voices[slot], NativeAl.Buffer, (int)buffer);
        scales[slot] = Math.Max(volumeScale, 0f);
        NativeAl.Sourcef(voices[slot], NativeAl.Gain, GainOf(slot));
        Start(slot);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void StopAll()
    {
        Stop();
        for (var i = 1; i < voices.Length; i++)
        {
            held[i] = false;
            if (voices[i] != 0 && Current())
            {
                NativeAl.SourceStop(voices[i]);
            }
        }
    }

    protected internal override void OnCreate()
    {
        system = Engine.GetSystem<AudioSystem>();
        system?.Register(this);
    }

    protected internal override void OnEnabled()
    {
        if (sendSlot == 0)
        {
            Node.Get<ReverbFilter>()?.Apply();
        }

        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisabled() => StopAll();

    protected internal override void OnDestroyed()
    {
        system?.Unregister(this);
        Release();
    }
}
