using SkiaSharp;
using Zenvale.Desktop;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Playtest;

/// <summary>
/// A real window with an engine of its own that draws the 3D world, for the tours that photograph cars, tracks and
/// weather. Needs a display with OpenGL (run under xvfb-run).
/// </summary>
public sealed class PictureWindow : IDisposable
{
    private readonly SdlDisplay display;

    public PictureWindow(string title, int width, int height, int seed)
    {
        display = SdlDisplay.Open(title, width, height);
        Engine = new GameEngine(new EngineOptions { Display = display, Seed = seed });
        Renderer = Engine.AddSystem(new Renderer3D(display.Gl) { FollowSettings = false });
        display.BeforeInterface = Renderer.DrawFrame;
    }

    public GameEngine Engine { get; }

    public Renderer3D Renderer { get; }

    /// <summary>Writes a picture as a PNG into <paramref name="folder"/> and gives its path.</summary>
    public static string Save(SKImage image, string folder, string name)
    {
        using (image)
        {
            var path = Path.Combine(folder, name + ".png");
            using var data = image.Encode(SKEncodedImageFormat.Png, 90);
            File.WriteAllBytes(path, data.ToArray());
            return path;
        }
    }

    public void Dispose()
    {
        Engine.Shutdown();
        Renderer.Dispose();
        display.Dispose();
    }
}
