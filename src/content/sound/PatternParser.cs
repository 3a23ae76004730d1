/*
 * Turns a song's pattern text into note events on a step grid, together with the number of steps
 * the text covers. Drums walks the string character by character, while Pitched splits it at
 * spaces, takes off any length with SplitLength and hands the rest to Pitches, which tells notes
 * from chords by what Root leaves after the letter. Nothing is kept between calls, and an unknown
 * drum character, note or chord throws a FormatException.
 */
using System.Globalization;

namespace Zenvale.Content.Sound;

/// <summary>
/// Reads the compact pattern strings of a song, one token per sixteenth step.
/// Pitched: "A2", "F#3+A3" (stacked notes), "Dm7" (a chord at the part's chord octave), "-" holds, "." rests,
/// and "*n" after a token makes it last n steps. Drums: one character per step, "x" a hit, "o" a soft hit.
/// </summary>
internal static class PatternParser
{
    private const float SoftHit = 0.55f;

    /// <summary>
    /// Semitones above the root, so 14 is the ninth. The dominant seventh is spelled "dom7" because
    /// Pitches takes a digit right after the root as an octave: "G7" is a single note.
    /// </summary>
    private static readonly Dictionary<string, int[]> Chords = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["m9"] = [0, 3, 7, 10, 14],
        ["add9"] = [0, 4, 7, 14],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dom7"] = [0, 4, 7, 10],
    };

    /// <summary>
    /// Semitones above C, indexed by letter from A to G.
    /// </summary>
    private static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>
    /// Spaces and bar lines take no step, so "x.|o" gives hits at steps 0 and 2 and a count of 3.
    /// </summary>
    public static (List<NoteEvent> Events, int Steps) Drums(string pattern)
    {
        var events = new List<NoteEvent>();
        var step = 0;
        foreach (var c in pattern)
        {
            switch (c)
            {
                case 'x':
                    events.Add(new NoteEvent(step++, 1, 0, 1f));
                    break;
                case 'o':
                    events.Add(new NoteEvent(step++, 1, 0, SoftHit));
                    break;
                case '.':
                    step++;
                    break;
                case ' ' or '|':
                    break;
                default:
                    throw new FormatException($"Drum step '{c}' in \"{pattern}\"");
            }
        }

        return (events, step);
    }

    public static (List<NoteEvent> Events, int Steps) Pitched(string pattern, int chordOctave)
    {
        var events = new List<NoteEvent>();
        var last = new List<int>();
        var step = 0;
        foreach (var raw in pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (raw == "|")
            {
                continue;
            }

            var (token, length) = SplitLength(raw);
            if (token == "-")
            {
                // These are positions in events, so a hold lengthens every note of a chord. After
                // a rest there are none and only time passes: "A2 - . -" gives one note of length
                // 2 in 4 steps.
                foreach (var i in last)
                {
                    events[i] = events[i] with { Length = events[i].Length + length };
                }
            }
            else if (token == ".")
            {
                last.Clear();
            }
            else
            {
                last.Clear();
                foreach (var midi in Pitches(token, chordOctave))
                {
                    last.Add(events.Count);
                    events.Add(new NoteEvent(step, length, midi, 1f));
                }
            }

            step += length;
        }

        return (events, step);
    }

    private static (string Token, int Length) SplitLength(string raw)
    {
        var star = raw.IndexOf('*');
        if (star < 0)
        {
            return (raw, 1);
        }

        return (raw[..star], int.Parse(raw[(star + 1)..], CultureInfo.InvariantCulture));
    }

    private static IEnumerable<int> Pitches(string token, int chordOctave)
    {
        if (token.Contains('+'))
        {
            return token.Split('+').Select(Note);
        }

        var (pitchClass, rest) = Root(token);
        if (rest.Length > 0 && (char.IsDigit(rest[0]) || rest[0] == '-'))
        {
            return [Note(token)];
        }

        if (!Chords.TryGetValue(rest, out var intervals))
        {
            throw new FormatException($"Chord \"{token}\"");
        }

        // With chordOctave 3, "Dm7" has its root at 12 * 4 + 2 = 50 and yields 50, 53, 57 and 60.
        var root = 12 * (chordOctave + 1) + pitchClass;
        return intervals.Select(i => root + i);
    }

    private static int Note(string token)
    {
        var (pitchClass, rest) = Root(token);
        var octave = int.Parse(rest, CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + pitchClass;
    }

    private static (int PitchClass, string Tail) Root(string token)
    {
        // The range test also keeps the index into Naturals within 0 to 6.
        if (token.Length == 0 || token[0] < 'A' || token[0] > 'G')
        {
            throw new FormatException($"Note \"{token}\"");
        }

        var pitchClass = Naturals[token[0] - 'A'];
        var at = 1;
        if (token.Length > 1 && token[1] == '#')
        {
            pitchClass++;
            at = 2;
        }
        else if (token.Length > 1 && token[1] == 'b')
        {
            pitchClass--;
            at = 2;
        }

        // Adding 12 before the remainder keeps a flattened C from going negative: -1 becomes 11.
        return ((pitchClass + 12) % 12, token[at..]);
    }
}
