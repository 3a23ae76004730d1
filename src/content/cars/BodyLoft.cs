/*
 * Builds a car's shell by asking the profile for a half section at a row of z positions, mirroring
 * each into a ring and joining neighbouring rings with quads. Stations picks the positions, SlotOf
 * names the material of each strip, and Cap shuts the two ends. Normals are first worked out from
 * the faces, then FairNormals replaces some of them, finding vertices by exact position, so
 * nothing may move a vertex in between. Stations and SlotOf have to agree on where glass, pillars
 * and tub begin, because a strip has one slot along its whole length. No state is kept between
 * calls.
 */
using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>Lofts a body shell through its sections, with glass, pillars and wheel wells picked out by slot.</summary>
public static class BodyLoft
{
    private const float CreaseDegrees = 48f;
    /// <summary>
    /// Pillar sizes are metres along z. SlotOf tests against them and Stations puts rings at the
    /// same places, so a change in only one of the two would move the glass off its edge.
    /// </summary>
    private const float APillar = 0.09f;
    private const float CPillar = 0.16f;
    private const float BPillarHalf = 0.045f;
    private const float MinGlassHeight = 0.1f;
    /// <summary>
    /// Half the gap between two rings set either side of a sudden change. Stations also merges keys
    /// closer than half of this, so twins 8 mm apart both survive.
    /// </summary>
    private const float EdgeTwin = 0.004f;

    /// <summary>Grid normals are used from the side's swell up to the middle, away from the glass's edges.</summary>
    private const int FirstFairPoint = 5;
    private const float FairClear = 0.05f;
    private const float FairLimitDegrees = 75f;

    public static Mesh Shell(BodyProfile body, LodLevel lod)
    {
        var stations = Stations(body, lod);
        var section = lod.Section;
        var n = section.Length;
        // The first and last section points lie on the middle line and are not mirrored, so twelve
        // points give a ring of 22. A level's section therefore has to start at point 0 and end at
        // point 11.
        var ringSize = (2 * n) - 2;
        var part = new PartMesh(Enum.GetValues<CarSlot>().Length);
        var rings = new int[stations.Count][];
        var grid = new Vector3[stations.Count][];
        var top = (float)(BodyProfile.SectionPoints - 1);
        for (var i = 0; i < stations.Count; i++)
        {
            var z = stations[i];
            var points = body.SectionAt(z);
            var u = (z - body.Rear) / body.Shape.Length;
            var ring = new int[ringSize];
            grid[i] = new Vector3[ringSize];
            for (var r = 0; r < ringSize; r++)
            {
                // Past the top, the index walks back down for the left half: with twelve points, r
                // = 12 reads entry 10 and r = 21 reads entry 1.
                var k = r < n ? r : ringSize - r;
                var p = points[section[k]];
                var x = r < n ? p.X : -p.X;
                grid[i][r] = new Vector3(x, p.Y, z);
                // The second texture coordinate comes from the profile's point number, not the
                // place in this level's section, so a point keeps its coordinate when a coarser
                // level leaves others out.
                ring[r] = part.Vertex(grid[i][r], Vector3.UnitY, new Vector2(u, section[k] / top));
            }

            rings[i] = ring;
        }

        for (var i = 0; i < stations.Count - 1; i++)
        {
            // The slot is judged halfway between the rings, since a ring often sits exactly on an
            // edge where SlotOf's strict comparisons would fail.
            var zm = (stations[i] + stations[i + 1]) / 2;
            for (var r = 0; r < ringSize; r++)
            {
                var next = (r + 1) % ringSize;
                // A band is named by its lower point on both halves: with twelve points, r = 10
                // and r = 11 both give the entry at 10, so left and right match.
                var band = r < n - 1 ? section[r] : section[ringSize - r - 1];
                var kind = SlotOf(body, band, zm);
                var slot = (int)(kind == CarSlot.Glass && !lod.HasCabin ? CarSlot.FarGlass : kind);
                var a = rings[i][r];
                var b = rings[i][next];
                var c = rings[i + 1][next];
                var d = rings[i + 1][r];
                part.QuadWound(slot, a, b, c, d);
            }
        }

        Cap(part, body, rings[0], section, -1);
        Cap(part, body, rings[^1], section, 1);
        var mesh = part.ToMesh("BodyShell");
        mesh.RecalculateNormals(CreaseDegrees);
        FairNormals(mesh, body, stations, grid, section);
        return mesh;
    }

