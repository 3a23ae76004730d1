using System.Numerics;

namespace Zenvale.Content.Cars;

/// <summary>
/// Raised surrounds round grilles, intakes and vents: a ridge that stands off the body, with a steep wall down to
/// the insert inside it and a bevel out to the paint, so a flat textured insert reads as set back into the body.
/// </summary>
public static class FrameParts
{
    private const float FootLift = 0.004f;
    private const int CornerSteps = 2;

    /// <summary>
    /// A surround along <paramref name="loop"/>, points on a face given in its own plane; <paramref name="surface"/>
    /// lays such a point onto the body, <paramref name="direction"/> turns a direction in the plane into the car's
    /// space and <paramref name="outwards"/> is the face's facing; <paramref name="uv"/> is the one spot of the slot's
    /// picture the whole surround shows.
    /// </summary>
    public static void Surround(PartMesh part, CarSlot slot, IReadOnlyList<Vector2> loop,
        Func<Vector2, Vector3> surface, Func<Vector2, Vector3> direction, Vector3 outwards, float width, float depth,
        Vector2 uv)
    {
        var count = loop.Count;
        var centre = loop.Aggregate(Vector2.Zero, (a, p) => a + p) / count;
        var rows = new int[3][];
        for (var r = 0; r < 3; r++)
        {
            rows[r] = new int[count * 2];
        }

        for (var i = 0; i < count; i++)
        {
            var before = loop[(i + count - 1) % count];
            var after = loop[(i + 1) % count];
            var edge = after - before;
            var m = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            if (Vector2.Dot(m, loop[i] - centre) < 0)
            {
                m = -m;
            }

            var across = direction(m);
            var q = loop[i];
            var inner = surface(q);
            var lip = surface(q + (m * width));
            var wall = -across;
            var bevel = Vector3.Normalize(across + outwards);

            // Each strip has its own vertices, so the lip's edges stay crisp.
            rows[0][i] = part.Vertex(inner + (outwards * FootLift), wall, uv);
            rows[1][i] = part.Vertex(inner + (outwards * depth), wall, uv);
            rows[1][count + i] = part.Vertex(inner + (outwards * depth), bevel, uv);
            rows[2][i] = part.Vertex(lip + (outwards * FootLift), bevel, uv);
        }

        for (var i = 0; i < count; i++)
        {
            var j = (i + 1) % count;
            var mid = (loop[i] + loop[j]) / 2;
            var away = direction(Vector2.Normalize(mid - centre));
            part.Quad((int)slot, rows[0][i], rows[0][j], rows[1][j], rows[1][i], -away);
            part.Quad((int)slot, rows[1][count + i], rows[1][count + j], rows[2][j], rows[2][i], away + outwards);
        }
    }

    /// <summary>A rounded rectangle's outline, its corners eased by <paramref name="radius"/> each way.</summary>
    public static Vector2[] RoundedBox(Vector2 centre, Vector2 half, Vector2 radius)
    {
        radius = Vector2.Min(radius, half * 0.95f);
        var points = new List<Vector2>();
        var corners = new[]
        {
            (new Vector2(half.X - radius.X, half.Y - radius.Y), 0f),
            (new Vector2(-half.X + radius.X, half.Y - radius.Y), 90f),
            (new Vector2(-half.X + radius.X, -half.Y + radius.Y), 180f),
            (new Vector2(half.X - radius.X, -half.Y + radius.Y), 270f),
        };
        foreach (var (corner, start) in corners)
        {
            for (var k = 0; k <= CornerSteps; k++)
            {
                var a = (start + (90f * k / CornerSteps)) * MathF.PI / 180;
                points.Add(centre + corner + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius));
            }
        }

        return [.. points];
    }
}
