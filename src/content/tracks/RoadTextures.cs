/*
 * Paints the road, kerb and rail pictures in code with SkiaSharp and hands them out as shared
 * repeating textures. Each property reads a Lazy that goes through Shared, which registers one of
 * the painting methods to run later. Layout is in fractions of the picture or in pixels, and
 * RoadBuilder's texture coordinates decide how many metres that covers, so sizes here and divisors
 * there must change together.
 */
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// The road's pictures, made once and shared: asphalt with its grain and markings, dirt with ruts, red-and-white
/// kerbs and the rail's beam. A road picture spans the road's width (u) and twice its width along it (v).
/// </summary>
public static class RoadTextures
{
    /// <summary>
    /// One to two, as RoadBuilder maps it: on an 8 m road both directions come to 32 pixels a
    /// metre.
    /// </summary>
    private const int Width = 256;
    private const int Height = 512;

    /// <summary>
    /// Kerb and Rail draw with literal 64s that match these sizes; change them together.
    /// </summary>
    private const int KerbWidth = 64;
    private const int KerbHeight = 128;
    private const int RailSize = 64;

    /// <summary>
    /// Every caller gets the same instance, so a setting changed on one shows wherever that texture
    /// is used.
    /// </summary>
    private static readonly Lazy<Texture2D> asphalt = new(() => Shared(Width, Height, () => Road(dirt: false)));
    private static readonly Lazy<Texture2D> dirt = new(() => Shared(Width, Height, () => Road(dirt: true)));
    private static readonly Lazy<Texture2D> kerb = new(() => Shared(KerbWidth, KerbHeight, Kerb));
    private static readonly Lazy<Texture2D> rail = new(() => Shared(RailSize, RailSize, Rail));

    public static Texture2D Asphalt => asphalt.Value;

    public static Texture2D Dirt => dirt.Value;

    public static Texture2D KerbStripes => kerb.Value;

    public static Texture2D RailBeam => rail.Value;

    private static SKBitmap Road(bool dirt)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // A fixed seed gives the same picture each run. Grain draws from it first, so a change
        // there also moves the stones or patches.
        var random = new Random(dirt ? 7 : 3);
        canvas.Clear(dirt ? new SKColor(150, 118, 84) : new SKColor(64, 66, 70));
        // Comes before the markings, so ruts and lines are laid over the speckle and stay even.
        Grain(bitmap, random, dirt ? 26 : 12);
        if (dirt)
        {
            // Two worn lines where the wheels run, and loose stones between them.
            using var rut = new SKPaint { Color = new SKColor(120, 92, 64, 110), IsAntialias = true };
            // Pairs mirrored about the centre, 0.3 with 0.7 and 0.42 with 0.58, running the full
            // height so that they join where the picture repeats.
            foreach (var u in new[] { 0.3f, 0.42f, 0.58f, 0.7f })
            {
                canvas.DrawRect(Width * u - 6, 0, 12, Height, rut);
            }

            using var stone = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 500; i++)
            {
                var shade = (byte)random.Next(90, 200);
                // Fixed ratios keep each stone brown at any brightness: shade 100 gives 100, 85,
                // 68.
                stone.Color = new SKColor(shade, (byte)(shade * 0.85f), (byte)(shade * 0.68f));
                canvas.DrawCircle(random.Next(Width), random.Next(Height), random.Next(1, 3), stone);
            }
        }
        else
        {
            // Patches of newer and older surface break the repeat up.
            using var patch = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 10; i++)
            {
                var shade = (byte)random.Next(78, 108);
                patch.Color = new SKColor(shade, shade, (byte)(shade + 3), 60);
                canvas.DrawRect(random.Next(Width), random.Next(Height), random.Next(20, 90), random.Next(30, 140),
                    patch);
            }

            // A darker band where the tyres run.
            using var band = new SKPaint { Color = new SKColor(40, 40, 44, 40) };
            canvas.DrawRect(Width * 0.18f, 0, Width * 0.16f, Height, band);
            canvas.DrawRect(Width * 0.66f, 0, Width * 0.16f, Height, band);

            using var line = new SKPaint { Color = new SKColor(236, 236, 230) };
            // The edge lines start 3.5% in. On an 8 m road that is 0.28 m, just clear of the 0.2 m
            // a kerb covers.
            canvas.DrawRect(Width * 0.035f, 0, Width * 0.025f, Height, line);
            canvas.DrawRect(Width * 0.94f, 0, Width * 0.025f, Height, line);
            // Each dash fills a third of its step, and the last is followed by a full gap, so the
            // spacing holds across the repeat.
            for (var dash = 0; dash < 3; dash++)
            {
                canvas.DrawRect(Width * 0.493f, Height * dash / 3f, Width * 0.014f, Height / 9f, line);
            }
        }

        return bitmap;
    }

    private static SKBitmap Kerb()
    {
        var bitmap = new SKBitmap(KerbWidth, KerbHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(240, 240, 236));
        using var red = new SKPaint { Color = new SKColor(206, 32, 30) };
        // Red fills half the height. RoadBuilder repeats the picture every 2.4 m, which makes each
        // stripe 1.2 m long.
        canvas.DrawRect(0, 0, 64, 64, red);
        // Applied last here, so both colours are speckled.
        Grain(bitmap, new Random(5), 14);
        return bitmap;
    }

    private static SKBitmap Rail()
    {
        var bitmap = new SKBitmap(RailSize, RailSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(186, 190, 196));
        using var groove = new SKPaint { Color = new SKColor(120, 124, 130) };
        canvas.DrawRect(0, 20, 64, 6, groove);
        canvas.DrawRect(0, 40, 64, 6, groove);
        using var bolt = new SKPaint { Color = new SKColor(90, 92, 96), IsAntialias = true };
        // One bolt between the grooves, near the left edge, so it recurs once per repeat along the
        // rail.
        canvas.DrawCircle(4, 32, 3, bolt);
        return bitmap;
    }

    /// <summary>Speckles every pixel lighter or darker by up to <paramref name="spread"/>.</summary>
    private static void Grain(SKBitmap bitmap, Random random, int spread)
    {
        var pixels = bitmap.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            // One shift for all three channels changes brightness, not hue. The upper bound of
            // Next is exclusive, hence the + 1.
            var d = random.Next(-spread, spread + 1);
            pixels[i] = new SKColor(Clamp(p.Red + d), Clamp(p.Green + d), Clamp(p.Blue + d), p.Alpha);
        }

        // Pixels hands out a copy, so nothing changes until it is written back.
        bitmap.Pixels = pixels;
    }

    /// <summary>
    /// A bare cast would wrap: 262 would become 6, a dark dot on a bright surface.
    /// </summary>
    private static byte Clamp(int v) => (byte)Math.Clamp(v, 0, 255);

    /// <summary>A repeating picture that <paramref name="paint"/> paints when it is first drawn.</summary>
    private static Texture2D Shared(int width, int height, Func<SKBitmap> paint)
    {
        var texture = Texture2D.Later(width, height, paint);
        // Needed because v grows with distance along the road and soon passes 1.
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }
}
