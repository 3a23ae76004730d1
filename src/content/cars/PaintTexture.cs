using SkiaSharp;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>
/// The body's paint as a picture laid over the shell: x runs tail to nose, y from the underside round the side to the
/// roof's middle. Panel lines, handles and the livery are drawn here, so they cost no triangles.
/// </summary>
public static class PaintTexture
{
    private const int Width = 1024;
    private const int Height = 512;
    private const float SideTop = 7f / 11f;
    private const float SideBottom = 3f / 11f;
    private const float Belt = 8f / 11f;
    /// <summary>
    /// Seams along the car stop this far short of the nose and tail, where every line of the picture meets at the
    /// body's middle and would draw a stray stroke down the face.
    /// </summary>
    private const float EndClear = 0.12f;
    private static readonly SKColor Seam = new(0, 0, 0, 120);

    /// <summary>
    /// The body's picture, painted when it is first drawn and not ahead behind the loading screen: a race builds
    /// its traffic too, cars that may never come into sight.
    /// </summary>
    public static Texture2D Make(BodyProfile body, CarLivery livery, CarKit kit)
    {
        var picture = Texture2D.Later(Width, Height, () => Paint(body, livery, kit));
        picture.PaintAhead = false;
        return picture;
    }

    private static SKBitmap Paint(BodyProfile body, CarLivery livery, CarKit kit)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(livery.Paint);
        Livery(canvas, body, livery, kit);
        Panels(canvas, body);
        return bitmap;
    }

    private static float U(BodyProfile body, float z) => (z - body.Rear) / body.Shape.Length * Width;

    private static float V(float v) => v * Height;

    private static void Panels(SKCanvas canvas, BodyProfile body)
    {
        using var line = new SKPaint { Color = Seam, StrokeWidth = 2.2f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var shade = new SKPaint { IsAntialias = true };
        var doorFront = U(body, body.ScreenBase - 0.06f);
        var doorRear = body.Shape.Doors == 4 ? U(body, body.RearScreenBase + 0.12f) : U(body, body.Pillar - 0.12f);
        var sideTop = V(Belt) - 4;
        var sill = V(SideBottom + 0.04f);
        if (body.TubFront <= body.TubRear || body.Shape.BedLength > 0)
        {
            canvas.DrawLine(doorFront, sill, doorFront, sideTop, line);
            canvas.DrawLine(doorRear, sill, doorRear, sideTop, line);
            canvas.DrawLine(doorFront, sill, doorRear, sill, line);
            if (body.Shape.Doors == 4)
            {
                var middle = U(body, body.Pillar);
                canvas.DrawLine(middle, sill, middle, sideTop, line);
                Handle(canvas, middle - 26, V(0.6f));
            }

            Handle(canvas, (body.Shape.Doors == 4 ? U(body, body.Pillar) : doorRear) + 10, V(0.6f));
        }

        // The bonnet's shut lines: across at the back, along each side.
        var bonnetBack = U(body, body.ScreenBase + 0.1f);
        canvas.DrawLine(bonnetBack, V(0.80f), bonnetBack, V(1f), line);
        canvas.DrawLine(bonnetBack, V(0.80f), U(body, body.Front - EndClear), V(0.80f), line);
        var bootFront = U(body, body.Shape.BedLength > 0 ? body.Rear + 0.1f : body.RearScreenBase - 0.04f);
        var bootEnd = U(body, body.Rear + EndClear);
        if (bootFront > bootEnd)
        {
            canvas.DrawLine(bootFront, V(0.80f), bootFront, V(1f), line);
            canvas.DrawLine(bootEnd, V(0.80f), bootFront, V(0.80f), line);
        }

        // A darker sill and a touch of light along the shoulder give the side its shape.
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, V(SideBottom)), new SKPoint(0, V(0.45f)),
            [new SKColor(0, 0, 0, 90), new SKColor(0, 0, 0, 0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, V(SideBottom), Width, V(0.45f) - V(SideBottom), shade);
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, V(0.56f)), new SKPoint(0, V(SideTop)),
            [new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 40)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, V(0.56f), Width, V(SideTop) - V(0.56f), shade);
    }

    private static void Handle(SKCanvas canvas, float x, float y)
    {
        using var paint = new SKPaint { Color = new SKColor(20, 20, 24, 200), IsAntialias = true };
        canvas.DrawRoundRect(x, y, 30, 7, 3, 3, paint);
    }

    private static void Livery(SKCanvas canvas, BodyProfile body, CarLivery livery, CarKit kit)
    {
        using var accent = new SKPaint { Color = livery.Accent, IsAntialias = true };
        switch (kit)
        {
            case CarKit.Street:
                canvas.DrawRect(0, V(0.50f), Width, 10, accent);
                canvas.DrawRect(0, V(0.50f) + 16, Width, 4, accent);
                break;
            case CarKit.Track:
                canvas.DrawRect(0, V(0.955f), Width, V(1f) - V(0.955f), accent);
                canvas.DrawRect(0, V(0.905f), Width, V(0.935f) - V(0.905f), accent);
                Roundel(canvas, U(body, (body.Pillar + body.ScreenBase) / 2), V(0.5f), livery);
                break;
            case CarKit.Drift:
                for (var i = 0; i < 4; i++)
                {
                    using var builder = new SKPathBuilder();
                    var x = U(body, body.RearAxle) + (i * 70);
                    builder.MoveTo(x, V(SideBottom));
                    builder.LineTo(x + 38, V(SideBottom));
                    builder.LineTo(x + 160, V(SideTop));
                    builder.LineTo(x + 122, V(SideTop));
                    builder.Close();
                    using var path = builder.Detach();
                    canvas.DrawPath(path, accent);
                }

                break;
            case CarKit.Rally:
                canvas.DrawRect(0, V(SideBottom), Width, V(0.42f) - V(SideBottom), accent);
                Roundel(canvas, U(body, (body.Pillar + body.ScreenBase) / 2), V(0.54f), livery);
                canvas.DrawRect(U(body, body.ScreenBase + 0.1f), V(0.93f), 150, V(1f) - V(0.93f), accent);
                break;
            case CarKit.Sprint:
                accent.Shader = SKShader.CreateLinearGradient(new SKPoint(Width * 0.35f, 0), new SKPoint(Width, 0),
                    [livery.Accent.WithAlpha(0), livery.Accent], SKShaderTileMode.Clamp);
                canvas.DrawRect(0, V(SideBottom), Width, V(0.62f) - V(SideBottom), accent);
                break;
        }
    }

    private static void Roundel(SKCanvas canvas, float x, float y, CarLivery livery)
    {
        using var disc = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var edge = new SKPaint { Color = livery.Accent, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        canvas.DrawOval(x, y, 30, 24, disc);
        canvas.DrawOval(x, y, 30, 24, edge);
        using var font = new SKFont(SKTypeface.Default, 40) { Embolden = true };
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };

        // An 8 reads the same on both flanks, where the picture is laid mirrored.
        canvas.DrawText("8", x, y + 14, SKTextAlign.Center, font, ink);
    }
}
