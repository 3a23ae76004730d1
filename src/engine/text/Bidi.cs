/*
 * Turns mixed-direction text into the order it is drawn in, in three steps that the caller chains.
 * IsRightToLeft picks a paragraph direction, ResolveLevels takes that direction and gives each
 * UTF-16 unit a level, and VisualOrder turns a list of levels into indices from left to right.
 * Classify feeds the first two one code point at a time. Nothing is kept between calls, so the
 * caller must carry the direction and levels from step to step.
 */
using System.Globalization;
using System.Text;

namespace Zenvale.Engine.Text;

/// <summary>Direction class of a character, reduced to what the game's text needs.</summary>
public enum BidiClass
{
    Left,
    Right,
    Number,
    /// <summary>
    /// Provisional, like NumberSeparator: AttachNumberSigns turns both into part of a number or
    /// into Neutral before levels are set.
    /// </summary>
    NumberSign,
    NumberSeparator,
    Neutral,
    /// <summary>
    /// Has no direction of its own; ClassifyAll replaces it with the class of the character before
    /// it.
    /// </summary>
    Mark,
}

/// <summary>
/// A small bidirectional resolver: paragraph direction from the first strong character, numbers read left to
/// right, neutrals take the direction shared by their neighbours (else the paragraph's), and runs are put in
/// visual order by reversing levels.
/// </summary>
public static class Bidi
{
    public const byte LeftParagraphLevel = 0;
    public const byte RightParagraphLevel = 1;

    public static BidiClass Classify(int codepoint)
    {
        // Digits are tested first because the Arabic-Indic ones lie inside the ranges of
        // IsRightToLeftBlock, yet read left to right.
        if (codepoint is >= '0' and <= '9' or >= 0x0660 and <= 0x0669 or >= 0x06F0 and <= 0x06F9)
        {
            return BidiClass.Number;
        }

        if (codepoint is '%' or '+' or '-' or '$' or '#' or 0x00B0 or 0x2030 or 0x20AC or 0x00A3 or 0x066A)
        {
            return BidiClass.NumberSign;
        }

        if (codepoint is '.' or ',' or ':' or 0x066B or 0x066C)
        {
            return BidiClass.NumberSeparator;
        }

        // The Rune constructor throws on surrogates and out-of-range values, so they leave here as
        // Neutral.
        if (!Rune.IsValid(codepoint))
        {
            return BidiClass.Neutral;
        }

        var category = Rune.GetUnicodeCategory(new Rune(codepoint));
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
        {
            return BidiClass.Mark;
        }

        var letterLike = Rune.IsLetter(new Rune(codepoint)) || category == UnicodeCategory.SpacingCombiningMark;
        if (!letterLike)
        {
            return BidiClass.Neutral;
        }

        return IsRightToLeftBlock(codepoint) ? BidiClass.Right : BidiClass.Left;
    }

