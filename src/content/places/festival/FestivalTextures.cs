using SkiaSharp;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Text;

namespace Zenvale.Content.Places.Festival;

/// <summary>The festival's painted pictures: chevron boards, the start banner, sponsor panels, crowds and flags.</summary>
public static class FestivalTextures
{
    private const string FestivalName = "ZENVALE";
    private const string FestivalLine = "MOTOR FESTIVAL";
    /// <summary>Widest a side line of the banner may be, in its pixels.</summary>
    private const float SideLineWidth = 176f;

    private static readonly string[] Sponsors = ["TURBO", "APEX OIL", "NITRO", "GRIPMAX"];

    private static readonly SKColor Red = new(214, 32, 28);
    private static readonly SKColor Night = new(18, 20, 44);
    private static readonly SKColor Gold = new(255, 196, 40);

    private static readonly Lazy<Texture2D> chevronRight = new(() => Chevron(true));
    private static readonly Lazy<Texture2D> chevronLeft = new(() => Chevron(false));
    private static readonly Lazy<Texture2D> banner = new(MakeBanner);
    private static readonly Lazy<Texture2D> sponsors = new(MakeSponsors);
    private static readonly Lazy<Texture2D> crowd = new(MakeCrowd);
    private static readonly Lazy<Texture2D> flag = new(MakeFlag);

    /// <summary>A red board with a white arrow pointing the way the road bends.</summary>
    public static Texture2D ChevronTo(bool right) => right ? chevronRight.Value : chevronLeft.Value;

    /// <summary>The gantry's banner: the festival's name in gold on night blue, with a chequered edge.</summary>
    public static Texture2D Banner => banner.Value;

    /// <summary>Four sponsor panels side by side; each panel is a quarter of the picture across.</summary>
    public static Texture2D SponsorPanels => sponsors.Value;

    /// <summary>Rows of seats full of people in bright clothes; one repeat is about 4 m by four rows.</summary>
    public static Texture2D Crowd => crowd.Value;

    /// <summary>A chequered racing flag with a red hem.</summary>
    public static Texture2D Flag => flag.Value;

    private static Texture2D Chevron(bool right)
    {
        return Draw(256, 128, canvas =>
        {
            canvas.Clear(Red);
            using var white = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 34f,
                StrokeCap = SKStrokeCap.Round,
            };
            // One bold arrow, which still reads as one where two thin ones blur into stripes.
            canvas.DrawLine(92, 18, 160, 64, white);
            canvas.DrawLine(160, 64, 92, 110, white);
        }, mirror: !right);
    }

    private static Texture2D MakeBanner()
    {
        return Draw(1024, 128, canvas =>
        {
            canvas.Clear(Night);
            Chequers(canvas, 0, 1024, 12);
            Chequers(canvas, 116, 1024, 12);
            var face = FontLibrary.Shared.Face(TextWeight.Black, TextSlant.Italic).Typeface;
            using var font = new SKFont(face, 84f) { Embolden = true };
            using var text = new SKPaint { Color = Gold, IsAntialias = true };
            canvas.DrawText(FestivalName, 512, 96, SKTextAlign.Center, font, text);
            // The side lines shrink to fit between the gantry posts, which cover the banner's ends, and the name.
            using var small = new SKFont(face, 30f);
            small.Size *= MathF.Min(1f, SideLineWidth / small.MeasureText(FestivalLine));
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(FestivalLine, 172, 76, SKTextAlign.Center, small, white);
            canvas.DrawText(FestivalLine, 852, 76, SKTextAlign.Center, small, white);
        });
    }

    private static Texture2D MakeSponsors()
    {
        SKColor[] grounds = [new(20, 120, 220), new(250, 250, 250), new(230, 70, 20), new(30, 30, 34)];
        SKColor[] inks = [SKColors.White, new(200, 20, 30), SKColors.White, Gold];
        return Draw(1024, 256, canvas =>
        {
            var face = FontLibrary.Shared.Face(TextWeight.Black, TextSlant.Upright).Typeface;
            using var font = new SKFont(face, 58f);
            for (var i = 0; i < Sponsors.Length; i++)
            {
                using var ground = new SKPaint { Color = grounds[i] };
                canvas.DrawRect(i * 256, 0, 256, 256, ground);
                using var ink = new SKPaint { Color = inks[i], IsAntialias = true };
                canvas.DrawText(Sponsors[i], i * 256 + 128, 150, SKTextAlign.Center, font, ink);
            }
        });
    }

    private static Texture2D MakeCrowd()
    {
        SKColor[] shirts =
        [
            new(230, 40, 40), new(250, 200, 40), new(40, 110, 230), new(250, 250, 250), new(40, 170, 80),
            new(240, 120, 30), new(30, 30, 36), new(200, 60, 160),
        ];
        return Draw(256, 256, canvas =>
        {
            // Seeded here, so the crowd comes out the same each time the picture is painted.
            var random = new Random(5);
            canvas.Clear(new SKColor(120, 124, 130));
            using var paint = new SKPaint { IsAntialias = true };
            for (var row = 0; row < 4; row++)
            {
                var y = row * 64f;
                paint.Color = new SKColor(84, 88, 96);
                canvas.DrawRect(0, y + 50, 256, 14, paint);
                for (var seat = 0; seat < 16; seat++)
                {
                    var x = seat * 16f + 8f;
                    if (random.Next(6) == 0)
                    {
                        paint.Color = new SKColor(40, 90, 170);
                        canvas.DrawRect(x - 6, y + 36, 12, 14, paint);
                        continue;
                    }

                    paint.Color = shirts[random.Next(shirts.Length)];
                    canvas.DrawRoundRect(x - 6, y + 26, 12, 24, 4, 4, paint);
                    paint.Color = new SKColor(224, 180, 140);
                    canvas.DrawCircle(x, y + 20, 5, paint);
                }
            }
        });
    }

    private static Texture2D MakeFlag()
    {
        return Draw(128, 96, canvas =>
        {
            canvas.Clear(SKColors.White);
            using var black = new SKPaint { Color = new SKColor(20, 20, 20) };
            for (var x = 0; x < 8; x++)
            {
                for (var y = 0; y < 6; y++)
                {
                    if ((x + y) % 2 == 0)
                    {
                        canvas.DrawRect(x * 16, y * 16, 16, 16, black);
                    }
                }
            }

            using var hem = new SKPaint { Color = Red };
            canvas.DrawRect(0, 0, 10, 96, hem);
        });
    }

    private static void Chequers(SKCanvas canvas, float top, int width, int size)
    {
        using var white = new SKPaint { Color = SKColors.White };
        for (var x = 0; x * size < width; x++)
        {
            canvas.DrawRect(x * size, top + (x % 2) * (size / 2f), size, size / 2f, white);
        }
    }

    private static Texture2D Draw(int width, int height, Action<SKCanvas> paint, bool mirror = false)
    {
        var texture = Texture2D.Later(width, height, canvas =>
        {
            if (mirror)
            {
                canvas.Translate(width, 0);
                canvas.Scale(-1, 1);
            }

            paint(canvas);
        });
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }
}
