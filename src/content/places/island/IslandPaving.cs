using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The drift plaza's paving: concrete slabs laid over the avenue wherever it widens, so the plaza reads as a square
/// and not as a road stretched sixty metres wide, whose lane markings would stretch with it. It wets with the road.
/// </summary>
public static class IslandPaving
{
    /// <summary>The picture covers this many metres each way: two slabs by two.</summary>
    private const float TileMetres = 8f;

    private const int Slabs = 2;
    private const int Pixels = 256;

    /// <summary>Just above the road, so it hides the road's markings without lifting off the wheels.</summary>
    private const float Lift = 0.025f;

    /// <summary>The avenue is paved where it is wider than its plain road by more than this.</summary>
    private const float WidthMargin = 0.5f;

    private static readonly Lazy<Texture2D> slabs = new(Slab);

    public static void Build(BuiltTrack track, float plainWidth)
    {
        var avenue = FestivalIsland.Road(track, IslandLayout.AvenueName);
        var paving = new MeshBuilder();
        var first = true;
        foreach (var f in avenue.Frames.Where(f => f.Width > plainWidth + WidthMargin))
        {
            var half = f.Width / 2f;
            var v = f.Distance / TileMetres;
            paving.AddVertex(f.Across(-half, Lift), f.Up, new Vector2(-half / TileMetres, v));
            paving.AddVertex(f.Across(half, Lift), f.Up, new Vector2(half / TileMetres, v));
            if (!first)
            {
                var r = paving.VertexCount - 4;
                paving.AddQuad(r, r + 1, r + 3, r + 2, f.Up);
            }

            first = false;
        }

        if (paving.VertexCount == 0)
        {
            return;
        }

        var material = new Material("Plaza Paving");
        material.SetTexture(Material.MainTex, slabs.Value);
        material.SetColor(Material.Color, SKColors.White);
        material.SetFloat(Material.Glossiness, 0.12f);
        track.Info.WetGroundMaterials = [.. track.Info.WetGroundMaterials, material];
        new Node("Plaza Paving", track.Root).Add(new MeshRenderer
        {
            Mesh = paving.ToMesh("Plaza Paving"),
            SharedMaterial = material,
            CastShadows = false,
        });
    }

    /// <summary>Weathered concrete slabs, each of its own shade, with thin darker joints and a fine grain.</summary>
    private static Texture2D Slab()
    {
        var texture = Texture2D.Later(Pixels, Pixels, PaintSlab);
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    private static SKBitmap PaintSlab()
    {
        var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var random = new Random(11);
        var side = Pixels / (float)Slabs;
        using var fill = new SKPaint();
        for (var x = 0; x < Slabs; x++)
        {
            for (var y = 0; y < Slabs; y++)
            {
                var shade = (byte)random.Next(116, 134);
                fill.Color = new SKColor(shade, (byte)(shade - 2), (byte)(shade - 6));
                canvas.DrawRect(x * side, y * side, side, side, fill);
            }
        }

        using var joint = new SKPaint { Color = new SKColor(92, 90, 86) };
        for (var k = 0; k < Slabs; k++)
        {
            canvas.DrawRect(k * side, 0, 2, Pixels, joint);
            canvas.DrawRect(0, k * side, Pixels, 2, joint);
        }

        var pixels = bitmap.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            var d = random.Next(-12, 13);
            pixels[i] = new SKColor(Clamp(p.Red + d), Clamp(p.Green + d), Clamp(p.Blue + d), p.Alpha);
        }

        bitmap.Pixels = pixels;
        return bitmap;
    }

    private static byte Clamp(int v) => (byte)Math.Clamp(v, 0, 255);
}
