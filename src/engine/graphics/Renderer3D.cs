using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Draws the 3D world each frame, before the interface: every enabled camera of the live scenes by depth, each
/// through its HDR picture and the post stack into its part of the window. With no GL (no window) it does nothing.
/// Hook <see cref="DrawFrame"/> to the window's pass that runs before the interface.
/// </summary>
public sealed class Renderer3D : EngineSystem, IDisposable
{
    private static readonly ColourGrading PlainGrading = new() { Saturation = 1, Master = ColourCurve.Identity };

    private readonly GraphicsDevice? device;
    private readonly ShaderCache? shaders;
    private readonly ViewRenderer? views;
    private readonly PostStack? post;
    private readonly Dictionary<Camera, RenderTarget> hdrTargets = [];

    // The frame's cameras and where each draws, in fields, so the per-frame pass makes no list and no closure.
    private readonly List<Camera> cameras = [];
    private readonly List<Camera> gone = [];
    private readonly Action bindTarget;
    private readonly Action bindWindowPart;
    private RenderTarget? target;
    private bool prepareWaiting;
    private (GL? Gl, int X, int Y, int Width, int Height) windowPart;

    public Renderer3D(GL? gl)
    {
        bindTarget = BindTarget;
        bindWindowPart = BindWindowPart;
        if (gl == null)
        {
            return;
        }

        device = new GraphicsDevice(gl);
        shaders = new ShaderCache(device);
        views = new ViewRenderer(device, shaders);
        post = new PostStack(device, shaders);
    }

    /// <summary>Null when there is no window to draw into.</summary>
    public GraphicsDevice? Device => device;

    public RenderQuality Quality { get; set; } = new();

    /// <summary>Takes <see cref="Quality"/> from the player's settings every frame; off for pictures made by code.</summary>
    public bool FollowSettings { get; set; } = true;

    /// <summary>What the last frame drew.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>
    /// Has the next frame paint and upload, before it draws, every picture still waiting to be painted on its first
    /// use that is to be painted ahead (<see cref="Texture2D.PaintAhead"/>), whether or not it is in sight: asked for
    /// while a loading screen covers a scene that has just been built, so that none is painted in the middle of
    /// play. Not while a scene is being built on another thread.
    /// </summary>
    public void PrepareWaitingPictures() => prepareWaiting = true;

    /// <summary>The per-frame pass, shaped like the window's hook that runs before the interface.</summary>
    public void DrawFrame(GL gl, int width, int height)
    {
        if (device == null || Engine == null)
        {
            return;
        }

        if (FollowSettings)
        {
            Quality = RenderQuality.FromSettings(width);
        }

        Stats.Reset();
        device.CollectGarbage();
        if (prepareWaiting)
        {
            prepareWaiting = false;
            Texture2D.PrepareWaiting(device);
        }

        var world = RenderWorld.For(Engine);
        SortedCameras(world);
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is { } picture)
            {
                target = picture;
                RenderCamera(world, camera, picture.Width, picture.Height, bindTarget, camera.PostEffects);
                picture.Resolve(device);
                continue;
            }

            var v = camera.Viewport;
            var w = Math.Max(1, (int)MathF.Round(v.Width * width));
            var h = Math.Max(1, (int)MathF.Round(v.Height * height));
            windowPart = (gl, (int)MathF.Round(v.X * width), height - (int)MathF.Round(v.Y * height) - h, w, h);
            RenderCamera(world, camera, w, h, bindWindowPart, camera.PostEffects);
        }

        target = null;
        ForgetGoneCameras(world);
        CleanState();
    }

    /// <summary>Renders what <paramref name="camera"/> sees into a picture, for menus and cards.</summary>
    public SKImage RenderToImage(Camera camera, int width, int height)
    {
        if (device == null)
        {
            throw new InvalidOperationException("Pictures of the 3D world need a window with OpenGL.");
        }

        var engine = camera.Node?.Scene?.Engine ?? Engine ?? GameEngine.Current;
        var world = RenderWorld.For(engine);
        using var output = new RenderTarget(width, height, hdr: false, msaa: 0);
        device.CollectGarbage();
        RenderCamera(world, camera, width, height, () => output.Bind(device), camera.PostEffects, engine);
        var gl = device.Gl;
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output.ResolveFramebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        CleanState();

        // GL's rows run bottom up; pictures run top down.
        var flipped = new byte[pixels.Length];
        var row = width * 4;
        for (var r = 0; r < height; r++)
        {
            System.Buffer.BlockCopy(pixels, r * row, flipped, (height - 1 - r) * row, row);
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, flipped, row);
    }

    public void Dispose()
    {
        foreach (var t in hdrTargets.Values)
        {
            t.Dispose();
        }

        hdrTargets.Clear();
        views?.ReleaseEmpty();
        views?.Dispose();
        post?.Dispose();
        shaders?.Dispose();
    }

    private void RenderCamera(RenderWorld world, Camera camera, int width, int height, Action bindDestination,
        bool postEffects, GameEngine? engine = null)
    {
        var scale = Math.Clamp(Quality.RenderScale, 0.25f, 2f);
        var w = Math.Max(1, (int)MathF.Round(width * scale));
        var h = Math.Max(1, (int)MathF.Round(height * scale));
        var msaa = Quality.Msaa;
        if (!hdrTargets.TryGetValue(camera, out var hdr) || !hdr.Matches(w, h, true, msaa))
        {
            hdr?.Dispose();
            hdr = new RenderTarget(w, h, hdr: true, msaa: msaa);
            hdrTargets[camera] = hdr;
        }

        var scene = camera.Node?.Scene ?? (engine ?? Engine)!.Scenes.Active;
        var settings = RenderSettings.For(scene);
        var seconds = (float)(engine ?? Engine)!.Clock.ScaledTime;
        views!.Render(world, camera, hdr, Quality, settings, seconds, Stats);
        var gl = device!.Gl;
        gl.BindVertexArray(views.EmptyVertexArray());
        var own = camera.Node?.Get<ColourGradingEffect>();
        var grading = !postEffects ? PlainGrading : own is { Enabled: true } ? own.Grading : settings.Grading;
        post!.Run(hdr, grading, postEffects && Quality.Glow, bindDestination, views.Black);
    }

    /// <summary>The enabled cameras into <see cref="cameras"/>, by depth, those of one depth in the order they came.
    /// </summary>
    private void SortedCameras(RenderWorld world)
    {
        cameras.Clear();
        foreach (var camera in world.Cameras)
        {
            if (!camera.IsActiveAndEnabled)
            {
                continue;
            }

            var at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > camera.Depth)
            {
                at--;
            }

            cameras.Insert(at, camera);
        }
    }

    private void ForgetGoneCameras(RenderWorld world)
    {
        gone.Clear();
        foreach (var camera in hdrTargets.Keys)
        {
            if (camera.IsDestroyed && !world.Cameras.Contains(camera))
            {
                gone.Add(camera);
            }
        }

        foreach (var camera in gone)
        {
            hdrTargets[camera].Dispose();
            hdrTargets.Remove(camera);
        }

        gone.Clear();
    }

    private void BindTarget() => target!.Bind(device!);

    private void BindWindowPart()
    {
        var (gl, x, y, w, h) = windowPart;
        gl!.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(x, y, (uint)w, (uint)h);
    }

    /// <summary>Leaves GL as the interface expects it.</summary>
    private void CleanState()
    {
        var gl = device!.Gl;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
        gl.ColorMask(true, true, true, true);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.Zero);
        for (var unit = 0; unit < 8; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, 0);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
