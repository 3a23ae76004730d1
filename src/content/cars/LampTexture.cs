/*
 * Paints a head or tail lamp on a transparent 256 by 128 picture. Make passes Paint to the texture
 * as a callback; Paint fills the style's outline, clips to it, lets HeadInside or TailInside draw
 * the inner parts, then lifts the clip and strokes the rim. The inner parts use fixed pixel
 * positions that match the shapes in Outline, so a change to an outline usually needs a matching
 * change there.
 */
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>Lamp graphics with clear surrounds: housings, reflectors and light strips, one look per style.</summary>
public static class LampTexture
{
    private const int Width = 256;
    private const int Height = 128;
    private static readonly SKColor Housing = new(26, 28, 34);
    private static readonly SKColor Lens = new(176, 12, 22);
    private static readonly SKColor DeepLens = new(96, 4, 10);

    public static Texture2D Make(LampStyle style, bool head)
    {
        var texture = Texture2D.Later(Width, Height, canvas => Paint(canvas, style, head));
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }

    private static void Paint(SKCanvas canvas, LampStyle style, bool head)
    {
        // Pixels outside the outline keep zero alpha, which gives the lamp its clear surround.
        canvas.Clear(SKColors.Transparent);
        using var outline = Outline(style);
        using var fill = new SKPaint { IsAntialias = true, Color = head ? Housing : DeepLens };
        canvas.DrawPath(outline, fill);
        // From here to Restore the outline trims what is drawn, so the inner parts may run past
        // it: the tail gradient simply covers the whole picture.
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        if (head)
        {
            HeadInside(canvas, style);
        }
        else
        {
            TailInside(canvas, style);
        }

        canvas.Restore();
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            Color = head ? new SKColor(150, 156, 166) : new SKColor(40, 8, 10),
        };
        // Drawn after the clip is lifted, so the full 5 pixel stroke shows, half of it outside the
        // outline, and covers the edge where the inner parts were cut.
        canvas.DrawPath(outline, rim);
    }

    /// <summary>The lamp's shape; x runs from the car's middle (0) outwards (the texture's width).</summary>
    private static SKPath Outline(LampStyle style)
    {
        var path = new SKPathBuilder();
        switch (style)
        {
            case LampStyle.Round:
                path.AddCircle(150, 64, 56);
                break;
            case LampStyle.Twin:
                path.AddCircle(72, 64, 46);
                path.AddCircle(184, 64, 46);
                break;
            case LampStyle.Slim:
                // A slanting band that climbs outwards: its upper edge rises from y = 78 to 30,
                // and the curve rounds off the outer end.
                path.MoveTo(10, 78);
                path.LineTo(236, 30);
                path.QuadTo(252, 40, 246, 62);
                path.LineTo(20, 104);
                path.Close();
                break;
            case LampStyle.Bar:
                path.AddRoundRect(new SKRoundRect(new SKRect(4, 44, 252, 86), 12, 12));
                break;
            case LampStyle.Angular:
                path.MoveTo(12, 96);
                path.LineTo(60, 22);
                path.LineTo(244, 30);
                path.LineTo(236, 88);
                path.LineTo(120, 112);
                path.Close();
                break;
            // Only Wide arrives here; a style added without its own case would get this box too.
            default:
                path.AddRoundRect(new SKRoundRect(new SKRect(10, 20, 246, 108), 30, 30));
                break;
        }

        return path.Detach();
    }

    private static void HeadInside(SKCanvas canvas, LampStyle style)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // Reflector centres for Twin and Round repeat the circle centres in Outline and must move
        // with them. Slim, Wide and Angular share the last pair.
        var centres = style switch
        {
            LampStyle.Twin => new[] { new SKPoint(72, 64), new SKPoint(184, 64) },
            LampStyle.Round => [new SKPoint(150, 64)],
            LampStyle.Bar => [new SKPoint(60, 65), new SKPoint(196, 65)],
            _ => [new SKPoint(92, 64), new SKPoint(180, 58)],
        };
        // Sized to fit the outline: Bar is 42 high, so its reflectors are 32 across. For Round and
        // Twin the radius also leaves room for the light ring outside it.
        var radius = style switch { LampStyle.Round => 40f, LampStyle.Twin => 32f, LampStyle.Bar => 16f, _ => 26f };
        foreach (var c in centres)
        {
            // The gradient is tied to its centre, so each reflector needs a shader of its own. The
            // middle colour sits at 35% of the radius, 14 pixels out for Round.
            glow.Shader = SKShader.CreateRadialGradient(c, radius,
                [new SKColor(255, 255, 250), new SKColor(190, 200, 214), new SKColor(70, 76, 88)],
                [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawCircle(c, radius, glow);
        }

        // The daytime light strip along the lamp's lower edge.
        using var strip = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7,
            Color = new SKColor(240, 248, 255),
            StrokeCap = SKStrokeCap.Round,
        };
        if (style is LampStyle.Round or LampStyle.Twin)
        {
            foreach (var c in centres)
            {
                // The ring stays within the housing: for Twin its radius is 40 and its stroke
                // reaches 43.5, inside the outline's 46.
                canvas.DrawCircle(c, radius + 8, strip);
            }
        }
        else
        {
            canvas.DrawLine(24, 96, 232, 74, strip);
        }
    }

    private static void TailInside(SKCanvas canvas, LampStyle style)
    {
        using var lens = new SKPaint { IsAntialias = true };
        // With no positions given the three colours are spaced evenly, so Lens falls at y = 65,
        // halfway between 20 and 110. Clamping holds the end colours above and below.
        lens.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 110),
            [new SKColor(230, 40, 44), Lens, DeepLens], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Height, lens);
        using var light = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            Color = new SKColor(255, 120, 110),
            StrokeCap = SKStrokeCap.Round,
        };
        switch (style)
        {
            case LampStyle.Round:
            case LampStyle.Twin:
                canvas.DrawCircle(150, 64, 30, light);
                canvas.DrawCircle(72, 64, 24, light);
                canvas.DrawCircle(184, 64, 24, light);
                break;
            default:
                // Three strips 12 apart, each rising 4 towards the outer end: 56 to 52, 68 to 64
                // and 80 to 76.
                for (var i = 0; i < 3; i++)
                {
                    canvas.DrawLine(20, 56 + (i * 12), 236, 52 + (i * 12), light);
                }

                break;
        }

        // The reversing lamp: a clear segment nearest the middle.
        using var reverse = new SKPaint { IsAntialias = true, Color = new SKColor(236, 236, 240) };
        // Drawn last so that it covers the inner ends of the strips, which start at x = 20. The
        // clip still trims it: on Bar, whose outline begins at x = 4, it shows from there to 36.
        canvas.DrawRect(0, 56, 36, 20, reverse);
    }
}
