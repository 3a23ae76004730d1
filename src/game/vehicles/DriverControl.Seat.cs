/*
 * Keeps a driver in step with its car seat, after the frame's other updates. Once seated, the
 * character is destroyed when the seat goes; while driving, its pose is overridden and the rig
 * solved last.
 */
using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Game.Vehicles;

public sealed partial class DriverControl
{
    /// <summary>A character that was given a seat goes with it when the car goes.</summary>
    private bool seated;

    protected override void OnLateFrame()
    {
        if (CarSeat != null)
        {
            seated = true;
        }

        // A character that never had a seat is not destroyed here. A destroyed seat can still be a
        // non-null reference, so both cases are tested.
        if (seated && CarSeat is null or { IsDestroyed: true })
        {
            Node.Destroy();
            return;
        }

        if (DriverStatus == DriverAnim.Driving && CarSeat != null)
        {
            if (Alive(CockpitControl.instance) && CockpitControl.instance!.CockpitStatus)
            {
                var legs = EulerAngles.ToQuaternion(LegsAngle);
                SetLocal(LeftLegTransform, legs);
                SetLocal(RightLegTransform, legs);
            }
            else
            {
                SetLocal(Spine, EulerAngles.ToQuaternion(SpinAngle));
            }

            DriverAnimator?.SetLayerWeight((int)DriverAnim.Driving, 1);
        }

        if (DriverRig is { Enabled: true } rig && DriverStatus == DriverAnim.Driving)
        {
            // Solving comes after the leg or spine rotations, so the rig works from the final
            // pose.
            rig.Solve();
        }
    }

    private static void SetLocal(Node? bone, Quaternion rotation)
    {
        if (bone != null)
        {
            bone.Transform.LocalRotation = rotation;
        }
    }
}
