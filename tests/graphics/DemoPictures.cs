/*
 * Draws the demo scene through the real renderer, reports frame times and writes PNG files. Each
 * run covers one time of day: it measures at the fixture's own quality and captures the display,
 * then repeats the timing at low and high quality with an off-screen picture for each. The times
 * are only printed; the test asserts that triangles were drawn.
 */
using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Graphics;

/// <summary>Renders the test ground by day and by night to pictures, to judge by eye, and times a frame.</summary>
public class DemoPictures(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DemoSceneDrawsAndIsTimed(bool night)
    {
        using var fixture = new GraphicsFixture(Width, Height);
        // Filled in by the scene callback on the next line, and needed later to render off screen.
        Camera camera = null!;
        fixture.Load(night ? "Night" : "Day", s => camera = DemoScene.Build(s, night));
        // Runs a few frames before the clock starts, so the work of the first frames is not
        // counted in the average.
        fixture.Run(3);
        var clock = Stopwatch.StartNew();
        const int frames = 10;
        fixture.Run(frames);
        var ms = clock.Elapsed.TotalMilliseconds / frames;
        var stats = fixture.Renderer.Stats;
        output.WriteLine(
            $"{(night ? "night" : "day")}: {ms:F1} ms a frame, {stats.Triangles} triangles, {stats.DrawCalls} draws");
        // Climbs three folders from the test's output directory, so the pictures do not land among
        // the built files.
        var folder = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "graphics");
        Directory.CreateDirectory(folder);
        using (var shot = fixture.Display.Capture())
        {
            Save(shot, Path.Combine(folder, night ? "night.png" : "day.png"));
        }

        foreach (var (name, quality) in new[] { ("low", RenderQuality.Low), ("high", RenderQuality.High) })
        {
            fixture.Renderer.Quality = quality;
            // Lets the new quality take effect before the clock is restarted.
            fixture.Run(3);
            clock.Restart();
            fixture.Run(frames);
            output.WriteLine($"{name}: {clock.Elapsed.TotalMilliseconds / frames:F1} ms a frame");
            // Rendered at half the width and height, 640 by 360, separately from the display
            // captured above.
            using var image = fixture.Renderer.RenderToImage(camera, Width / 2, Height / 2);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, $"{(night ? "night" : "day")}-{name}.png"), data.ToArray());
        }

        Assert.True(fixture.Renderer.Stats.Triangles > 0);
    }

    /// <summary>
    /// Encodes the captured bitmap as PNG and overwrites a picture left by an earlier run.
    /// </summary>
    private static void Save(SKBitmap bitmap, string path)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