    /// <summary>
    /// Over the bonnet and the boot lid the normals come from the loft's own grid, across and along, rather than
    /// from its faces: uneven strips near the ends then no longer tilt the normals unevenly, and reflections run
    /// in clean bands instead of wobbling.
    /// </summary>
    private static void FairNormals(Mesh mesh, BodyProfile body, List<float> stations, Vector3[][] grid, int[] section)
    {
        var p = mesh.Positions;
        var fair = new Dictionary<Vector3, Vector3>();
        var n = section.Length;
        var ringSize = (2 * n) - 2;
        // The end rings are left out because the slope along the body needs a neighbour on each
        // side.
        for (var i = 1; i < stations.Count - 1; i++)
        {
            var z = stations[i];
            var cabin = z > body.RearScreenBase - FairClear && z < body.ScreenBase + FairClear;
            if (cabin || body.InTub(z))
            {
                continue;
            }

            for (var r = 0; r < ringSize; r++)
            {
                var k = section[r < n ? r : ringSize - r];
                if (k < FirstFairPoint)
                {
                    continue;
                }

                var along = grid[i + 1][r] - grid[i - 1][r];
                var across = grid[i][(r + 1) % ringSize] - grid[i][(r + ringSize - 1) % ringSize];
                var normal = Vector3.Cross(across, along);
                // Neighbours that coincide or lie in one line give no direction, and normalising
                // that would spoil the normal, so the face normal stays.
                if (normal.LengthSquared() > 1e-12f)
                {
                    fair[grid[i][r]] = Vector3.Normalize(normal);
                }
            }
        }

        var normals = mesh.Normals;
        var cosLimit = MathF.Cos(FairLimitDegrees * MathF.PI / 180);
        for (var v = 0; v < p.Length; v++)
        {
            if (!fair.TryGetValue(p[v], out var smooth))
            {
                continue;
            }

            // The cross product's sign depends on the ring's direction, so the face normal decides
            // which way is out.
            if (Vector3.Dot(smooth, normals[v]) < 0)
            {
                smooth = -smooth;
            }

            // After the flip the two are at most 90 degrees apart; those differing by 75 or more
            // keep the face normal.
            if (Vector3.Dot(smooth, normals[v]) > cosLimit)
            {
                normals[v] = smooth;
            }
        }

        mesh.Normals = normals;
    }

    /// <summary>
    /// Closes an end ring with strips straight across from one half to the other, so the nose and tail faces are
    /// even rows instead of a fan round the middle.
    /// </summary>
    private static void Cap(PartMesh part, BodyProfile body, int[] ring, int[] section, float facing)
    {
        var n = section.Length;
        var ringSize = ring.Length;
        var z = facing > 0 ? body.Front : body.Rear;
        for (var r = 0; r < n - 1; r++)
        {
            var slot = (int)SlotOf(body, section[r], z);
            // Each strip runs up the right side and back down the left. With a ring of 22, r = 0
            // gives 0, 1, 21, 0 and r = 10 gives 10, 11, 11, 12, so the first and last strips
            // shrink to triangles.
            var a = ring[r];
            var b = ring[r + 1];
            var c = ring[(ringSize - r - 1) % ringSize];
            var d = ring[(ringSize - r) % ringSize];
            part.Quad(slot, a, b, c, d, new Vector3(0, 0, facing));
        }
    }

