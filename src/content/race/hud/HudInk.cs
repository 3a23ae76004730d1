using SkiaSharp;
using Zenvale.Content.Screens.Kit;

namespace Zenvale.Content.Race.Hud;

/// <summary>
/// The display's own drawings: the round rev dial, the rev bar, the indicator arrow and the thin bars of the drift
/// grace and the rewind. Everything sits on dark glass with a light rim, so it reads over bright sand and over a
/// dark night road alike.
/// </summary>
public static class HudInk
{
    /// <summary>The dial's zero, at eight o'clock (Skia degrees: clockwise from three o'clock).</summary>
    public const float DialStart = 150f;

    /// <summary>Degrees of dial per 1000 rpm, as the needle turns.</summary>
    public const float DegreesPerThousand = 30f;

    public const int DialThousands = 9;
    public const int RedlineThousands = 7;

    /// <summary>The rev ring leads from here, so its end meets the needle.</summary>
    private const float RingStart = DialStart + 15f;

    private static readonly SKColor Rim = new(0xFF, 0xFF, 0xFF, 0x48);
    private static readonly SKColor Tick = new(0xF5, 0xF7, 0xFF, 0xE0);
    private static readonly SKColor Red = new(0xFF, 0x3D, 0x57);

    private const int RevSegments = DialThousands * 3;

    // The rev ring follows the revs every frame, so its paint and gradient are kept; the gradient changes only when
    // the dial moves.
    private static readonly SKPaint RingPaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private static readonly SKColor[] RingColours =
        [Palette.AccentStart, Palette.AccentMid, Palette.AccentEnd, Palette.AccentStart];

    private static SKPoint ringCentre;

    public static SKPaint Paint(float alpha) =>
        new() { IsAntialias = true, Color = SKColors.White.WithAlpha(Byte(alpha)) };

    public static byte Byte(float alpha) => (byte)Math.Clamp(alpha * 255f, 0f, 255f);

