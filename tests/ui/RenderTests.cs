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
        var calls = 0;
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

        Node still = null!, painted = null!;
        using var ui = new UiFixture(canvas =>
        {
            still = UiFixture.Box(canvas, "Still", new Vector2(-300.3f, 0.4f), new Vector2(170.6f, 90.2f));
            still.Get<UiImage>()!.Painter = (c, r, a) =>
            {
                calls++;
                Paint(c, r, a);
            };
            still.Get<UiImage>()!.Still = true;
            still.Get<UiImage>()!.StillKey = () => lit;
            painted = UiFixture.Box(canvas, "Painted", new Vector2(299.7f, 0.4f), new Vector2(170.6f, 90.2f));
            painted.Get<UiImage>()!.Painter = Paint;
        });
        // Painted once, into its image, on the first frame; after a change of key, painted as it is for three
        // frames, then once more into its image.
        for (var i = 0; i < 4; i++)
        {
            ui.Render().Dispose();
        }

        var steady = calls;
        using var frame = ui.Render();
        var afterSteady = calls;
        lit = 1f;
        for (var i = 0; i < 4; i++)
        {
            ui.Render().Dispose();
        }

        using var relit = ui.Render();

        Assert.Equal(1, steady);
        Assert.Equal(1, afterSteady);
        Assert.Equal(5, calls);
        foreach (var picture in new[] { frame, relit })
        {
            var a = ui.Ui.PixelCentre(still);
            var b = ui.Ui.PixelCentre(painted);
            var dx = (int)MathF.Round(b.X - a.X);
            for (var y = (int)a.Y - 70; y < (int)a.Y + 70; y += 3)
            {
                for (var x = (int)a.X - 110; x < (int)a.X + 110; x += 3)
                {
                    var row = picture.Height - 1 - y;
                    Assert.Equal(picture.GetPixel(x + dx, row), picture.GetPixel(x, row));
                }
            }
        }
    }

    [Fact]
    public void A_still_painter_fades_and_moves_as_its_image_and_is_copied_again_where_it_stops()
    {
        var calls = 0;
        static void Paint(SKCanvas c, SKRect r, float a)
        {
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.SkyBlue.WithAlpha((byte)(255 * a)) };
            c.DrawRoundRect(r, 20, 20, fill);
        }

        Node still = null!, painted = null!;
        using var ui = new UiFixture(canvas =>
        {
            still = UiFixture.Box(canvas, "Still", new Vector2(-300f, 0f), new Vector2(170f, 90f));
            still.Get<UiImage>()!.Painter = (c, r, a) =>
            {
                calls++;
                Paint(c, r, a);
            };
            still.Get<UiImage>()!.Still = true;
            painted = UiFixture.Box(canvas, "Painted", new Vector2(300f, 0f), new Vector2(170f, 90f));
            painted.Get<UiImage>()!.Painter = Paint;
        });
        ui.Render().Dispose();
        Assert.Equal(1, calls);

        // Half faded: its image at half strength, as near the drawing painted faded as rounding allows.
        foreach (var node in new[] { still, painted })
        {
            node.Get<UiImage>()!.Color = SKColors.Gray.WithAlpha(128);
        }

        using (var faded = ui.Render())
        {
            Assert.Equal(1, calls);
            AssertSame(faded, 2);
        }

        // Moving by parts of a pixel: its image moved along, until it holds still and is copied where it stopped.
        foreach (var node in new[] { still, painted })
        {
            node.Get<UiImage>()!.Color = SKColors.Gray;
            node.Get<UiRect>()!.AnchoredPosition += new Vector2(10.4f, 3.3f);
        }

        using (var moving = ui.Render())
        {
            Assert.Equal(1, calls);
            AssertSame(moving, 90);
        }

        for (var i = 0; i < 3; i++)
        {
            ui.Render().Dispose();
        }

        using var stopped = ui.Render();
        Assert.Equal(2, calls);
        AssertSame(stopped, 0);

        void AssertSame(SKBitmap picture, int tolerance)
        {
            var a = ui.Ui.PixelCentre(still);
            var b = ui.Ui.PixelCentre(painted);
            var dx = (int)MathF.Round(b.X - a.X);
            for (var y = (int)a.Y - 50; y < (int)a.Y + 50; y += 2)
            {
                for (var x = (int)a.X - 95; x < (int)a.X + 95; x += 2)
                {
                    var row = picture.Height - 1 - y;
                    var p = picture.GetPixel(x, row);
                    var q = picture.GetPixel(x + dx, row);
                    Assert.InRange(Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue),
                        0, tolerance * 3);
                }
            }
        }
    }

    private static string TestsFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Zenvale.Tests.csproj")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? AppContext.BaseDirectory;
    }
}
