using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>
/// What hangs under the bumpers: a splitter that follows the nose's plan, and at the tail a diffuser sloping up
/// between the rear wheels, with fins and the exhaust tips beside it.
/// </summary>
public static class BumperParts
{
    private const float SplitterThickness = 0.025f;
    private const float SplitterDepth = 0.3f;
    private const float SplitterReach = 0.03f;
    private const float RacingSplitterReach = 0.07f;
    private const float SplitterInset = 0.9f;
    private const int SplitterPoints = 6;
    private const float DiffuserLength = 0.62f;
    private const float DiffuserWidthShare = 0.56f;
    private const int DiffuserFins = 4;
    private const float FinHeight = 0.05f;
    private const float SkirtHeight = 0.07f;
    private const float SkirtThickness = 0.05f;
    private const float ExhaustLength = 0.14f;
    private const float ExhaustProtrusion = 0.02f;

    public static void Add(PartMesh part, BodyProfile body, CarKit kit, LodLevel lod)
    {
        Splitter(part, body, kit);
        Diffuser(part, body, lod);
        SideSkirts(part, body, kit);
        Exhausts(part, body, lod);
    }

    /// <summary>A plate under the nose's lower edge, its outline the nose's own plan pushed forward a little.</summary>
    private static void Splitter(PartMesh part, BodyProfile body, CarKit kit)
    {
        var reach = kit is CarKit.Track or CarKit.Sprint ? RacingSplitterReach : SplitterReach;
        var y = body.NoseBottom - SplitterThickness;
        var outline = new List<Vector2>();
        for (var k = 0; k <= SplitterPoints; k++)
        {
            var z = body.Front - (SplitterDepth * (1 - ((float)k / SplitterPoints)));
            var x = body.HalfWidthAt(Math.Min(z, body.Front - 0.01f)) * SplitterInset;
            outline.Add(new Vector2(x, z + (reach * k / SplitterPoints)));
        }

        for (var k = SplitterPoints; k >= 0; k--)
        {
            outline.Add(new Vector2(-outline[k].X, outline[k].Y));
        }

        // The plan lies in x and z: the extrusion's z becomes height, its y the car's length.
        var plate = MeshBuilder.Extrude(outline, SplitterThickness);
        var pose = new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, y, 0, 1);
        part.Add(plate, pose, (int)CarSlot.Carbon);
    }

    /// <summary>A strip along each sill between the wheels, carbon on racing kits: the side ends in a line.</summary>
    private static void SideSkirts(PartMesh part, BodyProfile body, CarKit kit)
    {
        var s = body.Shape;
        var slot = kit is CarKit.Track or CarKit.Sprint ? CarSlot.Carbon : CarSlot.Trim;
        var front = body.FrontAxle - body.ArchRadius - 0.02f;
        var rear = body.RearAxle + body.ArchRadius + 0.02f;
        var middle = (front + rear) / 2;
        var x = body.HalfWidthAt(middle) - (SkirtThickness / 2) + 0.008f;
        foreach (var side in new[] { 1f, -1f })
        {
            BodyDetails.Box(part, slot, new Vector3(side * x, s.RideHeight + (SkirtHeight / 2) - 0.01f, middle),
                new Vector3(SkirtThickness, SkirtHeight, front - rear));
        }
    }

    private static void Diffuser(PartMesh part, BodyProfile body, LodLevel lod)
    {
        var s = body.Shape;
        var rise = body.TailBottom - s.RideHeight - 0.02f;
        var slope = MathF.Atan2(rise, DiffuserLength) * 180 / MathF.PI;
        var width = s.Width * DiffuserWidthShare;
        var centre = new Vector3(0, s.RideHeight + (rise / 2) + 0.01f, body.Rear + (DiffuserLength / 2) + 0.02f);
        BodyDetails.Box(part, CarSlot.Carbon, centre, new Vector3(width, 0.02f, DiffuserLength + 0.06f), slope);
        for (var k = 0; k < (lod.Finest ? DiffuserFins : 0); k++)
        {
            var x = ((k / (DiffuserFins - 1f)) - 0.5f) * width * 0.8f;
            var fin = new Vector3(0.014f, FinHeight, DiffuserLength * 0.7f);
            BodyDetails.Box(part, CarSlot.Carbon, centre + new Vector3(x, -FinHeight / 2, -0.06f), fin, slope);
        }
    }

    /// <summary>Tubes whose open ends show a dark bore, under the bumper beside the diffuser.</summary>
    private static void Exhausts(PartMesh part, BodyProfile body, LodLevel lod)
    {
        var s = body.Shape;
        var radius = s.Exhausts > 2 ? 0.04f : 0.048f;
        var y = body.TailBottom - radius - 0.025f;
        var wide = (s.Width / 2) * DiffuserWidthShare;
        var xs = s.Exhausts switch
        {
            1 => new[] { -(wide + radius + 0.03f) },
            2 => [-(wide + radius + 0.03f), wide + radius + 0.03f],
            _ => [-(wide + (radius * 3.2f)), -(wide + radius + 0.02f), wide + radius + 0.02f, wide + (radius * 3.2f)],
        };
        var segments = lod.Finest ? 14 : 6;
        Vector2[] tube =
        [
            new(radius * 0.78f, ExhaustLength * 0.6f), new(radius * 0.78f, 0), new(radius, 0),
            new(radius, ExhaustLength),
        ];
        var pipe = MeshBuilder.Lathe(tube, segments, 50f);
        foreach (var x in xs)
        {
            var z = body.EndSurfaceZ(Math.Abs(x), body.TailBottom + 0.02f, false) - ExhaustProtrusion;
            // The lathe's axis is y: turned to point forward, its mouth at the tail.
            var pose = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, y, z);
            part.Add(pipe, pose, (int)CarSlot.Chrome);
        }
    }
}
