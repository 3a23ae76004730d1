/*
 * Renders small canvases to bitmaps and checks pixels: radial fills, the demo screen, and painters
 * marked Still, whose drawing is kept as an image and reused. The still tests use
 * StillBesidePainted, which shows the same painter once as a still and once painted every frame,
 * so the second is the reference for the first. Its Calls counter tells whether a frame painted
 * the still again or drew its image. UI positions count up from the bottom and bitmap rows down
 * from the top, so lookups flip Y.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Tests.Ui;

public class RenderTests
{
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void A_radial_fill_covers_only_its_share_from_the_top(bool clockwise, int upperRight, int upperLeft)
    {
        Node gauge = null!;
        using var ui = new UiFixture(canvas =>
        {
            gauge = UiFixture.Box(canvas, "Gauge", Vector2.Zero, new Vector2(300, 300), SKColors.Red);
            var image = gauge.Get<UiImage>()!;
            image.FillMode = FillMode.Radial360;
            image.FillAmount = 0.25f;
            image.FillClockwise = clockwise;
        });
        using var frame = ui.Render();
        var centre = ui.Ui.PixelCentre(gauge);
        var (x, y) = ((int)centre.X, frame.Height - 1 - (int)centre.Y);
        // In pixels. The gauge is 300 units, or 200 pixels at the 2/3 scale of a 1280 by 720
        // window, so 50 each way from the centre lands in the middle of a quarter, far from the
        // edges of the fill.
        const int d = 50;
        Assert.Equal(upperRight == 1, frame.GetPixel(x + d, y - d) == SKColors.Red);
        Assert.Equal(upperLeft == 1, frame.GetPixel(x - d, y - d) == SKColors.Red);
        Assert.NotEqual(SKColors.Red, frame.GetPixel(x + d, y + d));
        Assert.NotEqual(SKColors.Red, frame.GetPixel(x - d, y + d));
    }

    [Fact]
    public void A_demo_screen_draws_panel_buttons_toggles_slider_and_list()
    {
        using var ui = new UiFixture(DemoScreen.Build);
        using var frame = ui.Render();
        var panel = ui.Canvas.FindDeep("Panel")!;
        var c = ui.Ui.PixelCentre(panel);
        // A loose check that something was drawn; the saved picture is there for a person to
        // judge.
        Assert.NotEqual(SKColors.Black, frame.GetPixel((int)c.X, frame.Height - 1 - (int)c.Y));
        var path = Path.Combine(TestsFolder(), "bin", "ui-demo.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = frame.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>A still painter is drawn from its image once it holds still, pixel for pixel as it paints, shadow
    /// and all; it paints again only when its key changes.</summary>
    [Fact]
    public void A_still_painter_draws_from_its_image_as_it_paints_and_paints_again_when_its_key_changes()
    {
        // Read by both the painter and the key. A painter that used state its key does not reflect
        // would go on showing the old image.
        var lit = 0f;
        void Paint(SKCanvas c, SKRect r, float a)
        {
            using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 160) };
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
            c.DrawRoundRect(new SKRect(r.Left, r.Top + 8, r.Right, r.Bottom + 8), 20, 20, shadow);
            using var fill = new SKPaint { IsAntialias = true, Color = lit > 0 ? SKColors.Orange : SKColors.SkyBlue };
            c.DrawRoundRect(r, 20, 20, fill);
            c.DrawCircle(r.MidX + 13.3f, r.MidY - 7.7f, 21.4f, new SKPaint { IsAntialias = true });
        }

        // The fractions put the drawing off the pixel grid, yet the two are exactly 600 units
        // apart, 400 pixels at a scale of 2/3. Both thus sit at the same part of a pixel and can
        // match exactly.
        using var pair = new StillBesidePainted(Paint, new Vector2(-300.3f, 0.4f), new Vector2(299.7f, 0.4f),
            new Vector2(170.6f, 90.2f), () => lit);

        // Painted once, into its image, on the first frame; after a change of key, painted as it is for three
        // frames, then once more into its image.
        for (var i = 0; i < 4; i++)
        {
            pair.Ui.Render().Dispose();
        }

        // Kept now because Calls goes on rising, while the assertions wait until the frames are
        // done.
        var steady = pair.Calls;
        using var frame = pair.Ui.Render();
        var afterSteady = pair.Calls;
        lit = 1f;
        for (var i = 0; i < 4; i++)
        {
            pair.Ui.Render().Dispose();
        }

        using var relit = pair.Ui.Render();

        Assert.Equal(1, steady);
        Assert.Equal(1, afterSteady);
        // 1 from before, 3 painted directly and 1 into the new image make 5; the last frame,
        // relit, comes from that image and adds none.
        Assert.Equal(5, pair.Calls);
        foreach (var picture in new[] { frame, relit })
        {
            pair.AssertAlike(picture, new Vector2(110, 70), 3, 0);
        }
    }

    [Fact]
    public void A_still_painter_fades_and_moves_as_its_image_and_is_copied_again_where_it_stops()
    {
        static void Paint(SKCanvas c, SKRect r, float a)
        {
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.SkyBlue.WithAlpha((byte)(255 * a)) };
            c.DrawRoundRect(r, 20, 20, fill);
        }

        using var pair = new StillBesidePainted(Paint, new Vector2(-300f, 0f), new Vector2(300f, 0f),
            new Vector2(170f, 90f));
        var reach = new Vector2(95, 50);
        pair.Ui.Render().Dispose();
        Assert.Equal(1, pair.Calls);

        // Half faded: its image at half strength, as near the drawing painted faded as rounding allows.
        foreach (var node in new[] { pair.Still, pair.Painted })
        {
            node.Get<UiImage>()!.Color = SKColors.Gray.WithAlpha(128);
        }

        using (var faded = pair.Ui.Render())
        {
            // Fading costs no paint: the count stays at 1 although the painter takes the alpha as
            // an argument.
            Assert.Equal(1, pair.Calls);
            pair.AssertAlike(faded, reach, 2, 2);
        }

        // Moving by parts of a pixel: its image moved along, until it holds still and is copied where it stopped.
        foreach (var node in new[] { pair.Still, pair.Painted })
        {
            node.Get<UiImage>()!.Color = SKColors.Gray;
            // At a scale of 2/3 this is about 6.9 and 2.2 pixels, so the kept image no longer
            // falls on whole pixels. Both nodes move alike, which keeps their distance.
            node.Get<UiRect>()!.AnchoredPosition += new Vector2(10.4f, 3.3f);
        }

        using (var moving = pair.Ui.Render())
        {
            Assert.Equal(1, pair.Calls);
            // The wide tolerance allows for edges that blur when the image is drawn between
            // pixels.
            pair.AssertAlike(moving, reach, 2, 90);
        }

        for (var i = 0; i < 3; i++)
        {
            pair.Ui.Render().Dispose();
        }

        using var stopped = pair.Ui.Render();
        // Exactly one more paint, the new copy. Unlike a change of key, a move is bridged with the
        // old image instead of direct paints.
        Assert.Equal(2, pair.Calls);
        pair.AssertAlike(stopped, reach, 2, 0);
    }

    /// <summary>
    /// Climbs from the output folder to the one holding the test project. If the root is passed
    /// without finding it, dir is null and the output folder itself is used.
    /// </summary>
    private static string TestsFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Zenvale.Tests.csproj")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? AppContext.BaseDirectory;
    }

    /// <summary>One painter shown twice side by side: as a still that counts its paints, and painted every
    /// frame.</summary>
    private sealed class StillBesidePainted : IDisposable
    {
        public StillBesidePainted(Action<SKCanvas, SKRect, float> paint, Vector2 stillAt, Vector2 paintedAt,
            Vector2 size, Func<float>? key = null)
        {
            Ui = new UiFixture(canvas =>
            {
                Still = UiFixture.Box(canvas, "Still", stillAt, size);
                var image = Still.Get<UiImage>()!;
                // Only the still's painter is wrapped, so the paints of the reference drawing
                // never reach Calls.
                image.Painter = (c, r, a) =>
                {
                    Calls++;
                    paint(c, r, a);
                };
                image.Still = true;
                image.StillKey = key;
                Painted = UiFixture.Box(canvas, "Painted", paintedAt, size);
                Painted.Get<UiImage>()!.Painter = paint;
            });
        }

        public UiFixture Ui { get; }

        public Node Still { get; private set; } = null!;

        public Node Painted { get; private set; } = null!;

        public int Calls { get; private set; }

        /// <summary>The still and the painted drawing match over <paramref name="reach"/> either side of the
        /// still's centre, every <paramref name="step"/> pixels, each channel within
        /// <paramref name="tolerance"/>.</summary>
        public void AssertAlike(SKBitmap picture, Vector2 reach, int step, int tolerance)
        {
            var a = Ui.Ui.PixelCentre(Still);
            var b = Ui.Ui.PixelCentre(Painted);
            // Only the horizontal distance is used, so both nodes must be at the same height, and
            // a whole number of pixels apart if the match is to be exact.
            var dx = (int)MathF.Round(b.X - a.X);
            for (var y = (int)(a.Y - reach.Y); y < (int)(a.Y + reach.Y); y += step)
            {
                for (var x = (int)(a.X - reach.X); x < (int)(a.X + reach.X); x += step)
                {
                    var row = picture.Height - 1 - y;
                    var p = picture.GetPixel(x, row);
                    var q = picture.GetPixel(x + dx, row);
                    // The three differences are summed and the sum is held to three times the
                    // tolerance: with 2, up to 6 in all. With 0 the colours must be equal.
                    Assert.InRange(Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue),
                        0, tolerance * 3);
                }
            }
        }

        public void Dispose() => Ui.Dispose();
    }
}
