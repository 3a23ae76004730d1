/*
 * Draws icons for media, time, people and connection on the 24-unit grid, using the IconInk passed
 * in. Shapes are joined by overlapping them slightly, and parts are set apart by knocking a wider
 * hole before drawing into it. Width is set just before the strokes that need it, since it stays
 * in force for later ones. Sound is the one icon here with two forms, chosen by its flag.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

public static partial class Icons
{
    private static void Timer(IconInk ink)
    {
        ink.Width = 2.4f;
        ink.Circle(12f, 13.5f, 8f, false);
        ink.Box(9.8f, 2.2f, 14.2f, 4.4f, 0.8f, true);
        // Bridges the crown, which ends at 4.4, and the ring, whose outer edge is at 4.3.
        ink.Line(12f, 4f, 12f, 5.4f);
        ink.Line(18.3f, 6.6f, 19.6f, 5.3f);
        ink.Line(12f, 13.5f, 12f, 9f);
        ink.Line(12f, 13.5f, 15f, 15.2f);
    }

    private static void Music(IconInk ink)
    {
        ink.Poly(true, true, 9f, 4.5f, 20f, 2.5f, 20f, 5.8f, 9f, 7.8f);
        ink.Width = 2f;
        ink.Line(9.8f, 6f, 9.8f, 17f);
        ink.Line(19.2f, 4f, 19.2f, 15.5f);
        // Both heads sit 2.5 units left of their stem, so moving a stem means moving its head as
        // well.
        DrawNoteHead(ink, 7.3f, 17.4f);
        DrawNoteHead(ink, 16.7f, 15.9f);
    }

    private static void DrawNoteHead(IconInk ink, float cx, float cy)
    {
        ink.Canvas.Save();
        // Turning about the head's own centre keeps cx and cy as its position; the negative angle
        // lifts the right side.
        ink.Canvas.RotateDegrees(-20f, cx, cy);
        using var head = new SKPathBuilder();
        head.AddOval(new SKRect(cx - 3f, cy - 2.2f, cx + 3f, cy + 2.2f));
        ink.Fill(head);
        ink.Canvas.Restore();
    }

    private static void Sound(IconInk ink, bool on)
    {
        ink.Poly(true, true, 3f, 9f, 7f, 9f, 12f, 4.5f, 12f, 19.5f, 7f, 15f, 3f, 15f);
        ink.Width = 2.2f;
        if (on)
        {
            // Starting at -50 and sweeping 100 degrees centres both waves on the direction
            // straight to the right.
            ink.Arc(12f, 12f, 4f, -50f, 100f);
            ink.Arc(12f, 12f, 8f, -50f, 100f);
        }
        else
        {
            ink.Line(15.5f, 9f, 21f, 15f);
            ink.Line(21f, 9f, 15.5f, 15f);
        }
    }

    private static void Camera(IconInk ink)
    {
        ink.Box(2.5f, 7f, 21.5f, 19.5f, 2.5f, true);
        ink.Poly(true, true, 8f, 7.5f, 9.6f, 4.5f, 14.4f, 4.5f, 16f, 7.5f);
        // The hole of 4.4 and the disc of 2.8 leave a clear ring 1.6 wide around the lens.
        ink.KnockCircle(12f, 13f, 4.4f);
        ink.Circle(12f, 13f, 2.8f, true);
        ink.KnockCircle(18.2f, 9.8f, 1f);
    }

    private static void Globe(IconInk ink)
    {
        ink.Width = 2f;
        ink.Circle(12f, 12f, 9.5f, false);
        using var meridian = new SKPathBuilder();
        // Has the same top and bottom as the circle, 2.5 and 21.5, so the two meet at the poles.
        meridian.AddOval(new SKRect(8f, 2.5f, 16f, 21.5f));
        ink.Stroke(meridian);
        ink.Width = 1.8f;
        ink.Line(2.5f, 12f, 21.5f, 12f);
        using var lat = new SKPathBuilder();
        lat.MoveTo(4.2f, 7.2f);
        lat.QuadTo(12f, 9.6f, 19.8f, 7.2f);
        // A second MoveTo starts a separate curve, so one stroke call draws both without a line
        // between them. Both bend towards the equator.
        lat.MoveTo(4.2f, 16.8f);
        lat.QuadTo(12f, 14.4f, 19.8f, 16.8f);
        ink.Stroke(lat);
    }

    private static void Ad(IconInk ink)
    {
        ink.Width = 2.2f;
        ink.Box(2.5f, 7f, 21.5f, 19.5f, 2.5f, false);
        ink.Line(8f, 2.8f, 12f, 6.6f);
        ink.Line(16f, 2.8f, 12f, 6.6f);
        ink.Poly(true, true, 10.2f, 10.2f, 15.4f, 13.2f, 10.2f, 16.2f);
    }

    private static void Calendar(IconInk ink)
    {
        ink.Width = 2f;
        ink.Box(3.5f, 5f, 20.5f, 20.5f, 2f, false);
        // The filled header shares its top and sides with the frame and must move with it.
        ink.Box(3.5f, 5f, 20.5f, 9.5f, 2f, true);
        ink.Width = 2.2f;
        ink.Line(8f, 2.5f, 8f, 6.5f);
        ink.Line(16f, 2.5f, 16f, 6.5f);
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Columns start at 6.5, 10.5 and 14.5 and rows at 12 and 16. The last cell ends at
                // (17.1, 18.4), inside the frame's inner edge at 19.5.
                var x = 6.5f + (col * 4f);
                var y = 12f + (row * 4f);
                ink.Box(x, y, x + 2.6f, y + 2.4f, 0.5f, true);
            }
        }
    }

    private static void MapPin(IconInk ink)
    {
        using var pin = new SKPathBuilder();
        pin.MoveTo(12f, 21.5f);
        pin.CubicTo(8f, 17f, 4.5f, 13.5f, 4.5f, 9.5f);
        // Half a circle over the top, from (4.5, 9.5) to (19.5, 9.5). Passing false continues the
        // outline instead of starting a new one, and the hole below shares the arc's centre.
        pin.ArcTo(new SKRect(4.5f, 2f, 19.5f, 17f), 180f, 180f, false);
        pin.CubicTo(19.5f, 13.5f, 16f, 17f, 12f, 21.5f);
        pin.Close();
        ink.Solid(pin);
        ink.KnockCircle(12f, 9.5f, 2.9f);
    }

    private static void Profile(IconInk ink)
    {
        ink.Circle(12f, 8f, 4.4f, true);
        // The shoulders' outline grows to about y = 13, while the head ends at 12.4, which keeps a
        // gap of about 0.6 between them.
        using var shoulders = new SKPathBuilder();
        shoulders.MoveTo(3.8f, 21f);
        shoulders.CubicTo(3.8f, 15.6f, 7.5f, 13.6f, 12f, 13.6f);
        shoulders.CubicTo(16.5f, 13.6f, 20.2f, 15.6f, 20.2f, 21f);
        shoulders.Close();
        ink.Solid(shoulders);
    }

    private static void News(IconInk ink)
    {
        ink.Width = 2f;
        ink.Box(3f, 4f, 18f, 20.5f, 1.6f, false);
        ink.Poly(false, false, 18f, 8f, 21f, 8f, 21f, 18.5f);
        using var fold = new SKPathBuilder();
        // Starts where the open line above ends, so the two strokes read as one folded back page.
        fold.MoveTo(21f, 18.5f);
        fold.QuadTo(21f, 20.5f, 18f, 20.5f);
        ink.Stroke(fold);
        ink.Box(6f, 7f, 15f, 10.5f, 0.6f, true);
        ink.Width = 1.6f;
        ink.Line(6.2f, 13.5f, 14.8f, 13.5f);
        ink.Line(6.2f, 16.8f, 12f, 16.8f);
    }

    private static void WifiOff(IconInk ink)
    {
        ink.Width = 2.2f;
        ink.Arc(12f, 19f, 4.8f, 225f, 90f);
        ink.Arc(12f, 19f, 9f, 225f, 90f);
        ink.Arc(12f, 19f, 13f, 228f, 84f);
        ink.Circle(12f, 19f, 1.7f, true);
        // Clears a band 5 wide before the 2.2-wide slash is drawn along nearly the same line,
        // leaving about 1.4 of space on both sides. Drawn the other way round, the slash would be
        // erased.
        ink.KnockLine(4f, 3.5f, 20f, 20.5f, 5f);
        ink.Line(4.5f, 4f, 19.5f, 20f);
    }
}
