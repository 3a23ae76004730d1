using System.Numerics;

namespace Zenvale.Content.Sound;

/// <summary>
/// The mix a song's parts play into, with its two sends and the dip under the kick: each sample of a part goes in at
/// the part's gain, dipped, and at its share into the room and the echo. It holds only a window of the track, a ring
/// as long as the longest note and a block more: a frame's slot is taken again once the frame has gone on to the
/// effects, so a whole track never sits in memory as six working buffers.
/// </summary>
internal sealed class MixBus
{
    private readonly int mask;

    /// <summary>The mix and the sends, which <see cref="Clear"/> empties together.</summary>
    private readonly float[][] rings;

    /// <param name="frames">The track's length, where every note is cut off.</param>
    /// <param name="window">The frames that must be held at once.</param>
    public MixBus(int frames, int window)
    {
        Frames = frames;
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(window, 1));
        mask = size - 1;
        MixL = new float[size];
        MixR = new float[size];
        RoomL = new float[size];
        RoomR = new float[size];
        EchoL = new float[size];
        EchoR = new float[size];
        Dips = new float[size];
        rings = [MixL, MixR, RoomL, RoomR, EchoL, EchoR];
    }

    public float[] MixL { get; }

    public float[] MixR { get; }

    public float[] RoomL { get; }

    public float[] RoomR { get; }

    public float[] EchoL { get; }

    public float[] EchoR { get; }

    /// <summary>How far under the kick the parts dip at each slot, 0 to 1.</summary>
    public float[] Dips { get; }

    /// <summary>The track's length in frames.</summary>
    public int Frames { get; }

    /// <summary>Frames the ring holds.</summary>
    public int Size => MixL.Length;

    /// <summary>The part playing now.</summary>
    public Instrument? Part { get; set; }

    /// <summary>The slot holding <paramref name="frame"/>.</summary>
    public int Slot(int frame) => frame & mask;

    public void Add(int frame, float left, float right)
    {
        var part = Part!;
        var i = frame & mask;
        var g = part.Gain * (1f - (part.Duck * Dips[i]));
        var l = left * g;
        var r = right * g;
        MixL[i] += l;
        MixR[i] += r;
        RoomL[i] += l * part.Reverb;
        RoomR[i] += r * part.Reverb;
        EchoL[i] += l * part.Delay;
        EchoR[i] += r * part.Delay;
    }

    /// <summary>Empties <paramref name="count"/> slots from <paramref name="slot"/> on, for frames still to come.</summary>
    public void Clear(int slot, int count)
    {
        foreach (var ring in rings)
        {
            Array.Clear(ring, slot, count);
        }
    }
}
