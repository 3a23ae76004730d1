using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Festival;

/// <summary>
/// The motor festival round every track: a gantry over the start, grandstands and tents by the grid, flags along
/// the start straight, and chevron boards on the outside of each bend that needs braking for.
/// </summary>
public static class FestivalDressing
{
    private const float GantryHeight = 8f;
    private const float FlagSpacing = 24f;
    private const int Flags = 10;

    /// <summary>Bends tighter than this radius, in metres, get chevrons.</summary>
    private const float ChevronRadius = 140f;

    private const float ChevronSpacing = 12f;
    private const int ChevronsPerBend = 4;

    public static void Dress(Scene scene, BuiltTrack track)
    {
        var root = new Node("Festival", track.Root);
        var merger = new ChunkMerger(viewDistance: 1400f);
        var paint = Paint("Festival Paint", new SKColor(255, 255, 255), 0.35f);
        var accent = Paint("Festival Accent", new SKColor(255, 80, 40), 0.3f);
        var scatter = new Scatter(track, track.Description.Seed + 7);
        var start = track.WaypointDistances[0];
        Gantry(merger, track.Path.At(start), paint, accent);
        Stands(merger, scatter, track, start, paint, accent);
        FlagLine(merger, scatter, track, start, accent);
        Chevrons(merger, scatter, track, accent);
        merger.Build(root, "Festival Props");
        _ = scene;
    }

    private static void Gantry(ChunkMerger merger, TrackFrame f, Material paint, Material accent)
    {
        var span = f.Width / 2f + 2.5f;
        var facing = Matrix4x4.CreateFromQuaternion(f.Facing());
        foreach (var side in new[] { -1f, 1f })
        {
            var at = f.Position + f.Right * side * span;
            merger.Add(PropShapes.MakeBox(new Vector3(1.2f, GantryHeight, 1.2f), GantryHeight / 2f), paint,
                facing * Matrix4x4.CreateTranslation(at), Vector4.One);
        }

        merger.Add(PropShapes.MakeBox(new Vector3(span * 2f + 1.2f, 2.2f, 0.8f), GantryHeight), accent,
            facing * Matrix4x4.CreateTranslation(f.Position), Vector4.One);
    }

    private static void Stands(ChunkMerger merger, Scatter scatter, BuiltTrack track, float start, Material paint,
        Material accent)
    {
        for (var k = 0; k < 3; k++)
        {
            var f = track.Path.At(start - 30f + k * 34f);
            var side = k % 2 == 0 ? 1f : -1f;
            var at = f.Position + Vector3.Normalize(f.Right with { Y = 0 }) * side * (f.Width / 2f + 16f);
            if (!scatter.Clear(at, 6f))
            {
                continue;
            }

            at.Y = track.GroundAt(at.X, at.Z) - 0.2f;
            var turn = Matrix4x4.CreateRotationY(f.Heading * MathF.PI / 180f + (side > 0 ? MathF.PI / 2 : -MathF.PI / 2));
            for (var step = 0; step < 4; step++)
            {
                var box = PropShapes.MakeBox(new Vector3(24f, 1f + step * 1.1f, 2f), (1f + step * 1.1f) / 2f);
                merger.Add(box, step % 2 == 0 ? paint : accent,
                    Matrix4x4.CreateTranslation(0, 0, step * 2f) * turn * Matrix4x4.CreateTranslation(at),
                    Vector4.One);
            }

            var tentAt = at + Vector3.Normalize(f.Forward with { Y = 0 }) * 18f;
            if (scatter.Clear(tentAt, 4f))
            {
                tentAt.Y = track.GroundAt(tentAt.X, tentAt.Z);
                merger.Add(Tent, k % 2 == 0 ? accent : paint, Matrix4x4.CreateTranslation(tentAt), Vector4.One);
            }
        }
    }

    private static readonly Lazy<Mesh> tent = new(() =>
        MeshBuilder.Lathe([new(0, 0), new(3.5f, 0), new(3.5f, 2.2f), new(0, 4.5f)], 4, 30f, "Tent"));

    private static Mesh Tent => tent.Value;

    private static void FlagLine(ChunkMerger merger, Scatter scatter, BuiltTrack track, float start, Material cloth)
    {
        var pole = PropShapes.MakeBox(new Vector3(0.12f, 6f, 0.12f), 3f);
        var flag = PropShapes.MakeBox(new Vector3(0.05f, 1.6f, 1.1f), 5.1f);
        for (var i = 0; i < Flags; i++)
        {
            var f = track.Path.At(start + 20f + i * FlagSpacing);
            var side = i % 2 == 0 ? 1f : -1f;
            var at = f.Position + Vector3.Normalize(f.Right with { Y = 0 }) * side * (f.Width / 2f + RoadSection.Reach + 3f);
            if (!scatter.Clear(at, 2f))
            {
                continue;
            }

            at.Y = track.GroundAt(at.X, at.Z);
            var place = Matrix4x4.CreateRotationY(f.Heading * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at);
            merger.Add(pole, cloth, place, new Vector4(0.8f, 0.8f, 0.8f, 1f));
            merger.Add(flag, cloth, Matrix4x4.CreateTranslation(0, 0, -0.6f) * place,
                i % 3 == 0 ? new Vector4(1f, 0.85f, 0.2f, 1f) : Vector4.One);
        }
    }

    private static void Chevrons(ChunkMerger merger, Scatter scatter, BuiltTrack track, Material board)
    {
        var path = track.Path;
        var sign = PropShapes.MakeBox(new Vector3(2.2f, 1.1f, 0.12f), 1.6f);
        var leg = PropShapes.MakeBox(new Vector3(0.12f, 1.1f, 0.12f), 0.55f);
        var last = float.NegativeInfinity;
        for (var d = 0f; d < path.Length; d += TrackPath.Step * 2)
        {
            var k = path.At(d).Curvature;
            if (MathF.Abs(k) < 1f / ChevronRadius || d - last < 150f)
            {
                continue;
            }

            last = d;
            var outside = k > 0 ? -1f : 1f;
            for (var c = 0; c < ChevronsPerBend; c++)
            {
                var f = path.At(d + c * ChevronSpacing);
                var at = f.Position + Vector3.Normalize(f.Right with { Y = 0 }) * outside
                    * (f.Width / 2f + RoadSection.Reach + 1.5f);
                if (!scatter.Clear(at, 1f))
                {
                    continue;
                }

                at.Y = track.GroundAt(at.X, at.Z);
                var face = Matrix4x4.CreateRotationY(MathF.Atan2(-f.Forward.X, -f.Forward.Z) + outside * 0.5f);
                var place = face * Matrix4x4.CreateTranslation(at);
                merger.Add(leg, board, place, new Vector4(0.2f, 0.2f, 0.2f, 1f));
                merger.Add(sign, board, place, c % 2 == 0 ? Vector4.One : new Vector4(1f, 1f, 1f, 1f) * 0.9f);
            }
        }
    }

    private static Material Paint(string name, SKColor colour, float gloss)
    {
        var material = new Material(name);
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, gloss);
        return material;
    }
}
