/*
 * Checks the drawn backdrops by their pixels: each kind must be rich in colour, repeatable at the
 * same time value, different at a later one and clearly unlike the other kinds. The last test
 * covers Render, which hands out shared images and rejects sizes out of range.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;

namespace Zenvale.Tests.Art;

public class BackdropTests
{
    /// <summary>
    /// The kinds come from the enum itself, so a new one is tested without a change here.
    /// </summary>
    public static TheoryData<BackdropKind> Kinds()
    {
        var data = new TheoryData<BackdropKind>();
        foreach (var kind in Enum.GetValues<BackdropKind>())
        {
            data.Add(kind);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Backdrop_is_a_rich_picture_that_time_animates(BackdropKind kind)
    {
        var rect = new SKRect(0, 0, 480, 270);
        using var still = Canvas.Render(480, 270, c => Backdrops.Draw(c, rect, kind, 0f));
        using var later = Canvas.Render(480, 270, c => Backdrops.Draw(c, rect, kind, 3f));
        // A second picture at time 0 must match the first byte for byte, which fails if drawing
        // depends on anything random or left over from the call at 3.
        using var again = Canvas.Render(480, 270, c => Backdrops.Draw(c, rect, kind, 0f));
        Assert.True(Canvas.DistinctColours(still) > 3000, $"{kind} looks flat");
        Assert.Equal(still.Bytes, again.Bytes);
        Assert.NotEqual(still.Bytes, later.Bytes);
        // Samples one pixel per row along a diagonal; alpha 255 means the backdrop leaves no
        // see-through spot there.
        Assert.All(Enumerable.Range(0, 270), y => Assert.Equal(255, still.GetPixel(y % 480, y).Alpha));
    }

    [Fact]
    public void Kinds_are_different_scenes()
    {
        var rect = new SKRect(0, 0, 160, 90);
        var pictures = Enum.GetValues<BackdropKind>()
            .Select(k => Canvas.Render(160, 90, c => Backdrops.Draw(c, rect, k, 0f)))
            .ToList();
        for (var i = 0; i < pictures.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no picture with itself.
            for (var j = i + 1; j < pictures.Count; j++)
            {
                // The mean difference per byte, on a scale of 0 to 255; identical pictures give 0.
                var diff = pictures[i].Bytes.Zip(pictures[j].Bytes).Average(p => Math.Abs(p.First - p.Second));
                Assert.True(diff > 20, $"scenes {i} and {j} are too alike ({diff:F1})");
            }
        }

        pictures.ForEach(p => p.Dispose());
    }

    [Fact]
    public void Render_keeps_one_image_per_kind_and_size_and_refuses_bad_sizes()
    {
        var a = Backdrops.Render(BackdropKind.Canyon, 320, 180);
        Assert.Same(a, Backdrops.Render(BackdropKind.Canyon, 320, 180));
        // One pixel more in width is already a different image.
        Assert.NotSame(a, Backdrops.Render(BackdropKind.Canyon, 321, 180));
        Assert.Equal((320, 180), (a.Width, a.Height));
        // Zero, negative and oversized measures must all throw rather than return an image.
        Assert.Throws<ArgumentOutOfRangeException>(() => Backdrops.Render(BackdropKind.Lake, 0, 100));
        Assert.Throws<ArgumentOutOfRangeException>(() => Backdrops.Render(BackdropKind.Lake, 100, -5));
        Assert.Throws<ArgumentOutOfRangeException>(() => Backdrops.Render(BackdropKind.Lake, 100_000, 100));
    }
}
