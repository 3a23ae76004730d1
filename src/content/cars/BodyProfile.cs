using System.Numerics;

namespace Zenvale.Content.Cars;

/// <summary>
/// A shape's side, plan and cross-section curves. +z is forward, +x right, y up; the origin is on the ground below
/// the body's middle. A section is twelve points on the right half, from the underside's middle round the side to
/// the roof's middle.
/// </summary>
public sealed class BodyProfile
{
    public const int SectionPoints = 12;

    /// <summary>Section bands by their first point: underside, inner wheel well, well roof, side, shoulder, glass.</summary>
    public const int SideGlassBand = 8;
    public const int RoofEdgeBand = 9;
    public const int RoofBand = 10;

    private const float EndLift = 0.13f;

    /// <summary>The rear bumper's underside above the sill, and the climb to it behind the rear wheels, so the tyres
    /// show under the tail from the chase camera.</summary>
    private const float TailLift = 0.24f;
    private const float BehindArchLift = 0.08f;
    private const float WellMargin = 0.06f;
    private const float TubDepth = 0.42f;
    private const float WindscreenRise = 0.26f;

    /// <summary>The side bellies out at the door's waist and tucks in to the sill, so it is no flat slab.</summary>
    private const float SideSwell = 0.012f;
    private const float SillTuck = 0.02f;
    private const float EndFadeWidth = 0.3f;

    /// <summary>
    /// The plan's width at the very nose and tail, as a share of the body's: the ends stop at a face rather than
    /// closing to a line, so the loft's lines never all meet at one point in the middle.
    /// </summary>
    private const float EndPlan = 0.3f;
    private const float NoseRound = 0.16f;
    private const float TailRound = 0.14f;
    private const int RollKeys = 8;
    private const float RollKeySpacing = 0.04f;

    /// <summary>How much of the drop is already made where the roll starts, and the bonnet's arch in metres.</summary>
    private const float RollOnset = 0.1f;
    private const float DeckArch = 0.015f;

    private readonly Curve deck;
    private readonly Curve roof;
    private readonly Curve bottom;

    public BodyProfile(BodyShape shape)
    {
        Shape = shape;
        Front = shape.Length / 2;
        Rear = -shape.Length / 2;
        FrontAxle = shape.AxleShift + (shape.Wheelbase / 2);
        RearAxle = shape.AxleShift - (shape.Wheelbase / 2);
        ScreenBase = Front - (shape.BonnetLength * shape.Length);
        ScreenTop = ScreenBase - shape.ScreenLength;
        RoofRear = ScreenTop - shape.RoofLength;
        RearScreenBase = Math.Max(RoofRear - shape.RearScreenLength, Rear + 0.12f);
        Pillar = RearScreenBase + ((ScreenTop - RearScreenBase) * shape.PillarAt);
        if (shape.BedLength > 0)
        {
            TubFront = RearScreenBase - 0.06f;
            TubRear = Math.Max(TubFront - shape.BedLength, Rear + 0.08f);
        }
        else if (shape.OpenTop)
        {
            TubFront = ScreenTop - 0.05f;
            TubRear = TubFront - 1.05f;
        }

        var deckKeys = new List<(float, float)>();
        deckKeys.AddRange(Roll(ScreenBase, Front, shape.CowlHeight, shape.NoseHeight, shape.NoseDrop, NoseRound));
        deckKeys.AddRange(Roll(RearScreenBase, Rear, shape.BeltHeight, shape.TailHeight, shape.TailDrop, TailRound));
        deck = new Curve([.. deckKeys]);
        roof = shape.OpenTop
            ? new Curve((ScreenTop, shape.CowlHeight + WindscreenRise), (ScreenBase, shape.CowlHeight))
            : new Curve(
                (RearScreenBase, shape.BeltHeight),
                (RoofRear, shape.Height - 0.035f),
                ((RoofRear + ScreenTop) / 2, shape.Height),
                (ScreenTop, shape.Height - 0.025f),
                (ScreenBase, shape.CowlHeight));
        var behindArch = Math.Max(RearAxle - ArchRadius - 0.04f, Rear + 0.12f);
        bottom = new Curve(
            (Rear, shape.RideHeight + TailLift),
            (behindArch, shape.RideHeight + BehindArchLift),
            (RearAxle, shape.RideHeight),
            (Front - 0.5f, shape.RideHeight),
            (Front, shape.RideHeight + EndLift));
    }

    public BodyShape Shape { get; }

    public float Front { get; }

    public float Rear { get; }

