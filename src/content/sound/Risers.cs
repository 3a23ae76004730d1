/*
 * Finds the sections whose parts include the word "riser", turns each into a span of frames, and
 * adds swept noise over it a block at a time. The noise, the filters and the current section carry
 * over between calls to Add, so blocks must come in order and without gaps for the sound to be
 * continuous.
 */
namespace Zenvale.Content.Sound;

/// <summary>The rising filtered noise over each section that asks for one, into the mix and the room.</summary>
internal sealed class Risers
{
    private const float RiserGain = 0.22f;
    private const float RiserLow = 300f;
    private const float RiserHigh = 9000f;
    private const float RiserFade = 0.04f;

    private readonly List<(int Start, int Frames)> sections = [];
    /// <summary>
    /// Not readonly, since Next changes the struct: through a readonly field it would change a copy
    /// and repeat one value.
    /// </summary>
    private Noise noiseL;
    private Noise noiseR;
    private StateVariableFilter filterL;
    private StateVariableFilter filterR;
    private int current = -1;

    public Risers(Song song)
    {
        noiseL = new Noise(song.Seed ^ 0xA5A5u);
        noiseR = new Noise(song.Seed ^ 0x5A5Au);
        var step = 0;
        foreach (var section in song.Sections)
        {
            var steps = section.Bars * Song.StepsPerBar;
            if (section.Parts.Contains("riser"))
            {
                var start = SongRenderer.Frame(song, step);
                sections.Add((start, SongRenderer.Frame(song, step + steps) - start));
            }

            step += steps;
        }
    }

    /// <summary>Adds the risers' frames <paramref name="from"/> to <paramref name="to"/>; each call takes up where
    /// the last ended.</summary>
    public void Add(MixBus bus, int from, int to)
    {
        var fade = (int)(RiserFade * SoundData.Rate);
        for (var r = 0; r < sections.Count; r++)
        {
            var (start, frames) = sections[r];
            for (var f = Math.Max(from, start); f < Math.Min(to, start + frames); f++)
            {
                if (current != r)
                {
                    (current, filterL, filterR) = (r, default, default);
                }

                var i = f - start;
                var t = (float)i / frames;
                // Counted from the section's start, so retuning does not depend on block size and
                // a reset filter is tuned before its first sample. Halfway through, the band sits
                // near 1643 Hz.
                if (i % 32 == 0)
                {
                    var hz = RiserLow * MathF.Pow(RiserHigh / RiserLow, t);
                    filterL.Tune(hz, 2.0, SoundData.Rate);
                    filterR.Tune(hz, 2.0, SoundData.Rate);
                }

                var edge = MathF.Min(1f, (float)(frames - i) / fade);
                var g = RiserGain * t * t * edge * edge;
                var l = filterL.Process(noiseL.Next(), FilterMode.BandPass) * g;
                var right = filterR.Process(noiseR.Next(), FilterMode.BandPass) * g;
                var slot = bus.Slot(f);
                // Written straight to the rings, so no part's gain or dip applies and the echo
                // gets nothing.
                bus.MixL[slot] += l;
                bus.MixR[slot] += right;
                bus.RoomL[slot] += l * 0.5f;
                bus.RoomR[slot] += right * 0.5f;
            }
        }
    }
}
