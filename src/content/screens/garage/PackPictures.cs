using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Screens.Kit;
using Zenvale.Game.Data;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The packs' pictures, made from the packs' own cars: a banner with up to three of them on the pack's colours, and
/// an emblem; and each member car's card picture. All are made when first needed and kept on the records.
/// </summary>
public static class PackPictures
{
    public const int CarWidth = 640;
    public const int CarHeight = 360;
    public const int BannerCars = 3;
    private const int BannerWidth = 1400;
    private const int BannerHeight = 340;
    private const int EmblemSide = 160;

    /// <summary>The lean of the frames between the cars, against the banner's height, and the gap between.</summary>
    private const float FrameSlant = 0.3f;
    private const float FrameGap = 14f;

    /// <summary>Each pack's colour, by its name's value.</summary>
    private static readonly SKColor[] Colours =
    [
        Palette.AccentStart,
        new(0xFF, 0x6A, 0x1A),
        new(0x8A, 0x6A, 0x4A),
        new(0x7A, 0x8C, 0xA8),
        new(0x3D, 0xC8, 0x5A),
        new(0xFF, 0x4F, 0x9A),
        new(0xB4, 0x3C, 0xFF),
        new(0x2F, 0x8C, 0xFF),
        new(0xE8, 0x1C, 0x3C),
    ];

    public static SKColor ColourOf(PacksList.Packs pack) => Colours[(int)pack % Colours.Length];

    /// <summary>The card picture of a member car, made once.</summary>
    public static SKImage? Car(CarList cars, int k, int j, int i)
    {
        var car = cars.Variant(k, j, i);
        car.UI_CarPicture ??= CarPictures.Render(k, j, i, CarWidth, CarHeight);
        return car.UI_CarPicture;
    }

    /// <summary>The pack's banner and emblem, made once.</summary>
    public static void Ensure(PacksList.PacksInfo pack, CarList? cars)
    {
        if (pack.Pack_BigImage == null)
        {
            var pictures = new List<SKImage>();
            for (var n = 0; cars != null && n < pack.CarCode_IncludePack.Count && pictures.Count < BannerCars; n++)
            {
                if (Car(cars, pack.CarClass_IncludePack[n], pack.CarModel_IncludePack[n],
                    pack.CarVariant_IncludePack[n]) is { } picture)
                {
                    pictures.Add(picture);
                }
            }

            pack.Pack_BigImage = Banner(ColourOf(pack.CarPackName), pictures);
        }

        pack.Pack_IconImage ??= Emblem(ColourOf(pack.CarPackName));
    }

    /// <summary>Up to three of the pack's cars side by side in slanted frames, on the pack's colours.</summary>
    private static SKImage Banner(SKColor colour, IReadOnlyList<SKImage> cars)
    {
        var info = new SKImageInfo(BannerWidth, BannerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(BannerWidth, BannerHeight),
                [Palette.Shade(colour, 0.9f), Palette.Shade(colour, 0.45f), Palette.BackgroundDeep], null,
                SKShaderTileMode.Clamp);
            canvas.DrawRect(new SKRect(0, 0, BannerWidth, BannerHeight), paint);
        }

        if (cars.Count == 0)
        {
            var side = BannerHeight * 0.7f;
            Icons.Draw(canvas, Icon.Car, SKRect.Create((BannerWidth - side) / 2, (BannerHeight - side) / 2, side,
                side), Palette.Fade(Palette.TextPrimary, 0.85f), 1f);
            return surface.Snapshot();
        }

        var count = cars.Count;
        var slant = BannerHeight * FrameSlant;
        var width = (BannerWidth + slant * (count - 1) - FrameGap * (count - 1)) / count;
        for (var n = 0; n < count; n++)
        {
            var left = n * (width - slant + FrameGap);
            Frame(canvas, cars[n], left, width, slant, n == 0, n == count - 1);
        }

        return surface.Snapshot();
    }

    /// <summary>One car in a parallelogram; the banner's own outer edges stay straight.</summary>
    private static void Frame(SKCanvas canvas, SKImage car, float left, float width, float slant, bool first,
        bool last)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(first ? left : left + slant, 0);
        builder.LineTo(left + width, 0);
        builder.LineTo(last ? left + width : left + width - slant, BannerHeight);
        builder.LineTo(left, BannerHeight);
        builder.Close();
        using var path = builder.Detach();
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        var scale = Math.Max(width / car.Width, (float)BannerHeight / car.Height);
        var w = car.Width * scale;
        var h = car.Height * scale;
        var target = SKRect.Create(left + (width - w) / 2, (BannerHeight - h) / 2, w, h);
        canvas.DrawImage(car, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Restore();
    }

    /// <summary>A slanted badge in the pack's colour with a car drawn on it.</summary>
    private static SKImage Emblem(SKColor colour)
    {
        var info = new SKImageInfo(EmblemSide, EmblemSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        var shape = Shapes.Slanted(EmblemSide * 0.86f, EmblemSide * 0.86f, EmblemSide * 0.16f);
        canvas.Translate(EmblemSide * 0.07f, EmblemSide * 0.07f);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, EmblemSide),
                [Palette.Shade(colour, 1.3f), Palette.Shade(colour, 0.6f)], null, SKShaderTileMode.Clamp);
            canvas.DrawPath(shape, paint);
        }

        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 })
        {
            rim.Color = Palette.Fade(SKColors.White, 0.7f);
            canvas.DrawPath(shape, rim);
        }

        Icons.Draw(canvas, Icon.Car, SKRect.Create(EmblemSide * 0.18f, EmblemSide * 0.18f, EmblemSide * 0.5f,
            EmblemSide * 0.5f), Palette.TextPrimary, 1f);
        return surface.Snapshot();
    }
}
