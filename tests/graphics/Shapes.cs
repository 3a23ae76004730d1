/*
 * Builds small scenes from unlit boxes and a camera, and reads single pixels back from an image. A
 * material from Flat goes into Box; Box and Eye each add a node to the caller's scene and return
 * the component they put on it, so a test can go on adjusting it. Pixel then samples the picture.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Graphics;

/// <summary>Small scene pieces for the renderer's tests.</summary>
internal static class Shapes
{
    public static Material Flat(SKColor colour, RenderQueue queue = RenderQueue.Opaque)
    {
        var m = new Material("Flat", ShadingModel.Unlit) { RenderQueue = queue };
        m.SetColor(Material.Color, colour);
        return m;
    }

    public static MeshRenderer Box(Scene scene, string name, Vector3 at, Vector3 size, Material material)
    {
        var node = scene.Add(name);
        node.Transform.LocalPosition = at;
        return node.Add(new MeshRenderer { Mesh = MeshBuilder.Box(size), SharedMaterial = material });
    }

    /// <summary>A camera at <paramref name="at"/> looking at <paramref name="target"/>, over black.</summary>
    public static Camera Eye(Scene scene, Vector3 at, Vector3 target, Vector3 up)
    {
        var node = scene.Add("Eye");
        node.Transform.LocalPosition = at;
        node.Transform.LookAt(target, up);
        return node.Add(new Camera { Clear = CameraClear.Colour, ClearColour = SKColors.Black, PostEffects = false });
    }

    /// <summary>
    /// The casts drop the fraction, so (10.9, 4.2) reads column 10, row 4. Each call makes a bitmap
    /// from the whole image and disposes it again.
    /// </summary>
    public static SKColor Pixel(SKImage image, float x, float y)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel((int)x, (int)y);
    }
}
