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
