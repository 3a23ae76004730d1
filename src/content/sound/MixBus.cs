namespace Zenvale.Content.Sound;

/// <summary>
/// The mix a song's parts play into, with its two sends: each sample of a part goes in at the part's gain, dipped
/// under the kick, and at its share into the room and the echo. Parts play straight into it, so no part needs a
/// buffer of its own the length of the track.
/// </summary>
internal sealed class MixBus(int frames)
{
    public float[] MixL { get; private set; } = new float[frames];

    public float[] MixR { get; private set; } = new float[frames];

    public float[] RoomL { get; private set; } = new float[frames];

    public float[] RoomR { get; private set; } = new float[frames];

    public float[] EchoL { get; private set; } = new float[frames];

    public float[] EchoR { get; private set; } = new float[frames];

    /// <summary>How far under the kick the parts dip at each frame, 0 to 1.</summary>
    public float[] Dips { get; set; } = [];

    public int Frames => MixL.Length;

    /// <summary>The part playing now.</summary>
    public Instrument? Part { get; set; }

    public void Add(int frame, float left, float right)
    {
        var part = Part!;
        var g = part.Gain * (1f - (part.Duck * Dips[frame]));
        var l = left * g;
        var r = right * g;
        MixL[frame] += l;
        MixR[frame] += r;
        RoomL[frame] += l * part.Reverb;
        RoomR[frame] += r * part.Reverb;
        EchoL[frame] += l * part.Delay;
        EchoR[frame] += r * part.Delay;
    }

    /// <summary>Lets the echo send go once it is in the mix.</summary>
    public void EchoDone() => EchoL = EchoR = [];

    /// <summary>Lets the room send go once it is in the mix.</summary>
    public void RoomDone() => RoomL = RoomR = [];

    /// <summary>Lets the mix go once it has been taken.</summary>
    public void MixDone() => MixL = MixR = [];
}
