using System.Numerics;
using Zenvale.Game.Rewards;

namespace Zenvale.Tests.Rewards;

public class ScratchSurfaceTests
{
    private static readonly Vector2 Brush = new(6f, 6f);

    [Fact]
    public void AFastStrokeLeavesNoGapAlongItsLine()
    {
        var surface = new ScratchSurface();

        // One pointer sample at each end, as a flick across the card gives.
        Assert.True(surface.Stroke(new Vector2(5, 64), new Vector2(123, 64), Brush));
        var row = surface.Mask.Slice(64 * ScratchSurface.MaskSide, ScratchSurface.MaskSide);
        for (var x = 8; x < 120; x++)
        {
            Assert.Equal(byte.MaxValue, row[x]);
        }
    }

    [Fact]
    public void TheFractionIsCountedFromTheMaskNotTheStrokeLength()
    {
        var surface = new ScratchSurface();
        surface.Stroke(new Vector2(20, 20), new Vector2(100, 20), Brush);
        var once = surface.MeasuredFraction;
        Assert.InRange(once, 0.02f, 0.2f);

        // Going over the same line again only frays its ragged rim; twice the stroke is not twice the foil.
        surface.Stroke(new Vector2(100, 20), new Vector2(20, 20), Brush);
        Assert.InRange(surface.MeasuredFraction, once, once * 1.1f);
        once = surface.MeasuredFraction;

        var counted = 0L;
        foreach (var cell in surface.Mask)
        {
            counted += cell;
        }

        Assert.Equal(counted / (float)(ScratchSurface.MaskSide * ScratchSurface.MaskSide * 255), once, 5);
    }

    [Fact]
    public void ClearingAtOnceWipesTheWholeMask()
    {
        var surface = new ScratchSurface();
        surface.ClearAtOnce();
        Assert.Equal(1f, surface.MeasuredFraction);
        Assert.Equal(1f, surface.EraseFraction);
    }
}
