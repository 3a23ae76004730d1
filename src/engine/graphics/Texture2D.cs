using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// A picture for surfaces, from Skia or from RGBA bytes (top row first). Colour maps are sRGB, so the GPU reads
/// them in linear light; data maps (normals, masks) are not. The GPU copy is made on first use. A picture made
/// <see cref="Later(int, int, Func{SKBitmap}, bool, bool)"/> is drawn when the GPU first needs it and not kept
/// afterwards: drawn again if it is ever needed again, so the game holds one copy of it, the GPU's, instead of two.
/// Until its first drawing it waits among the pictures that <see cref="Renderer3D.PrepareWaitingPictures"/> paints
/// ahead, behind a loading screen, so that none is first painted in the middle of play, unless it is made not to
/// (<see cref="PaintAhead"/>).
/// </summary>
public sealed class Texture2D : Texture
{
    private const int TextureMaxAnisotropy = 0x84FE;
    private const float DefaultAnisotropy = 1f;

    /// <summary>The pictures made to be drawn later that have not been drawn yet, held weakly so that one no longer
    /// used is not kept for them. Pictures are made on loading threads too.</summary>
    private static readonly List<WeakReference<Texture2D>> Waiting = [];

    /// <summary>Entries in <see cref="Waiting"/> when it was last cleared of drawn and dead pictures.</summary>
    private static int waitingKept;

    private byte[]? pixels;
    private readonly Func<SKBitmap>? draw;
    private GraphicsDevice? device;
    private uint id;
    private bool pixelsDirty = true;
    private bool samplerDirty = true;
    private bool mipsMade;
    private bool drawn;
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
        if (draw != null)
        {
            Wait(this);
        }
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

    /// <summary>
    /// For a picture drawn later: painted ahead behind a loading screen when it has not been drawn by then, as
    /// by default. Off for one that may well never be seen, such as the livery of a car that is never caught up
    /// with: painted ahead it would hold GPU memory for nothing, so it is painted when first drawn instead.
    /// </summary>
    public bool PaintAhead { get; set; } = true;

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

    /// <summary>
    /// A picture that <paramref name="paint"/> paints on a canvas of new RGBA pixels, stored with
    /// <paramref name="alpha"/>, each time the GPU needs it, as
    /// <see cref="Later(int, int, Func{SKBitmap}, bool, bool)"/>. The painter runs on the GL thread and must paint
    /// the same picture every time.
    /// </summary>
    public static Texture2D Later(int width, int height, Action<SKCanvas> paint,
        SKAlphaType alpha = SKAlphaType.Premul, bool srgb = true, bool mipmaps = true)
    {
        ArgumentNullException.ThrowIfNull(paint);
        return Later(width, height, () =>
        {
            var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
            try
            {
                using var canvas = new SKCanvas(bitmap);
                paint(canvas);
                return bitmap;
            }
            catch
            {
                bitmap.Dispose();
                throw;
            }
        }, srgb, mipmaps);
    }

    /// <summary>
    /// A picture whose RGBA bytes (top row first, not premultiplied) <paramref name="fill"/> makes each time the GPU
    /// needs it, as <see cref="Later(int, int, Func{SKBitmap}, bool, bool)"/>.
    /// </summary>
    public static Texture2D Later(int width, int height, Func<byte[]> fill, bool srgb = true, bool mipmaps = true)
    {
        ArgumentNullException.ThrowIfNull(fill);
        return Later(width, height, () =>
        {
            var rgba = fill();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (rgba.Length != info.BytesSize)
            {
                throw new InvalidOperationException(
                    $"A {width}×{height} picture was filled with {rgba.Length} bytes.");
            }

            var bitmap = new SKBitmap(info);
            System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
            return bitmap;
        }, srgb, mipmaps);
    }

    /// <summary>
    /// Draws and uploads every picture made to be drawn later that has not been drawn yet and is to be painted
    /// ahead, so none waits for the frame it first shows in; call on the GL thread.
    /// </summary>
    internal static void PrepareWaiting(GraphicsDevice gpu)
    {
        List<Texture2D> due = [];
        lock (Waiting)
        {
            foreach (var entry in Waiting)
            {
                if (entry.TryGetTarget(out var picture) && !picture.drawn && picture.PaintAhead)
                {
                    due.Add(picture);
                }
            }

            Waiting.Clear();
            waitingKept = 0;
        }

        foreach (var picture in due)
        {
            picture.Prepare(gpu);
        }
    }

    private static void Wait(Texture2D picture)
    {
        lock (Waiting)
        {
            // Cleared of drawn, dead and unwanted pictures whenever it doubles, so pictures made where nothing prepares
            // ahead, as in a tool or a test, do not pile up.
            if (Waiting.Count >= Math.Max(64, waitingKept * 2))
            {
                Waiting.RemoveAll(static e => !e.TryGetTarget(out var p) || p.drawn || !p.PaintAhead);
                waitingKept = Waiting.Count;
            }

            Waiting.Add(new WeakReference<Texture2D>(picture));
        }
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
        if (pixels != null)
        {
            fixed (byte* p = pixels)
            {
                Send(gl, p);
            }
        }
        else
        {
            UploadDrawn(gl);
        }

        pixelsDirty = false;
    }

    /// <summary>
    /// Draws the picture and sends it: straight from the drawing when it is RGBA that is not premultiplied, else
    /// through one conversion to that, the same conversion a picture made from a bitmap keeps its bytes by. Both
    /// copies are let go of at once, so drawing a picture leaves nothing behind for the collector.
    /// </summary>
    private unsafe void UploadDrawn(GL gl)
    {
        using var bitmap = draw!();
        if (bitmap.Width != Width || bitmap.Height != Height)
        {
            throw new InvalidOperationException(
                $"A {Width}×{Height} picture was drawn {bitmap.Width}×{bitmap.Height}.");
        }

        using var drawing = bitmap.PeekPixels()
            ?? throw new InvalidOperationException("The drawn picture's pixels cannot be read.");
        if (drawing.ColorType == SKColorType.Rgba8888 && drawing.AlphaType == SKAlphaType.Unpremul
            && drawing.RowBytes == Width * 4)
        {
            Send(gl, (byte*)drawing.GetPixels());
        }
        else
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var converted = new SKBitmap(info);
            if (!drawing.ReadPixels(info, converted.GetPixels(), info.RowBytes, 0, 0))
            {
                throw new InvalidOperationException("The drawn picture's pixels cannot be read.");
            }

            Send(gl, (byte*)converted.GetPixels());
        }

        drawn = true;
    }

    private unsafe void Send(GL gl, byte* rgba)
    {
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var format = Srgb ? InternalFormat.Srgb8Alpha8 : InternalFormat.Rgba8;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, rgba);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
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
