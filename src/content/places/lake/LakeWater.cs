using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Lake;

/// <summary>
/// The lake's surface: one wide sheet, smooth enough to mirror the sky and see-through enough that the shelving
/// bed shows pale in the shallows and the deep water darkens. A map of small ripples tilts its light, so the sun
/// breaks into glitter and the mirrored sky shivers.
/// </summary>
public static class LakeWater
{
    private const float Size = 14000f;
    private const int Divisions = 6;

    /// <summary>Metres of water per repeat of the ripple pictures.</summary>
    private const float RippleRepeat = 9f;

    private const float Gloss = 0.95f;

    /// <summary>How much of the bed the water hides: the rest shows through, clearest where it is shallow.</summary>
    private const byte Cover = 196;

    private const int RippleSize = 128;
    private const float RippleSlope = 0.85f;

    private static readonly SKColor Tint = new(34, 74, 92, Cover);

    private static readonly Lazy<Texture2D> ripples = new(Ripples);
    private static readonly Lazy<Texture2D> sheen = new(() => GroundTexture.Speckle(47, 12, 200));

    /// <summary>The water's material, see-through and glossy, with the ripple map that makes it glitter.</summary>
    public static Material Material()
    {
        var material = new Material("Lake Water") { RenderQueue = RenderQueue.Transparent };
        material.SetColor(Engine.Graphics.Material.Color, Tint);
        material.SetTexture(Engine.Graphics.Material.MainTex, sheen.Value);
        var tiling = Size / RippleRepeat;
        material.SetVector(Engine.Graphics.Material.MainTexTiling, new Vector4(tiling, tiling, 0, 0));
        material.SetTexture(Engine.Graphics.Material.DetailNormalMap, ripples.Value);
        material.SetFloat(Engine.Graphics.Material.Glossiness, Gloss);
        material.SetFloat(Engine.Graphics.Material.Metallic, 0f);
        return material;
    }

    /// <summary>Lays the water at the lake's level under <paramref name="root"/>.</summary>
    public static Node Build(Node root)
    {
        var node = new Node("Lake Water", root);
        node.Transform.Position = new Vector3(0, LakeGround.WaterLevel, 0);
        node.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Plane(new Vector2(Size, Size), Divisions),
            SharedMaterial = Material(),
            CastShadows = false,
        });
        return node;
    }

    /// <summary>
    /// A tileable map of crossing ripples: the slope of a few waves, each a whole number of times across the
    /// picture, stored as a tilt in red and green around the middle grey.
    /// </summary>
    private static Texture2D Ripples()
    {
        var texture = Texture2D.Later(RippleSize, RippleSize, PaintRipples, srgb: false);
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    private static SKBitmap PaintRipples()
    {
        (int X, int Y, float Height)[] waves = [(3, 1, 1f), (-2, 5, 0.7f), (7, -3, 0.45f), (1, 9, 0.3f), (11, 4, 0.2f)];
        var bitmap = new SKBitmap(RippleSize, RippleSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new SKColor[RippleSize * RippleSize];
        var total = waves.Sum(w => w.Height * MathF.Sqrt(w.X * w.X + w.Y * w.Y));
        for (var y = 0; y < RippleSize; y++)
        {
            for (var x = 0; x < RippleSize; x++)
            {
                var tilt = Vector2.Zero;
                foreach (var (wx, wy, height) in waves)
                {
                    var phase = MathF.Tau * (wx * x + wy * y) / RippleSize;
                    tilt += new Vector2(wx, wy) * height * MathF.Cos(phase);
                }

                tilt *= RippleSlope / total;
                pixels[y * RippleSize + x] = new SKColor(Byte(tilt.X), Byte(tilt.Y), 255);
            }
        }

        bitmap.Pixels = pixels;
        return bitmap;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round((v * 0.5f + 0.5f) * 255f), 0, 255);
}
