/*
 * Paints a suit's picture from its main colour, trim and pattern. Make wraps Paint in a texture
 * that calls it later, while Paint itself fills the bitmap with the main colour, lays on the
 * pattern and then draws what all suits share on top. The small drawing methods take bands as
 * fractions of the picture and scale them by Width and Height. Since the front lies at u = 0, on
 * the picture's side edges, shapes centred there are drawn once for each edge.
 */
using SkiaSharp;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Drivers;

/// <summary>
/// A suit's picture in the bands of <see cref="SuitBands"/>: across is round each part from its front (0, 0.25 the
/// figure's right, 0.75 its left), down is along the parts. Collar and helmet stripe take the trim in every suit.
/// </summary>
public static class SuitTexture
{
    /// <summary>
    /// Both the later texture and the bitmap take their size from these, so they stay equal.
    /// </summary>
    private const int Width = 512;
    private const int Height = 1024;
    /// <summary>
    /// Half widths are fractions of the way round a part: this one makes a stripe about 31 pixels
    /// wide, and the piping below about 8.
    /// </summary>
    private const float StripeHalf = 0.03f;
    private const float PipingHalf = 0.008f;
    private const int Stars = 70;
    /// <summary>
    /// Black that is mostly see-through, so the zip darkens whatever pattern lies under it.
    /// </summary>
    private static readonly SKColor Zip = new(0, 0, 0, 70);

    /// <summary>
    /// The suit's picture, painted when it is first drawn and not ahead behind the loading screen: a scene may build
    /// figures that never come into sight.
    /// </summary>
    public static Texture2D Make(SuitCatalogue.Suit suit)
    {
        var picture = Texture2D.Later(Width, Height, () => Paint(suit));
        picture.PaintAhead = false;
        return picture;
    }

    public static SKBitmap Paint(SuitCatalogue.Suit suit)
    {
        // The bitmap passes to the caller, who has to dispose of it; only the canvas and paints
        // are disposed of here.
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(suit.Main);
        using var trim = new SKPaint { Color = suit.Trim, IsAntialias = true };
        // The torso must stay first: several patterns use bodyBands[1..] to mean the limbs alone.
        var bodyBands = new[]
        {
            SuitBands.Torso, SuitBands.LeftArm, SuitBands.RightArm, SuitBands.LeftLeg, SuitBands.RightLeg,
        };
        switch (suit.Pattern)
        {
            case SuitPattern.Stripes:
                foreach (var band in bodyBands)
                {
                    Column(canvas, band, 0.25f, StripeHalf, trim);
                    Column(canvas, band, 0.75f, StripeHalf, trim);
                }

                break;
            case SuitPattern.Panels:
                Column(canvas, SuitBands.Torso, 0.25f, 0.07f, trim);
                Column(canvas, SuitBands.Torso, 0.75f, 0.07f, trim);
                Rows(canvas, (SuitBands.Torso.Top, SuitBands.Torso.Top + 0.035f), trim);
                foreach (var band in bodyBands[1..])
                {
                    var lower = SuitBands.Middle(band);
                    // Starts at the elbow or knee and fills half of what is left. On the left arm
                    // that is v 0.4 to 0.43.
                    Rows(canvas, (lower, band.Bottom), trim, 0.5f);
                }

                break;
            case SuitPattern.Chevron:
                Chevron(canvas, SuitBands.Torso, 0.035f, trim);
                Chevron(canvas, SuitBands.Torso, 0.085f, trim);
                foreach (var band in bodyBands[1..])
                {
                    Rows(canvas, (band.Bottom - 0.012f, band.Bottom - 0.004f), trim);
                }

                break;
            case SuitPattern.Checker:
                // Reaches from 0.17 to 0.23, across the seam between belly and hips at 0.22.
                Checker(canvas, (SuitBands.BellyEnd - 0.05f, SuitBands.BellyEnd + 0.01f), trim);
                foreach (var band in bodyBands[1..])
                {
                    Checker(canvas, (band.Bottom - 0.03f, band.Bottom), trim);
                }

                break;
            case SuitPattern.Flames:
                Flames(canvas, SuitBands.Torso, trim);
                Flames(canvas, SuitBands.LeftLeg, trim);
                Flames(canvas, SuitBands.RightLeg, trim);
                break;
            case SuitPattern.Split:
                foreach (var band in new[] { SuitBands.LeftArm, SuitBands.LeftLeg })
                {
                    Rows(canvas, band, trim);
                }

                // A half width of 0.25 about 0.75 covers u from 0.5 to 1, the figure's left half,
                // on the same side as the trimmed arm and leg.
                Column(canvas, SuitBands.Torso, 0.75f, 0.25f, trim);
                break;
            case SuitPattern.Stars:
                StarField(canvas, suit.Trim);
                break;
            // Any pattern without a case of its own gets thin piping down both sides.
            default:
                foreach (var band in bodyBands)
                {
                    Column(canvas, band, 0.25f, PipingHalf, trim);
                    Column(canvas, band, 0.75f, PipingHalf, trim);
                }

                break;
        }

        // A zip down the front and the collar and cuffs in trim, on every suit.
        using var zip = new SKPaint { Color = Zip };
        // From here on the order matters: these go over the pattern, so it can't hide the zip or
        // colour the collar and helmet.
        Column(canvas, (SuitBands.Torso.Top + 0.02f, SuitBands.BellyEnd), 0f, 0.004f, zip);
        Rows(canvas, SuitBands.Collar, trim);
        using var shell = new SKPaint { Color = suit.Main };
        // Gives the helmet a plain ground in the main colour before its stripes, front and back,
        // and its lower edge are drawn.
        Rows(canvas, SuitBands.Helmet, shell);
        Column(canvas, SuitBands.Helmet, 0f, 0.035f, trim);
        Column(canvas, SuitBands.Helmet, 0.5f, 0.035f, trim);
        Rows(canvas, (SuitBands.Helmet.Bottom - 0.012f, SuitBands.Helmet.Bottom), trim);
        return bitmap;
    }