    /// <summary>True when the first strong character of the text reads right to left.</summary>
    public static bool IsRightToLeft(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            // Only letters and spacing marks decide, so digits and signs are passed over: "12 אב"
            // is right to left, and "12" alone gives false.
            var cls = Classify(Codepoint.At(text, i));
            if (cls == BidiClass.Left)
            {
                return false;
            }

            if (cls == BidiClass.Right)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Embedding level of every UTF-16 unit: even reads left to right, odd right to left.</summary>
    public static byte[] ResolveLevels(string text, bool rightToLeft)
    {
        var classes = ClassifyAll(text);
        // After this call only Left, Right and Neutral remain, which the loop below relies on.
        AttachNumberSigns(classes);
        var paragraphRtl = rightToLeft;
        var rtl = new bool[text.Length];
        var i = 0;
        while (i < classes.Length)
        {
            if (classes[i] != BidiClass.Neutral)
            {
                rtl[i] = classes[i] == BidiClass.Right;
                i++;
                continue;
            }

            var end = i;
            while (end < classes.Length && classes[end] == BidiClass.Neutral)
            {
                end++;
            }

            // The text's edges count as the paragraph's direction. In a right-to-left "אב 12" the
            // space lies between right and left, so it takes the paragraph's right.
            var before = i == 0 ? paragraphRtl : rtl[i - 1];
            var after = end == classes.Length ? paragraphRtl : classes[end] == BidiClass.Right;
            var resolved = before == after ? before : paragraphRtl;
            Array.Fill(rtl, resolved, i, end - i);
            i = end;
        }

        var levels = new byte[text.Length];
        var baseLevel = rightToLeft ? RightParagraphLevel : LeftParagraphLevel;
        for (var k = 0; k < levels.Length; k++)
        {
            // Left-to-right text in a right-to-left paragraph gets 2, not 0, so that VisualOrder
            // reverses it twice and it stays readable.
            levels[k] = rtl[k] ? RightParagraphLevel : (byte)(baseLevel == 0 ? 0 : 2);
        }

        return levels;
    }

    /// <summary>Visual left-to-right order of items with the given levels, as indices into them.</summary>
    public static int[] VisualOrder(IReadOnlyList<byte> levels)
    {
        var order = new int[levels.Count];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        if (order.Length == 0)
        {
            return order;
        }

        byte highest = 0;
        for (var i = 0; i < levels.Count; i++)
        {
            highest = Math.Max(highest, levels[i]);
        }

        // One above the highest level means no odd level was found, and the reversing loop then
        // does nothing.
        var lowestOdd = (byte)(highest + 1);
        for (var i = 0; i < levels.Count; i++)
        {
            if (levels[i] % 2 == 1 && levels[i] < lowestOdd)
            {
                lowestOdd = levels[i];
            }
        }

        // Goes from the deepest level outwards. Levels 1,1,1,2,2 first give 0,1,2,4,3, then the
        // whole row is reversed to 3,4,2,1,0, with the last two items back in reading order.
        for (var level = highest; level >= lowestOdd && level > 0; level--)
        {
            var start = 0;
            while (start < order.Length)
            {
                if (levels[order[start]] < level)
                {
                    start++;
                    continue;
                }

                var end = start;
                while (end < order.Length && levels[order[end]] >= level)
                {
                    end++;
                }

                Array.Reverse(order, start, end - start);
                start = end;
            }
        }

        return order;
    }

    private static BidiClass[] ClassifyAll(string text)
    {
        var classes = new BidiClass[text.Length];
        var previous = BidiClass.Neutral;
        for (var i = 0; i < text.Length; i++)
        {
            // The second half of a surrogate pair copies the first, so a pair is never split
            // between directions.
            if (char.IsLowSurrogate(text[i]) && i > 0)
            {
                classes[i] = classes[i - 1];
                continue;
            }

            var cls = Classify(Codepoint.At(text, i));
            // A mark at the start of the text becomes Neutral, the initial value of previous.
            classes[i] = cls == BidiClass.Mark ? previous : cls;
            previous = classes[i];
        }

        return classes;
    }

    // Signs and separators belong to a number they touch ("%45", "-3", "1,250.5"); numbers then read as
    // strong left-to-right, the rest is neutral.
    private static void AttachNumberSigns(BidiClass[] classes)
    {
        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i] == BidiClass.NumberSeparator)
            {
                // Needs a digit on both sides: the comma in "1,2" joins the number, while both
                // commas in "1,,2" become Neutral.
                var between = i > 0 && i + 1 < classes.Length
                    && classes[i - 1] == BidiClass.Number && classes[i + 1] == BidiClass.Number;
                classes[i] = between ? BidiClass.Number : BidiClass.Neutral;
            }
        }

        // The forward pass joins signs after a number ("45%"), the backward pass those before it
        // ("-3"). Each reads classes already updated, so a row of signs such as "5%%" joins as a
        // whole.
        for (var pass = 0; pass < 2; pass++)
        {
            var forward = pass == 0;
            for (var n = 0; n < classes.Length; n++)
            {
                var i = forward ? n : classes.Length - 1 - n;
                var neighbour = forward ? i - 1 : i + 1;
                var touches = neighbour >= 0 && neighbour < classes.Length && classes[neighbour] == BidiClass.Number;
                if (classes[i] == BidiClass.NumberSign && touches)
                {
                    classes[i] = BidiClass.Number;
                }
            }
        }

        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i] == BidiClass.NumberSign)
            {
                classes[i] = BidiClass.Neutral;
            }
            else if (classes[i] == BidiClass.Number)
            {
                classes[i] = BidiClass.Left;
            }
        }
    }

    /// <summary>
    /// Classify asks this only for letters and spacing marks, so punctuation and digits inside
    /// these ranges don't become Right.
    /// </summary>
    private static bool IsRightToLeftBlock(int codepoint) =>
        codepoint is >= 0x0590 and <= 0x08FF
            or >= 0xFB1D and <= 0xFDFF
            or >= 0xFE70 and <= 0xFEFF
            or >= 0x10800 and <= 0x10FFF
            or >= 0x1E800 and <= 0x1EFFF;
}
