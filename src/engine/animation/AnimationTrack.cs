namespace Zenvale.Engine.Animation;

/// <summary>A time in seconds and a value; values between keys ease smoothly unless the key says otherwise.</summary>
public readonly record struct Keyframe(float Time, float Value, bool Linear = false);

/// <summary>
/// Where a track writes. The built-in ones move, turn and scale a node; <see cref="Custom"/> hands the value to
/// a setter that content supplies (a group's alpha, a colour channel, a bone).
/// </summary>
public sealed class AnimatedValue
{
    private AnimatedValue(string key, Action<Node, float> apply, Func<Node, float>? read)
    {
        Key = key;
        Apply = apply;
        Read = read;
    }

    public string Key { get; }

    public Action<Node, float> Apply { get; }

    /// <summary>Reads the value as the node has it before any animation, so a light layer blends from the rest pose.</summary>
    public Func<Node, float>? Read { get; }

    public static readonly AnimatedValue PositionX = Pose(
        "px", (t, v) => t.LocalPosition = t.LocalPosition with { X = v }, t => t.LocalPosition.X);

    public static readonly AnimatedValue PositionY = Pose(
        "py", (t, v) => t.LocalPosition = t.LocalPosition with { Y = v }, t => t.LocalPosition.Y);

    public static readonly AnimatedValue PositionZ = Pose(
        "pz", (t, v) => t.LocalPosition = t.LocalPosition with { Z = v }, t => t.LocalPosition.Z);

    public static readonly AnimatedValue RotationX = Euler("rx", 0);
    public static readonly AnimatedValue RotationY = Euler("ry", 1);
    public static readonly AnimatedValue RotationZ = Euler("rz", 2);

    public static readonly AnimatedValue ScaleX = Pose(
        "sx", (t, v) => t.LocalScale = t.LocalScale with { X = v }, t => t.LocalScale.X);

    public static readonly AnimatedValue ScaleY = Pose(
        "sy", (t, v) => t.LocalScale = t.LocalScale with { Y = v }, t => t.LocalScale.Y);

    public static readonly AnimatedValue ScaleZ = Pose(
        "sz", (t, v) => t.LocalScale = t.LocalScale with { Z = v }, t => t.LocalScale.Z);

    /// <summary>Active while the value is at least 0.5.</summary>
    public static readonly AnimatedValue Active = new(
        "active", (n, v) => n.SetActive(v >= 0.5f), n => n.ActiveSelf ? 1f : 0f);

    public static AnimatedValue Custom(string key, Action<Node, float> apply, Func<Node, float>? read = null) =>
        new(key, apply, read);

    private static AnimatedValue Pose(string key, Action<Transform, float> apply, Func<Transform, float> read) =>
        new(key, (n, v) => apply(n.Transform, v), n => read(n.Transform));

    private static AnimatedValue Euler(string key, int axis) => new(key, (n, v) =>
    {
        var e = n.Transform.LocalEulerAngles;
        e = axis switch
        {
            0 => e with { X = v },
            1 => e with { Y = v },
            _ => e with { Z = v },
        };
        n.Transform.LocalEulerAngles = e;
    }, n => axis switch
    {
        0 => n.Transform.LocalEulerAngles.X,
        1 => n.Transform.LocalEulerAngles.Y,
        _ => n.Transform.LocalEulerAngles.Z,
    });
}

/// <summary>One animated value of one node, found by its path below the animator's node ("" is that node).</summary>
public sealed class AnimationTrack(string path, AnimatedValue value, Keyframe[] keys)
{
    public string Path { get; } = path;

    public AnimatedValue Value { get; } = value;

    public IReadOnlyList<Keyframe> Keys { get; } = keys;

    public float Sample(float time)
    {
        if (Keys.Count == 0)
        {
            return 0;
        }

        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }

        for (var i = 1; i < Keys.Count; i++)
        {
            var b = Keys[i];
            if (time <= b.Time)
            {
                var a = Keys[i - 1];
                var span = b.Time - a.Time;
                var t = span <= 0 ? 1f : (time - a.Time) / span;
                if (!b.Linear)
                {
                    t = t * t * (3f - 2f * t);
                }

                return a.Value + (b.Value - a.Value) * t;
            }
        }

        return Keys[^1].Value;
    }
}
