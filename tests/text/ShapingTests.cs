/*
 * Checks which glyphs and fonts RunSplitter chooses for a text. Inter has to be used for Latin and
 * Cyrillic, and a fallback font for Arabic and emoji. Glyph id 0 is a font's sign for a missing
 * character, so the tests look for it to find text that would be drawn as empty boxes.
 */
using Zenvale.Engine.Text;

namespace Zenvale.Tests.Text;

public class ShapingTests
{
    private static readonly TextStyle Plain = new() { Size = 24 };

    [Fact]
    public void ArabicLettersAreJoined()
    {
        const string word = "سباق";
        var joined = RunSplitter.Split(word, Plain, TextFixture.Fonts).Single();
        Assert.True(joined.RightToLeft);

        // Shapes each letter alone to get its unjoined form. Glyphs of a right-to-left run are
        // stored from left to right, so the typed order is reversed to line up with them.
        var isolated = word.Select(c => RunSplitter.Split(c.ToString(), Plain, TextFixture.Fonts).Single())
            .Select(r => r.GlyphIds.Single())
            .Reverse()
            .ToArray();
        Assert.Equal(word.Length, joined.GlyphIds.Count);
        // The last letter follows an alef, which doesn't join onward, and so may keep its isolated
        // form; that is why not all four need to change.
        var changed = isolated.Where((id, i) => id != joined.GlyphIds[i]).Count();
        Assert.True(changed >= 2, "initial and medial forms replace the isolated letters");
        Assert.DoesNotContain((ushort)0, joined.GlyphIds);
    }

    [Theory]
    [InlineData("Гонка", true)]
    [InlineData("İıŞşĞğ", true)]
    [InlineData("Zenvale Yarış", true)]
    [InlineData("سباق", false)]
    [InlineData("🏁", false)]
    [InlineData("👍🏽", false)]
    public void CharactersUseInterOrAFallbackThatDrawsThem(string text, bool inter)
    {
        var runs = RunSplitter.Split(text, Plain, TextFixture.Fonts);

        Assert.All(runs, r => Assert.Equal(inter, TextFixture.Fonts.IsInter(r.Typeface)));
        Assert.All(runs, r => Assert.DoesNotContain((ushort)0, r.GlyphIds));
    }

    [Theory]
    [InlineData("🏁")]
    [InlineData("👨\u200D👩\u200D👧")]
    [InlineData("❤\uFE0F")]
    public void EmojiComeFromTheColourFontAsOneGlyph(string text)
    {
        var run = RunSplitter.Split(text, Plain, TextFixture.Fonts).Single();
        // Single also proves that the joiners and the variation selector leave no glyph or run of
        // their own.
        Assert.Contains("Emoji", run.Typeface.FamilyName, StringComparison.OrdinalIgnoreCase);
        Assert.NotEqual((ushort)0, run.GlyphIds.Single());
    }

    [Fact]
    public void CharacterNoFontHasDoesNotBreakLayout()
    {
        // U+F0001 is for private use and U+FFFF is no character, so fonts can't be expected to
        // have them; the text after them must still be laid out.
        const string text = "Lap \U000F0001 \uFFFF done";
        var block = TextFixture.Lay(text, Plain, 400, 60);
        Assert.Equal(1, block.LineCount);
        Assert.Contains("done", TextFixture.VisualWords(block).Last(), StringComparison.Ordinal);
    }
}
