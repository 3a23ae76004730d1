using System.Text;

namespace Zenvale.Engine.Storage;

/// <summary>
/// Text the file can hold. A lone surrogate (half of a broken character) has no UTF-8 form and reaches the
/// file as U+FFFD, so it becomes U+FFFD when set: the game reads back now what it reads after a restart.
/// </summary>
internal static class TextRepair
{
    public static string ReplaceLoneSurrogates(string text)
    {
        var index = FirstLoneSurrogate(text, 0);
        if (index < 0)
        {
            return text;
        }

        var repaired = new StringBuilder(text);
        while (index >= 0)
        {
            repaired[index] = (char)Rune.ReplacementChar.Value;
            index = FirstLoneSurrogate(text, index + 1);
        }

        return repaired.ToString();
    }

    private static int FirstLoneSurrogate(string text, int start)
    {
        for (var index = start; index < text.Length; index++)
        {
            var character = text[index];
            if (char.IsHighSurrogate(character) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
            {
                index++;
            }
            else if (char.IsSurrogate(character))
            {
                return index;
            }
        }

        return -1;
    }
}
