using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>A kit icon on an accent disc, as a picture for places that hold an image rather than a drawing.</summary>
public static class IconPicture
{
    private const float IconInset = 0.22f;

    public static SKImage Render(Icon icon, int size)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Could not make a {size}x{size} surface for an icon.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var whole = new SKRect(0, 0, size, size);
        using (var disc = new SKPaint { IsAntialias = true })
        {
            disc.Shader = Palette.AccentShader(whole);
            canvas.DrawOval(whole, disc);
        }

        var inset = size * IconInset;
        Icons.Draw(canvas, icon, SKRect.Inflate(whole, -inset, -inset), Palette.TextPrimary, 1f);
        return surface.Snapshot();
    }
}
