/*
 * Draws the driving-related icons as fixed shapes on the 24-unit grid, one method per icon,
 * through the IconInk it is given. The usual path is to lay solid shapes, knock holes in them, and
 * then add detail inside the holes, so swapping those steps changes the picture. Methods that turn
 * the canvas save and restore it around the turned part. Arrowhead is a helper that places the two
 * arrow tips of Tilt, and Wrench is also drawn small inside TuningCard.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

public static partial class Icons
{
    private static void Garage(IconInk ink)
    {
        ink.Width = 2.2f;
        ink.Poly(true, false, 3f, 9.5f, 12f, 3.5f, 21f, 9.5f, 21f, 20.5f, 3f, 20.5f);
        ink.Box(7f, 12f, 17f, 20.5f, 0.5f, true);
        // Two cuts divide the door into three panels. Their round caps reach 0.55 past the door,
        // to 6.45 and 17.55, which stays clear of the walls.
        ink.KnockLine(7f, 14.8f, 17f, 14.8f, 1.1f);
        ink.KnockLine(7f, 17.6f, 17f, 17.6f, 1.1f);
    }

    private static void Car(IconInk ink)
    {
        using var body = new SKPathBuilder();
        body.MoveTo(2.5f, 16.5f);
        body.LineTo(2.8f, 12.8f);
        body.QuadTo(3.2f, 11.6f, 5f, 11.2f);
        body.LineTo(8f, 10.5f);
        body.LineTo(10.8f, 7.6f);
        body.QuadTo(11.4f, 7f, 12.4f, 7f);
        body.LineTo(15.6f, 7f);
        body.QuadTo(16.6f, 7f, 17.3f, 7.8f);
        body.LineTo(19.8f, 10.8f);
        body.LineTo(20.6f, 11.2f);
        body.QuadTo(21.5f, 11.8f, 21.5f, 13f);
        body.LineTo(21.5f, 16.5f);
        body.Close();
        ink.Solid(body);
        using var glass = IconInk.Path(true, 11.6f, 8.6f, 15.5f, 8.6f, 17.8f, 10.9f, 9.6f, 10.9f);
        ink.Knock(glass);
        // A wheel takes three steps in this order: a hole of 3.4 in the body, a disc of 2.4 that
        // leaves a gap of 1 around it, then a hub hole of 0.8.
        ink.KnockCircle(7.3f, 16.5f, 3.4f);
        ink.KnockCircle(17f, 16.5f, 3.4f);
        ink.Circle(7.3f, 16.5f, 2.4f, true);
        ink.Circle(17f, 16.5f, 2.4f, true);
        ink.KnockCircle(7.3f, 16.5f, 0.8f);
        ink.KnockCircle(17f, 16.5f, 0.8f);
    }

    private static void Helmet(IconInk ink)
    {
        using var shell = new SKPathBuilder();
        shell.MoveTo(2.5f, 13f);
        shell.CubicTo(2.5f, 6.5f, 7f, 3f, 12.5f, 3f);
        shell.CubicTo(18f, 3f, 21.5f, 7f, 21.5f, 12f);
        shell.LineTo(21.5f, 18.5f);
        shell.QuadTo(21.5f, 20.5f, 19.5f, 20.5f);
        shell.LineTo(9f, 20.5f);
        shell.QuadTo(2.5f, 20.5f, 2.5f, 13f);
        shell.Close();
        ink.Fill(shell);
        // The visor is a hole in the filled shell, as are the two lines below, so the shell has to
        // be filled first.
        ink.KnockRect(11.2f, 8.2f, 19.6f, 13.4f, 2.2f);
        ink.KnockLine(13.5f, 17.2f, 19f, 17.2f, 1.3f);
        ink.KnockLine(4.6f, 10f, 8.5f, 5.6f, 1.3f);
    }

    private static void Suit(IconInk ink)
    {
        // Twelve corners, clockwise from the left of the neck and mirrored about x = 12. A corner
        // moved on one side needs its partner at 24 - x moved too.
        using var suit = IconInk.Path(true,
            8.5f, 3f, 15.5f, 3f, 20f, 5.5f, 21f, 13.5f, 17.8f, 14f, 17f, 9.5f,
            17.2f, 21f, 6.8f, 21f, 7f, 9.5f, 6.2f, 14f, 3f, 13.5f, 4f, 5.5f);
        ink.Solid(suit);
        using var collar = IconInk.Path(true, 9.5f, 3f, 12f, 6.5f, 14.5f, 3f);
        ink.Knock(collar);
        ink.KnockLine(12f, 7.5f, 12f, 19.5f, 1.1f);
        ink.KnockLine(7f, 13.5f, 17f, 13.5f, 1.4f);
    }

    private static void Wrench(IconInk ink)
    {
        ink.Canvas.Save();
        // The tool is laid out upright and turned 45 degrees about the grid's centre, so the
        // coordinates below read as a vertical wrench.
        ink.Canvas.RotateDegrees(45f, 12f, 12f);
        ink.Circle(12f, 6.2f, 4.8f, true);
        ink.Box(10.6f, 7f, 13.4f, 21f, 1.4f, true);
        // The slot opens the head at the top to form the jaw. It ends at 6.2, above the handle's
        // start at 7, so the handle stays whole.
        ink.KnockRect(10.7f, 0f, 13.3f, 6.2f, 0.6f);
        ink.KnockCircle(12f, 18.6f, 0.9f);
        ink.Canvas.Restore();
    }

    private static void SteeringWheel(IconInk ink)
    {
        ink.Width = 2.6f;
        ink.Circle(12f, 12f, 8.8f, false);
        ink.Width = 2.8f;
        // The spokes' outer ends lie inside the rim's band, which hides their round caps.
        ink.Line(3.8f, 11.2f, 9f, 12.4f);
        ink.Line(20.2f, 11.2f, 15f, 12.4f);
        ink.Line(12f, 14.5f, 12f, 20.2f);
        ink.Circle(12f, 12.6f, 3f, true);
        ink.KnockCircle(12f, 12.6f, 1.1f);
        ink.KnockRect(11.1f, 2.2f, 12.9f, 4.6f);
    }

    private static void Gauge(IconInk ink)
    {
        ink.Width = 2.4f;
        // Runs from 150 to 390 degrees, which leaves the lower 120 degrees open.
        ink.Arc(12f, 14f, 9f, 150f, 240f);
        ink.Width = 1.6f;
        // The 240-degree sweep is split into six steps of 40, and the marks at both ends are left
        // out. For i = 3 the angle is 270, giving a mark straight up from (12, 8) to (12, 9.2).
        for (var i = 1; i < 6; i++)
        {
            var a = (150f + (i * 40f)) * MathF.PI / 180f;
            ink.Line(12f + (6f * MathF.Cos(a)), 14f + (6f * MathF.Sin(a)),
                12f + (4.8f * MathF.Cos(a)), 14f + (4.8f * MathF.Sin(a)));
        }

        ink.Width = 2.4f;
        ink.Line(12f, 14f, 16.6f, 8.6f);
        ink.Circle(12f, 14f, 2.2f, true);
    }

    private static void Controller(IconInk ink)
    {
        using var pad = new SKPathBuilder();
        pad.MoveTo(7f, 7f);
        pad.LineTo(17f, 7f);
        pad.CubicTo(20f, 7f, 21.4f, 10f, 21.7f, 13.5f);
        pad.CubicTo(22f, 17.2f, 20.5f, 19.2f, 18.6f, 18.8f);
        pad.CubicTo(17f, 18.5f, 16.2f, 16f, 15f, 15f);
        pad.LineTo(9f, 15f);
        pad.CubicTo(7.8f, 16f, 7f, 18.5f, 5.4f, 18.8f);
        pad.CubicTo(3.5f, 19.2f, 2f, 17.2f, 2.3f, 13.5f);
        pad.CubicTo(2.6f, 10f, 4f, 7f, 7f, 7f);
        pad.Close();
        ink.Fill(pad);
        // Two cuts of equal length cross at (7.5, 11) to form the direction pad.
        ink.KnockLine(5.6f, 11f, 9.4f, 11f, 1.6f);
        ink.KnockLine(7.5f, 9.1f, 7.5f, 12.9f, 1.6f);
        ink.KnockCircle(16f, 10.2f, 1.2f);
        ink.KnockCircle(18.3f, 12.4f, 1.2f);
    }

    private static void Tilt(IconInk ink)
    {
        ink.Canvas.Save();
        // The pivot is the centre of the box below, so the device tilts in place.
        ink.Canvas.RotateDegrees(-20f, 12f, 14.5f);
        ink.Width = 2.2f;
        ink.Box(4f, 10.5f, 20f, 18.5f, 2f, false);
        ink.Line(17.2f, 13f, 17.2f, 16f);
        ink.Canvas.Restore();
        ink.Width = 2f;
        // Drawn after the restore, so it stays level. It ends at 232 + 76 = 308 degrees, and those
        // two angles are repeated for the arrowheads, which must follow any change here.
        ink.Arc(12f, 15f, 10.5f, 232f, 76f);
        Arrowhead(ink, 12f, 15f, 10.5f, 232f, -1f);
        Arrowhead(ink, 12f, 15f, 10.5f, 308f, 1f);
    }

    /// <summary>Small filled arrowhead at an angle on a circle, pointing along it (+1 clockwise).</summary>
    private static void Arrowhead(IconInk ink, float cx, float cy, float r, float degrees, float way)
    {
        var a = degrees * MathF.PI / 180f;
        var p = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
        // Unit vector along the circle, turned round when way is -1; n points outwards. At 270
        // degrees with way 1, centre (12, 15) and radius 10.5, the tip is at (14.6, 4.5) and the
        // base corners at (11, 1.9) and (11, 7.1).
        var t = new SKPoint(-MathF.Sin(a) * way, MathF.Cos(a) * way);
        var n = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        ink.Poly(true, true,
            p.X + (t.X * 2.6f), p.Y + (t.Y * 2.6f),
            p.X - (t.X * 1f) + (n.X * 2.6f), p.Y - (t.Y * 1f) + (n.Y * 2.6f),
            p.X - (t.X * 1f) - (n.X * 2.6f), p.Y - (t.Y * 1f) - (n.Y * 2.6f));
    }
}