    public float FrontAxle { get; }

    public float RearAxle { get; }

    public float ScreenBase { get; }

    public float ScreenTop { get; }

    public float RoofRear { get; }

    public float RearScreenBase { get; }

    public float Pillar { get; }

    /// <summary>The open bed or cockpit, front and rear; equal when the body is closed.</summary>
    public float TubFront { get; }

    public float TubRear { get; }

    public float ArchRadius => Shape.WheelRadius + Shape.ArchGap;

    /// <summary>The underside's height at the very nose and at the very tail.</summary>
    public float NoseBottom => Shape.RideHeight + EndLift;

    public float TailBottom => Shape.RideHeight + TailLift;

    public float DeckAt(float z) => deck.At(z);

    /// <summary>The top of the body at the middle: the roof over the cabin, the deck elsewhere.</summary>
    public float RoofAt(float z)
    {
        var d = deck.At(z);
        if (Shape.OpenTop)
        {
            return z >= ScreenTop && z <= ScreenBase ? Math.Max(d, roof.At(z)) : d;
        }

        return z > RearScreenBase && z < ScreenBase ? Math.Max(d, roof.At(z)) : d;
    }

    public bool InTub(float z) => TubFront > TubRear && z < TubFront && z > TubRear;

    public float HalfWidthAt(float z)
    {
        var w = Shape.Width / 2;
        var plan = 1f;
        if (z > FrontAxle)
        {
            plan = Math.Max(Superellipse((z - FrontAxle) / (Front - FrontAxle), Shape.NoseBluntness), EndPlan);
        }
        else if (z < RearAxle)
        {
            plan = Math.Max(Superellipse((RearAxle - z) / (RearAxle - Rear), Shape.TailBluntness), EndPlan);
        }

        var flare = 0f;
        foreach (var axle in new[] { FrontAxle, RearAxle })
        {
            var t = Math.Abs(z - axle) / (ArchRadius + 0.25f);
            if (t < 1)
            {
                flare = Math.Max(flare, 0.5f + (0.5f * MathF.Cos(t * MathF.PI)));
            }
        }

        return ((w - Shape.Flare) + (Shape.Flare * flare)) * plan;
    }

    /// <summary>The top of the wheel opening at <paramref name="z"/>, or the sill where there is none.</summary>
    public float OpeningAt(float z)
    {
        var sill = bottom.At(z);
        foreach (var axle in new[] { FrontAxle, RearAxle })
        {
            var dz = z - axle;
            if (Math.Abs(dz) < ArchRadius)
            {
                return Math.Max(sill, Shape.WheelRadius + MathF.Sqrt((ArchRadius * ArchRadius) - (dz * dz)));
            }
        }

        return sill;
    }

    public Vector2[] SectionAt(float z)
    {
        var s = Shape;
        var w = HalfWidthAt(z);
        var fullW = s.Width / 2;
        var yB = bottom.At(z);
        var d = deck.At(z);
        var top = RoofAt(z);
        var shoulder = d - (s.Crown * 0.8f);
        var yA = Math.Min(OpeningAt(z), shoulder - 0.14f);
        var inner = Math.Min((s.Track / 2) - (s.WheelWidth / 2) - WellMargin, w * 0.8f);
        var g = top - d;
        var cabin = Math.Clamp(g / 0.22f, 0, 1);
        var glassBase = w * 0.86f;
        var roofHalf = Math.Min(fullW * s.Tumblehome, glassBase);
        var glassTop = glassBase + ((roofHalf - glassBase) * cabin);
        var p = new Vector2[SectionPoints];
        p[0] = new(0, yB);
        p[1] = new(inner, yB);
        p[2] = new(inner, yA);

        // The sill's tuck and the door's swell fade out where the plan closes to a point at the nose and tail, so
        // the two halves never cross over the middle and fold the face into a dark crease.
        var fade = Math.Clamp(w / EndFadeWidth, 0, 1);
        p[3] = new(Math.Max(w - (0.03f * fade), 0), yA);
        p[4] = new(Math.Max(w - (SillTuck * fade), 0), Math.Min(yA + 0.06f, shoulder - 0.1f));
        p[5] = new(w + (SideSwell * fade), p[4].Y + ((shoulder - p[4].Y) * 0.55f));
        p[6] = new(w * 0.99f, shoulder - 0.02f);
        p[7] = new(w * 0.94f, shoulder + 0.012f);
        p[8] = new(glassBase, shoulder + ((d - shoulder) * 0.55f));
        if (InTub(z))
        {
            var floor = Math.Max(d - TubDepth, yB + 0.12f);
            p[9] = new(glassBase - 0.05f, d - 0.01f);
            p[10] = new(glassBase - 0.06f, floor);
            p[11] = new(0, floor);
            return p;
        }

        var crown = s.Crown * (1 - (0.4f * cabin));
        p[9] = new(Lerp(glassBase * 0.78f, glassTop, cabin), Math.Max(d + g - 0.07f, p[8].Y) + (crown * 0.45f * (1 - cabin)));
        p[10] = new(Lerp(glassBase * 0.45f, glassTop * 0.86f, cabin), top + (crown * Lerp(0.8f, 0.55f, cabin)));
        p[11] = new(0, top + crown);

        // Over the bonnet and the boot lid the crown is one even arch from the shoulder to the middle, flatter
        // towards the middle, so its reflection has no kink; it hands over to the roof's own points under glass.
        var open = 1 - cabin;
        foreach (var k in new[] { 9, 10 })
        {
            var across = p[k].X / p[8].X;
            var arch = p[8].Y + ((p[11].Y - p[8].Y) * (1 - (across * across)));
            p[k] = p[k] with { Y = Lerp(p[k].Y, arch, open) };
        }

        return p;
    }

