using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Canyon;

/// <summary>
/// The bridge over a gorge: a deck girder under the road, hung from two pale steel arch ribs that rise over the
/// road from its ends; and the river winding along the gorge's floor far below.
/// </summary>
public static class CanyonBridge
{
    private const float DeckDepth = 2.6f;
    private const float DeckStep = 10f;
    private const int ArchSegments = 16;
    private const float RibSize = 1.6f;
    private const float StrutSize = 0.8f;
    private const float StrutStep = 10f;

    /// <summary>Fraction of the bridge's length the arch spans between its springings at the deck's ends.</summary>
    private const float ArchShare = 0.92f;

    /// <summary>The crown's height over the road, and how far the ribs lean in towards it.</summary>
    private const float ArchRise = 26f;

    private const float ArchLean = 3.5f;

    /// <summary>The ribs stand this far outside the rails.</summary>
    private const float RibOut = 1.4f;

    /// <summary>The springings sit this far below the deck, so the ribs grow out of the abutments.</summary>
    private const float SpringingSink = 2f;

    /// <summary>Where along the arch (-1 to 1) the ribs are braced across the road, all well above a car.</summary>
    private static readonly float[] Braces = [-0.5f, -0.2f, 0.2f, 0.5f];

    private const float RiverStep = 40f;
    private const float ViewDistance = 2600f;

    public static void Build(BuiltTrack track, CanyonGorge gorge, TrackSpan span)
    {
        var root = new Node("Canyon Bridge", track.Root);
        var steel = Roadside.Plain("Bridge Steel", new SKColor(226, 222, 212), 0.35f);
        var concrete = Roadside.Plain("Bridge Deck", new SKColor(176, 168, 158), 0.1f);
        var b = new MeshBuilder();
        Deck(b, track.Path, span);
        Show(root, "Deck", b.ToMesh("Bridge Deck"), concrete);
        var ribs = new MeshBuilder();
        Arch(ribs, track, span);
        Show(root, "Arch", ribs.ToMesh("Bridge Arch"), steel);
        River(root, gorge);
    }

    private static void Show(Node root, string name, Mesh mesh, Material material)
    {
        mesh.RecalculateBounds();
        var node = new Node(name, root);
        var renderer = node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        node.Add(new LodGroup { Bands = [new LodBand(ViewDistance, [renderer])] });
    }

    /// <summary>A box girder from verge to verge under the road, its ends sunk into the abutments.</summary>
    private static void Deck(MeshBuilder b, TrackPath path, TrackSpan span)
    {
        for (var d = span.From - DeckStep; d < span.To + DeckStep; d += DeckStep)
        {
            var f0 = path.At(d);
            var f1 = path.At(d + DeckStep);
            var half0 = f0.Width / 2f + RoadSection.Reach;
            var half1 = f1.Width / 2f + RoadSection.Reach;
            var top = -RoadSection.VergeDrop + 0.05f;
            var l0 = f0.Across(-half0, top);
            var r0 = f0.Across(half0, top);
            var l1 = f1.Across(-half1, top);
            var r1 = f1.Across(half1, top);
            var down = new Vector3(0, DeckDepth, 0);
            Quad(b, l0, l1, l1 - down, l0 - down, -f0.Right);
            Quad(b, r1, r0, r0 - down, r1 - down, f0.Right);
            Quad(b, l0 - down, l1 - down, r1 - down, r0 - down, -Vector3.UnitY);
        }
    }

    /// <summary>
    /// Two ribs rising over the road from the bridge's ends, leaning in towards their crown and braced across the
    /// top high over the cars, with hangers down to the deck's edges: the gorge's landmark, seen from far up the road.
    /// </summary>
    private static void Arch(MeshBuilder b, BuiltTrack track, TrackSpan span)
    {
        var path = track.Path;
        var middle = (span.From + span.To) / 2f;
        var reach = (span.To - span.From) * ArchShare / 2f;
        Vector3 Rib(float u, float side)
        {
            var f = path.At(middle + u * reach);
            var lean = ArchLean * (1f - u * u);
            var p = f.Across(side * (f.Width / 2f + RoadSection.RailOffset + RibOut - lean));
            p.Y += ArchRise * (1f - u * u) - SpringingSink * u * u;
            return p;
        }

        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < ArchSegments; i++)
            {
                var u0 = -1f + 2f * i / ArchSegments;
                var u1 = -1f + 2f * (i + 1) / ArchSegments;
                Beam(b, Rib(u0, side), Rib(u1, side), RibSize);
            }

            for (var d = middle - reach + StrutStep; d < middle + reach - StrutStep / 2f; d += StrutStep)
            {
                var u = (d - middle) / reach;
                var high = Rib(u, side);
                var f = path.At(d);
                var low = f.Across(side * (f.Width / 2f + RoadSection.RailOffset + RibOut), -RoadSection.VergeDrop);
                if (high.Y - low.Y > RibSize * 2f)
                {
                    Beam(b, low, high, StrutSize);
                }
            }
        }

        foreach (var u in Braces)
        {
            Beam(b, Rib(u, -1f), Rib(u, 1f), StrutSize * 1.4f);
        }
    }

    /// <summary>A square beam of four faces between two points; its ends are hidden in the rock or the deck.</summary>
    private static void Beam(MeshBuilder b, Vector3 from, Vector3 to, float size)
    {
        var along = Vector3.Normalize(to - from);
        var side = Vector3.Cross(MathF.Abs(along.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY, along);
        side = Vector3.Normalize(side) * size / 2f;
        var up = Vector3.Normalize(Vector3.Cross(along, side)) * size / 2f;
        Vector3[] ring = [side + up, -side + up, -side - up, side - up];
        for (var k = 0; k < 4; k++)
        {
            var a = ring[k];
            var c = ring[(k + 1) % 4];
            Quad(b, from + a, to + a, to + c, from + c, Vector3.Normalize(a + c));
        }
    }

    private static void Quad(MeshBuilder b, Vector3 p, Vector3 q, Vector3 r, Vector3 s, Vector3 normal)
    {
        var i0 = b.AddVertex(p, normal, Vector2.Zero);
        var i1 = b.AddVertex(q, normal, Vector2.UnitX);
        var i2 = b.AddVertex(r, normal, Vector2.One);
        var i3 = b.AddVertex(s, normal, Vector2.UnitY);
        b.AddQuad(i0, i1, i2, i3, normal);
    }

    /// <summary>The river: one strip along the floor's middle, glossy so it catches the sky between the walls.</summary>
    private static void River(Node root, CanyonGorge gorge)
    {
        var water = Roadside.Plain("Gorge River", new SKColor(70, 118, 112), 0.85f);
        var b = new MeshBuilder();
        var y = gorge.Floor + CanyonGorge.RiverLift;
        var across = new Vector2(gorge.Along.X, gorge.Along.Y) * CanyonGorge.RiverHalf;
        var reach = CanyonGorge.Reach - 300f;
        for (var s = -reach; s < reach; s += RiverStep)
        {
            var a = gorge.OnCourse(s);
            var c = gorge.OnCourse(s + RiverStep);
            Quad(b, Flat(a - across, y), Flat(a + across, y), Flat(c + across, y), Flat(c - across, y), Vector3.UnitY);
        }

        Show(root, "River", b.ToMesh("Gorge River"), water);
    }

    private static Vector3 Flat(Vector2 p, float y) => new(p.X, y, p.Y);
}
