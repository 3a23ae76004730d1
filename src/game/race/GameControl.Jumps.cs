/*
 * Tracks one jump of the player's car at a time. While the car is airborne, controllable, free of
 * contact and the race is running, each FlyControl call measures from the take-off point and shows
 * the length once it is long enough. The first call where a condition fails raises the mission for
 * a long jump, may trigger the camera animation, and clears the jump. The collision callbacks feed
 * that test through CollisionContact.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>Measures the player's jumps and shows their length.</summary>
public sealed partial class GameControl : ICollisionEnter, ICollisionExit
{
    /// <summary>A jump longer than this many metres shows its panel.</summary>
    public const int ShownJumpLength = 8;

    /// <summary>A jump longer than this many metres counts for the long-jump mission.</summary>
    public const int MissionJumpLength = 28;

    private const int LongJumpMission = 10;
    private const string LandingTrigger = "CarJumped";

    public int FlyDistance;
    /// <summary>
    /// Take-off position. Vector3.Zero means no jump is being measured, so it must be reset or the
    /// next jump would start from the old spot.
    /// </summary>
    public Vector3 FlyPoint;
    public bool CollisionContact;

    public Node? FlyPanel;
    public UiText? FlyDistanceText;

    public void FlyControl()
    {
        var car = GeneralManager.instance?.MainCarController;
        if (car is { IsDestroyed: false } && !car.IsGrounded && car.CanControl && !CollisionContact
            && Current_RaceStatus == RaceStatus.RaceStart)
        {
            if (FlyPoint == Vector3.Zero)
            {
                FlyPoint = car.Transform.Position;
            }

            // Straight-line distance, height included: 8.5 m rounds to 8 and keeps the panel
            // hidden, 8.6 m rounds to 9 and shows it.
            FlyDistance = (int)MathF.Round(Vector3.Distance(FlyPoint, car.Transform.Position), MidpointRounding.ToEven);
            if (FlyDistance > ShownJumpLength)
            {
                FlyPanel?.SetActive(true);
                if (FlyDistanceText != null)
                {
                    FlyDistanceText.Text = RaceFormats.Whole(FlyDistance) + " M";
                }
            }

            MainCarFlying = true;
            return;
        }

        var chase = DrivingScene.ActivePlayerCamera;
        if (MainCameraAnimator == null || MainCameraAnimator.IsDestroyed)
        {
            MainCameraAnimator = chase?.Node.Get<Zenvale.Engine.Animation.Animator>();
        }
        else if (MainCarFlying && chase?.View == CameraView.Chase)
        {
            MainCameraAnimator.SetTrigger(LandingTrigger);
        }

        // Must come before EndJump zeroes the distance; on ordinary grounded calls it is already
        // 0, so nothing counts.
        if (FlyDistance > MissionJumpLength)
        {
            MissionList.instance?.MissionSucces(LongJumpMission);
        }

        EndJump();
    }

    /// <summary>A respawn or rewind moves the car: the jump in progress ends without counting.</summary>
    public void CancelJump() => EndJump();

    private void EndJump()
    {
        FlyDistance = 0;
        FlyPoint = Vector3.Zero;
        FlyPanel?.SetActive(false);
        MainCarFlying = false;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Contacts.Count > 0)
        {
            CollisionContact = true;
        }
    }

    public void OnCollisionExit(Collision collision)
    {
        if (collision.Contacts.Count == 0)
        {
            CollisionContact = false;
        }
    }
}
