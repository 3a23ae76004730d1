using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Desktop;

/// <summary>
/// The interface canvas, drawn on the processor into a picture the window's size and laid over the 3D view through
/// GL. Drawing the interface through GL itself would have the software renderer compile and keep a program for every
/// kind of drawing the interface does, well over a hundred megabytes across the screens, and stall a frame for each
/// new one. Only the parts of the picture that hold any drawing are sent to GL and blended: in a race that is the
/// panels round the edges, not the whole screen.
/// </summary>
public sealed unsafe class RasterInterfaceSurface : IDisposable
{
    /// <summary>The picture is looked at in squares this many pixels a side: a square with nothing drawn in it is
    /// neither sent nor blended.</summary>
    public const int Tile = 64;

    private const int FloatsPerVertex = 4;
    private const int VerticesPerRun = 6;

    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec4 aCorner;
        out vec2 vUv;
        void main()
        {
            vUv = aCorner.zw;
            gl_Position = vec4(aCorner.xy, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uInterface;
        out vec4 colour;
        void main()
        {
            colour = texture(uInterface, vUv);
        }
        """;

    /// <summary>
    /// The picture is in the canvas library's own byte order, the one its quickest copies and blends are written
    /// for: still pictures are copied onto it every frame. GL is told which order that is.
    /// </summary>
    private static readonly PixelFormat Order =
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? PixelFormat.Bgra : PixelFormat.Rgba;

    private readonly GL gl;
    private readonly uint program;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint texture;
    private readonly List<TileRun> runs = [];
    private float[] corners = [];
    private SKSurface? surface;
    private byte* pixels;
    private int textureWidth;
    private int textureHeight;

    public RasterInterfaceSurface(GL gl)
    {
        this.gl = gl;
        program = Link(gl);
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, FloatsPerVertex, VertexAttribPointerType.Float, false,
            FloatsPerVertex * sizeof(float), (void*)0);
        gl.BindVertexArray(0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, 0);
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "uInterface"), 0);
        gl.UseProgram(0);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>A clear canvas for this frame at the given drawable size.</summary>
    public SKCanvas Begin(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (surface == null || width != Width || height != Height)
        {
            Rebuild(width, height);
        }

        var canvas = surface!.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        return canvas;
    }

    /// <summary>Sends what was drawn to GL, lays it over the framebuffer, and clears it for the next frame.</summary>
    public void End()
    {
        if (surface == null)
        {
            return;
        }

        surface.Flush();
        FindRuns(new ReadOnlySpan<byte>(pixels, Width * Height * 4), Width, Height, runs);
        if (runs.Count == 0)
        {
            return;
        }

        Upload();
        Blend();
        foreach (var run in runs)
        {
            for (var y = run.Y; y < run.Y + run.Height; y++)
            {
                new Span<byte>(pixels + (((y * Width) + run.X) * 4), run.Width * 4).Clear();
            }
        }
    }

    public void Dispose()
    {
        Free();
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteProgram(program);
    }

    /// <summary>
    /// The rectangles of the picture that hold any drawing, each a run of neighbouring squares of one row: a square
    /// counts when any of its pixels is not fully clear.
    /// </summary>
    public static void FindRuns(ReadOnlySpan<byte> picture, int width, int height, List<TileRun> found)
    {
        found.Clear();
        var rowBytes = width * 4;
        for (var top = 0; top < height; top += Tile)
        {
            var rows = Math.Min(Tile, height - top);
            var start = -1;
            for (var left = 0; left < width; left += Tile)
            {
                var used = Used(picture, rowBytes, left, top, Math.Min(Tile, width - left), rows);
                if (used && start < 0)
                {
                    start = left;
                }
                else if (!used && start >= 0)
                {
                    found.Add(new TileRun(start, top, left - start, rows));
                    start = -1;
                }
            }

            if (start >= 0)
            {
                found.Add(new TileRun(start, top, width - start, rows));
            }
        }
    }

    private static bool Used(ReadOnlySpan<byte> picture, int rowBytes, int left, int top, int columns, int rows)
    {
        for (var y = top; y < top + rows; y++)
        {
            var row = picture.Slice((y * rowBytes) + (left * 4), columns * 4);
            if (row.IndexOfAnyExcept((byte)0) >= 0)
            {
                return true;
            }
        }

        return false;
    }

    private void Upload()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        if (textureWidth != Width || textureHeight != Height)
        {
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
                Order, PixelType.UnsignedByte, null);
            textureWidth = Width;
            textureHeight = Height;
        }

        // The texture keeps the picture's rows in their order, top row first; the corners turn it the right way up.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, Width);
        foreach (var run in runs)
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, run.X, run.Y, (uint)run.Width, (uint)run.Height,
                Order, PixelType.UnsignedByte, pixels + (((run.Y * Width) + run.X) * 4));
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void Blend()
    {
        var needed = runs.Count * VerticesPerRun * FloatsPerVertex;
        if (corners.Length < needed)
        {
            corners = new float[needed];
        }

        var at = 0;
        foreach (var run in runs)
        {
            var u0 = (float)run.X / Width;
            var u1 = (float)(run.X + run.Width) / Width;
            var v0 = (float)run.Y / Height;
            var v1 = (float)(run.Y + run.Height) / Height;
            var x0 = (u0 * 2f) - 1f;
            var x1 = (u1 * 2f) - 1f;
            var y0 = 1f - (v0 * 2f);
            var y1 = 1f - (v1 * 2f);
            ReadOnlySpan<float> quad =
            [
                x0, y0, u0, v0, x1, y0, u1, v0, x1, y1, u1, v1,
                x0, y0, u0, v0, x1, y1, u1, v1, x0, y1, u0, v1,
            ];
            quad.CopyTo(corners.AsSpan(at));
            at += quad.Length;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.DepthMask(false);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindSampler(0, 0);
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, at), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(runs.Count * VerticesPerRun));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, 0);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.Disable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.Zero);
        gl.DepthMask(true);
    }

    private void Rebuild(int width, int height)
    {
        Free();
        Width = width;
        Height = height;
        pixels = (byte*)NativeMemory.AllocZeroed((nuint)(Width * Height * 4));
        var info = new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        surface = SKSurface.Create(info, (IntPtr)pixels, Width * 4)
            ?? throw new DisplayUnavailableException("Zenvale could not make a picture for its interface.");
    }

    private void Free()
    {
        surface?.Dispose();
        surface = null;
        if (pixels != null)
        {
            NativeMemory.Free(pixels);
            pixels = null;
        }
    }

    private static uint Link(GL gl)
    {
        var vertex = Compile(gl, ShaderType.VertexShader, VertexSource);
        var fragment = Compile(gl, ShaderType.FragmentShader, FragmentSource);
        var linked = gl.CreateProgram();
        gl.AttachShader(linked, vertex);
        gl.AttachShader(linked, fragment);
        gl.LinkProgram(linked);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        ShaderBuild.CheckLinked(gl, linked, () => gl.DeleteProgram(linked), Unavailable);

        return linked;
    }

    private static uint Compile(GL gl, ShaderType type, string source) =>
        ShaderBuild.Compile(gl, type, source, Unavailable);

    private static DisplayUnavailableException Unavailable(string log) =>
        new($"Zenvale could not build its interface's GL program: {log}");
}

/// <summary>A rectangle of the interface's picture, in pixels from its top left.</summary>
public readonly record struct TileRun(int X, int Y, int Width, int Height);
