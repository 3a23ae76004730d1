namespace Zenvale.Engine.Text;

/// <summary>Reads whole code points out of UTF-16 text; a lone surrogate reads as itself.</summary>
internal static class Codepoint
{
    public const int ZeroWidthJoiner = 0x200D;
    public const int EmojiPresentation = 0xFE0F;

    public static int At(string text, int index)
    {
        var unit = text[index];
        var paired = char.IsHighSurrogate(unit) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]);
        return paired ? char.ConvertToUtf32(unit, text[index + 1]) : unit;
    }

    public static int Width(int codepoint) => codepoint > 0xFFFF ? 2 : 1;

    /// <summary>Characters that only modify the one before them and must share its font.</summary>
    public static bool IsJoiner(int codepoint) =>
        codepoint is ZeroWidthJoiner or 0x200C or 0x20E3
            or >= 0xFE00 and <= 0xFE0F
            or >= 0x1F3FB and <= 0x1F3FF
            or >= 0xE0020 and <= 0xE007F;

    /// <summary>Pictographs that are drawn as emoji by default.</summary>
    public static bool IsEmoji(int codepoint) =>
        codepoint is >= 0x1F000 and <= 0x1FAFF or >= 0x2600 and <= 0x27BF;
}
