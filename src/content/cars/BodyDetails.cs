/*
 * Dresses a finished body shell with lamps, trim and add-on shapes, all written into one PartMesh
 * under the slot that picks their material. Add is the way in: it sizes the lamps from the body's
 * shape, notes the lamp points in the LightPoints it is given, and leaves early for the coarsest
 * level. Decals are small grids whose points are read off the shell by EndPoint or SideX and then
 * lifted clear. Solid pieces come from Box, Wedge and Mirrors, and other part builders share some
 * of these helpers. Z runs along the car with the nose at the high end, y is up, and side is 1 or
 * -1 along x.
 */
using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>
/// What sits on a shell: lamps, grille and plate laid onto its faces as thin decals, and the few shapes that must
/// stand out: mirrors, splitter, diffuser, exhausts, scoops and spoilers.
/// </summary>
public static class BodyDetails
{
    /// <summary>
    /// The gap between a decal and the shell under it; at zero both would lie at the same depth and
    /// flicker.
    /// </summary>
    private const float DecalLift = 0.006f;
    private const float LampInset = 0.62f;
    private const float TailLampHalf = 0.11f;
    private const float HeadLampHalf = 0.085f;
    private const float MirrorBack = 0.14f;
    private const float MirrorRise = 0.08f;
    private const float MirrorReach = 0.15f;
    private const float MirrorDepth = 0.08f;

    public static void Add(PartMesh part, BodyProfile body, CarKit kit, LodLevel lod, LightPoints lights)
    {
        var s = body.Shape;
        var w = s.Width / 2;
        // Lamps and grille get 5 by 5 cells at the finest level and 2 by 2 at others, but level 2
        // drops to a single row. More cells follow the curve of the shell more closely.
        var grid = lod.Finest ? 5 : 2;
        var rows = lod.Index == 2 ? 1 : grid;
        var headY = s.NoseHeight - s.NoseDrop - 0.05f;
        var headSize = new Vector2(Math.Min(0.2f, w * 0.23f), HeadLampHalf);
        var tailY = s.TailHeight - s.TailDrop - 0.07f;
        // These are half sizes. With w at 0.9, a bar lamp is 0.378 either way from its centre, and
        // other lamps stop at the 0.26 cap, as 0.27 would be over it.
        var tailSize = new Vector2(s.TailLamps == LampStyle.Bar ? w * 0.42f : Math.Min(0.26f, w * 0.3f), TailLampHalf);
        foreach (var side in new[] { 1f, -1f })
        {
            var head = new Vector2(side * w * LampInset, headY);
            // The list order follows the loop, so the lamp at positive x comes first in each list.
            lights.Head.Add(EndDecal(part, body, CarSlot.HeadLamp, head, headSize, true, grid, rows, (0, 0, 1, 1),
                side));
            // A bar lamp centred on 0.5w with half size 0.42w runs from 0.08w to 0.92w, so the
            // pair almost meets in the middle. Other lamps sit further out, near the corners.
            var tailX = s.TailLamps == LampStyle.Bar ? w * 0.5f : w * 0.66f;
            var tail = new Vector2(side * tailX, tailY);
            lights.Brake.Add(EndDecal(part, body, CarSlot.TailLamp, tail, tailSize, false, grid, rows, (0, 0, 1, 1),
                side));
            // Reversing light gets a point but no decal of its own: it lies on the tail lamp, 0.8
            // of the half width in towards the middle.
            var reverse = EndPoint(body, new Vector2(side * (tailX - (tailSize.X * 0.8f)), tailY), false);
            lights.Reverse.Add(reverse);
        }

        // The grille sits 30% of the way from 0.2 above the ride height up to the head lamps. With
        // a ride height of 0.15 and lamps at 0.65 that gives 0.44.
        var grilleY = s.RideHeight + 0.2f + ((headY - s.RideHeight - 0.2f) * 0.3f);
        var grille = new Vector2(0, grilleY);
        var grilleHalf = new Vector2(w * 0.5f, 0.11f);
        EndDecal(part, body, CarSlot.Detail, grille, grilleHalf, true, grid, rows, DetailTexture.Grille, 1);
        EndDecal(part, body, CarSlot.Detail, new Vector2(0, tailY - 0.2f), new Vector2(0.25f, 0.06f), false, 1,
            DetailTexture.Plate, 1);
        // The coarsest level stops here, so pieces added below this point do not show on distant
        // cars.
        if (lod.Index == 2)
        {
            SpoilerParts.Far(part, body, kit);
            return;
        }

        NoseParts.Add(part, body, lod, grille, grilleHalf);
        CabinParts.Add(part, body, lod);
        ArchLips.Add(part, body, lod);
        Mirrors(part, body, lod);
        BumperParts.Add(part, body, kit, lod);
        SpoilerParts.Add(part, body, kit);
        if (s.BonnetScoop)
        {
            var z = body.ScreenBase + ((body.Front - body.ScreenBase) * 0.42f);
            // The base is sunk 0.01 into the crowned bonnet so that no gap shows under the scoop.
            Wedge(part, CarSlot.Paint, new Vector3(0, body.DeckAt(z) + s.Crown - 0.01f, z), new Vector3(0.5f, 0.09f, 0.6f));
        }

        if (s.RoofScoop)
        {
            var z = body.ScreenTop - 0.25f;
            Wedge(part, CarSlot.Trim, new Vector3(0, body.RoofAt(z) + s.Crown - 0.005f, z), new Vector3(0.32f, 0.07f, 0.3f));
        }

        if (s.MudFlaps || kit == CarKit.Rally)
        {
            foreach (var side in new[] { 1f, -1f })
            {
                foreach (var axle in new[] { body.FrontAxle, body.RearAxle })
                {
                    // Lower z is further back, so this hangs the flap just behind the wheel
                    // opening.
                    var z = axle - body.ArchRadius - 0.02f;
                    Box(part, CarSlot.Trim, new Vector3(side * s.Track / 2, s.RideHeight + 0.02f, z),
                        new Vector3(s.WheelWidth + 0.06f, 0.24f, 0.012f));
                }
            }
        }

        if (s.SideIntakes)
        {
            foreach (var side in new[] { 1f, -1f })
            {
                // X holds a place along the car here and Y a height. With a half length of 0.24
                // the intake begins 0.06 ahead of the rear arch.
                var intake = new Vector2(body.RearAxle + body.ArchRadius + 0.3f, s.RideHeight + 0.33f);
                SideDecal(part, body, intake, new Vector2(0.24f, 0.1f), side, grid);
                NoseParts.SideScoop(part, body, intake, new Vector2(0.24f, 0.1f), side);
            }
        }
    }

