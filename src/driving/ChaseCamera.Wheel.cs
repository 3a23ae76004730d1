using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Driving;

/// <summary>
/// The wheel view: low beside and behind the right rear wheel, clear of the flank, looking ahead along the car's
/// side so the wheel shows at the edge and the road fills the picture.
/// </summary>
public sealed partial class ChaseCamera
{
    /// <summary>Metres out from the wheel's outer face: far enough that the flank takes only the picture's
    /// edge.</summary>
    private const float WheelViewOut = 1.0f;

    /// <summary>Metres above the wheel's centre.</summary>
    private const float WheelViewUp = 0.42f;

    /// <summary>Metres behind the wheel's centre.</summary>
    private const float WheelViewBack = 2.6f;

    /// <summary>The view looks at a point this far ahead, this far further out from the car and down at the road,
    /// so the flank runs in from the picture's edge instead of filling its side.</summary>
    private const float WheelLookAhead = 14f;
    private const float WheelLookOut = 0.9f;
    private const float WheelLookDown = 0.3f;

    /// <summary>A tyre's half width, for where its outer face is.</summary>
    private const float TyreHalfWidth = 0.13f;

    /// <summary>The wheel view's point on <paramref name="target"/>, in its own space: by its right rear wheel when
    /// it has wheels, else <see cref="WheelPoint"/>.</summary>
    public Vector3 WheelPointOf(Node target)
    {
        var controller = target.Get<CarController>();
        if (controller == null || controller.Wheels.Length == 0)
        {
            return WheelPoint;
        }

        Vector3? rearRight = null;
        foreach (var wheel in controller.Wheels)
        {
            var node = wheel.Collider?.Node ?? wheel.Model;
            if (node == null || node.IsDestroyed)
            {
                continue;
            }

            var local = target.Transform.InverseTransformPoint(node.Transform.Position);
            if (local.X > 0f && (rearRight is not { } best || local.Z < best.Z))
            {
                rearRight = local;
            }
        }

        return rearRight is { } at
            ? new Vector3(at.X + TyreHalfWidth + WheelViewOut, at.Y + WheelViewUp, at.Z - WheelViewBack)
            : WheelPoint;
    }

    private void FollowWheel(Node target)
    {
        var t = target.Transform;
        var local = WheelPointOf(target);
        var point = t.TransformPoint(local);
        var look = new Vector3(local.X + WheelLookOut, local.Y - WheelLookDown, local.Z + WheelLookAhead);
        LookPoint = t.TransformPoint(look);
        Transform.SetPositionAndRotation(point, Transform.LookRotation(LookPoint - point, t.Up));
    }
}
