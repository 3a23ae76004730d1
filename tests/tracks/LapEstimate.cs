using Zenvale.Content.Tracks;

namespace Zenvale.Tests.Tracks;

/// <summary>
/// How long a stretch of a track takes a car at a plain speed profile: flat out on the straights, held to what the
/// grip allows in the bends, accelerating and braking at fixed rates between. Good to a few seconds, which is all
/// the limits on lap and sprint times need.
/// </summary>
public sealed record LapEstimate(float TopSpeed, float Accel = 6.5f, float Brake = 10f, float Grip = 1.1f)
{
    private const float Gravity = 9.81f;

    /// <summary>A mid-field car: 230 km/h flat out.</summary>
    public static LapEstimate Typical { get; } = new(230f / 3.6f);

    /// <summary>The fastest class: 320 km/h flat out.</summary>
    public static LapEstimate Fastest { get; } = new(320f / 3.6f, Accel: 8f);

    /// <summary>Speeds in m/s every <see cref="TrackPath.Step"/> metres from <paramref name="from"/> to
    /// <paramref name="to"/>, starting at <paramref name="start"/> m/s.</summary>
    public float[] Speeds(TrackPath path, float from, float to, float start)
    {
        var count = Math.Max(2, (int)((to - from) / TrackPath.Step) + 1);
        var v = new float[count];
        for (var i = 0; i < count; i++)
        {
            var curvature = MathF.Abs(path.At(from + i * TrackPath.Step).Curvature);
            v[i] = curvature > 1e-5f ? MathF.Min(TopSpeed, MathF.Sqrt(Grip * Gravity / curvature)) : TopSpeed;
        }

        v[0] = MathF.Min(v[0], start);
        for (var i = 1; i < count; i++)
        {
            var push = Accel * (1f - v[i - 1] * v[i - 1] / (TopSpeed * TopSpeed)) + 0.2f;
            v[i] = MathF.Min(v[i], MathF.Sqrt(v[i - 1] * v[i - 1] + 2f * push * TrackPath.Step));
        }

        for (var i = count - 2; i >= 0; i--)
        {
            v[i] = MathF.Min(v[i], MathF.Sqrt(v[i + 1] * v[i + 1] + 2f * Brake * TrackPath.Step));
        }

        return v;
    }

    /// <summary>Seconds to cover the speeds' stretch.</summary>
    public static float Time(float[] speeds) =>
        speeds.Zip(speeds.Skip(1), (a, b) => 2f * TrackPath.Step / MathF.Max(a + b, 0.5f)).Sum();

    /// <summary>Seconds spent above <paramref name="speed"/> m/s.</summary>
    public static float TimeAbove(float[] speeds, float speed) =>
        speeds.Zip(speeds.Skip(1), (a, b) => a > speed && b > speed ? 2f * TrackPath.Step / (a + b) : 0f).Sum();

    /// <summary>A flying lap of a loop: the second of two laps from rest.</summary>
    public float FlyingLap(TrackPath path)
    {
        var speeds = Speeds(path, 0f, path.Length * 2f, 0f);
        return Time(speeds[(speeds.Length / 2)..]);
    }
}
