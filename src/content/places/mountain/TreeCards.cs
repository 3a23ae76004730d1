using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Mountain;

/// <summary>Pictures of whole trees, cut out, for the cards that stand in for far trees.</summary>
public static class TreeCards
{
    private const int Size = 128;

    private static readonly Lazy<Texture2D> conifer = new(() => Draw(Conifer));
    private static readonly Lazy<Texture2D> broadleaf = new(() => Draw(Broadleaf));

    public static Texture2D ConiferPicture => conifer.Value;

    public static Texture2D BroadleafPicture => broadleaf.Value;

    /// <summary>
    /// A cut-out material for cards showing <paramref name="picture"/>; each card brings its own back face, so that
    /// both faces are lit from above.
    /// </summary>
    public static Material Material(string name, Texture2D picture)
    {
        var material = new Material(name) { RenderQueue = RenderQueue.AlphaTest };
        material.SetTexture(Engine.Graphics.Material.MainTex, picture);
        material.SetFloat(Engine.Graphics.Material.Cutoff, 0.5f);
        material.SetFloat(Engine.Graphics.Material.Glossiness, 0.05f);
        return material;
    }

    private static Texture2D Draw(Action<SKCanvas> paint)
    {
        var texture = Texture2D.Later(Size, Size, canvas =>
        {
            canvas.Clear(new SKColor(60, 80, 50, 0));
            paint(canvas);
        }, SKAlphaType.Unpremul);
        texture.Wrap = TextureWrap.Clamp;
        // Without mipmaps the cut-out keeps its outline far off: averaged levels would blur it into a square.
        texture.Filter = TextureFilter.Bilinear;
        return texture;
    }

    private static void Conifer(SKCanvas canvas)
    {
        using var trunk = new SKPaint { Color = new SKColor(90, 70, 55), IsAntialias = true };
        canvas.DrawRect(60, 100, 8, 28, trunk);
        using var leaf = new SKPaint { IsAntialias = true };
        for (var tier = 0; tier < 4; tier++)
        {
            var top = 2 + tier * 24;
            var bottom = 52 + tier * 22;
            var half = 18 + tier * 10;
            var shade = (byte)(190 + tier * 15);
            leaf.Color = new SKColor(shade, shade, shade);
            SKPoint[] corners = [new(64, top), new(64 + half, bottom), new(64 - half, bottom)];
            SKColor[] colours = [leaf.Color, leaf.Color, leaf.Color];
            canvas.DrawVertices(SKVertexMode.Triangles, corners, colours, leaf);
        }
    }

    private static void Broadleaf(SKCanvas canvas)
    {
        using var trunk = new SKPaint { Color = new SKColor(110, 90, 70), IsAntialias = true };
        canvas.DrawRect(59, 80, 10, 48, trunk);
        using var leaf = new SKPaint { IsAntialias = true };
        var random = new Random(5);
        for (var i = 0; i < 14; i++)
        {
            var shade = (byte)random.Next(180, 250);
            leaf.Color = new SKColor(shade, shade, shade);
            canvas.DrawCircle(64 + random.Next(-30, 31), 50 + random.Next(-30, 26), random.Next(16, 26), leaf);
        }
    }
}