    /// <summary>A band of the picture straight down the parts at one place round them; wraps round the front.</summary>
    private static void Column(SKCanvas canvas, (float Top, float Bottom) band, float u, float half, SKPaint paint)
    {
        // The copies one picture width to either side make a column that crosses an edge come in
        // again at the other. The zip at u = 0 shows about 2 pixels on the left edge from the
        // unshifted copy and 2 on the right from the copy shifted by 1; what falls outside the
        // canvas is cut off.
        foreach (var shift in new[] { -1f, 0f, 1f })
        {
            canvas.DrawRect(SKRect.Create((u - half + shift) * Width, band.Top * Height, 2 * half * Width,
                (band.Bottom - band.Top) * Height), paint);
        }
    }

    private static void Rows(SKCanvas canvas, (float Top, float Bottom) band, SKPaint paint, float height = 1f)
    {
        // The height is the share of the band to fill, counted from its top.
        var bottom = band.Top + ((band.Bottom - band.Top) * height);
        canvas.DrawRect(SKRect.Create(0, band.Top * Height, Width, (bottom - band.Top) * Height), paint);
    }

    /// <summary>A V across the chest, its point at the front.</summary>
    private static void Chevron(SKCanvas canvas, (float Top, float Bottom) band, float drop, SKPaint paint)
    {
        const float reach = 0.22f;
        const float thickness = 0.022f;
        const float depth = 0.05f;
        // The point is at u = 0, so each side edge of the picture shows half of the V: shift 0
        // draws the half on the left edge and shift 1 the one on the right.
        foreach (var shift in new[] { 0f, 1f })
        {
            using var builder = new SKPathBuilder();
            var top = band.Top + drop;
            // Goes along the upper edge from arm to point to arm and back along the lower edge.
            // With a drop of 0.035 the arms start at v 0.035 and the upper edge's point is at
            // 0.085.
            builder.MoveTo((shift - reach) * Width, top * Height);
            builder.LineTo(shift * Width, (top + depth) * Height);
            builder.LineTo((shift + reach) * Width, top * Height);
            builder.LineTo((shift + reach) * Width, (top + thickness) * Height);
            builder.LineTo(shift * Width, (top + depth + thickness) * Height);
            builder.LineTo((shift - reach) * Width, (top + thickness) * Height);
            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    private static void Checker(SKCanvas canvas, (float Top, float Bottom) band, SKPaint paint)
    {
        // Keep this even: the last cell of a row then differs from the first, and the squares go
        // on alternating where the picture's edges meet.
        const int across = 16;
        var cell = (float)Width / across;
        // Picks the number of rows that makes cells nearly square, then stretches them to fill the
        // band exactly. A band of 0.06 is 61.44 pixels, and 61.44 / 32 rounds to 2 rows of 30.72;
        // at least one row is drawn.
        var rows = Math.Max(1, (int)MathF.Round((band.Bottom - band.Top) * Height / cell));
        var height = (band.Bottom - band.Top) * Height / rows;
        for (var r = 0; r < rows; r++)
        {
            // Starting at 0 or 1 by turns shifts each row by one cell.
            for (var c = r % 2; c < across; c += 2)
            {
                canvas.DrawRect(SKRect.Create(c * cell, (band.Top * Height) + (r * height), cell, height), paint);
            }
        }
    }

    /// <summary>Tongues of flame rising from the bottom of a band.</summary>
    private static void Flames(SKCanvas canvas, (float Top, float Bottom) band, SKPaint paint)
    {
        const int tongues = 9;
        var bottom = band.Bottom * Height;
        var span = (band.Bottom - band.Top) * Height;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, bottom);
        for (var i = 0; i < tongues; i++)
        {
            var x0 = (float)i / tongues * Width;
            var x1 = (i + 0.5f) / tongues * Width;
            var x2 = (i + 1f) / tongues * Width;
            // The sine varies the tongues without chance, so a suit looks the same each time;
            // heights stay between 0.2 and 0.7 of the band.
            var reach = span * (0.45f + (0.25f * MathF.Sin(i * 2.3f)));
            // The tip is moved past the middle, so each tongue leans the same way. The first spans
            // 0 to 56.9 pixels with its tip at about 48, as Width / tongues is a whole-number
            // division giving 56.
            builder.QuadTo(x0, bottom - (reach * 0.5f), x1 + (Width / tongues * 0.35f), bottom - reach);
            // Comes down only to 0.12 of the band, so the tongues stand on a solid strip of trim.
            builder.QuadTo(x1, bottom - (reach * 0.4f), x2, bottom - (span * 0.12f));
        }

        builder.LineTo(Width, bottom);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private static void StarField(SKCanvas canvas, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        // The fixed seed repeats the same star field at each painting. Each star takes three
        // numbers in turn, so adding or reordering a draw moves the stars after it.
        var random = new Random(7);
        for (var i = 0; i < Stars; i++)
        {
            var x = (float)random.NextDouble() * Width;
            // Centres stay above the end of the leg bands; a star that pokes out below is covered
            // by the collar, painted later.
            var y = (float)random.NextDouble() * SuitBands.RightLeg.Bottom * Height;
            var size = 5f + ((float)random.NextDouble() * 6f);
            using var builder = new SKPathBuilder();
            for (var p = 0; p < 10; p++)
            {
                // Ten points 36 degrees apart, starting at the top because y grows downwards. Even
                // ones lie at the full size and odd ones at 0.42 of it, which gives five tips.
                var a = (p * MathF.PI / 5) - (MathF.PI / 2);
                var r = p % 2 == 0 ? size : size * 0.42f;
                var point = new SKPoint(x + (MathF.Cos(a) * r), y + (MathF.Sin(a) * r * 0.5f));
                if (p == 0)
                {
                    builder.MoveTo(point);
                }
                else
                {
                    builder.LineTo(point);
                }
            }

            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }
    }
}
