using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Driving;

/// <summary>
/// A camera that circles a car under the player's finger: yaw and pitch around the car's centre at a fixed
/// distance, looking at it, with the view never narrower than <see cref="MinFieldOfView"/>.
/// </summary>
public sealed class OrbitCamera : Component
{
    /// <summary>Degrees turned per canvas unit dragged.</summary>
    private const float DegreesPerUnit = 0.25f;

    /// <summary>How quickly the shown angles follow the dragged ones, per second.</summary>
    private const float Smoothing = 10f;

    private const float MinPitch = -5f;
    private const float MaxPitch = 60f;

    private float shownYaw;
    private float shownPitch;
    private bool snap = true;

    public Node? Target { get; set; }

    /// <summary>Degrees round the car; at the car's own yaw the camera stands behind it.</summary>
    public float Yaw { get; set; }

    public float Pitch { get; set; } = 12f;

    public float Distance { get; set; } = 6.5f;

    /// <summary>Height above the car's origin that the camera looks at.</summary>
    public float LookHeight { get; set; } = 0.6f;

    public float MinFieldOfView { get; set; } = 36f;

    /// <summary>Turns the orbit by a drag of (dx, dy) canvas units.</summary>
    public void Orbit(float dx, float dy)
    {
        Yaw += dx * DegreesPerUnit;
        Pitch = Math.Clamp(Pitch - dy * DegreesPerUnit, MinPitch, MaxPitch);
    }

    /// <summary>Where the camera stands for the given angles, relative to the point it looks at.</summary>
    public static Vector3 Offset(float yaw, float pitch, float distance)
    {
        var y = yaw * MathF.PI / 180f;
        var p = pitch * MathF.PI / 180f;
        return new Vector3(-MathF.Sin(y) * MathF.Cos(p), MathF.Sin(p), -MathF.Cos(y) * MathF.Cos(p)) * distance;
    }

    protected override void OnEnabled() => snap = true;

    protected override void OnLateFrame()
    {
        if (Target is not { IsDestroyed: false } target)
        {
            return;
        }

        var rate = snap ? 1f : 1f - MathF.Exp(-Smoothing * Engine.Clock.UnscaledDeltaTime);
        shownYaw += (Yaw - shownYaw) * rate;
        shownPitch += (Pitch - shownPitch) * rate;
        snap = false;
        var look = target.Transform.Position + Vector3.UnitY * LookHeight;
        var eye = look + Offset(shownYaw, shownPitch, Distance);
        Transform.SetPositionAndRotation(eye, Transform.LookRotation(look - eye, Vector3.UnitY));
        if (Node.Get<Camera>() is { } camera && camera.FieldOfView < MinFieldOfView)
        {
            camera.FieldOfView = MinFieldOfView;
        }
    }
}
