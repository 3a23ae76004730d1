using System.Numerics;
using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// A line of text in the world, such as a name tag: drawn into a picture with Skia and shown on a quad that turns
/// to face the camera. Its height is <see cref="Height"/> metres; the width follows the text.
/// </summary>
public sealed class TextMesh3D : Component
{
    private const float PixelsPerLine = 64f;
    private const float Padding = 12f;

    private string text = "";
    private SKColor colour = SKColors.White;
    private SKColor background = new(0, 0, 0, 140);
    private bool dirty = true;
    private Texture2D? texture;

    public string Text
    {
        get => text;
        set
        {
            // Callers set it every frame; only a change redraws the picture and makes a new texture.
            dirty |= text != value;
            text = value;
        }
    }

    public SKColor Colour
    {
        get => colour;
        set
        {
            dirty |= colour != value;
            colour = value;
        }
    }

    /// <summary>A plate behind the text; transparent for none.</summary>
    public SKColor Background
    {
        get => background;
        set
        {
            dirty |= background != value;
            background = value;
        }
    }

    public float Height { get; set; } = 0.4f;

    /// <summary>Turns to face the camera; otherwise faces along the node's -z like any quad.</summary>
    public bool FaceCamera { get; set; } = true;

    public SKTypeface? Typeface { get; set; }

    internal Mesh Quad { get; } = MeshBuilder.Plane(Vector2.One);

    internal Material Material { get; } = new("Text", ShadingModel.Unlit)
    {
        RenderQueue = RenderQueue.Transparent,
        DoubleSided = true,
    };

    internal float Aspect { get; private set; } = 1f;

    /// <summary>Draws the text into its picture when it changed; call on the GL thread.</summary>
    internal void Refresh()
    {
        if (!dirty)
        {
            return;
        }

        dirty = false;
        var typeface = Typeface ?? SKTypeface.Default;
        int width;
        using (var font = Font(typeface))
        {
            width = (int)MathF.Ceiling(font.MeasureText(text) + (Padding * 2));
        }

        var height = (int)PixelsPerLine;
        width = Math.Max(width, height / 2);

        // The picture is painted from the values of now, so a later change of text makes a new one.
        var (line, ink, plate) = (text, colour, background);
        texture?.Dispose();
        var size = new SKSizeI(width, height);
        texture = Texture2D.Later(width, height, canvas => Paint(canvas, size, typeface, line, ink, plate),
            SKAlphaType.Unpremul, srgb: true, mipmaps: true);
        texture.Wrap = TextureWrap.Clamp;
        Material.SetTexture(Material.MainTex, texture);
        Aspect = (float)width / height;
    }

    private static SKFont Font(SKTypeface typeface) => new(typeface, PixelsPerLine * 0.75f);

    private static void Paint(SKCanvas canvas, SKSizeI size, SKTypeface typeface, string text, SKColor colour,
        SKColor background)
    {
        var (width, height) = (size.Width, size.Height);
        using var font = Font(typeface);
        canvas.Clear(SKColors.Transparent);
        using var plate = new SKPaint { Color = background, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(0, 0, width, height), height * 0.25f, height * 0.25f, plate);
        using var ink = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawText(text, Padding, (height * 0.5f) + (font.Size * 0.36f), SKTextAlign.Left, font, ink);
    }

    /// <summary>The quad's pose: the plane stood up, its face toward <paramref name="cameraPosition"/>.</summary>
    internal Matrix4x4 WorldMatrix(Vector3 cameraPosition, Vector3 cameraUp)
    {
        var position = Transform.Position;
        var away = FaceCamera ? position - cameraPosition : Transform.Forward;
        away = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.UnitZ;
        var right = Vector3.Cross(cameraUp, away);
        right = right.LengthSquared() > 1e-8f ? Vector3.Normalize(right) : Vector3.UnitX;
        var up = Vector3.Cross(away, right);

        // The plane's x runs along the text, its z up the text and its face (+y) toward the viewer.
        var w = right * Height * Aspect;
        var h = up * Height;
        return new Matrix4x4(
            w.X, w.Y, w.Z, 0,
            -away.X, -away.Y, -away.Z, 0,
            h.X, h.Y, h.Z, 0,
            position.X, position.Y, position.Z, 1);
    }

    protected internal override void OnEnabled() => RenderWorld.For(Engine).Texts.Add(this);

    protected internal override void OnDisabled() => RenderWorld.For(Engine).Texts.Remove(this);

    protected internal override void OnDestroyed()
    {
        RenderWorld.For(Engine).Texts.Remove(this);
        texture?.Dispose();
        texture = null;
        Quad.Dispose();
        dirty = true;
    }
}
