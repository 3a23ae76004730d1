/*
 * Checks the order in which text of mixed direction is placed on a line. RunSplitter cuts a text
 * into runs of one script and direction, and the layout then puts the pieces in visual order, from
 * left to right. The expected words are therefore listed as seen on screen, not as typed.
 */
using Zenvale.Engine.Text;

namespace Zenvale.Tests.Text;

public class RunOrderTests
{
    private static readonly TextStyle Plain = new() { Size = 20 };

    /// <summary>
    /// In a right-to-left text the first word stands at the right end and so comes last here, while
    /// "250 km/h" keeps its own order inside.
    /// </summary>
    [Theory]
    [InlineData("السرعة 250 km/h", true, new[] { "250 km/h", "السرعة" })]
    [InlineData("الخصم %45 اليوم", true, new[] { "اليوم", "%45", "الخصم" })]
    [InlineData("Speed 250 km/h", false, new[] { "Speed 250 km/h" })]
    [InlineData("Race سباق now", false, new[] { "Race", "سباق", "now" })]
    [InlineData("שלום 3 עולם", true, new[] { "עולם", "3", "שלום" })]
    public void PiecesComeOutInVisualOrder(string text, bool rightToLeft, string[] expected)
    {
        var block = TextFixture.Lay(text, Plain, 1000, 100);

        Assert.Equal(rightToLeft, block.RightToLeft);
        Assert.Equal(expected, TextFixture.VisualWords(block));
        var pieces = block.Lines[0].Pieces;
        for (var i = 1; i < pieces.Count; i++)
        {
            Assert.True(pieces[i].X >= pieces[i - 1].X + pieces[i - 1].Width - 0.01f, "pieces do not overlap");
        }
    }

    [Fact]
    public void MixedArabicSplitsIntoRtlArabicAndLtrNumberRuns()
    {
        const string text = "السرعة 250 km/h";
        var runs = RunSplitter.Split(text, Plain, TextFixture.Fonts);

        var arabic = Assert.Single(runs, r => r.Script == HarfBuzzSharp.Script.Arabic);
        Assert.True(arabic.RightToLeft);
        // The space before the number falls into the Arabic run, as the left-to-right runs below
        // join to exactly "250 km/h"; hence the Trim.
        Assert.Equal("السرعة", text[arabic.Start..arabic.End].Trim());
        var ltr = runs.Where(r => !r.RightToLeft).ToArray();
        Assert.Equal("250 km/h", string.Concat(ltr.Select(r => text[r.Start..r.End])));
        Assert.All(ltr, r => Assert.True(TextFixture.Fonts.IsInter(r.Typeface)));
    }

    [Fact]
    public void RightToLeftStartAlignsRightAndEllipsisSitsOnTheLeft()
    {
        var style = Plain with { Align = HorizontalAlign.Start };
        var block = TextFixture.Lay("سباق السرعة الكبير في المدينة القديمة", style, 120, 40);

        Assert.True(block.Truncated);
        // Pieces run from left to right, so the end of a right-to-left line is piece 0.
        var first = block.Lines[0].Pieces[0];
        Assert.True(first.IsEllipsis, "the ellipsis ends the line on its reading side");
        Assert.True(block.Lines[0].Width <= 120.01f);
    }
}
