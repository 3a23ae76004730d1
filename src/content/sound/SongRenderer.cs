namespace Zenvale.Content.Sound;

/// <summary>
/// Turns a <see cref="Song"/> into a finished stereo track: places every pattern over its sections, renders each part,
/// dips parts under the kick, adds the delay and room, and masters the mix.
/// </summary>
public static class SongRenderer
{
    public const double TargetRmsDb = -14.0;
    public const double CeilingDb = -1.5;

    private const double TailSeconds = 2.0;

    /// <summary>Frames mixed at a time.</summary>
    private const int Block = 4096;

    public static (SoundData Sound, IReadOnlyList<SectionSpan> Sections) Render(Song song)
    {
        const int rate = SoundData.Rate;
        var totalSteps = song.Sections.Sum(s => s.Bars * Song.StepsPerBar);
        var frames = Frame(song, totalSteps) + (int)(TailSeconds * rate);
        var placed = Place(song);
        var spans = Spans(song);
        var index = 0u;
        var parts = new List<SongPart>();
        foreach (var instrument in song.Instruments)
        {
            index++;
            if (placed.TryGetValue(instrument.Name, out var events) && events.Count > 0)
            {
                parts.Add(new SongPart(song, instrument, events, song.Seed * 7919u + index));
            }
        }

        // The track is mixed a block at a time: every note that starts in the block plays whole into the bus, whose
        // ring holds the block and the longest note after it, and the block then goes on through the echo, the room
        // and the fades into the track. Only the finished track is ever held whole.
        var longest = parts.Select(p => p.Longest(song)).DefaultIfEmpty(0).Max();
        var bus = new MixBus(frames, Block + longest);
        var ducking = new KickDucking(song, placed);
        var risers = new Risers(song);
        var delayFrames = Math.Max(1, (int)(song.DelayBeats * 4 * song.StepSeconds * rate));
        var echo = new StereoDelay(delayFrames, song.DelayFeedback);
        var room = new Reverb(song.RoomSize);
        var fades = Fades(song, frames);
        var track = new float[frames * 2];
        var ducked = 0;
        for (var from = 0; from < frames; from += Block)
        {
            var to = Math.Min(frames, from + Block);
            var reach = Math.Min(frames, to + longest);
            ducking.Fill(bus, ducked, reach);
            ducked = reach;
            foreach (var part in parts)
            {
                part.PlayUntil(song, bus, to);
            }

            var (slot, count) = (bus.Slot(from), to - from);
            risers.Add(bus, from, to);
            var mixL = bus.MixL.AsSpan(slot, count);
            var mixR = bus.MixR.AsSpan(slot, count);
            echo.Process(bus.EchoL.AsSpan(slot, count), bus.EchoR.AsSpan(slot, count), mixL, mixR);
            room.Process(bus.RoomL.AsSpan(slot, count), bus.RoomR.AsSpan(slot, count), mixL, mixR, 1f);
            foreach (var fade in fades)
            {
                fade.Apply(mixL, mixR, from);
            }

            for (var n = 0; n < count; n++)
            {
                track[2 * (from + n)] = mixL[n];
                track[2 * (from + n) + 1] = mixR[n];
            }

            bus.Clear(slot, count);
        }

        var finished = Mastering.Finish(track, 2, rate, TargetRmsDb, CeilingDb);
        Mastering.FadeEdges(finished, 2, rate);
        return (new SoundData(song.Name, finished, 2, rate), spans);
    }

    public static IReadOnlyList<SectionSpan> Spans(Song song)
    {
        var spans = new List<SectionSpan>();
        var step = 0;
        foreach (var section in song.Sections)
        {
            var end = step + section.Bars * Song.StepsPerBar;
            spans.Add(new SectionSpan(section.Name, step * song.StepSeconds, end * song.StepSeconds));
            step = end;
        }

        return spans;
    }

    /// <summary>The frame at which <paramref name="step"/> of the song falls.</summary>
    internal static int Frame(Song song, int step) => (int)Math.Round(step * song.StepSeconds * SoundData.Rate);

    private static Dictionary<string, List<NoteEvent>> Place(Song song)
    {
        var byName = song.Instruments.ToDictionary(i => i.Name);
        var placed = new Dictionary<string, List<NoteEvent>>();
        var sectionStart = 0;
        foreach (var section in song.Sections)
        {
            var sectionSteps = section.Bars * Song.StepsPerBar;
            foreach (var part in section.Parts.Where(p => p.Contains(':')))
            {
                var (name, pattern) = (part[..part.IndexOf(':')], part[(part.IndexOf(':') + 1)..]);
                if (!byName.TryGetValue(name, out var instrument) || !song.Patterns.TryGetValue(pattern, out var text))
                {
                    throw new KeyNotFoundException($"{song.Name}: part \"{part}\" in {section.Name}");
                }

                var (events, steps) = instrument.Drum is null
                    ? PatternParser.Pitched(text, instrument.ChordOctave)
                    : PatternParser.Drums(text);
                if (!placed.TryGetValue(name, out var list))
                {
                    list = [];
                    placed[name] = list;
                }

                for (var offset = 0; offset < sectionSteps; offset += Math.Max(1, steps))
                {
                    foreach (var e in events.Where(e => e.Step + offset < sectionSteps))
                    {
                        var length = Math.Min(e.Length, sectionSteps - offset - e.Step);
                        list.Add(e with { Step = sectionStart + offset + e.Step, Length = length });
                    }
                }
            }

            sectionStart += sectionSteps;
        }

        return placed;
    }

    /// <summary>The fades the sections ask for, each from its section's start to its end, or for a fade-out to
    /// the end of the track.</summary>
    private static List<Fade> Fades(Song song, int frames)
    {
        var fades = new List<Fade>();
        var step = 0;
        foreach (var section in song.Sections)
        {
            var steps = section.Bars * Song.StepsPerBar;
            var fadeIn = section.Parts.Contains("fadein");
            var fadeOut = section.Parts.Contains("fadeout");
            if (fadeIn || fadeOut)
            {
                fades.Add(new Fade(Frame(song, step), fadeOut ? frames : Frame(song, step + steps), fadeIn));
            }

            step += steps;
        }

        return fades;
    }

    private readonly record struct Fade(int Start, int End, bool In)
    {
        /// <summary>Fades the stretch of the track from frame <paramref name="from"/> on.</summary>
        public void Apply(Span<float> left, Span<float> right, int from)
        {
            for (var f = Math.Max(from, Start); f < Math.Min(from + left.Length, End); f++)
            {
                var t = (float)(f - Start) / (End - Start);
                var g = In ? Smooth(t) : Smooth(1f - t);
                left[f - from] *= g;
                right[f - from] *= g;
            }
        }

        private static float Smooth(float t) => t * t * (3f - 2f * t);
    }
}
