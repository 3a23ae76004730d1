using System.Numerics;

namespace Zenvale.Engine.Animation;

/// <summary>
/// A two-bone limb (upper bone, lower bone, end) turned so its end reaches a target: the law of cosines gives the
/// bend, a hint node picks the side the middle joint bends towards. The animated pose's twist of each bone stays.
/// </summary>
public sealed class LimbReach
{
    /// <summary>How much of the full reach a limb may stretch to, so a straight limb never snaps.</summary>
    private const float MaxStretch = 0.999f;

    public required Node Upper { get; init; }

    public required Node Lower { get; init; }

    public required Node End { get; init; }

    public Node? Target { get; set; }

    /// <summary>The middle joint bends towards this node's side; none keeps the animated bend's side.</summary>
    public Node? Hint { get; set; }

    /// <summary>0 leaves the animated pose, 1 reaches the target fully.</summary>
    public float Weight { get; set; } = 1f;

    public void Solve()
    {
        if (Target == null || Weight <= 0)
        {
            return;
        }

        var root = Upper.Transform.Position;
        var mid = Lower.Transform.Position;
        var end = End.Transform.Position;
        var a = Vector3.Distance(root, mid);
        var b = Vector3.Distance(mid, end);
        var goal = Vector3.Lerp(end, Target.Transform.Position, Math.Clamp(Weight, 0f, 1f));
        var toGoal = goal - root;
        var d = Math.Clamp(toGoal.Length(), MathF.Abs(a - b) + 1e-4f, (a + b) * MaxStretch);
        if (a < 1e-5f || b < 1e-5f || toGoal.LengthSquared() < 1e-10f)
        {
            return;
        }

        var along = Vector3.Normalize(toGoal);
        var bendTowards = (Hint?.Transform.Position ?? mid) - root;
        var side = bendTowards - (Vector3.Dot(bendTowards, along) * along);
        if (side.LengthSquared() < 1e-10f)
        {
            side = Perpendicular(along);
        }

        side = Vector3.Normalize(side);
        var cosRoot = Math.Clamp(((a * a) + (d * d) - (b * b)) / (2 * a * d), -1f, 1f);
        var sinRoot = MathF.Sqrt(1 - (cosRoot * cosRoot));
        var elbow = root + (((along * cosRoot) + (side * sinRoot)) * a);
        var reached = root + (along * d);
        Aim(Upper, mid - root, elbow - root);
        Aim(Lower, End.Transform.Position - Lower.Transform.Position, reached - elbow);
    }

    /// <summary>Turns a bone in world space by the shortest arc that carries one direction onto another.</summary>
    public static void Aim(Node bone, Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < 1e-10f || to.LengthSquared() < 1e-10f)
        {
            return;
        }

        var turn = Arc(Vector3.Normalize(from), Vector3.Normalize(to));
        bone.Transform.Rotation = Quaternion.Normalize(turn * bone.Transform.Rotation);
    }

    public static Quaternion Arc(Vector3 from, Vector3 to)
    {
        var dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        if (dot > 0.999999f)
        {
            return Quaternion.Identity;
        }

        if (dot < -0.999999f)
        {
            return Quaternion.CreateFromAxisAngle(Perpendicular(from), MathF.PI);
        }

        var axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    private static Vector3 Perpendicular(Vector3 v)
    {
        var other = MathF.Abs(v.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return Vector3.Normalize(Vector3.Cross(v, other));
    }
}
