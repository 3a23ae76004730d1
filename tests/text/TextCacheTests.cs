/*
 * Checks that TextCache returns the same block for the same text, style and box, drops blocks
 * beyond its capacity, and draws cached text with hardly any allocation.
 */
using SkiaSharp;
using Zenvale.Engine.Text;

namespace Zenvale.Tests.Text;

public class TextCacheTests
{
    [Fact]
    public void SameTextStyleAndBoxReuseTheBlockUntilPushedOut()
    {
        var cache = new TextCache(TextFixture.Fonts, capacity: 2);
        var style = new TextStyle { Size = 18 };
        var box = new SKSize(200, 40);

        var first = cache.Get("Lap 1", style, box);
        Assert.Same(first, cache.Get("Lap 1", style, box));
        Assert.NotSame(first, cache.Get("Lap 1", style with { Size = 19 }, box));
        // Size 19 took the second of two places, so "Lap 2" pushes out the first block, and asking
        // for it again builds a new one.
        cache.Get("Lap 2", style, box);
        Assert.Equal(2, cache.Count);
        Assert.NotSame(first, cache.Get("Lap 1", style, box));
    }

    [Fact]
    public void DrawingCachedTextEveryFrameAllocatesAlmostNothing()
    {
        var cache = new TextCache(TextFixture.Fonts);
        var style = new TextStyle { Size = 22, OutlineWidth = 2, ShadowOffset = new SKPoint(2, 2) };
        var box = new SKRect(10, 10, 310, 60);
        using var surface = SKSurface.Create(new SKImageInfo(320, 80));
        var text = "Yarış — سباق 2026";
        // The first draw builds the block, so its cost stays outside the measurement.
        cache.Draw(surface.Canvas, text, style, box);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 200; frame++)
        {
            // The colour is new compared with the first draw, yet must not force a new layout. The
            // limit of 4096 bytes allows about 20 per frame.
            cache.Draw(surface.Canvas, text, style, box, SKColors.Gold);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < 4096, allocated + " bytes for 200 frames");
    }
}
