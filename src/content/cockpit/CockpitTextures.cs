using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cockpit;

/// <summary>
/// Pictures drawn for the cockpit: the rev counter's dial, the wet windscreen in its wiper frames and the streaks the
/// drops leave running up the glass.
/// </summary>
public static class CockpitTextures
{
    public const int WiperFrames = 4;

    /// <summary>Degrees of the dial, seen from the seat and counted anticlockwise from the right, at 0 rpm.</summary>
    public const float DialRest = 170f;

    public const float RpmPerDegree = 50f;
    public const int DialThousands = 8;
    private const float RedFrom = 6500f;
    private const int DialSize = 256;
    private const int GlassSize = 512;
    private const int StreakSize = 128;
    private const int Drops = 700;

    /// <summary>Where the blades turn on the screen's bottom edge, across it from the left as seen from the seat,
    /// and how far up they reach, in screen widths.</summary>
    public const float LeftPivot = 0.12f;
    public const float RightPivot = 0.56f;
    public const float BladeReach = 0.46f;

    private static readonly Lazy<Texture2D> DialPicture = new(Dial);
    private static readonly Lazy<Texture2D[]> Frames = new(MakeFrames);
    private static readonly Lazy<Texture2D> StreakPicture = new(Streaks);

    public static Texture2D RevDial => DialPicture.Value;

    public static Texture2D[] GlassFrames => Frames.Value;

    public static Texture2D Streak => StreakPicture.Value;

    /// <summary>Where a reading sits on the dial, in degrees as <see cref="DialRest"/>.</summary>
    public static float DialAngle(float rpm) => DialRest - (rpm / RpmPerDegree);

    private static Texture2D Dial() => Texture2D.Later(DialSize, DialSize, PaintDial);

    private static SKBitmap PaintDial()
    {
        var bitmap = new SKBitmap(DialSize, DialSize);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var c = DialSize / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(14, 15, 18);
        canvas.DrawCircle(c, c, c - 2, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 10;
        paint.Color = new SKColor(200, 30, 26);
        var red = new SKRect(22, 22, DialSize - 22, DialSize - 22);
        var from = -DialAngle(RedFrom);
        var to = -DialAngle(DialThousands * 1000f);
        canvas.DrawArc(red, from, to - from, false, paint);
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 26);
        for (var k = 0; k <= DialThousands * 2; k++)
        {
            var rpm = k * 500f;
            var a = DialAngle(rpm) * MathF.PI / 180f;
            var major = k % 2 == 0;
            var outer = c - 14;
            var inner = outer - (major ? 22 : 12);
            paint.StrokeWidth = major ? 5 : 3;
            paint.Color = rpm >= RedFrom ? new SKColor(255, 70, 60) : new SKColor(236, 236, 232);
            canvas.DrawLine(c + (MathF.Cos(a) * inner), c - (MathF.Sin(a) * inner), c + (MathF.Cos(a) * outer),
                c - (MathF.Sin(a) * outer), paint);
            if (major)
            {
                using var text = new SKPaint { IsAntialias = true, Color = paint.Color };
                var r = inner - 20;
                var label = (k / 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
                canvas.DrawText(label, c + (MathF.Cos(a) * r), c - (MathF.Sin(a) * r) + 9, SKTextAlign.Center,
                    font, text);
            }
        }

        using var small = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Normal), 16);
        using var grey = new SKPaint { IsAntialias = true, Color = new SKColor(150, 150, 150) };
        canvas.DrawText("x1000 r/min", c, c + 62, SKTextAlign.Center, small, grey);
        return bitmap;
    }

    /// <summary>
    /// The wet glass in the wiper's frames: full of drops, then with a growing fan wiped clear, then the fan filling
    /// again as fresh rain lands.
    /// </summary>
    private static Texture2D[] MakeFrames()
    {
        var rng = new Random(7);
        var drops = Enumerable.Range(0, Drops).Select(_ => (X: (float)rng.NextDouble(), Y: (float)rng.NextDouble(),
            R: 1.5f + ((float)rng.NextDouble() * 2.5f), Fresh: rng.NextDouble() < 0.35)).ToArray();
        float[] sweeps = [0f, 60f, 120f, 150f];
        var frames = new Texture2D[WiperFrames];
        for (var f = 0; f < WiperFrames; f++)
        {
            var frame = f;
            frames[f] = Texture2D.Later(GlassSize, GlassSize, () => PaintGlass(drops, sweeps[frame], frame));
        }

        return frames;
    }

    private static SKBitmap PaintGlass((float X, float Y, float R, bool Fresh)[] drops, float sweep, int frame)
    {
        var bitmap = new SKBitmap(GlassSize, GlassSize);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(190, 205, 215, 26));
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var d in drops)
        {
            var wiped = Wiped(d.X, d.Y, sweep);
            if (wiped && !(frame == WiperFrames - 1 && d.Fresh))
            {
                continue;
            }

            var x = d.X * GlassSize;
            var y = d.Y * GlassSize;
            paint.Color = new SKColor(150, 165, 180, 70);
            canvas.DrawCircle(x, y, d.R, paint);
            paint.Color = new SKColor(245, 250, 255, 150);
            canvas.DrawCircle(x - (d.R * 0.3f), y - (d.R * 0.3f), d.R * 0.45f, paint);
        }

        return bitmap;
    }

    /// <summary>Either blade, turning up from lying along the bottom edge, has passed the point.</summary>
    private static bool Wiped(float u, float v, float sweep) =>
        WipedBy(u, v, sweep, LeftPivot) || WipedBy(u, v, sweep, RightPivot);

    private static bool WipedBy(float u, float v, float sweep, float pivot)
    {
        var dx = u - pivot;
        var dy = 1f - v;
        var angle = MathF.Atan2(dy, dx) * 180f / MathF.PI;
        var reach = MathF.Sqrt((dx * dx) + (dy * dy));
        return sweep > 0f && reach < BladeReach && angle <= sweep;
    }

    /// <summary>Thin running streaks on mid-grey, so the glass keeps its colour where none run.</summary>
    private static Texture2D Streaks()
    {
        var texture = Texture2D.Later(StreakSize, StreakSize, PaintStreaks);
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    private static SKBitmap PaintStreaks()
    {
        var bitmap = new SKBitmap(StreakSize, StreakSize);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(128, 128, 128, 0));
        var rng = new Random(11);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 1.5f, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 40; i++)
        {
            var x = (float)rng.NextDouble() * StreakSize;
            var y = (float)rng.NextDouble() * StreakSize;
            var length = 6f + ((float)rng.NextDouble() * 20f);
            paint.Color = new SKColor(225, 235, 245, (byte)(60 + rng.Next(80)));
            canvas.DrawLine(x, y, x + ((float)rng.NextDouble() - 0.5f) * 2f, y + length, paint);
        }

        return bitmap;
    }
}
