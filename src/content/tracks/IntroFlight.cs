using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Content.Tracks;

/// <summary>
/// The intro camera's flight before the grid is built: it sweeps along a few high points of the track and settles
/// behind the start line, looking at the road.
/// </summary>
public sealed class IntroFlight : Component
{
    /// <summary>Where the camera is and what it looks at, in order; the flight passes through each.</summary>
    public (Vector3 From, Vector3 LookAt)[] Keys = [];

    public float Seconds = 12f;

    private float time;

    protected override void OnEnabled() => time = 0f;

    protected override void OnLateFrame()
    {
        if (Keys.Length == 0)
        {
            return;
        }

        time += Time.DeltaTime;
        var t = Math.Clamp(time / Seconds, 0f, 1f) * (Keys.Length - 1);
        var i = Math.Min((int)t, Keys.Length - 2);
        var u = Keys.Length == 1 ? 0f : t - i;
        u = u * u * (3 - 2 * u);
        var a = Keys[i];
        var b = Keys[Math.Min(i + 1, Keys.Length - 1)];
        var from = Vector3.Lerp(a.From, b.From, u);
        var look = Vector3.Lerp(a.LookAt, b.LookAt, u);
        Transform.Position = from;
        Transform.Rotation = Looking(look - from);
    }

    /// <summary>A rotation whose forward runs along <paramref name="direction"/>, kept level.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        var yaw = MathF.Atan2(d.X, d.Z);
        var pitch = -MathF.Asin(Math.Clamp(d.Y, -1f, 1f));
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch);
    }
}