    /// <summary>A dark glass disc with ticks every 1000 rpm and a red arc from the red line.</summary>
    public static void Dial(SKCanvas canvas, SKRect rect, float alpha)
    {
        var save = Layer.Fade(canvas, alpha, rect);
        var c = new SKPoint(rect.MidX, rect.MidY);
        var r = Math.Min(rect.Width, rect.Height) / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] glass = [Palette.GlassTop.WithAlpha(0xEE), Palette.BackgroundDeep.WithAlpha(0xF0)];
        paint.Shader = SKShader.CreateRadialGradient(c, r, glass, SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, r, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.025f;
        paint.Color = Rim;
        canvas.DrawCircle(c, r - paint.StrokeWidth, paint);
        var band = SKRect.Inflate(SKRect.Create(c.X - r, c.Y - r, 2 * r, 2 * r), -r * 0.12f, -r * 0.12f);
        paint.StrokeWidth = r * 0.06f;
        paint.Color = Red.WithAlpha(0xC0);
        canvas.DrawArc(band, DialStart + RedlineThousands * DegreesPerThousand,
            (DialThousands - RedlineThousands) * DegreesPerThousand, false, paint);
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), r * 0.13f);
        using var numbers = new SKPaint { IsAntialias = true, Color = Tick };
        for (var k = 0; k <= DialThousands; k++)
        {
            var a = (DialStart + k * DegreesPerThousand) * MathF.PI / 180f;
            var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
            paint.StrokeWidth = r * 0.03f;
            paint.Color = k >= RedlineThousands ? Red : Tick;
            canvas.DrawLine(At(c, dir, r * 0.78f), At(c, dir, r * 0.9f), paint);
            numbers.Color = paint.Color;
            var label = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var at = At(c, dir, r * 0.64f);
            canvas.DrawText(label, at.X, at.Y + font.Size * 0.36f, SKTextAlign.Center, font, numbers);
        }

        canvas.RestoreToCount(save);
    }

    private static SKPoint At(SKPoint centre, SKPoint direction, float distance) =>
        new(centre.X + direction.X * distance, centre.Y + direction.Y * distance);

    /// <summary>The lit ring of the revs, in the accent gradient, <paramref name="fill"/> of a full turn.</summary>
    public static void Ring(SKCanvas canvas, SKRect rect, float alpha, float fill)
    {
        if (fill <= 0f)
        {
            return;
        }

        var r = Math.Min(rect.Width, rect.Height) / 2f;
        var band = SKRect.Inflate(SKRect.Create(rect.MidX - r, rect.MidY - r, 2 * r, 2 * r), -r * 0.05f, -r * 0.05f);
        var centre = new SKPoint(rect.MidX, rect.MidY);
        if (RingPaint.Shader == null || centre != ringCentre)
        {
            var old = RingPaint.Shader;
            RingPaint.Shader = SKShader.CreateSweepGradient(centre, RingColours, null);
            old?.Dispose();
            ringCentre = centre;
        }

        RingPaint.StrokeWidth = r * 0.07f;
        RingPaint.Color = SKColors.White.WithAlpha(Byte(alpha));
        canvas.DrawArc(band, RingStart, Math.Min(1f, fill) * 360f, false, RingPaint);
    }

    /// <summary>The needle, from its pivot at the rect's right end to its tip at the left.</summary>
    public static void Needle(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var paint = Paint(alpha);
        using var path = new SKPathBuilder();
        var h = rect.Height;
        path.MoveTo(rect.Left, rect.MidY);
        path.LineTo(rect.Right - h * 0.5f, rect.MidY - h * 0.5f);
        path.LineTo(rect.Right - h * 0.5f, rect.MidY + h * 0.5f);
        path.Close();
        paint.Color = Palette.AccentMid.WithAlpha(Byte(alpha));
        using var needle = path.Detach();
        canvas.DrawPath(needle, paint);
        paint.Color = SKColors.White.WithAlpha(Byte(alpha));
        canvas.DrawCircle(rect.Right - h * 0.5f, rect.MidY, h * 0.5f, paint);
    }

    /// <summary>A segmented rev bar lit up to <paramref name="share"/> of its length, red from the red line.</summary>
    public static void RevBar(SKCanvas canvas, SKRect rect, float alpha, float share)
    {
        const int Segments = RevSegments;
        var gap = rect.Height * 0.18f;
        var w = (rect.Width - gap * (Segments - 1)) / Segments;
        using var paint = Paint(alpha);
        for (var i = 0; i < Segments; i++)
        {
            var at = (i + 0.5f) / Segments;
            var lit = at <= share;
            var red = at >= (float)RedlineThousands / DialThousands;
            var colour = red ? Red : Palette.Mix(Palette.AccentStart, Palette.AccentMid, at);
            var shown = lit ? colour : Palette.Shade(colour, 0.3f);
            paint.Color = shown.WithAlpha(Byte(alpha * (lit ? 1f : 0.6f)));
            canvas.DrawRect(SKRect.Create(rect.Left + i * (w + gap), rect.Top, w, rect.Height), paint);
        }
    }

    /// <summary>How many segments of the rev bar <paramref name="share"/> lights: all its drawing changes with.
    /// </summary>
    public static float LitSegments(float share) =>
        Math.Clamp(MathF.Floor(share * RevSegments + 0.5f), 0f, RevSegments);

    /// <summary>The indicator: a bold arrow pointing up in its own frame, on a dark disc.</summary>
    public static void Arrow(SKCanvas canvas, SKRect rect, float alpha)
    {
        var c = new SKPoint(rect.MidX, rect.MidY);
        var r = Math.Min(rect.Width, rect.Height) / 2f;
        using var paint = Paint(alpha);
        paint.Color = Palette.BackgroundDeep.WithAlpha(Byte(alpha * 0.75f));
        canvas.DrawCircle(c, r * 0.62f, paint);
        using var path = new SKPathBuilder();
        path.MoveTo(c.X, c.Y - r);
        path.LineTo(c.X + r * 0.42f, c.Y - r * 0.58f);
        path.LineTo(c.X - r * 0.42f, c.Y - r * 0.58f);
        path.Close();
        using var tip = path.Detach();
        paint.Shader = Palette.AccentShader(rect, 1f, true);
        canvas.DrawPath(tip, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.08f;
        paint.Color = Palette.AccentMid.WithAlpha(Byte(alpha));
        canvas.DrawCircle(c, r * 0.62f, paint);
    }

    /// <summary>A thin rounded bar on glass, filled to <paramref name="share"/> from the left.</summary>
    public static void Bar(SKCanvas canvas, SKRect rect, float alpha, float share)
    {
        var r = rect.Height / 2f;
        using var paint = Paint(alpha);
        paint.Color = Palette.BackgroundDeep.WithAlpha(Byte(alpha * 0.8f));
        canvas.DrawRoundRect(rect, r, r, paint);
        var filled = SKRect.Create(rect.Left, rect.Top, Math.Max(rect.Height, rect.Width * Math.Clamp(share, 0f, 1f)),
            rect.Height);
        paint.Shader = Palette.AccentShader(rect);
        canvas.DrawRoundRect(filled, r, r, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(1f, rect.Height * 0.12f);
        paint.Color = Rim;
        canvas.DrawRoundRect(rect, r, r, paint);
    }
}
