/*
 * Checks how text is broken into lines, shrunk, cut and measured inside a box. The tests lay out a
 * text with a given style and box through TextFixture.Lay, then inspect the block: its lines as
 * index ranges into block.Text, its size, its chosen font size and whether it was truncated.
 * Widths and heights are compared with a margin of about 0.01 because they are sums of floats.
 */
using System.Globalization;
using Zenvale.Engine.Text;

namespace Zenvale.Tests.Text;

public class LayoutTests
{
    private const string Long = "Championship standings after the final lap of the desert circuit";

    [Fact]
    public void WrappingBreaksBetweenWordsOnly()
    {
        var style = new TextStyle { Size = 20, Wrap = true };
        var block = TextFixture.Lay(Long, style, 180, 1000);

        Assert.True(block.LineCount > 2);
        foreach (var line in block.Lines)
        {
            Assert.True(line.Width <= 180.01f);
            // End is exclusive, so Long[line.End] is the first character after the line. The space
            // at a break belongs to neither line: it sits at the End of one and just before the
            // Start of the next.
            Assert.True(line.End == Long.Length || Long[line.End] == ' ', "a line ends at a space");
            Assert.True(line.Start == 0 || Long[line.Start - 1] == ' ', "a line starts after a space");
        }
    }

    [Fact]
    public void WordWiderThanTheBoxIsCutBetweenLetters()
    {
        var style = new TextStyle { Size = 20, Wrap = true };
        var block = TextFixture.Lay("Go Supercalifragilisticexpialidocious", style, 90, 1000);

        Assert.False(block.Truncated);
        // The long word moves to a new line before it is cut, so "Go" stands alone. The other
        // lines joined must give the word back, with no letter lost and no hyphen added.
        Assert.Equal("Go", block.Text[block.Lines[0].Start..block.Lines[0].End]);
        Assert.All(block.Lines, l => Assert.True(l.Width <= 90.01f));
        Assert.Equal("Supercalifragilisticexpialidocious", string.Concat(
            block.Lines.Skip(1).Select(l => block.Text[l.Start..l.End])));
    }

    [Theory]
    [InlineData(true, 240, 60)]
    [InlineData(false, 300, 30)]
    public void ShrinkToFitPicksASmallerSizeThatFits(bool wrap, float width, float height)
    {
        var style = new TextStyle { Size = 32, Wrap = wrap, ShrinkToFit = true, MinSize = 6 };
        var block = TextFixture.Lay(Long, style, width, height);

        Assert.True(block.FontSize < 32);
        Assert.False(block.Truncated);
        Assert.True(block.Size.Width <= width + 0.01f);
        Assert.True(block.Size.Height <= height + 0.01f);
        // Lays the text out again about 11% larger, for example at 20 if 18 was chosen (18 / 0.9).
        // That must overflow, or the search stopped at a size smaller than needed.
        var bigger = TextFixture.Lay(Long, style with { ShrinkToFit = false, Size = block.FontSize / 0.9f }, width,
            height);
        Assert.True(bigger.Truncated, "the chosen size is not needlessly small");
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void TextThatCannotFitEndsInAnEllipsisInsideTheBox(bool wrap, int maxLines)
    {
        // Shrinking may go from 24 down to 20 only, which is still too large for the box, so the
        // text has to be cut at exactly the minimum size.
        var style = new TextStyle { Size = 24, Wrap = wrap, ShrinkToFit = true, MinSize = 20, MaxLines = maxLines };
        var block = TextFixture.Lay(Long, style, 200, 70);

        Assert.True(block.Truncated);
        Assert.Equal(20, block.FontSize);
        Assert.True(block.Size.Width <= 200.01f);
        Assert.True(block.Size.Height <= 70.01f);
        // The text reads left to right, so the ellipsis is the last word of the last line.
        Assert.Equal("\u2026", TextFixture.VisualWords(block, block.LineCount - 1).Last());
        if (maxLines > 0)
        {
            Assert.True(block.LineCount <= maxLines);
        }
    }

    [Fact]
    public void LetterSpacingWidensLatinButLeavesArabicJoined()
    {
        var plain = new TextStyle { Size = 20 };
        var spaced = plain with { LetterSpacing = 0.1f };

        var latin = TextFixture.Lay("RACE", plain, 1000, 100).Size.Width;
        var latinSpaced = TextFixture.Lay("RACE", spaced, 1000, 100).Size.Width;
        // Spacing is a fraction of the font size: 0.1 * 20 adds 2 to each of the four letters, the
        // last one included, 8 in all.
        Assert.Equal(latin + (4 * 2f), latinSpaced, 0.05f);

        // Gaps would tear joined letters apart, so the spacing must have no effect on Arabic.
        var arabic = TextFixture.Lay("سباق", plain, 1000, 100).Size.Width;
        Assert.Equal(arabic, TextFixture.Lay("سباق", spaced, 1000, 100).Size.Width, 0.01f);
    }

    [Fact]
    public void UpperCasingFollowsTheCulture()
    {
        // Turkish has two letters i: dotted i becomes İ and dotless ı becomes I. Other cultures
        // would turn i into I.
        var style = new TextStyle { UpperCase = true, Culture = CultureInfo.GetCultureInfo("tr-TR") };
        Assert.Equal("YARIŞ İSTANBUL", TextFixture.Lay("yarış istanbul", style, 1000, 100).Text);
    }

    [Fact]
    public void ExplicitNewlinesStartLinesEvenWithoutWrapping()
    {
        // \r\n counts as one break, and the two \n in a row leave an empty line between them that
        // is kept.
        var block = TextFixture.Lay("1st\r\n2nd\n\n4th", new TextStyle { Size = 16 }, 500, 500);
        Assert.Equal(["1st", "2nd", "", "4th"], block.Lines.Select(l => block.Text[l.Start..l.End]));
        Assert.True(block.Lines[1].Baseline > block.Lines[0].Baseline);
    }

    [Fact]
    public void EmptyTextHasNoLinesAndDrawsNothing()
    {
        var block = TextFixture.Lay("", new TextStyle { ShrinkToFit = true, Wrap = true }, 100, 20);
        Assert.Equal(0, block.LineCount);
        Assert.Equal(SkiaSharp.SKSize.Empty, block.Size);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(10, 10));
        // The endless height checks that Draw copes with such a box when there are no lines to
        // place; the test passes if nothing is thrown.
        block.Draw(surface.Canvas, new SkiaSharp.SKRect(0, 0, 10, float.PositiveInfinity));
    }

    [Fact]
    public void BoxTooSmallForAnyLineStillReturnsOneLine()
    {
        // A line at size 40 can't fit into a height of 5, yet one line is returned so that
        // something can be drawn, and the block is marked as truncated.
        var block = TextFixture.Lay("Finish", new TextStyle { Size = 40 }, 30, 5);
        Assert.True(block.Truncated);
        Assert.Equal(1, block.LineCount);
    }
}