    /// <summary>What a band of the shell is at <paramref name="z"/>: paint, glass, black trim or the wheel well.</summary>
    public static CarSlot SlotOf(BodyProfile body, int band, float z)
    {
        if (band < 3)
        {
            return CarSlot.Trim;
        }

        // Tested before any glass, because inside the tub points 9 to 11 form its wall and floor
        // instead of the roof.
        if (body.InTub(z) && band >= BodyProfile.RoofEdgeBand)
        {
            return CarSlot.Trim;
        }

        var screen = z > body.ScreenTop && z < body.ScreenBase;
        if (body.Shape.OpenTop)
        {
            return screen && band >= BodyProfile.SideGlassBand ? CarSlot.Glass : CarSlot.Paint;
        }

        if (band == BodyProfile.SideGlassBand)
        {
            var tall = body.RoofAt(z) - body.DeckAt(z) > MinGlassHeight;
            var inside = z > body.RearScreenBase + CPillar && z < body.ScreenBase - APillar;
            if (!tall || !inside)
            {
                return CarSlot.Paint;
            }

            return Math.Abs(z - body.Pillar) < BPillarHalf ? CarSlot.Trim : CarSlot.Glass;
        }

        if (band == BodyProfile.RoofBand)
        {
            var rear = z > body.RearScreenBase && z < body.RoofRear;
            return screen || rear ? CarSlot.Glass : CarSlot.Paint;
        }

        return CarSlot.Paint;
    }

    /// <summary>Stations along the body: at every edge the shape has, and evenly between them.</summary>
    public static List<float> Stations(BodyProfile body, LodLevel lod)
    {
        var keys = new List<float> { body.Rear, body.Front, body.ScreenBase, body.ScreenTop, body.RearScreenBase };
        if (!body.Shape.OpenTop)
        {
            keys.Add(body.RoofRear);
        }

        for (var k = 1; k <= lod.EndStations; k++)
        {
            // Closer together at the very ends, where the plan curls round fastest.
            var t = (float)k / (lod.EndStations + 1);
            // With three end stations, t is 0.25, 0.5 and 0.75, which puts rings 2, 8 and 18 cm in
            // from each end.
            var reach = 0.32f * t * t;
            keys.Add(body.Front - reach);
            keys.Add(body.Rear + reach);
        }

        foreach (var axle in new[] { body.FrontAxle, body.RearAxle })
        {
            var r = body.ArchRadius;
            keys.Add(axle);
            // The opening jumps from the sill to at least wheel height at the arch's edge. A ring
            // just inside and one just outside keep that jump steep; coarser levels have only the
            // outer one and let it slope.
            if (lod.Finest || lod.Index == 1)
            {
                keys.Add(axle - r + EdgeTwin);
                keys.Add(axle + r - EdgeTwin);
            }

            keys.Add(axle - r - EdgeTwin);
            keys.Add(axle + r + EdgeTwin);
        }

        if (!body.Shape.OpenTop && lod.Index < 2)
        {
            keys.Add(body.RearScreenBase + CPillar);
            keys.Add(body.ScreenBase - APillar);
            keys.Add(body.Pillar - BPillarHalf);
            keys.Add(body.Pillar + BPillarHalf);
        }

        if (body.TubFront > body.TubRear)
        {
            keys.AddRange([body.TubFront, body.TubFront + (EdgeTwin * 3), body.TubRear, body.TubRear - (EdgeTwin * 3)]);
        }

        var sorted = keys.Where(z => z >= body.Rear && z <= body.Front).Order().ToList();
        var stations = new List<float> { sorted[0] };
        foreach (var z in sorted.Skip(1))
        {
            var last = stations[^1];
            if (z - last < EdgeTwin / 2)
            {
                continue;
            }

            // Rounding up keeps each gap within the level's step: 0.5 m at a step of 0.2 m becomes
            // three equal gaps with two rings added, and a gap shorter than the step gets none.
            var gaps = (int)MathF.Ceiling((z - last) / lod.Step);
            for (var g = 1; g < gaps; g++)
            {
                stations.Add(last + ((z - last) * g / gaps));
            }

            stations.Add(z);
        }

        return stations;
    }
}
