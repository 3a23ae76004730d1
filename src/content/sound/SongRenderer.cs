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
    private const float DuckAttack = 0.004f;
    private const float DuckDecay = 0.13f;
    private const float DuckLength = 0.4f;
    private const float RiserGain = 0.22f;
    private const float RiserLow = 300f;
    private const float RiserHigh = 9000f;
    private const float RiserFade = 0.04f;
    private const int DrumVariants = 3;

    public static (SoundData Sound, IReadOnlyList<SectionSpan> Sections) Render(Song song)
    {
        const int rate = SoundData.Rate;
        var totalSteps = song.Sections.Sum(s => s.Bars * Song.StepsPerBar);
        var frames = Frame(song, totalSteps) + (int)(TailSeconds * rate);
        var parts = Place(song);
        var spans = Spans(song);

        // Each working buffer is minutes of samples, tens of megabytes: the parts play straight into the mix and its
        // sends, and each send is let go as soon as the mix has taken it.
        var bus = new MixBus(frames) { Dips = DuckCurve(song, parts, frames) };
        var index = 0u;
        foreach (var instrument in song.Instruments)
        {
            index++;
            if (!parts.TryGetValue(instrument.Name, out var events) || events.Count == 0)
            {
                continue;
            }

            bus.Part = instrument;
            RenderPart(song, instrument, events, bus, song.Seed * 7919u + index);
        }

        bus.Dips = [];
        var (mixL, mixR) = (bus.MixL, bus.MixR);
        AddRisers(song, mixL, mixR, bus.RoomL, bus.RoomR);
        var delayFrames = Math.Max(1, (int)(song.DelayBeats * 4 * song.StepSeconds * rate));
        StereoDelay.Process(bus.EchoL, bus.EchoR, mixL, mixR, delayFrames, song.DelayFeedback);
        bus.EchoDone();
        new Reverb(song.RoomSize).Process(bus.RoomL, bus.RoomR, mixL, mixR, 1f);
        bus.RoomDone();
        ApplyFades(song, mixL, mixR);

        var interleaved = new float[frames * 2];
        for (var n = 0; n < frames; n++)
        {
            interleaved[2 * n] = mixL[n];
            interleaved[2 * n + 1] = mixR[n];
        }

        bus.MixDone();
        mixL = mixR = [];
        var finished = Mastering.Finish(interleaved, 2, rate, TargetRmsDb, CeilingDb);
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

    private static int Frame(Song song, int step) => (int)Math.Round(step * song.StepSeconds * SoundData.Rate);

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

    private static void RenderPart(Song song, Instrument instrument, List<NoteEvent> events, MixBus bus, uint seed)
    {
        if (instrument.Drum is { } kind)
        {
            var hits = Enumerable.Range(0, DrumVariants)
                .Select(v => DrumKit.Render(kind, seed + (uint)v * 101u, SoundData.Rate))
                .ToArray();
            var angle = (instrument.Pan + 1.0) * Math.PI / 4.0;
            var gl = (float)Math.Cos(angle);
            var gr = (float)Math.Sin(angle);
            var count = 0;
            foreach (var e in events)
            {
                var hit = hits[count++ % DrumVariants];
                var start = Frame(song, e.Step);
                var n = Math.Min(hit.Length, bus.Frames - start);
                for (var i = 0; i < n; i++)
                {
                    bus.Add(start + i, hit[i] * e.Velocity * gl, hit[i] * e.Velocity * gr);
                }
            }

            return;
        }

        var renderer = new ToneRenderer(instrument.Tone!, SoundData.Rate, seed);
        foreach (var e in events)
        {
            var start = Frame(song, e.Step);
            var gate = Frame(song, e.Step + e.Length) - start;
            renderer.Add(bus, start, gate, e.Midi, e.Velocity);
        }
    }

    private static float[] DuckCurve(Song song, Dictionary<string, List<NoteEvent>> parts, int frames)
    {
        var curve = new float[frames];
        var length = (int)(DuckLength * SoundData.Rate);
        var attack = DuckAttack * SoundData.Rate;
        foreach (var kick in song.Instruments.Where(i => i.Drum == DrumKind.Kick))
        {
            foreach (var e in parts.GetValueOrDefault(kick.Name) ?? [])
            {
                var start = Frame(song, e.Step);
                for (var i = 0; i < length && start + i < frames; i++)
                {
                    var tail = 1f - (float)i / length;
                    var shape = MathF.Min(i / attack, 1f) * MathF.Exp(-i / (DuckDecay * SoundData.Rate)) * tail;
                    curve[start + i] = MathF.Max(curve[start + i], shape * e.Velocity);
                }
            }
        }

        return curve;
    }

    private static void AddRisers(Song song, float[] mixL, float[] mixR, float[] roomL, float[] roomR)
    {
        var step = 0;
        var noiseL = new Noise(song.Seed ^ 0xA5A5u);
        var noiseR = new Noise(song.Seed ^ 0x5A5Au);
        foreach (var section in song.Sections)
        {
            var steps = section.Bars * Song.StepsPerBar;
            if (section.Parts.Contains("riser"))
            {
                var start = Frame(song, step);
                var frames = Frame(song, step + steps) - start;
                var fade = (int)(RiserFade * SoundData.Rate);
                var filterL = new StateVariableFilter();
                var filterR = new StateVariableFilter();
                for (var i = 0; i < frames; i++)
                {
                    var t = (float)i / frames;
                    if (i % 32 == 0)
                    {
                        var hz = RiserLow * MathF.Pow(RiserHigh / RiserLow, t);
                        filterL.Tune(hz, 2.0, SoundData.Rate);
                        filterR.Tune(hz, 2.0, SoundData.Rate);
                    }

                    var edge = MathF.Min(1f, (float)(frames - i) / fade);
                    var g = RiserGain * t * t * edge * edge;
                    var l = filterL.Process(noiseL.Next(), FilterMode.BandPass) * g;
                    var r = filterR.Process(noiseR.Next(), FilterMode.BandPass) * g;
                    mixL[start + i] += l;
                    mixR[start + i] += r;
                    roomL[start + i] += l * 0.5f;
                    roomR[start + i] += r * 0.5f;
                }
            }

            step += steps;
        }
    }

    private static void ApplyFades(Song song, float[] left, float[] right)
    {
        var step = 0;
        foreach (var section in song.Sections)
        {
            var steps = section.Bars * Song.StepsPerBar;
            var start = Frame(song, step);
            var end = section.Parts.Contains("fadeout") ? left.Length : Frame(song, step + steps);
            var fadeIn = section.Parts.Contains("fadein");
            var fadeOut = section.Parts.Contains("fadeout");
            for (var i = start; i < end && (fadeIn || fadeOut); i++)
            {
                var t = (float)(i - start) / (end - start);
                var g = fadeIn ? Smooth(t) : Smooth(1f - t);
                left[i] *= g;
                right[i] *= g;
            }

            step += steps;
        }
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
