namespace Zenvale.Content.Sound;

/// <summary>How far the parts dip under each kick, worked out for each stretch of the track as the bus comes to
/// it.</summary>
internal sealed class KickDucking
{
    private const float DuckAttack = 0.004f;
    private const float DuckDecay = 0.13f;
    private const float DuckLength = 0.4f;

    private readonly (int Start, float Velocity)[] kicks;
    private readonly float[] shape;
    private int first;

    public KickDucking(Song song, Dictionary<string, List<NoteEvent>> placed)
    {
        kicks = song.Instruments.Where(i => i.Drum == DrumKind.Kick)
            .SelectMany(k => placed.GetValueOrDefault(k.Name) ?? [])
            .Select(e => (SongRenderer.Frame(song, e.Step), e.Velocity))
            .OrderBy(k => k.Item1)
            .ToArray();
        shape = new float[(int)(DuckLength * SoundData.Rate)];
        var attack = DuckAttack * SoundData.Rate;
        for (var i = 0; i < shape.Length; i++)
        {
            var tail = 1f - (float)i / shape.Length;
            shape[i] = MathF.Min(i / attack, 1f) * MathF.Exp(-i / (DuckDecay * SoundData.Rate)) * tail;
        }
    }

    /// <summary>Writes the dips of frames <paramref name="from"/> to <paramref name="to"/> into the bus; each call
    /// takes up where the last ended.</summary>
    public void Fill(MixBus bus, int from, int to)
    {
        for (var f = from; f < to; f++)
        {
            bus.Dips[bus.Slot(f)] = 0f;
        }

        while (first < kicks.Length && kicks[first].Start + shape.Length <= from)
        {
            first++;
        }

        for (var k = first; k < kicks.Length && kicks[k].Start < to; k++)
        {
            var (start, velocity) = kicks[k];
            for (var f = Math.Max(from, start); f < Math.Min(to, start + shape.Length); f++)
            {
                var slot = bus.Slot(f);
                bus.Dips[slot] = MathF.Max(bus.Dips[slot], shape[f - start] * velocity);
            }
        }
    }
}
