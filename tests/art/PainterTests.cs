/*
 * Checks the drawing kit's painters, shapes and class colours by their pixels and values. Paint
 * turns a control's name and state into the right painter call, and serves both the state test
 * here and the grid on the contact sheet. The state test compares each control's states pair by
 * pair, while the others pin down how bad input, fill limits, shared paths and colour order are
 * handled.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;

namespace Zenvale.Tests.Art;

public class PainterTests
{
    /// <summary>
    /// Leaves a 20 px margin on every side of the 240 by 96 canvas, so glows and outlines beyond
    /// the control count too.
    /// </summary>
    private static readonly SKRect Box = new(20, 20, 220, 76);

    /// <summary>
    /// Each name must have a case in Paint, or the theory and the contact sheet throw; the sheet
    /// also picks cell shapes and labels by these strings.
    /// </summary>
    internal static readonly string[] ControlNames =
        ["Primary", "Secondary", "Icon", "Toggle off", "Toggle on", "Tab", "Slider", "TextField"];

    public static TheoryData<string> Controls() => new(ControlNames);

    internal static void Paint(string control, SKCanvas canvas, SKRect rect, ControlState state)
    {
        switch (control)
        {
            case "Primary": ButtonPainter.Primary(canvas, rect, 1f, state); break;
            case "Secondary": ButtonPainter.Secondary(canvas, rect, 1f, state); break;
            case "Icon": ButtonPainter.Icon(canvas, rect, 1f, state); break;
            case "Toggle off": ButtonPainter.Toggle(canvas, rect, 1f, state, false); break;
            case "Toggle on": ButtonPainter.Toggle(canvas, rect, 1f, state, true); break;
            case "Tab": ButtonPainter.Tab(canvas, rect, 1f, state); break;
            case "Slider": ButtonPainter.Slider(canvas, rect, 1f, state, 0.6f); break;
            case "TextField": ButtonPainter.TextField(canvas, rect, 1f, state, false); break;
            default: throw new ArgumentException(control);
        }
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void Every_state_of_a_control_looks_different(string control)
    {
        var looks = new Dictionary<ControlState, byte[]>();
        foreach (var state in Enum.GetValues<ControlState>())
        {
            using var bitmap = Canvas.Render(240, 96, c => Paint(control, c, Box, state), Palette.Background);
            looks[state] = bitmap.Bytes;
        }

        foreach (var a in looks)
        {
            // Taking only later states compares each pair once and no state with itself.
            foreach (var b in looks.Where(b => b.Key > a.Key))
            {
                // Bytes are colour channels, so more than 200 of the 92,160 means at least 51
                // pixels changed. A difference of 8 or less is taken as too faint to see.
                var differing = a.Value.Zip(b.Value).Count(p => Math.Abs(p.First - p.Second) > 8);
                Assert.True(differing > 200, $"{control}: {a.Key} and {b.Key} look alike ({differing} bytes differ)");
            }
        }
    }

    [Fact]
    public void Painters_ignore_empty_or_broken_rectangles_and_invisible_alpha()
    {
        // An empty rectangle, one whose right and bottom lie before its left and top, and one with
        // no valid width.
        SKRect[] bad = [SKRect.Empty, new SKRect(10, 10, 5, 5), new SKRect(0, 0, float.NaN, 10)];
        foreach (var rect in bad)
        {
            using var bitmap = Canvas.Render(64, 64, c =>
            {
                ButtonPainter.Primary(c, rect, 1f, ControlState.Hovered);
                PanelPainter.Glass(c, rect, 1f, 8f, 6f, true);
                Icons.Draw(c, Icon.Gift, rect, SKColors.White, 1f);
                Logo.Draw(c, rect, 1f);
                LoadingRing.Draw(c, rect, 0.5f, 1f);
            });
            Assert.All(bitmap.Bytes, b => Assert.Equal(0, b));
        }

        // Every comparison with NaN is false, so a painter that only tests for alpha at or below
        // zero would let this through.
        using var faded = Canvas.Render(240, 96, c => ButtonPainter.Primary(c, Box, float.NaN, ControlState.Normal));
        Assert.All(faded.Bytes, b => Assert.Equal(0, b));
    }

    [Fact]
    public void Loading_ring_grows_with_fill_and_clamps_out_of_range_values()
    {
        // Counts bright, nearly opaque pixels as a measure of how much of the ring is filled; the
        // unfilled track may add a constant, so callers compare counts with each other.
        static int Lit(float fill)
        {
            using var bitmap = Canvas.Render(100, 100, c => LoadingRing.Draw(c, new SKRect(0, 0, 100, 100), fill, 1f));
            var count = 0;
            for (var y = 0; y < 100; y++)
            {
                for (var x = 0; x < 100; x++)
                {
                    var p = bitmap.GetPixel(x, y);
                    count += p.Red > 180 && p.Alpha > 200 ? 1 : 0;
                }
            }

            return count;
        }

        var quarter = Lit(0.25f);
        var half = Lit(0.5f);
        var full = Lit(1f);
        Assert.True(Lit(0f) < quarter && quarter < half && half < full);
        Assert.Equal(full, Lit(3f));
        // NaN must count as empty, not full.
        Assert.Equal(Lit(0f), Lit(float.NaN));
        Assert.Equal(Lit(0f), Lit(-1f));
    }

    [Fact]
    public void Shapes_are_shared_per_size_and_lean_by_their_slant()
    {
        var a = Shapes.Slanted(200, 50, 12);
        // The same size and slant must return the very same object, so no caller may change or
        // dispose a path it gets.
        Assert.Same(a, Shapes.Slanted(200, 50, 12));
        Assert.NotSame(a, Shapes.Slanted(200, 50, 14));
        // The shape leans right: the top right and bottom left corners are inside, while the top
        // left and bottom right are cut away.
        Assert.True(a.Contains(199, 1) && !a.Contains(199, 49));
        Assert.True(a.Contains(1, 49) && !a.Contains(1, 1));
        // With no slant, the fourth argument cuts only near the top right: a point 2 px from that
        // corner is outside, one lower on the same edge is inside.
        var cut = Shapes.Slanted(200, 50, 0, 20);
        Assert.False(cut.Contains(198, 2));
        Assert.True(cut.Contains(198, 40));
    }

    [Fact]
    public void Class_colours_follow_the_class_order_and_differ()
    {
        Assert.Equal([Palette.ClassC, Palette.ClassB, Palette.ClassA, Palette.ClassX], Palette.Classes);
        Assert.Equal(Palette.ClassX, Palette.ForClass('x'));
        Assert.Equal(4, Palette.Classes.Distinct().Count());
    }
}
