/*
 * Turns fixed dimensions in metres into meshes that callers place with their own transforms. Each
 * public property reads a Lazy field, so a mesh is made on first use and then shared by all who
 * ask for it. The Make methods add vertices and quads to a fresh MeshBuilder and end with ToMesh,
 * while the tent parts come from a lathed profile. The grandstand's three parts share one origin
 * and must be placed with the same transform to fit together.
 */
using System.Numerics;
using Zenvale.Content.Places.Scenery;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Festival;

/// <summary>
/// The festival's shapes, built once: a grandstand (seats that rise away from the road, its frame and roof), a tent
/// (walls and a pointed roof) and a flag that ripples. Each stands with its foot at the origin.
/// </summary>
public static class FestivalShapes
{
    private const float StandWidth = 24f;
    private const float StandDepth = 10f;
    private const float SeatLow = 0.8f;
    private const float SeatHigh = 7f;
    private const float RoofHeight = 10.5f;

    /// <summary>Metres across that one repeat of the crowd picture covers, and rows it holds.</summary>
    private const float CrowdRepeat = 4f;

    /// <summary>
    /// Must match the rows painted in the crowd picture, or the seats come out at the wrong scale.
    /// </summary>
    private const int CrowdRows = 4;
    private const float RowDepth = 1.2f;

    private const float TentRadius = 3.5f;
    private const float TentEaves = 2.2f;
    private const float TentPeak = 4.6f;

    private const float FlagLength = 1.8f;
    private const float FlagDrop = 1.2f;
    private const float FlagTop = 5.9f;
    /// <summary>
    /// Strips along the flag. The ripple runs through 1.1 waves, so far fewer strips would flatten
    /// it.
    /// </summary>
    private const int FlagFolds = 6;

    private static readonly Lazy<Mesh> seats = new(MakeSeats);
    private static readonly Lazy<Mesh> frame = new(MakeFrame);
    private static readonly Lazy<Mesh> roof = new(MakeRoof);

    private static readonly Lazy<Mesh> tentWalls = new(() =>
        MeshBuilder.Lathe([new(TentRadius, 0), new(TentRadius, TentEaves)], 6, 30f, "Tent Walls"));

    /// <summary>
    /// The eaves reach 0.4 past the walls and hang 0.2 below their top, which covers the join. The
    /// last two numbers match those of the walls, so change them together.
    /// </summary>
    private static readonly Lazy<Mesh> tentRoof = new(() =>
        MeshBuilder.Lathe([new(TentRadius + 0.4f, TentEaves - 0.2f), new(0, TentPeak)], 6, 30f, "Tent Roof"));

    private static readonly Lazy<Mesh> flag = new(MakeFlag);

    /// <summary>The seating slope, facing the road along -z, drawn with the crowd picture.</summary>
    public static Mesh StandSeats => seats.Value;

    /// <summary>The stand's back and side walls and its roof posts.</summary>
    public static Mesh StandFrame => frame.Value;

    public static Mesh StandRoof => roof.Value;

    public static Mesh TentWalls => tentWalls.Value;

    public static Mesh TentRoof => tentRoof.Value;

    /// <summary>A flag hanging from the top of a 6 m pole at the origin, flying along +x.</summary>
    public static Mesh Flag => flag.Value;

    private static Mesh MakeSeats()
    {
        var b = new MeshBuilder();
        var w = StandWidth / 2f;
        var rise = new Vector3(0, SeatHigh - SeatLow, StandDepth);
        // Square to the slope: (0, 10, -6.2) dotted with the rise (0, 6.2, 10) gives zero. It
        // points up and towards the road.
        var normal = Vector3.Normalize(new Vector3(0, StandDepth, -(SeatHigh - SeatLow)));
        // Picture repeats up the slope, measured along it: about 11.77 m / 1.2 / 4 = 2.45. Values
        // above 1 need a texture that wraps.
        var rows = rise.Length() / RowDepth / CrowdRows;
        var across = StandWidth / CrowdRepeat;
        var a = b.AddVertex(new Vector3(-w, SeatLow, 0), normal, new Vector2(0, rows));
        var c = b.AddVertex(new Vector3(w, SeatLow, 0), normal, new Vector2(across, rows));
        var d = b.AddVertex(new Vector3(w, SeatHigh, StandDepth), normal, new Vector2(across, 0));
        var e = b.AddVertex(new Vector3(-w, SeatHigh, StandDepth), normal, Vector2.Zero);
        b.AddQuad(a, c, d, e, normal);
        return b.ToMesh("Stand Seats");
    }

