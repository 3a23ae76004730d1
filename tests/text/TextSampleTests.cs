/*
 * Draws mixed Latin, Cyrillic, Arabic and emoji text through the real layout code into one PNG for
 * a person to look at. Blocks laid out with the shared fonts are painted down a single canvas, and
 * the snapshot goes to the test project's bin folder. The assertion checks just that the file has
 * bytes, so bad shaping or alignment has to be caught by eye.
 */
using SkiaSharp;
using Zenvale.Engine.Text;

namespace Zenvale.Tests.Text;

public class TextSampleTests
{
    private const string Sample = "Zenvale — Yarış — Гонка — سباق 2026 🏁";
    private const int Width = 900;

    [Fact]
    public void RendersTheSampleForAnEyeCheck()
    {
        var sizes = new[] { 14f, 22f, 34f };
        var aligns = new[] { HorizontalAlign.Left, HorizontalAlign.Right };
        using var surface = SKSurface.Create(new SKImageInfo(Width, 420));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(24, 26, 34));
        // Each block pushes this down by its measured height plus 8, so the heading and the Arabic
        // line start wherever the stack ends.
        var top = 10f;
        foreach (var size in sizes)
        {
            foreach (var align in aligns)
            {
                var style = new TextStyle { Size = size, Align = align, Weight = TextWeight.Medium };
                var block = TextLayout.Build(Sample, style, new SKSize(Width - 20, 100), TextFixture.Fonts);
                block.Draw(canvas, new SKRect(10, top, Width - 10, top + block.Size.Height));
                top += block.Size.Height + 8;
            }
        }

        var heading = new TextStyle
        {
            Size = 40,
            Weight = TextWeight.Black,
            Slant = TextSlant.Slanted,
            UpperCase = true,
            Align = HorizontalAlign.Centre,
            OutlineWidth = 3,
            ShadowOffset = new SKPoint(3, 3),
            Colour = SKColors.Gold,
        };
        TextLayout.Build("Yarış bitti", heading, new SKSize(Width, 60), TextFixture.Fonts)
            .Draw(canvas, new SKRect(0, top, Width, top + 60));
        var arabic = new TextStyle { Size = 28, Wrap = true, Align = HorizontalAlign.Start };
        TextLayout.Build("السرعة 250 km/h والخصم %45", arabic, new SKSize(Width - 20, 60), TextFixture.Fonts)
            .Draw(canvas, new SKRect(10, top + 60, Width - 10, top + 120));

        var path = Path.Combine(TestsFolder(), "bin", "text-sample.png");
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces the picture of an earlier run, but does not create the bin folder if it is
        // absent.
        File.WriteAllBytes(path, data.ToArray());
        Assert.True(new FileInfo(path).Length > 0);
    }

    /// <summary>
    /// Climbs to the nearest ancestor holding the project file. Above the root Parent is null,
    /// which ends the loop and falls back to the output folder.
    /// </summary>
    private static string TestsFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Zenvale.Tests.csproj")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? AppContext.BaseDirectory;
    }
}
