using System.Drawing;
using System.Numerics;
using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>A view into the scene: perspective, what it clears to, which layers it sees and where it draws.</summary>
public sealed class Camera : Component
{
    private const float DefaultFieldOfView = 60f;
    private const float DefaultNear = 0.3f;
    private const float DefaultFar = 1000f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    public float Near { get; set; } = DefaultNear;

    public float Far { get; set; } = DefaultFar;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public SKColor ClearColour { get; set; } = new(48, 52, 60);

    /// <summary>Bit n set: the camera sees nodes on layer n.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Cameras draw from the lowest depth up; later ones draw over earlier ones.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the screen, 0 to 1, origin top-left.</summary>
    public RectangleF Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>When set the camera draws into this picture instead of the screen.</summary>
    public RenderTarget? TargetTexture { get; set; }

    /// <summary>Glow, tone curve and grading; off gives the plain tone curve only.</summary>
    public bool PostEffects { get; set; } = true;

    public bool Sees(int layer) => (CullingMask & (1 << (layer & 31))) != 0;

    /// <summary>World to view, row vectors; the camera looks along its +z.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation)
                * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(pose, out var view);
            return view;
        }
    }

    /// <summary>View to GL clip space for this frame: left-handed, depth -1 at near and 1 at far.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) => Projection.Perspective(FieldOfView, aspect, Near, Far);

    /// <summary>
    /// A world point to pixels on a picture of the given size, origin top-left; z is the distance ahead.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 world, int width, int height)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewMatrix * ProjectionMatrix((float)width / height));
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        return new Vector3((ndc.X * 0.5f + 0.5f) * width, (0.5f - (ndc.Y * 0.5f)) * height, clip.W);
    }

    protected internal override void OnEnabled() => RenderWorld.For(Engine).Cameras.Add(this);

    protected internal override void OnDisabled() => RenderWorld.For(Engine).Cameras.Remove(this);

    protected internal override void OnDestroyed() => RenderWorld.For(Engine).Cameras.Remove(this);
}
