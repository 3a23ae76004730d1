/*
 * Draws the icons for moving through screens and for common actions and notices, on the 24-unit
 * grid through the given IconInk. Simple signs are open lines whose weight comes from Width, while
 * the gear, disc and triangle are laid solid and then cut with knocks. Settings and Refresh
 * compute their points from angles, with y pointing down, so angles grow clockwise.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

public static partial class Icons
{
    private const float BoldWidth = 2.6f;

    private static void Back(IconInk ink)
    {
        ink.Width = BoldWidth;
        // Stops at 5, just short of the chevron's tip at 4.5, so the round cap does not stick out
        // beyond the tip.
        ink.Line(19.5f, 12f, 5f, 12f);
        ink.Poly(false, false, 11.5f, 5f, 4.5f, 12f, 11.5f, 19f);
    }

    private static void Close(IconInk ink)
    {
        ink.Width = BoldWidth;
        ink.Line(6f, 6f, 18f, 18f);
        ink.Line(18f, 6f, 6f, 18f);
    }

    private static void Settings(IconInk ink)
    {
        const int Teeth = 8;
        using var gear = new SKPathBuilder();
        for (var i = 0; i < Teeth * 4; i++)
        {
            // There are 32 points, 11.25 degrees apart. The half step back puts points 0 and 1 at
            // 5.6 degrees either side of straight up, which centres the first tooth at the top.
            var a = ((i - 0.5f) / (Teeth * 4f) * MathF.Tau) - (MathF.PI / 2f);
            // Out of four points, two lie on the tooth at 9.6 and two in the valley at 7.2. The
            // rounding passed to Solid adds 0.7 to both.
            var r = (i % 4) < 2 ? 9.6f : 7.2f;
            var p = new SKPoint(12f + (r * MathF.Cos(a)), 12f + (r * MathF.Sin(a)));
            if (i == 0)
            {
                gear.MoveTo(p);
            }
            else
            {
                gear.LineTo(p);
            }
        }

        gear.Close();
        using var shape = gear.Detach();
        ink.Solid(shape, 1.4f);
        ink.KnockCircle(12f, 12f, 3.4f);
    }

    private static void Play(IconInk ink)
    {
        ink.Width = 2.4f;
        using var path = IconInk.Path(true, 7.5f, 4.5f, 19.5f, 12f, 7.5f, 19.5f);
        ink.Fill(path);
        // The 2.4-wide outline rounds the corners by 1.2, twice what Solid does by default, and
        // enlarges the triangle by as much.
        ink.Stroke(path);
    }

    private static void Pause(IconInk ink)
    {
        ink.Box(5.5f, 4f, 10f, 20f, 1.5f, true);
        ink.Box(14f, 4f, 18.5f, 20f, 1.5f, true);
    }

    private static void Home(IconInk ink)
    {
        ink.Width = BoldWidth;
        ink.Poly(false, false, 3f, 11.5f, 12f, 3.5f, 21f, 11.5f);
        ink.Poly(false, false, 6f, 10f, 6f, 20.5f, 18f, 20.5f, 18f, 10f);
        // The door's foot shares y = 20.5 with the floor line, so the two merge.
        ink.Box(10f, 14f, 14f, 20.5f, 1f, true);
    }

    private static void Check(IconInk ink)
    {
        ink.Width = 3.2f;
        ink.Poly(false, false, 4f, 12.5f, 9.5f, 18f, 20f, 6f);
    }

    private static void Refresh(IconInk ink)
    {
        const float Cx = 12f;
        const float Cy = 12.5f;
        const float R = 7.5f;
        const float EndDeg = -40f;
        ink.Width = BoldWidth;
        // Runs clockwise from 50 to 320 degrees, which is the same as EndDeg, and leaves a quarter
        // open for the arrowhead.
        ink.Arc(Cx, Cy, R, EndDeg + 90f, 270f);
        var a = EndDeg * MathF.PI / 180f;
        var p = new SKPoint(Cx + (R * MathF.Cos(a)), Cy + (R * MathF.Sin(a)));
        var t = new SKPoint(-MathF.Sin(a), MathF.Cos(a));
        var n = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        // The arrowhead points on along the arc from its end, near (17.7, 7.7), with its tip near
        // (19.7, 10).
        ink.Poly(true, true,
            p.X + (t.X * 3f), p.Y + (t.Y * 3f),
            p.X - (t.X * 1.5f) + (n.X * 3.3f), p.Y - (t.Y * 1.5f) + (n.Y * 3.3f),
            p.X - (t.X * 1.5f) - (n.X * 3.3f), p.Y - (t.Y * 1.5f) - (n.Y * 3.3f));
    }

    private static void Info(IconInk ink)
    {
        ink.Circle(12f, 12f, 10f, true);
        ink.KnockCircle(12f, 7.2f, 1.6f);
        ink.KnockRect(10.7f, 10.2f, 13.3f, 18f, 1.2f);
    }

    private static void Warning(IconInk ink)
    {
        ink.Width = 2.4f;
        using var tri = IconInk.Path(true, 12f, 3.5f, 21f, 19.5f, 3f, 19.5f);
        ink.Fill(tri);
        ink.Stroke(tri);
        // Cut after both fill and stroke, as the stroke would otherwise lay ink over the edges
        // again.
        ink.KnockRect(10.9f, 8.5f, 13.1f, 14.5f, 1f);
        ink.KnockCircle(12f, 17f, 1.3f);
    }

    private static void Share(IconInk ink)
    {
        ink.Width = 2.2f;
        // The lines end at the centres of the circles, so moving a circle means changing its line
        // too.
        ink.Line(17.5f, 5.5f, 6f, 12f);
        ink.Line(6f, 12f, 17.5f, 18.5f);
        ink.Circle(17.5f, 5.5f, 3f, true);
        ink.Circle(6f, 12f, 3f, true);
        ink.Circle(17.5f, 18.5f, 3f, true);
    }
}
