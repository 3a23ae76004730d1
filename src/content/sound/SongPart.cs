/*
 * Holds one instrument's notes sorted by step and adds them to the mix from a cursor that moves
 * only forward. Drum hits are rendered up front in a few variants and copied in with pan; pitched
 * notes go to a ToneRenderer one by one. SongRenderer asks for Longest first, to size the bus,
 * then calls PlayUntil with rising end frames.
 */
namespace Zenvale.Content.Sound;

/// <summary>One instrument's notes in the order they start, played into the bus a block at a time.</summary>
internal sealed class SongPart
{
    private const int DrumVariants = 3;

    private readonly Instrument instrument;
    private readonly NoteEvent[] events;
    private readonly float[][] hits = [];
    private readonly ToneRenderer? tone;
    private readonly float left;
    private readonly float right;
    /// <summary>
    /// Index of the first note not yet played. Nothing resets it, so a part plays its song once.
    /// </summary>
    private int next;

    public SongPart(Song song, Instrument instrument, List<NoteEvent> placed, uint seed)
    {
        this.instrument = instrument;
        events = [.. placed.OrderBy(e => e.Step)];
        if (instrument.Drum is { } kind)
        {
            hits = Enumerable.Range(0, DrumVariants)
                .Select(v => DrumKit.Render(kind, seed + (uint)v * 101u, SoundData.Rate))
                .ToArray();
            // Equal-power pan: −1 gives angle 0, all left; 0 gives 45 degrees, about 0.707 on each
            // side; 1 gives all right.
            var angle = (instrument.Pan + 1.0) * Math.PI / 4.0;
            left = (float)Math.Cos(angle);
            right = (float)Math.Sin(angle);
        }
        else
        {
            tone = new ToneRenderer(instrument.Tone!, SoundData.Rate, seed);
        }
    }

    /// <summary>The most frames any one of its notes sounds for.</summary>
    public int Longest(Song song) => tone == null
        ? hits.Max(h => h.Length)
        : events.Max(e => SongRenderer.Frame(song, e.Step + e.Length) - SongRenderer.Frame(song, e.Step))
            + instrument.Tone!.Amp.ReleaseFrames(SoundData.Rate);

    /// <summary>Plays every note still to play that starts before frame <paramref name="end"/>.</summary>
    public void PlayUntil(Song song, MixBus bus, int end)
    {
        bus.Part = instrument;
        for (; next < events.Length && SongRenderer.Frame(song, events[next].Step) < end; next++)
        {
            var e = events[next];
            var start = SongRenderer.Frame(song, e.Step);
            if (tone != null)
            {
                tone.Add(bus, start, SongRenderer.Frame(song, e.Step + e.Length) - start, e.Midi, e.Velocity);
                continue;
            }

            // Variants go round in playing order: notes 0, 1, 2, 3 use hits 0, 1, 2, 0.
            var hit = hits[next % DrumVariants];
            var n = Math.Min(hit.Length, bus.Frames - start);
            for (var i = 0; i < n; i++)
            {
                bus.Add(start + i, hit[i] * e.Velocity * left, hit[i] * e.Velocity * right);
            }
        }
    }
}
