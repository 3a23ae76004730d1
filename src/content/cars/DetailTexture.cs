/*
 * Paints one square picture holding three separate areas and publishes the UV rectangle of each.
 * Make passes Paint to the texture as a callback; Paint draws the grille outline its style asks
 * for, then the plate, then the vent, with Mesh filling both grille and vent. The painting works
 * in pixels and the rectangles in shares of Size, so a shape that moves in one must move in the
 * other.
 */
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>
/// The grille, the number plate and intake mesh on one picture. The top half is the grille, the lower left the
/// plate, the lower right plain mesh for intakes and vents.
/// </summary>
public static class DetailTexture
{
    public const int Size = 512;

    /// <summary>
    /// Order is left, top, right, bottom, with v growing downwards like pixel y: V1 = 0.5 is pixel
    /// row 256.
    /// </summary>
    public static readonly (float U0, float V0, float U1, float V1) Grille = (0, 0, 1, 0.5f);
    // Kept clear of the vent beside it, so filtering draws no dark stroke down the plate's edge.
    public static readonly (float U0, float V0, float U1, float V1) Plate = (0, 0.52f, 0.48f, 0.73f);
    /// <summary>
    /// The vent's frame is 5 wide and centred on its edge, so it reaches left to 253.5, while the
    /// plate's rectangle ends at about 245.8.
    /// </summary>
    public static readonly (float U0, float V0, float U1, float V1) Vent = (0.5f, 0.5f, 1, 1);

    public static Texture2D Make(GrilleStyle style)
    {
        var texture = Texture2D.Later(Size, Size, canvas => Paint(canvas, style));
        // Clamping keeps filtering at one edge from mixing in the opposite edge.
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }

    private static void Paint(SKCanvas canvas, GrilleStyle style)
    {
        canvas.Clear(SKColors.Transparent);
        using (var shape = GrilleOutline(style))
        {
            Mesh(canvas, shape, style == GrilleStyle.Bars);
        }

        using (var plate = Shape(b => b.AddRoundRect(new SKRoundRect(new SKRect(16, 276, 240, 364), 10, 10))))
        {
            using var white = new SKPaint { Color = new SKColor(236, 236, 230), IsAntialias = true };
            canvas.DrawPath(plate, white);
            using var font = new SKFont(SKTypeface.Default, 52) { Embolden = true };
            using var ink = new SKPaint { Color = new SKColor(24, 24, 30), IsAntialias = true };
            canvas.DrawText("ZV 808", 128, 340, SKTextAlign.Center, font, ink);
        }

        using (var vent = Shape(b => b.AddRect(new SKRect(256, 256, 512, 512))))
        {
            Mesh(canvas, vent, false);
        }
    }

    /// <summary>
    /// The caller owns the returned path and disposes it; Detach takes it out of the builder, which
    /// can then go.
    /// </summary>
    private static SKPath Shape(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    private static SKPath GrilleOutline(GrilleStyle style)
    {
        var path = new SKPathBuilder();
        switch (style)
        {
            case GrilleStyle.Kidney:
                path.AddRoundRect(new SKRoundRect(new SKRect(150, 30, 246, 226), 30, 30));
                path.AddRoundRect(new SKRoundRect(new SKRect(266, 30, 362, 226), 30, 30));
                break;
            case GrilleStyle.Slot:
                path.AddRoundRect(new SKRoundRect(new SKRect(40, 90, 472, 166), 30, 30));
                break;
            case GrilleStyle.Intake:
                path.MoveTo(10, 60);
                path.LineTo(502, 60);
                path.LineTo(440, 230);
                path.LineTo(72, 230);
                path.Close();
                break;
            // Mesh and Bars both land here and differ only in the filling that Paint asks for.
            default:
                path.AddRoundRect(new SKRoundRect(new SKRect(24, 24, 488, 232), 44, 44));
                break;
        }

        return path.Detach();
    }

    private static void Mesh(SKCanvas canvas, SKPath shape, bool bars)
    {
        using var back = new SKPaint { Color = new SKColor(14, 14, 16), IsAntialias = true };
        canvas.DrawPath(shape, back);
        // The clip holds the pattern inside the shape. It has to be restored before the frame is
        // drawn, or the outer half of that stroke would be cut off.
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        var bounds = shape.Bounds;
        using var strand = new SKPaint
        {
            Color = bars ? new SKColor(190, 194, 200) : new SKColor(58, 60, 66),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = bars ? 7 : 3,
        };
        if (bars)
        {
            // For the default outline, with its top at 24 and bottom at 232, bars run at 38, 62
            // and so on to 230.
            for (var y = bounds.Top + 14; y < bounds.Bottom; y += 24)
            {
                canvas.DrawLine(bounds.Left, y, bounds.Right, y, strand);
            }
        }
        else
        {
            // Runs one row past the bottom, so circles centred below the edge still fill the last
            // gap.
            for (var y = bounds.Top; y < bounds.Bottom + 16; y += 16)
            {
                // Shifts every second row by 9, half the spacing of 18, which staggers the
                // circles: row 0 starts at the left edge, row 1 at 9, row 2 at the edge again.
                for (var x = bounds.Left + ((y - bounds.Top) / 16 % 2 * 9); x < bounds.Right; x += 18)
                {
                    canvas.DrawCircle(x, y, 6, strand);
                }
            }
        }

        canvas.Restore();
        using var frame = new SKPaint
        {
            Color = new SKColor(120, 124, 132),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
        };
        canvas.DrawPath(shape, frame);
    }
}
