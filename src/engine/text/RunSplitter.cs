/*
 * Walks the text one codepoint at a time, giving each a script and a font, and closes the current
 * run when either clashes with it or the bidi level changes. TextLayout passes in levels it has
 * already resolved, while the public overload resolves them itself. The runs cover the text
 * without gaps or overlaps, so layout can map any UTF-16 index to a run. Shaping comes last, once
 * the run boundaries are final.
 */
using HarfBuzzSharp;

namespace Zenvale.Engine.Text;

/// <summary>
/// Cuts text into runs that can each be shaped in one go: a run changes where the direction, the script or
/// the font changes. Neutral characters stay with the run around them when its font draws them.
/// </summary>
public static class RunSplitter
{
    /// <summary>Runs in logical order; shaped when <paramref name="shape"/> is set.</summary>
    public static List<TextRun> Split(string text, TextStyle style, FontLibrary fonts, bool shape = true)
    {
        var levels = Bidi.ResolveLevels(text, Bidi.IsRightToLeft(text));
        return Split(text, levels, style, fonts, shape);
    }

    /// <summary>
    /// The levels array is indexed by UTF-16 unit, like the text, so it must be at least as long.
    /// </summary>
    internal static List<TextRun> Split(
        string text, byte[] levels, TextStyle style, FontLibrary fonts, bool shape)
    {
        var inter = fonts.Face(style.Weight, style.Slant);
        var runs = new List<TextRun>();
        var start = 0;
        FontFace? runFace = null;
        var runScript = Script.Common;
        var i = 0;
        while (i < text.Length)
        {
            var codepoint = Codepoint.At(text, i);
            var width = Codepoint.Width(codepoint);
            var script = ScriptOf(codepoint);
            var face = ChooseFace(text, i, codepoint, script, runFace, inter, style, fonts);
            // Common matches any script: in "1. Я" the run opens as Common and turns Cyrillic at
            // the letter, whereas "aЯ" is cut between the two.
            var sameScript = script == Script.Common || runScript == Script.Common || script == runScript;
            var continues = runFace != null && face == runFace && sameScript && levels[i] == levels[start];
            if (!continues && runFace != null)
            {
                runs.Add(new TextRun(start, i - start, runFace.Value, HarfBuzzScript(runScript), levels[start]));
                start = i;
                runScript = Script.Common;
            }

            runFace = face;
            if (script != Script.Common)
            {
                runScript = script;
            }

            // Steps over both halves of a surrogate pair, so a run never starts inside one.
            i += width;
        }

        // The last run has no following change to close it; empty text leaves the face null and
        // yields no runs.
        if (runFace != null)
        {
            runs.Add(new TextRun(start, text.Length - start, runFace.Value, HarfBuzzScript(runScript), levels[start]));
        }

        if (shape)
        {
            foreach (var run in runs)
            {
                // Without this call, reading a run's Glyphs throws.
                run.Shape(text, fonts);
            }
        }

        return runs;
    }

    private static FontFace ChooseFace(
        string text, int index, int codepoint, Script script, FontFace? current, FontFace inter,
        TextStyle style, FontLibrary fonts)
    {
        // Marks and joiners keep the current font without a coverage check, since a font change
        // would cut them off from their base character.
        if (current is { } held && (Codepoint.IsJoiner(codepoint) || Bidi.Classify(codepoint) == BidiClass.Mark))
        {
            return held;
        }

        var next = index + Codepoint.Width(codepoint);
        var wantsEmoji = Codepoint.IsEmoji(codepoint)
            || (next < text.Length && text[next] == Codepoint.EmojiPresentation);
        var neutral = script == Script.Common && Bidi.Classify(codepoint) == BidiClass.Neutral;
        // A space between two words in a fallback font stays in that font, if covered, instead of
        // splitting the run.
        if (!wantsEmoji && neutral && current is { } neighbour && fonts.Covers(neighbour.Typeface, codepoint))
        {
            return neighbour;
        }

        if (!wantsEmoji && fonts.Covers(inter.Typeface, codepoint))
        {
            return inter;
        }

        var fallback = fonts.Fallback(codepoint, style.Weight, wantsEmoji);
        if (fallback == null)
        {
            // With no fallback, an emoji may still use the main font; otherwise the current font
            // carries on.
            return wantsEmoji && fonts.Covers(inter.Typeface, codepoint) ? inter : current ?? inter;
        }

        var synthetic = fonts.Face(style.Weight, style.Slant);
        // Bold is faked only when the fallback is at least 200 lighter: 700 wanted against 400 is,
        // 500 against 400 is not.
        return new FontFace(fallback, (int)style.Weight - fallback.FontWeight >= 200, synthetic.SyntheticSlant);
    }

    /// <summary>
    /// The letter test keeps signs inside a script's block neutral, such as × (U+00D7) among the
    /// Latin letters.
    /// </summary>
    private static Script ScriptOf(int codepoint) => codepoint switch
    {
        >= 'A' and <= 'Z' or >= 'a' and <= 'z' => Script.Latin,
        >= 0x00C0 and <= 0x024F or >= 0x1E00 and <= 0x1EFF => IsLetter(codepoint) ? Script.Latin : Script.Common,
        >= 0x0370 and <= 0x03FF => IsLetter(codepoint) ? Script.Greek : Script.Common,
        >= 0x0400 and <= 0x052F => Script.Cyrillic,
        >= 0x0590 and <= 0x05FF or >= 0xFB1D and <= 0xFB4F => IsLetter(codepoint) ? Script.Hebrew : Script.Common,
        >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0x08A0 and <= 0x08FF
            or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF => ArabicOrCommon(codepoint),
        _ => Script.Common,
    };

    // Arabic marks and digits belong to the Arabic run; its punctuation joins whatever surrounds it.
    private static Script ArabicOrCommon(int codepoint) =>
        IsLetter(codepoint) || Bidi.Classify(codepoint) is BidiClass.Mark or BidiClass.Number
            ? Script.Arabic
            : Script.Common;

    /// <summary>
    /// The cast loses nothing because callers pass only codepoints up to U+FEFF.
    /// </summary>
    private static bool IsLetter(int codepoint) => char.IsLetter((char)codepoint);

    /// <summary>
    /// A run of only digits or punctuation is shaped as Latin.
    /// </summary>
    private static Script HarfBuzzScript(Script script) => script == Script.Common ? Script.Latin : script;
}
