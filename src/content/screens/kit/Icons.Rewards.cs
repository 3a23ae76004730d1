/*
 * Draws coins, prizes, shop and progress icons on the 24-unit grid. Coin and TuningCard paint in
 * their own colours straight on the ink's canvas, so the ink's colour does not affect them; the
 * others use the ink, laying solids first and cutting details out afterwards. Stars come from the
 * shared Star5 helper as paths that the caller disposes. Puzzle joins its parts with path
 * operations before drawing, and Flag computes its cloth from a sine wave.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

public static partial class Icons
{
    private static void Coin(IconInk ink)
    {
        var canvas = ink.Canvas;
        using (var rim = ink.Brush(SKShader.CreateLinearGradient(new SKPoint(4f, 2f), new SKPoint(20f, 22f),
            [Palette.CoinLight, Palette.CoinDark], SKShaderTileMode.Clamp)))
        {
            canvas.DrawCircle(12f, 12f, 10f, rim);
        }

        // A radius of 8.2 on the 10-unit disc leaves a rim of 1.8. The gradient's centre lies up
        // and to the left, so the light seems to come from there, as it does for the rim and the
        // shine.
        using (var face = ink.Brush(SKShader.CreateRadialGradient(new SKPoint(9.5f, 8.5f), 11f,
            [Palette.CoinLight, Palette.Coin, Palette.Shade(Palette.Coin, 0.86f)], [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp)))
        {
            canvas.DrawCircle(12f, 12f, 8.2f, face);
        }

        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.9f })
        {
            ring.Color = Palette.CoinDark.WithAlpha(0xB0);
            canvas.DrawCircle(12f, 12f, 6.9f, ring);
        }

        using var z = IconInk.Path(true, 8.6f, 7.8f, 15.6f, 7.8f, 15.6f, 9.6f, 11.2f, 14.4f, 15.4f, 14.4f,
            15.4f, 16.2f, 8.4f, 16.2f, 8.4f, 14.4f, 12.8f, 9.6f, 8.6f, 9.6f);
        using (var shadow = new SKPaint { IsAntialias = true, Color = Palette.CoinLight.WithAlpha(0xC0) })
        {
            canvas.Save();
            // The light copy is moved right and down and drawn before the dark mark, so only a
            // thin bright edge shows and the mark looks pressed into the coin.
            canvas.Translate(0.4f, 0.5f);
            canvas.DrawPath(z, shadow);
            canvas.Restore();
        }

        using (var mark = new SKPaint { IsAntialias = true, Color = Palette.CoinDark })
        {
            canvas.DrawPath(z, mark);
        }

        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f };
        shine.Color = SKColors.White.WithAlpha(0xB0);
        shine.StrokeCap = SKStrokeCap.Round;
        using var arc = new SKPathBuilder();
        // Covers 200 to 255 degrees, which is the upper left of the face.
        arc.AddArc(new SKRect(4.8f, 4.8f, 19.2f, 19.2f), 200f, 55f);
        using var arcShape = arc.Detach();
        canvas.DrawPath(arcShape, shine);
    }

    private static void TuningCard(IconInk ink)
    {
        var canvas = ink.Canvas;
        canvas.Save();
        canvas.RotateDegrees(-12f, 12f, 12f);
        var card = new SKRect(6f, 3.2f, 18f, 20.8f);
        using (var back = ink.Brush(SKShader.CreateLinearGradient(new SKPoint(card.Left, card.Top),
            new SKPoint(card.Right, card.Bottom), [Palette.Shade(Palette.TuningCard, 1.3f),
                Palette.TuningCard, Palette.TuningCardDark], [0f, 0.4f, 1f], SKShaderTileMode.Clamp)))
        {
            canvas.DrawRoundRect(card, 2f, 2f, back);
        }

        using (var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.9f })
        {
            edge.Color = SKColors.White.WithAlpha(0x90);
            // Shrinks the local rectangle for the inner line, to 7.4 to 16.6 across. The card's
            // fill must already be drawn, as it uses the full size.
            card.Inflate(-1.4f, -1.4f);
            canvas.DrawRoundRect(card, 1.2f, 1.2f, edge);
        }

        canvas.Save();
        // These three calls halve the drawing about (12, 12) and are read from last to first: the
        // grid's 0 to 24 becomes 6 to 18.
        canvas.Translate(12f, 12f);
        canvas.Scale(0.5f);
        canvas.Translate(-12f, -12f);
        // An ink's colour is fixed when it is made, so a white wrench needs its own. It shares
        // this canvas, and disposing it frees only its paints. With the card's -12 degrees, the
        // wrench's own 45 come to 33.
        using (var white = new IconInk(canvas, SKColors.White))
        {
            Wrench(white);
        }

        // Two restores match the two saves: the first drops the scaling, the second the card's
        // tilt.
        canvas.Restore();
        canvas.Restore();
    }

    private static void Trophy(IconInk ink)
    {
        using var cup = new SKPathBuilder();
        cup.MoveTo(7f, 3.5f);
        cup.LineTo(17f, 3.5f);
        cup.LineTo(17f, 9f);
        cup.CubicTo(17f, 12.8f, 14.6f, 15f, 12f, 15f);
        cup.CubicTo(9.4f, 15f, 7f, 12.8f, 7f, 9f);
        cup.Close();
        ink.Solid(cup);
        ink.Width = 2f;
        // The handles mirror each other about x = 12, and their lower ends tuck into the cup so
        // that the caps do not show.
        using var left = new SKPathBuilder();
        left.MoveTo(7f, 5.5f);
        left.LineTo(4f, 5.5f);
        left.CubicTo(4f, 9.5f, 5.5f, 11.2f, 8f, 11.5f);
        ink.Stroke(left);
        using var right = new SKPathBuilder();
        right.MoveTo(17f, 5.5f);
        right.LineTo(20f, 5.5f);
        right.CubicTo(20f, 9.5f, 18.5f, 11.2f, 16f, 11.5f);
        ink.Stroke(right);
        // Starts above the cup's lowest point at 15 and ends below the base's top at 18, so cup,
        // stem and base form one piece.
        ink.Box(10.8f, 14.5f, 13.2f, 18.5f, 0f, true);
        ink.Box(7.5f, 18f, 16.5f, 21f, 1f, true);
        ink.KnockLine(9.5f, 6f, 9.5f, 9.5f, 1.2f);
    }

    private static void Medal(IconInk ink)
    {
        ink.Poly(true, true, 6.5f, 2.5f, 10.5f, 2.5f, 13.5f, 9.5f, 10f, 10.5f);
        ink.Poly(true, true, 17.5f, 2.5f, 13.5f, 2.5f, 10.5f, 9.5f, 14f, 10.5f);
        ink.KnockLine(12f, 9f, 12f, 11.5f, 1f);
        ink.Circle(12f, 15f, 6.5f, true);
        // Cut after the disc is filled; before it, the disc would cover the hole.
        using var star = Star5(12f, 15.3f, 3.6f, 1.6f);
        ink.Knock(star);
    }

    private static void Star(IconInk ink)
    {
        using var star = Star5(12f, 12.8f, 10f, 4.3f);
        ink.Width = 1.8f;
        ink.Fill(star);
        // The outline adds 0.9 and rounds the points, so the star ends larger than the numbers
        // given to Star5.
        ink.Stroke(star);
    }

    private static void Gift(IconInk ink)
    {
        ink.Box(4.2f, 11f, 19.8f, 21f, 1.5f, true);
        ink.Box(3f, 7.5f, 21f, 11.5f, 1.2f, true);
        // Box and lid overlap, so this cut from 11 to 12.2 is what parts them.
        ink.KnockLine(3f, 11.6f, 21f, 11.6f, 1.2f);
        ink.KnockRect(10.9f, 7.5f, 13.1f, 21f);
        ink.Width = 2f;
        using var bow = new SKPathBuilder();
        bow.MoveTo(12f, 7f);
        bow.CubicTo(9.5f, 2.2f, 5f, 3.8f, 7.8f, 6.8f);
        bow.MoveTo(12f, 7f);
        bow.CubicTo(14.5f, 2.2f, 19f, 3.8f, 16.2f, 6.8f);
        // Stroked after the ribbon is cut. The knot at (12, 7) reaches down to 8 while the cut
        // starts at 7.5, so the reverse order would remove part of it.
        ink.Stroke(bow);
    }

    /// <summary>A prize ticket: notched at both sides, a torn-off stub, and the star of the prize. It is drawn
    /// as one solid shape so that it still reads as a ticket at the size of a badge.</summary>
    private static void ScratchCard(IconInk ink)
    {
        ink.Box(1.5f, 5f, 22.5f, 19f, 2f, true);
        // Centred on the card's side edges, so half of the circle bites into it. The x values must
        // follow the box's left and right.
        ink.KnockCircle(1.5f, 12f, 2.6f);
        ink.KnockCircle(22.5f, 12f, 2.6f);
        // Makes five dashes, starting at 6.6, 9.3, 12, 14.7 and 17.4. The last ends at 18.8, just
        // inside the card's lower edge at 19.
        for (var y = 6.6f; y < 18f; y += 2.7f)
        {
            ink.KnockRect(7.6f, y, 8.9f, y + 1.4f);
        }

        using var star = Star5(15.2f, 12.3f, 4.9f, 2.1f);
        ink.Knock(star);
    }

    private static void Puzzle(IconInk ink)
    {
        using var piece = new SKPathBuilder();
        piece.AddRoundRect(new SKRect(3.5f, 7.5f, 17f, 21f), 1.5f, 1.5f);
        using var top = new SKPathBuilder();
        top.AddCircle(10.25f, 6.2f, 3f);
        using var side = new SKPathBuilder();
        side.AddCircle(18.3f, 14.25f, 3f);
        using var hole = new SKPathBuilder();
        hole.AddCircle(3.5f, 14.25f, 2.4f);
        using var pieceShape = piece.Snapshot();
        using var topShape = top.Snapshot();
        using var sideShape = side.Snapshot();
        using var holeShape = hole.Snapshot();
        // Joins both knobs to the body and then takes the socket away, so Solid gets a single
        // outline to follow. That outline adds 0.6 to the edges: the knobs grow from 3 to 3.6 and
        // the socket shrinks from 2.4 to 1.8.
        using var a = pieceShape.Op(topShape, SKPathOp.Union);
        using var b = a.Op(sideShape, SKPathOp.Union);
        using var c = b.Op(holeShape, SKPathOp.Difference);
        ink.Solid(c);
    }

    private static void Rate(IconInk ink)
    {
        using var heart = new SKPathBuilder();
        heart.MoveTo(12f, 20.5f);
        heart.CubicTo(5f, 16f, 2.5f, 12f, 2.5f, 8.6f);
        heart.CubicTo(2.5f, 5.5f, 4.8f, 3.5f, 7.5f, 3.5f);
        heart.CubicTo(9.5f, 3.5f, 11f, 4.6f, 12f, 6.3f);
        heart.CubicTo(13f, 4.6f, 14.5f, 3.5f, 16.5f, 3.5f);
        heart.CubicTo(19.2f, 3.5f, 21.5f, 5.5f, 21.5f, 8.6f);
        heart.CubicTo(21.5f, 12f, 19f, 16f, 12f, 20.5f);
        heart.Close();
        ink.Fill(heart);
        using var star = Star5(12f, 11.2f, 3.8f, 1.7f);
        // The star is a hole in the filled heart, so what lies behind the icon shows through it.
        ink.Knock(star);
    }

    private static void Shop(IconInk ink)
    {
        ink.Width = 2.2f;
        ink.Poly(false, false, 2.5f, 4f, 5.5f, 4f, 8f, 15.5f, 18.5f, 15.5f);
        // Solid brings its own outline width, so the 2.2 set above applies only to the handle
        // line.
        ink.Poly(true, true, 6.4f, 6.8f, 21f, 6.8f, 19.4f, 13f, 7.7f, 13f);
        ink.Circle(9f, 19.3f, 1.9f, true);
        ink.Circle(17.5f, 19.3f, 1.9f, true);
    }

    private static void Lock(IconInk ink)
    {
        ink.Width = 2.6f;
        using var shackle = new SKPathBuilder();
        shackle.MoveTo(7.6f, 11f);
        shackle.LineTo(7.6f, 8f);
        // Continues from (7.6, 8) over the top to (16.4, 8). The legs then run to 11, under the
        // body's top at 10.5, which hides their ends.
        shackle.ArcTo(new SKRect(7.6f, 3.6f, 16.4f, 12.4f), 180f, 180f, false);
        shackle.LineTo(16.4f, 11f);
        ink.Stroke(shackle);
        ink.Box(4.5f, 10.5f, 19.5f, 21f, 2.5f, true);
        ink.KnockCircle(12f, 14.6f, 1.8f);
        ink.KnockRect(11.1f, 15f, 12.9f, 18.4f, 0.6f);
    }

    private static void Flag(IconInk ink)
    {
        const int Columns = 5;
        const int Rows = 3;
        const float Left = 6f;
        const float Top = 3.5f;
        const float Cell = 3f;
        ink.Width = 2.2f;
        ink.Line(4.5f, 3f, 4.5f, 21.5f);
        for (var y = 0; y < Rows; y++)
        {
            for (var x = 0; x < Columns; x++)
            {
                // Fills eight of the fifteen cells, the corners among them.
                if ((x + y) % 2 == 0)
                {
                    // A whole column moves by one offset. For x = 2 it is sin(1.8) * 0.6, about
                    // 0.58, so the top cell there spans 4.08 to 7.08.
                    var wave = MathF.Sin(x * 0.9f) * 0.6f;
                    ink.Box(Left + (x * Cell), Top + (y * Cell) + wave, Left + ((x + 1) * Cell),
                        Top + ((y + 1) * Cell) + wave, 0f, true);
                }
            }
        }

        ink.Width = 1.2f;
        using var outline = new SKPathBuilder();
        outline.MoveTo(Left, Top);
        for (var x = 1; x <= Columns; x++)
        {
            // Uses the same wave as the cells, so a point here meets the top left corner of its
            // column. At x = 0 the wave is 0, which is why the outline may start at plain Left,
            // Top.
            outline.LineTo(Left + (x * Cell), Top + (MathF.Sin(x * 0.9f) * 0.6f));
        }

        // Goes back from right to left along the lower edge, so that the outline does not cross
        // itself.
        for (var x = Columns; x >= 0; x--)
        {
            outline.LineTo(Left + (x * Cell), Top + (Rows * Cell) + (MathF.Sin(x * 0.9f) * 0.6f));
        }

        outline.Close();
        ink.Stroke(outline);
    }
}