    /// <summary>A panel laid onto the nose or tail, following its curve; returns its centre.</summary>
    public static Vector3 EndDecal(PartMesh part, BodyProfile body, CarSlot slot, Vector2 centre, Vector2 half,
        bool front, int cells, (float U0, float V0, float U1, float V1) uv, float side) =>
        EndDecal(part, body, slot, centre, half, front, cells, cells, uv, side);

    /// <summary>As above with <paramref name="rows"/> rows of cells: a flat band needs fewer rows.</summary>
    public static Vector3 EndDecal(PartMesh part, BodyProfile body, CarSlot slot, Vector2 centre, Vector2 half,
        bool front, int cells, int rows, (float U0, float V0, float U1, float V1) uv, float side)
    {
        var outwards = front ? 1f : -1f;
        var ids = new int[cells + 1, rows + 1];
        // All points are found before any vertex is made, because each normal needs the neighbours
        // on both sides.
        var points = new Vector3[cells + 1, rows + 1];
        for (var j = 0; j <= rows; j++)
        {
            for (var i = 0; i <= cells; i++)
            {
                var t = new Vector2((float)i / cells, (float)j / rows);
                // Row 0 is the top edge, as t.Y is subtracted, which matches V running down from
                // uv.V0.
                var p = new Vector2(centre.X + ((t.X - 0.5f) * 2 * half.X), centre.Y + ((0.5f - t.Y) * 2 * half.Y));
                points[i, j] = EndPoint(body, p, front) + new Vector3(0, 0, outwards * DecalLift);
            }
        }

        for (var j = 0; j <= rows; j++)
        {
            for (var i = 0; i <= cells; i++)
            {
                var tx = (float)i / cells;

                // Lamps are drawn from the middle outwards, so each side reads its own way round.
                var u = side < 0 ? 1 - tx : tx;
                var v = (float)j / rows;
                var n = Normal(points, i, j, cells, rows, outwards);
                ids[i, j] = part.Vertex(points[i, j], n,
                    new Vector2(uv.U0 + ((uv.U1 - uv.U0) * u), uv.V0 + ((uv.V1 - uv.V0) * v)));
            }
        }

        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < cells; i++)
            {
                part.Quad((int)slot, ids[i, j], ids[i + 1, j], ids[i + 1, j + 1], ids[i, j + 1],
                    new Vector3(0, 0, outwards));
            }
        }

        return points[cells / 2, rows / 2];
    }

    /// <summary>
    /// The body is the same on both sides, so the surface is looked up by the distance from the
    /// middle while x keeps its sign.
    /// </summary>
    public static Vector3 EndPoint(BodyProfile body, Vector2 at, bool front) =>
        new(at.X, at.Y, body.EndSurfaceZ(Math.Abs(at.X), at.Y, front));

    /// <summary>Half the side's width at height <paramref name="y"/> of the section at <paramref name="z"/>.</summary>
    public static float SideX(BodyProfile body, float z, float y)
    {
        var p = body.SectionAt(z);
        // Searches the flank from section point 3 to 8 for the stretch that holds y, then
        // interpolates. Between (0.80, 0.3) and (0.90, 0.5), a height of 0.4 gives 0.85. The
        // points are taken to rise in order, and the 1e-4 floor avoids dividing by zero on a level
        // stretch.
        for (var i = 3; i < 8; i++)
        {
            if (y >= p[i].Y && y <= p[i + 1].Y)
            {
                var t = (y - p[i].Y) / Math.Max(p[i + 1].Y - p[i].Y, 1e-4f);
                return p[i].X + ((p[i + 1].X - p[i].X) * t);
            }
        }

        // A height outside the flank gets the width at point 5 rather than an error.
        return p[5].X;
    }

    public static void Box(PartMesh part, CarSlot slot, Vector3 centre, Vector3 size, float pitchDegrees = 0)
    {
        var box = MeshBuilder.Box(size);
        // Rotation comes first, so the box pitches about its own centre and is then moved into
        // place.
        var pose = Matrix4x4.CreateRotationX(pitchDegrees * MathF.PI / 180) * Matrix4x4.CreateTranslation(centre);
        part.Add(box, pose, (int)slot);
    }

    private static void SideDecal(PartMesh part, BodyProfile body, Vector2 centre, Vector2 half, float side, int cells)
    {
        // The grid's centre.X runs along the car and centre.Y up it. Normals point straight out to
        // the side, so the vent is lit as if flat though it follows the flank.
        var ids = new int[cells + 1, cells + 1];
        for (var j = 0; j <= cells; j++)
        {
            for (var i = 0; i <= cells; i++)
            {
                var z = centre.X + (((float)i / cells) - 0.5f) * 2 * half.X;
                var y = centre.Y + (0.5f - ((float)j / cells)) * 2 * half.Y;
                var x = side * (SideX(body, z, y) + DecalLift);
                var uv = DetailTexture.Vent;
                ids[i, j] = part.Vertex(new Vector3(x, y, z), new Vector3(side, 0, 0),
                    new Vector2(uv.U0 + ((uv.U1 - uv.U0) * i / cells), uv.V0 + ((uv.V1 - uv.V0) * j / cells)));
            }
        }

        for (var j = 0; j < cells; j++)
        {
            for (var i = 0; i < cells; i++)
            {
                part.Quad((int)CarSlot.Detail, ids[i, j], ids[i + 1, j], ids[i + 1, j + 1], ids[i, j + 1],
                    new Vector3(side, 0, 0));
            }
        }
    }

    private static Vector3 Normal(Vector3[,] p, int i, int j, int cells, int rows, float outwards)
    {
        // The slope is taken across both neighbours, and at an edge the clamped index leaves a
        // one-sided step: at i = 0 it is point 1 less point 0. The cross product may face either
        // way, so it is turned outwards, and a panel squeezed to nothing falls back to the plain
        // end direction.
        var across = p[Math.Min(i + 1, cells), j] - p[Math.Max(i - 1, 0), j];
        var down = p[i, Math.Min(j + 1, rows)] - p[i, Math.Max(j - 1, 0)];
        var n = Vector3.Cross(across, down);
        if (n.Z * outwards < 0)
        {
            n = -n;
        }

        return n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : new Vector3(0, 0, outwards);
    }

    /// <summary>
    /// A rounded housing on a short arm from the door's top front corner, its glass facing back; the arm's root sits
    /// on the door so nothing floats.
    /// </summary>
    private static void Mirrors(PartMesh part, BodyProfile body, LodLevel lod)
    {
        var z = body.ScreenBase - MirrorBack;
        var shoulder = body.DeckAt(z) - (body.Shape.Crown * 0.8f);
        // The root lies a little inside the door's width there, so the arm and its foot start
        // within the body.
        var root = (body.HalfWidthAt(z) * 0.86f) - 0.01f;
        var y = shoulder + MirrorRise;
        Vector2[] outline =
        [
            new(-0.08f, -0.035f), new(0.05f, -0.045f), new(0.085f, -0.02f), new(0.09f, 0.02f), new(0.06f, 0.045f),
            new(-0.07f, 0.04f), new(-0.09f, 0.0f),
        ];
        var housing = MeshBuilder.Extrude(outline, MirrorDepth);
        foreach (var side in new[] { 1f, -1f })
        {
            var x = side * (root + MirrorReach);

            // Extruded along z from its back; a left mirror is the right one turned round the car's long axis.
            var flip = Matrix4x4.CreateScale(side, 1, 1);
            // The housing is centred on its depth, then mirrored, then moved. The order matters
            // because x already carries the side, and mirroring after the move would put both
            // mirrors on the same side.
            var pose = Matrix4x4.CreateTranslation(0, 0, -MirrorDepth / 2) * flip
                * Matrix4x4.CreateTranslation(x, y, z);
            part.Add(housing, pose, (int)CarSlot.Paint);
            if (lod.Finest)
            {
                // The glass is 0.006 thick and centred 0.003 behind the housing, so it rests on
                // the back face.
                Box(part, CarSlot.Chrome, new Vector3(x + (side * 0.005f), y, z - (MirrorDepth / 2) - 0.003f),
                    new Vector3(0.15f, 0.065f, 0.006f));
            }

            var arm = new Vector3(MirrorReach, 0.025f, 0.05f);
            // The arm is 0.17 long and runs from 0.04 inside the root to 0.13 beyond it. The
            // housing begins at 0.06, so both ends are buried and no gap shows.
            Box(part, CarSlot.Trim, new Vector3(side * (root + (MirrorReach / 2) - 0.03f), y - 0.035f, z + 0.01f),
                arm + new Vector3(0.02f, 0, 0));
            Box(part, CarSlot.Trim, new Vector3(side * (root + 0.01f), shoulder + 0.01f, z + 0.01f),
                new Vector3(0.05f, (MirrorRise - 0.02f) * 2, 0.09f));
        }
    }

    /// <summary>A block sloping up towards its back, for scoops.</summary>
    private static void Wedge(PartMesh part, CarSlot slot, Vector3 at, Vector3 size)
    {
        // Drawn in profile, with length as x and height as y: the front edge rises to full height
        // at a fifth of the length ahead of the middle, and the top is level from there to the
        // back.
        Vector2[] outline = [new(-size.Z / 2, 0), new(size.Z / 2, 0), new(size.Z * 0.2f, size.Y), new(-size.Z / 2, size.Y)];
        var mesh = MeshBuilder.Extrude(outline, size.X);
        // Swaps x and z, so the profile's length runs along the car and the extruded depth across
        // it; the -size.X / 2 then centres the width. The point given is therefore the middle of
        // the base.
        var pose = new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, -size.X / 2, 0, 0, 1)
            * Matrix4x4.CreateTranslation(at);
        part.Add(mesh, pose, (int)slot);
    }
}
