/*
 * Checks the font pack that the build places beside the tests, and the FontLibrary built on such
 * packs. InterFontPack.Read has to return font files that Skia can load and has to report a
 * damaged pack, while the library picks a face for a wanted weight and slant and must manage
 * without any pack. Except for the damaged and missing packs, the tests use the one from
 * TextFixture.
 */
using SkiaSharp;
using Zenvale.Engine.Text;

namespace Zenvale.Tests.Text;

public class FontPackTests
{
    [Fact]
    public void PackBesideTheBuildHoldsInterFacesThatLoad()
    {
        Assert.True(File.Exists(TextFixture.PackPath), "the build copies the font pack into the output");
        var files = InterFontPack.Read(TextFixture.PackPath);

        Assert.Contains(files, f => f.Path.EndsWith("Inter-Regular.ttf", StringComparison.Ordinal));
        Assert.Contains(files, f => f.Path.EndsWith("Inter-Bold.ttf", StringComparison.Ordinal));
        foreach (var file in files)
        {
            using var data = SKData.CreateCopy(file.Data);
            using var typeface = SKTypeface.FromData(data);
            Assert.NotNull(typeface);
            Assert.Equal("Inter", typeface.FamilyName);
        }
    }

    [Fact]
    public void LibraryPicksNearestWeightAndFakesWhatIsMissing()
    {
        var fonts = TextFixture.Fonts;
        Assert.Contains(TextWeight.Regular, fonts.Weights);
        Assert.Contains(TextWeight.Bold, fonts.Weights);

        var regular = fonts.Face(TextWeight.Regular, TextSlant.Upright);
        Assert.Equal(400, regular.Typeface.FontWeight);
        Assert.False(regular.SyntheticBold || regular.SyntheticSlant);

        var black = fonts.Face(TextWeight.Black, TextSlant.Slanted);
        Assert.True(black.SyntheticSlant);
        // No face is heavier than the heaviest one in the pack, so that one is used for Black.
        // Bold is faked only if it is at least 50 units too light.
        Assert.Equal(fonts.Weights.Max(), (TextWeight)black.Typeface.FontWeight);
        Assert.Equal((int)TextWeight.Black - black.Typeface.FontWeight >= 50, black.SyntheticBold);

        var italic = fonts.Face(TextWeight.Medium, TextSlant.Italic);
        // A slant is faked for italic only if the pack has no italic faces.
        Assert.Equal(!fonts.HasItalic, italic.SyntheticSlant);
    }

    /// <summary>
    /// The cuts leave nothing, 64 bytes or 4096 bytes. Min keeps the slice valid even for a pack
    /// shorter than that.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(64)]
    [InlineData(4096)]
    public void CutShortPackIsReportedAsBadData(int keep)
    {
        var whole = File.ReadAllBytes(TextFixture.PackPath);
        using var stream = new MemoryStream(whole[..Math.Min(keep, whole.Length)]);
        Assert.Throws<InvalidDataException>(() => InterFontPack.Read(stream));
    }

    [Fact]
    public void MissingPackStillGivesAFontToDrawWith()
    {
        // Load must not throw for a path that doesn't exist; the width above zero shows that some
        // other font was found to measure with.
        using var fonts = FontLibrary.Load(Path.Combine(AppContext.BaseDirectory, "no-such-pack.bin"));
        var block = TextLayout.Build("Lap 3/5", new TextStyle(), new SKSize(200, 50), fonts);
        Assert.Equal(1, block.LineCount);
        Assert.True(block.Size.Width > 0);
    }
}