    /// <summary>Where the front (or rear) face passes through (x, y): the z found by walking in from the end.</summary>
    public float EndSurfaceZ(float x, float y, bool front)
    {
        var end = front ? Front : Rear;
        var towards = front ? -1f : 1f;
        const float step = 0.01f;
        for (var k = 0; k < 200; k++)
        {
            var z = end + (towards * step * k);
            if (Reaches(SectionAt(z), x, y))
            {
                return k == 0 ? z : Refine(z - (towards * step), z, x, y);
            }
        }

        return end;
    }

    /// <summary>Halves the step between a z outside the body and one inside, so decals sit on the surface.</summary>
    private float Refine(float outside, float inside, float x, float y)
    {
        for (var i = 0; i < 8; i++)
        {
            var mid = (outside + inside) / 2;
            if (Reaches(SectionAt(mid), x, y))
            {
                inside = mid;
            }
            else
            {
                outside = mid;
            }
        }

        return (outside + inside) / 2;
    }

    /// <summary>Whether the section's outline at height <paramref name="y"/> reaches out to <paramref name="x"/>.</summary>
    private static bool Reaches(Vector2[] p, float x, float y)
    {
        for (var i = 3; i < SectionPoints - 1; i++)
        {
            var a = p[i];
            var b = p[i + 1];
            if ((y >= a.Y && y <= b.Y) || (y <= a.Y && y >= b.Y))
            {
                var t = Math.Abs(b.Y - a.Y) < 1e-5f ? 0 : (y - a.Y) / (b.Y - a.Y);
                if (a.X + ((b.X - a.X) * t) >= x)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Keys for a bonnet or boot lid from <paramref name="start"/> (at <paramref name="from"/> high) to the end,
    /// where it reaches <paramref name="to"/> and then rolls down by <paramref name="drop"/> over about
    /// <paramref name="roll"/> metres. It is one curve whose slope only ever steepens towards the end, with a slight
    /// arch, so highlights run straight across instead of buckling where separate pieces meet.
    /// </summary>
    private static IEnumerable<(float, float)> Roll(float start, float end, float from, float to, float drop,
        float roll)
    {
        var length = Math.Abs(end - start);
        var power = MathF.Log(RollOnset) / MathF.Log(Math.Clamp(1 - (roll / Math.Max(length, roll * 2)), 0.05f, 0.95f));
        var count = Math.Max(RollKeys, (int)MathF.Ceiling(length / RollKeySpacing));
        for (var k = 0; k <= count; k++)
        {
            // Keys crowd towards the end, where the roll turns fastest.
            var u = 1 - ((1 - ((float)k / count)) * (1 - ((float)k / count)));
            u = Lerp((float)k / count, u, 0.6f);
            var fall = 1 - MathF.Sqrt(Math.Max(1 - MathF.Pow(u, power), 0));
            var arch = DeckArch * MathF.Sin(MathF.PI * u) * Math.Min(length, 1);
            yield return (start + ((end - start) * u), from + ((to - from) * u) + arch - (drop * fall));
        }
    }

    private static float Superellipse(float t, float power)
    {
        t = Math.Clamp(t, 0, 1);
        return MathF.Pow(1 - MathF.Pow(t, power), 1 / power);
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
