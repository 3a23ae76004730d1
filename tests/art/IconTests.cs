/*
 * Checks the icon set by counting and comparing pixels instead of matching stored pictures. Each
 * icon is drawn through Canvas.Render on a transparent ground, so any alpha found comes from the
 * icon. The tests cover ink staying within its box, no two icons being identical, and alpha
 * scaling the result. Icons are listed from the enum, so a new one is tested without a change
 * here.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;

namespace Zenvale.Tests.Art;

public class IconTests
{
    public static TheoryData<Icon> AllIcons()
    {
        var data = new TheoryData<Icon>();
        foreach (var icon in Enum.GetValues<Icon>())
        {
            data.Add(icon);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllIcons))]
    public void Icon_inks_its_box_and_nothing_outside_it(Icon icon)
    {
        foreach (var size in new[] { 32, 128 })
        {
            // The box sits in the middle of a canvas twice its size: at 32 px it covers pixels 16
            // to 47 of 64, leaving a 16 px margin where spilled ink can be seen.
            var box = SKRectI.Create(size / 2, size / 2, size, size);
            using var bitmap = Canvas.Render(size * 2, size * 2,
                c => Icons.Draw(c, icon, box, SKColors.White, 1f));
            var inside = 0;
            for (var y = 0; y < bitmap.Height; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                {
                    var a = bitmap.GetPixel(x, y).Alpha;
                    if (box.Contains(x, y))
                    {
                        // Counts only pixels more than half opaque, so faint edge smoothing does
                        // not add to the share.
                        inside += a > 128 ? 1 : 0;
                    }
                    else
                    {
                        Assert.True(a == 0, $"{icon} at {size}px spills to ({x},{y})");
                    }
                }
            }

            // A readable icon covers a fair part of its box but never floods it.
            var share = inside / (float)(size * size);
            // At 32 px the box has 1,024 pixels, so an icon must ink between 82 and 768 of them.
            Assert.InRange(share, 0.08f, 0.75f);
        }
    }

    [Fact]
    public void Icons_all_look_different_from_one_another()
    {
        var seen = new Dictionary<string, Icon>();
        foreach (var icon in Enum.GetValues<Icon>())
        {
            using var bitmap = Canvas.Render(48, 48, c => Icons.Draw(c, icon, new SKRect(0, 0, 48, 48),
                SKColors.White, 1f));
            // Arrays compare by reference, so the pixels become a string that the dictionary can
            // compare by content. Only exact twins are caught.
            var key = Convert.ToBase64String(bitmap.Bytes);
            Assert.False(seen.TryGetValue(key, out var twin), $"{icon} draws the same as {twin}");
            seen[key] = icon;
        }
    }

    [Fact]
    public void Alpha_fades_an_icon_and_zero_draws_nothing()
    {
        var box = new SKRect(0, 0, 64, 64);
        using var full = Canvas.Render(64, 64, c => Icons.Draw(c, Icon.Star, box, SKColors.White, 1f));
        using var half = Canvas.Render(64, 64, c => Icons.Draw(c, Icon.Star, box, SKColors.White, 0.5f));
        using var none = Canvas.Render(64, 64, c => Icons.Draw(c, Icon.Star, box, SKColors.White, 0f));
        var centre = full.GetPixel(32, 34).Alpha;
        Assert.Equal(255, centre);
        // Half of 255 is 127.5; the range allows for rounding.
        Assert.InRange(half.GetPixel(32, 34).Alpha, 120, 135);
        Assert.All(none.Bytes, b => Assert.Equal(0, b));
    }
}
