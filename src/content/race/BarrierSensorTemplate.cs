using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Race;

namespace Zenvale.Content.Race;

/// <summary>
/// The drifting car's barrier sensor: a glowing strip of chevrons on the road, one metre long in its own frame, which
/// the sensor stretches to the barrier ahead; it lights up amber while a barrier is in reach.
/// </summary>
public static class BarrierSensorTemplate
{
    private const float RayLength = 30f;
    private const float StripWidth = 0.7f;
    private const float StripHeight = 0.08f;
    private const int BarrierLayer = 0;
    private const int ChevronSize = 64;
    private const float ChevronInset = 0.15f;
    private const float ChevronThickness = 0.3f;

    private static readonly SKColor Lit = new(0xFF, 0xA5, 0x1A, 0xD0);
    private static readonly SKColor Unlit = new(0xFF, 0xA5, 0x1A, 0x00);

    /// <summary>One picture of the chevrons for every sensor: a sensor is made for each race, and a picture of its
    /// own would stay on the GPU after the race, as nothing frees it.</summary>
    private static readonly Lazy<Texture2D> ChevronPicture =
        new(() => Texture2D.Later(ChevronSize, ChevronSize, Chevrons, SKAlphaType.Unpremul));

    public static Node Build()
    {
        var root = new Node("BarrierDistanceSensor");
        var strip = new Node("DriftDistanceObject", root);
        strip.Transform.LocalPosition = new Vector3(0f, StripHeight, 0f);
        var builder = new MeshBuilder();
        // One metre ahead of the strip's origin, so its z scale is its length; the texture runs along it.
        builder.AddFace(new Vector3(0f, 0f, 0.5f), Vector3.UnitY, -Vector3.UnitX, new Vector2(0.5f, StripWidth / 2f),
            Vector2.One);
        var material = new Material("Barrier Strip", ShadingModel.Unlit)
        {
            RenderQueue = RenderQueue.Transparent,
            DoubleSided = true,
        };
        material.SetTexture(Material.MainTex, ChevronPicture.Value);

        strip.Add(new MeshRenderer
        {
            Mesh = builder.ToMesh("Barrier Strip"),
            SharedMaterial = material,
            CastShadows = false,
        });
        root.Add(new BarrierDistanceSensor
        {
            DriftDistanceObject = strip.Transform,
            RaySize = RayLength,
            LayerMaskBarrier = 1 << BarrierLayer,
            BarrierDriftGraphic = material,
            OnColor = Lit,
            OffColor = Unlit,
        });
        return root;
    }

    private static void Chevrons(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var s = ChevronSize;
        canvas.Translate(s * ChevronInset, 0f);
        canvas.DrawPath(Shapes.Chevron(s * (1f - 2f * ChevronInset), s, s * ChevronThickness), paint);
    }
}
