using System.Numerics;

namespace Zenvale.Engine.Audio;

/// <summary>The native voices behind a source: following the node, feeding a streamed clip, the game-wide pause,
/// effect sends.</summary>
public sealed partial class AudioSource
{
    /// <summary>Follows the node; called by the audio system after each frame's late updates.</summary>
    internal void Follow()
    {
        if (!spatial)
        {
            return;
        }

        var at = Transform.Position;
        if (at == placedAt)
        {
            return;
        }

        placedAt = at;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i] != 0)
            {
                NativeAl.Source3f(voices[i], NativeAl.Position, at.X, at.Y, -at.Z);
            }
        }
    }

    /// <summary>Refills a streamed clip's queue and plays it on if it ran dry; called by the audio system after each
    /// frame.</summary>
    internal void Pump()
    {
        if (Streaming && voices[Main] != 0)
        {
            stream!.Pump(loop, mayPlay: !held[Main] && system is { Paused: false });
        }
    }

    /// <summary>Pauses what plays, remembering it, while the whole game's sound is paused.</summary>
    internal void Hold()
    {
        for (var i = 0; i < voices.Length; i++)
        {
            // A stream that has just run dry is stopped, yet still playing: it is held all the same.
            if (i == Main && Streaming ? stream!.IsPlaying(loop) : State(i) == NativeAl.Playing)
            {
                NativeAl.SourcePause(voices[i]);
                held[i] = true;
            }
        }
    }

    internal void Resume()
    {
        for (var i = 0; i < voices.Length; i++)
        {
            if (held[i])
            {
                held[i] = false;
                if (voices[i] != 0 && Current())
                {
                    NativeAl.SourcePlay(voices[i]);
                }
            }
        }
    }

    /// <summary>Routes every voice into <paramref name="slot"/>'s effect, or removes the send for 0.</summary>
    internal void SendTo(uint slot)
    {
        sendSlot = slot;
        ApplyToVoices(static (source, voice) => source.Send(voice));
    }

    /// <summary>Frees the native voices; the source goes on as a silent one.</summary>
    internal void Release()
    {
        var live = Current();
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i] != 0 && live)
            {
                NativeAl.SourceStop(voices[i]);
                NativeAl.DeleteSources(1, voices[i]);
            }

            voices[i] = 0;
            held[i] = false;
        }

        // Its buffers go after the voice that queued them.
        stream?.Free(live);
        stream = null;

        sendSlot = 0;
        system = null;
    }

    private void Start(int index)
    {
        startOrder[index] = ++starts;
        if (system!.Paused)
        {
            held[index] = true;
            return;
        }

        NativeAl.SourcePlay(voices[index]);
    }

    private int FreeShot()
    {
        for (var i = 1; i < voices.Length; i++)
        {
            if (voices[i] == 0 || !held[i] && State(i) != NativeAl.Playing)
            {
                return i;
            }
        }

        var oldest = 1;
        for (var i = 2; i < voices.Length; i++)
        {
            if (startOrder[i] < startOrder[oldest])
            {
                oldest = i;
            }
        }

        return oldest;
    }

    private int State(int index)
    {
        if (voices[index] == 0 || !Current())
        {
            return 0;
        }

        NativeAl.GetSourcei(voices[index], NativeAl.SourceState, out var state);
        return state;
    }

    /// <summary>The voice's native source, made and set up on first use; 0 without a sound device.</summary>
    private uint Voice(int index)
    {
        if (!Current())
        {
            return 0;
        }

        if (voices[index] == 0)
        {
            NativeAl.GenSources(1, out var made);
            voices[index] = made;
            scales[index] = 1f;
            NativeAl.Sourcef(made, NativeAl.Pitch, pitch);
            NativeAl.Sourcef(made, NativeAl.Gain, GainOf(index));
            if (index == Main)
            {
                Attach(made);
            }

            Fade(made);
            Place(made);
            Send(made);
        }

        return voices[index];
    }

    private bool Current() => system != null && system.Device.MakeCurrent();

    /// <summary>The own clip is streamed and its stream has been made: the main voice plays from the stream's queue.
    /// </summary>
    private bool Streaming => stream != null && clip is { Streamed: true };

    /// <summary>The main voice's stream, made now if there is none; only with a live main voice.</summary>
    private AudioStream Stream() => stream ??= new AudioStream(voices[Main]);

    /// <summary>Sets the stopped main voice up for the own clip: its whole buffer, or an empty queue that a stream
    /// fills when the clip is streamed.</summary>
    private void Attach(uint voice)
    {
        var streamed = clip is { Streamed: true };
        NativeAl.Sourcei(voice, NativeAl.Looping, loop && !streamed ? 1 : 0);
        NativeAl.Sourcei(voice, NativeAl.Buffer, streamed ? 0 : (int)BufferOf(clip));
    }

    private uint BufferOf(AudioClip? of) => of == null || system == null ? 0 : of.BufferOn(system.Device);

    private float GainOf(int index) => mute ? 0f : volume * scales[index];

    private void ApplyGains()
    {
        if (!Current())
        {
            return;
        }

        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i] != 0)
            {
                NativeAl.Sourcef(voices[i], NativeAl.Gain, GainOf(i));
            }
        }
    }

    /// <summary>Calls <paramref name="apply"/> on each live voice. A static lambda takes the source as its state,
    /// so a setting changed every frame (an engine's pitch) makes no delegate.</summary>
    private void ApplyToVoices(Action<AudioSource, uint> apply)
    {
        if (!Current())
        {
            return;
        }

        foreach (var voice in voices)
        {
            if (voice != 0)
            {
                apply(this, voice);
            }
        }
    }

    private void SetDistances(float min, float max)
    {
        if (min == minDistance && max == maxDistance)
        {
            return;
        }

        minDistance = min;
        maxDistance = max;
        ApplyToVoices(static (source, voice) => source.Fade(voice));
    }

    private void Fade(uint voice)
    {
        var model = rolloff == AudioRolloff.Linear ? NativeAl.LinearDistanceClamped : NativeAl.InverseDistanceClamped;
        NativeAl.Sourcei(voice, NativeAl.DistanceModel, model);
        NativeAl.Sourcef(voice, NativeAl.ReferenceDistance, minDistance);
        NativeAl.Sourcef(voice, NativeAl.MaxDistance, maxDistance);
    }

    private void Place(uint voice)
    {
        NativeAl.Sourcei(voice, NativeAl.SourceRelative, spatial ? 0 : 1);
        if (spatial && Node != null)
        {
            var at = Transform.Position;
            NativeAl.Source3f(voice, NativeAl.Position, at.X, at.Y, -at.Z);
        }
        else
        {
            NativeAl.Source3f(voice, NativeAl.Position, 0f, 0f, 0f);
        }

        NativeAl.Sourcef(voice, NativeAl.RolloffFactor, spatial ? 1f : 0f);
    }

    private void Send(uint voice) => NativeAl.Source3i(voice, NativeEfx.AuxiliarySendFilter, (int)sendSlot, 0, 0);
}
