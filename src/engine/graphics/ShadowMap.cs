/*
 * Keeps a depth-only texture with its framebuffer, and works out the light's matrix for drawing
 * into it and reading from it. Bind makes or reuses the texture, clears it and leaves its
 * framebuffer bound for the casters to be drawn. Fit wraps an orthographic box round a slice of
 * the camera's view and sets ViewProjection and Parameters. Fit divides by Resolution, which only
 * Bind sets, so Bind must have run first.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// The sun's depth picture: one cascade wrapped round the near part of the camera's view, snapped to its texels
/// so edges do not crawl as the camera moves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>
    /// Extends the box towards the light, so casters up to this far outside the fitted sphere still
    /// land in the map.
    /// </summary>
    private const float BackDistance = 150f;
    private const float DepthBias = 0.0015f;
    private const float NormalOffsetTexels = 1.5f;

    private readonly GraphicsDevice device;
    private uint texture;
    private uint framebuffer;

    public ShadowMap(GraphicsDevice device) => this.device = device;

    public int Resolution { get; private set; }

    public uint Texture => texture;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Texel size in the map, normal offset in metres, depth bias.</summary>
    public Vector4 Parameters { get; private set; }

    public void Fit(Camera camera, float aspect, float distance, Vector3 lightDirection)
    {
        // A shorter slice gives a smaller sphere and so finer texels; the slice never passes the
        // camera's own far plane.
        var far = MathF.Min(camera.Far, distance);
        Span<Vector3> corners = stackalloc Vector3[8];
        SliceCorners(camera, aspect, camera.Near, far, corners);
        var centre = Vector3.Zero;
        foreach (var c in corners)
        {
            centre += c;
        }

        centre /= corners.Length;
        // A sphere round the corners keeps its size when the camera turns, where a tight box would
        // not, so the texel size holds steady.
        var radius = 0f;
        foreach (var c in corners)
        {
            radius = MathF.Max(radius, Vector3.Distance(c, centre));
        }

        // Rounding up hides float noise in the radius: 37.2 and 37.3 both give 38, which at a
        // resolution of 2048 makes a texel of 76 / 2048, about 0.037 units.
        radius = MathF.Ceiling(radius);
        // An up vector nearly parallel to the light would leave the rotation undefined, so a steep
        // light uses Z instead.
        var up = MathF.Abs(lightDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var rotation = Transform.LookRotation(lightDirection, up);
        var pose = Matrix4x4.CreateFromQuaternion(rotation);
        // The pose is rotation only, so the light's frame has its origin at the world's. That
        // keeps the texel grid fixed in the world; the centre enters through the projection's
        // bounds instead.
        Matrix4x4.Invert(pose, out var view);

        // Snap the centre to whole texels in the light's frame.
        var texelWorld = 2 * radius / Resolution;
        var lc = Vector3.Transform(centre, view);
        // With texels of 0.5, a centre at 10.3 goes to 10.0 and stays there until it reaches 10.5,
        // so the box moves in whole texels. Z needs no snapping, as it does not shift the grid.
        lc.X = MathF.Floor(lc.X / texelWorld) * texelWorld;
        lc.Y = MathF.Floor(lc.Y / texelWorld) * texelWorld;
        var proj = Projection.Orthographic(lc.X - radius, lc.X + radius, lc.Y - radius, lc.Y + radius,
            lc.Z - radius - BackDistance, lc.Z + radius);
        ViewProjection = view * proj;
        Parameters = new Vector4(1f / Resolution, texelWorld * NormalOffsetTexels, DepthBias, 0);
    }

    public void Bind(int resolution)
    {
        Create(resolution);
        var gl = device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Resolution, (uint)Resolution);
        // Clear obeys the depth mask, so with writes left off by an earlier pass the old depths
        // would remain.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        device.Delete(GpuObjectKind.Texture, texture);
        device.Delete(GpuObjectKind.Framebuffer, framebuffer);
        texture = 0;
        framebuffer = 0;
        Resolution = 0;
    }

    private unsafe void Create(int resolution)
    {
        // Calling each frame with the same resolution keeps the texture; another resolution
        // replaces both GL objects.
        if (resolution == Resolution && texture != 0)
        {
            return;
        }

        Dispose();
        // Set after Dispose, which resets it to zero.
        Resolution = resolution;
        var gl = device.Gl;
        texture = device.Create(GpuObjectKind.Texture);
        device.BindForUpload(texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)resolution,
            (uint)resolution, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Makes a shadow sampler return the result of comparing a reference depth with the stored
        // one, passing where the reference is less or equal. Linear filtering then applies to
        // those results and softens edges.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        framebuffer = device.Create(GpuObjectKind.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, texture, 0);
        // There is no colour attachment, so colour drawing and reading are turned off to keep the
        // framebuffer complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        device.EndUpload();
    }

    private static void SliceCorners(Camera camera, float aspect, float near, float far, Span<Vector3> corners)
    {
        // Half the vertical field of view, from degrees to radians: 60 gives 60 * pi / 360, or 30
        // degrees, and a tangent of about 0.577. At depth 10 the slice then reaches 5.77 up and
        // down, and that times the aspect sideways.
        var t = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var pose = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
            * Matrix4x4.CreateTranslation(camera.Transform.Position);
        // Corner k: near or far by its third bit, left or right by its second, down or up by its first.
        for (var k = 0; k < corners.Length; k++)
        {
            // The view looks along +Z. Corner 5, binary 101, is far, left and up.
            var d = (k & 4) == 0 ? near : far;
            var sx = (k & 2) == 0 ? -1f : 1f;
            var sy = (k & 1) == 0 ? -1f : 1f;
            corners[k] = Vector3.Transform(new Vector3(sx * t * aspect * d, sy * t * d, d), pose);
        }
    }
}
