using System.Numerics;

namespace Zenvale.Content.Cars;

/// <summary>
/// A rolled lip round each wheel opening that stands a little proud of the side, so the arches read as cut and
/// flared and catch a line of light.
/// </summary>
public static class ArchLips
{
    private const int Segments = 12;
    private const float LipWidth = 0.03f;
    private const float Proud = 0.02f;

    /// <summary>The section's point at the top of the flank, and how far under it the lip must stay.</summary>
    private const int ShoulderPoint = 6;
    private const float ShoulderMargin = 0.03f;

    public static void Add(PartMesh part, BodyProfile body, LodLevel lod)
    {
        if (!lod.Finest)
        {
            return;
        }

        foreach (var axle in new[] { body.FrontAxle, body.RearAxle })
        {
            foreach (var side in new[] { 1f, -1f })
            {
                Lip(part, body, axle, side);
            }
        }
    }

    private static void Lip(PartMesh part, BodyProfile body, float axle, float side)
    {
        var s = body.Shape;
        var rows = new int[3, Segments + 1];
        var onSide = new bool[Segments + 1];
        var radii = new[] { body.ArchRadius - 0.004f, body.ArchRadius + LipWidth, body.ArchRadius + (2 * LipWidth) };
        var lifts = new[] { Proud * 0.6f, Proud, 0.002f };
        for (var k = 0; k <= Segments; k++)
        {
            var a = MathF.PI * k / Segments;
            onSide[k] = true;
            for (var r = 0; r < 3; r++)
            {
                var z = axle + (radii[r] * MathF.Cos(a));
                var y = s.WheelRadius + (radii[r] * MathF.Sin(a));
                onSide[k] &= y < body.SectionAt(z)[ShoulderPoint].Y - ShoulderMargin;
                var x = side * (BodyDetails.SideX(body, z, y) + lifts[r]);
                var u = (z - body.Rear) / s.Length;
                rows[r, k] = part.Vertex(new Vector3(x, y, z), new Vector3(side, 0, 0), new Vector2(u, 0.42f));
            }
        }

        for (var k = 0; k < Segments; k++)
        {
            // Where a low nose or tail dips under the arch's top, the lip stops short of the shoulder.
            if (!onSide[k] || !onSide[k + 1])
            {
                continue;
            }

            for (var r = 0; r < 2; r++)
            {
                part.Quad((int)CarSlot.Paint, rows[r, k], rows[r, k + 1], rows[r + 1, k + 1], rows[r + 1, k],
                    new Vector3(side, 0, 0));
            }
        }
    }
}
