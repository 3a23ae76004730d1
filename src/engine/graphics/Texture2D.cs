using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// A picture for surfaces, from Skia or from RGBA bytes (top row first). Colour maps are sRGB, so the GPU reads
/// them in linear light; data maps (normals, masks) are not. The GPU copy is made on first use. A picture made
/// <see cref="Later"/> is drawn when the GPU first needs it and not kept afterwards: drawn again if it is ever
/// needed again, so the game holds one copy of it, the GPU's, instead of two.
/// </summary>
public sealed class Texture2D : Texture
{
    private const int TextureMaxAnisotropy = 0x84FE;
    private const float DefaultAnisotropy = 1f;

    private byte[]? pixels;
    private readonly Func<SKBitmap>? draw;
    private GraphicsDevice? device;
    private uint id;
    private bool pixelsDirty = true;
    private bool samplerDirty = true;
    private bool mipsMade;
    private TextureWrap wrap = TextureWrap.Repeat;
    private TextureFilter filter = TextureFilter.Trilinear;

    public Texture2D(int width, int height, byte[] rgba, bool srgb = true, bool mipmaps = true)
        : this(width, height, rgba, null, srgb, mipmaps)
    {
    }

    private Texture2D(int width, int height, byte[]? rgba, Func<SKBitmap>? draw, bool srgb, bool mipmaps)
    {
        if (width <= 0 || height <= 0 || (rgba != null && rgba.Length != width * height * 4))
        {
            throw new ArgumentException($"A {width}×{height} picture needs {width * height * 4} bytes of RGBA.");
        }

        TextureWidth = width;
        TextureHeight = height;
        pixels = rgba;
        this.draw = draw;
        Srgb = srgb;
        Mipmaps = mipmaps;
    }

    public override int Width => TextureWidth;

    public override int Height => TextureHeight;

    public bool Srgb { get; }

    public bool Mipmaps { get; }

    public TextureWrap Wrap
    {
        get => wrap;
        set
        {
            wrap = value;
            samplerDirty = true;
        }
    }

    public TextureFilter Filter
    {
        get => filter;
        set
        {
            filter = value;
            samplerDirty = true;
        }
    }

    /// <summary>Sharper pictures on surfaces seen at a slant, up to what the GPU offers.</summary>
    public float Anisotropy { get; set; } = DefaultAnisotropy;

    private int TextureWidth { get; }

    private int TextureHeight { get; }

    /// <summary>
    /// A picture that <paramref name="draw"/> paints, <paramref name="width"/> by <paramref name="height"/>, each
    /// time the GPU needs it: once, unless the GPU copy is freed or made for another context.
    /// </summary>
    public static Texture2D Later(int width, int height, Func<SKBitmap> draw, bool srgb = true, bool mipmaps = true)
    {
        ArgumentNullException.ThrowIfNull(draw);
        return new Texture2D(width, height, null, draw, srgb, mipmaps);
    }

    public static Texture2D FromBitmap(SKBitmap bitmap, bool srgb = true, bool mipmaps = true)
    {
        using var image = SKImage.FromBitmap(bitmap);
        return FromImage(image, srgb, mipmaps);
    }

    public static Texture2D FromImage(SKImage image, bool srgb = true, bool mipmaps = true) =>
        new(image.Width, image.Height, Pixels(image), srgb, mipmaps);

    private static byte[] Pixels(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = bytes)
            {
                if (!image.ReadPixels(info, (IntPtr)p, info.RowBytes, 0, 0))
                {
                    throw new ArgumentException("The picture's pixels cannot be read.");
                }
            }
        }

        return bytes;
    }

    /// <summary>Replaces the picture with one of the same size; the GPU copy follows at its next use.</summary>
    public void SetPixels(byte[] rgba)
    {
        if (rgba.Length != Width * Height * 4)
        {
            throw new ArgumentException("The new pixels must fill the same size.");
        }

        pixels = rgba;
        pixelsDirty = true;
    }

    internal override unsafe uint Prepare(GraphicsDevice gpu)
    {
        if (!pixelsDirty && !samplerDirty && id != 0 && device == gpu)
        {
            return id;
        }

        if (device != null && device != gpu)
        {
            Dispose();
        }

        device = gpu;
        var gl = gpu.Gl;
        if (id == 0)
        {
            id = gpu.Create(GpuObjectKind.Texture);
        }

        gpu.BindForUpload(id);
        var useMips = Mipmaps && filter == TextureFilter.Trilinear;
        if (pixelsDirty)
        {
            Upload(gl);
            mipsMade = false;
        }

        // Mipmaps come from the GPU's own copy, so a change of filter needs no pixels.
        if (useMips && !mipsMade)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            mipsMade = true;
        }

        var min = filter switch
        {
            TextureFilter.Point => TextureMinFilter.Nearest,
            TextureFilter.Bilinear => TextureMinFilter.Linear,
            _ => useMips ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear,
        };
        var mag = filter == TextureFilter.Point ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)mag);
        var w = wrap switch
        {
            TextureWrap.Clamp => GLEnum.ClampToEdge,
            TextureWrap.Mirror => GLEnum.MirroredRepeat,
            _ => GLEnum.Repeat,
        };
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)w);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)w);
        if (gpu.MaxAnisotropy > 1 && useMips)
        {
            gl.TexParameter(TextureTarget.Texture2D, (TextureParameterName)TextureMaxAnisotropy,
                Math.Clamp(Anisotropy, 1, gpu.MaxAnisotropy));
        }

        gpu.EndUpload();
        samplerDirty = false;
        return id;
    }

    private unsafe void Upload(GL gl)
    {
        var rgba = pixels;
        if (rgba == null)
        {
            using var bitmap = draw!();
            if (bitmap.Width != Width || bitmap.Height != Height)
            {
                throw new InvalidOperationException(
                    $"A {Width}×{Height} picture was drawn {bitmap.Width}×{bitmap.Height}.");
            }

            using var image = SKImage.FromBitmap(bitmap);
            rgba = Pixels(image);
        }

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var format = Srgb ? InternalFormat.Srgb8Alpha8 : InternalFormat.Rgba8;
        fixed (byte* p = rgba)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, p);
        }

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        pixelsDirty = false;
    }

    public override void Dispose()
    {
        device?.Delete(GpuObjectKind.Texture, id);
        id = 0;
        device = null;
        pixelsDirty = true;
        samplerDirty = true;
    }
}
