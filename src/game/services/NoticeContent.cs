using System.Globalization;
using System.Text;

namespace Zenvale.Game.Services;

/// <summary>
/// What a notice shows: the first pictograph of the title or text, drawn large on its own, and the words with
/// it taken out. When only the text has words, it moves up into the title's place.
/// </summary>
public readonly record struct NoticeContent(string Emoji, string Title, string Text)
{
    public static readonly NoticeContent None = new("", "", "");

    public bool IsEmpty => string.IsNullOrEmpty(Title);

    public static NoticeContent Of(string? title, string? text)
    {
        var emoji = "";
        var heading = Take(title ?? "", ref emoji);
        var body = Take(text ?? "", ref emoji);
        return heading.Length == 0 ? new NoticeContent(emoji, body, "") : new NoticeContent(emoji, heading, body);
    }

    /// <summary>Takes the first pictograph out of <paramref name="words"/> while <paramref name="emoji"/> is
    /// still empty, and tidies the spaces it leaves.</summary>
    private static string Take(string words, ref string emoji)
    {
        if (emoji.Length == 0)
        {
            var elements = StringInfo.GetTextElementEnumerator(words);
            while (elements.MoveNext())
            {
                var element = elements.GetTextElement();
                if (IsPictograph(element))
                {
                    emoji = element;
                    words = words.Remove(elements.ElementIndex, element.Length);
                    break;
                }
            }
        }

        return Tidy(words);
    }

    private static bool IsPictograph(string element) =>
        Rune.TryGetRuneAt(element, 0, out var rune) &&
        rune.Value is >= 0x1F000 and <= 0x1FAFF or >= 0x2600 and <= 0x27BF or >= 0x2B00 and <= 0x2BFF;

    private static string Tidy(string words) =>
        string.Join(' ', words.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
}