    private static Mesh MakeRoof()
    {
        var b = new MeshBuilder();
        // The shift back by 4.5 leaves the roof overhanging the front by 2 m, past the posts at z
        // = -1, and the back by 1 m.
        Append(b, PropShapes.MakeBox(new Vector3(StandWidth + 1f, 0.4f, StandDepth + 3f), RoofHeight),
            new Vector3(0, 0, StandDepth / 2f - 0.5f));
        return b.ToMesh("Stand Roof");
    }

    private static Mesh MakeFrame()
    {
        var b = new MeshBuilder();
        var w = StandWidth / 2f;
        Wall(b, new Vector3(-w, 0, StandDepth), new Vector3(w, 0, StandDepth), RoofHeight, Vector3.UnitZ);
        Wall(b, new Vector3(-w, 0, 0), new Vector3(w, 0, 0), SeatLow, -Vector3.UnitZ);
        foreach (var side in new[] { -1f, 1f })
        {
            var n = new Vector3(side, 0, 0);
            // The side's top edge runs from SeatLow to SeatHigh, so it meets the edge of the
            // seating slope.
            var p = b.AddVertex(new Vector3(side * w, 0, 0), n, Vector2.Zero);
            var q = b.AddVertex(new Vector3(side * w, SeatLow, 0), n, Vector2.Zero);
            var r = b.AddVertex(new Vector3(side * w, SeatHigh, StandDepth), n, Vector2.Zero);
            var s = b.AddVertex(new Vector3(side * w, 0, StandDepth), n, Vector2.Zero);
            b.AddQuad(p, q, r, s, n);
            var post = PropShapes.MakeBox(new Vector3(0.4f, RoofHeight, 0.4f), RoofHeight / 2f);
            Append(b, post, new Vector3(side * (w - 0.3f), 0, -1f));
        }

        return b.ToMesh("Stand Frame");
    }

    /// <summary>
    /// The normal is taken as given, not worked out from the points, so it must be square to the
    /// wall.
    /// </summary>
    private static void Wall(MeshBuilder b, Vector3 from, Vector3 to, float height, Vector3 n)
    {
        var p = b.AddVertex(from, n, Vector2.Zero);
        var q = b.AddVertex(to, n, Vector2.Zero);
        var r = b.AddVertex(to + Vector3.UnitY * height, n, Vector2.Zero);
        var s = b.AddVertex(from + Vector3.UnitY * height, n, Vector2.Zero);
        b.AddQuad(p, q, r, s, n);
    }

    /// <summary>
    /// Only positions move. Normals are copied unchanged, which holds for a shift but not for a
    /// turn.
    /// </summary>
    private static void Append(MeshBuilder b, Mesh mesh, Vector3 offset)
    {
        // Taken before any vertex is added, because the mesh's indices count from its own zero:
        // with 24 vertices already in the builder, index 5 becomes 29.
        var first = b.VertexCount;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            b.AddVertex(mesh.Positions[i] + offset, mesh.Normals[i], mesh.Uvs[i]);
        }

        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            b.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }

    private static Mesh MakeFlag()
    {
        var b = new MeshBuilder();
        // One more column than strips: 7 columns, each a top vertex with an even index and then a
        // bottom one with an odd index.
        for (var i = 0; i <= FlagFolds; i++)
        {
            var t = i / (float)FlagFolds;
            // The ripple grows towards the free end, as cloth does in a breeze.
            var wave = MathF.Sin(t * MathF.PI * 2.2f) * 0.18f * t;
            // Leans against the ripple's slope by an approximation that fades to straight +z at
            // the pole.
            var n = Vector3.Normalize(new Vector3(-MathF.Cos(t * MathF.PI * 2.2f) * 0.4f * t, 0, 1));
            b.AddVertex(new Vector3(t * FlagLength, FlagTop - t * 0.15f, wave), n, new Vector2(t, 0));
            b.AddVertex(new Vector3(t * FlagLength, FlagTop - FlagDrop - t * 0.25f, wave), n, new Vector2(t, 1));
        }

        for (var i = 0; i < FlagFolds; i++)
        {
            var a = i * 2;
            // Goes round the strip: top, next top, next bottom, bottom. The last strip uses 10,
            // 12, 13, 11, ending on the final column.
            b.AddQuad(a, a + 2, a + 3, a + 1, Vector3.UnitZ);
        }

        return b.ToMesh("Flag");
    }
}
