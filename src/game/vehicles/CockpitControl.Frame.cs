/*
 * Drives the cockpit view each frame from the player car's speed, engine revs and gear state.
 * OnFrame scrolls the drops, sets the needle and readout, then places the hand targets and eases
 * the wheel hold; OnLateFrame bends the fingers afterwards. CockpitStatus gates all but the drops,
 * which depend on RainAnimation being enabled, and the hands and wheel hold also need a live
 * DriverSpawner. SteerZRot, GearChanged and GearChangeTimer carry over between frames.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Game.Vehicles;

/// <summary>What moves in the cockpit each frame: the drops, the needle, the wheel hold, the hands, the fingers.</summary>
public sealed partial class CockpitControl
{
    protected override void OnFrame()
    {
        var car = PlayerCar();
        var speed = car?.Speed ?? 0f;
        var dt = Time.DeltaTime;
        if (RainAnimation is { Enabled: true })
        {
            Stream(speed, dt);
        }

        if (!CockpitStatus)
        {
            return;
        }

        if (RPM_Indicator != null)
        {
            // Only z is replaced, so the needle keeps its x and y tilt. At 6000 rpm z is 6000 / 50
            // = 120 degrees; without a car it is 0.
            var needle = EulerAngles.FromQuaternion(RPM_Indicator.Transform.LocalRotation);
            var z = (car?.EngineRpm ?? 0f) / RpmPerDegree;
            RPM_Indicator.Transform.LocalRotation = EulerAngles.ToQuaternion(needle with { Z = z });
        }

        ShowSpeed(speed);
        if (!Alive(DriverSpawner.instance))
        {
            return;
        }

        // The driver may be null here: Follow then does nothing, while the wheel hold below still
        // turns.
        var driver = Driver();
        Follow(driver?.IK_DriverLeftHand, IK_SteerLeftTarget);
        if (speed < TwoHandSpeed)
        {
            // Closes a share of the remaining angle each frame. At 60 frames a second the share is
            // 12 / 60 = 0.2, so from 0 the hold goes to -8, then -14.4. The clamp makes a long
            // frame land on the target instead of overshooting.
            SteerZRot += (OneHandTurn - SteerZRot) * Math.Clamp(OneHandRate * dt, 0f, 1f);
            Follow(driver?.IK_DriverRightHand, RightHandGearTransformFirst);
        }
        else
        {
            SteerZRot += (0f - SteerZRot) * Math.Clamp(TwoHandRate * dt, 0f, 1f);
            ChangeGearHand(car?.ChangingGear == true, driver, dt);
        }

        if (SteerChild != null)
        {
            SteerChild.Transform.LocalRotation = EulerAngles.ToQuaternion(0f, 0f, SteerZRot);
        }
    }

    protected override void OnLateFrame()
    {
        if (!CockpitStatus || !Alive(DriverSpawner.instance) || Driver() is not { } driver)
        {
            return;
        }

        Bend(driver.LeftHandFingers, driver.LeftHandFingerAngle);
        Bend(driver.RightHandFingers, driver.RightHandFingerAngle);
        Bend(driver.LeftHandBigFingers, driver.LeftHandBigFingerAngle);
        Bend(driver.RightHandBigFingers, driver.RightHandBigFingerAngle);
    }

    private void ShowSpeed(float speed)
    {
        if (SpeedText == null)
        {
            return;
        }

        // MathF.Round takes halves to the even number, so 82.5 shows 82 and 83.5 shows 84.
        var shown = ((int)MathF.Round(speed)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (SpeedText.Text != shown)
        {
            SpeedText.Text = shown;
        }
    }

    /// <summary>
    /// Replaces each bone's whole local rotation with the same turn about z; null entries are
    /// skipped.
    /// </summary>
    private static void Bend(Node[] bones, float angle)
    {
        var rotation = EulerAngles.ToQuaternion(0f, 0f, angle);
        foreach (var bone in bones)
        {
            if (bone != null)
            {
                bone.Transform.LocalRotation = rotation;
            }
        }
    }

    /// <summary>The drops run up the glass faster with speed and change their pattern above a crawl.</summary>
    private void Stream(float speed, float dt)
    {
        // The offset accumulates, so a change of speed alters the scroll rate without making the
        // drops jump. At speed 111, one second adds -0.5.
        OfsetValue += dt * speed / StreamDivisor;
        ScaleValue = speed > FastStreamSpeed ? FastStreamScale : SlowStreamScale;
        MainMat?.SetVector(Material.DetailAlbedoTiling, new Vector4(ScaleValue, StreamTilingY, OfsetValue, 0f));
    }

    private void ChangeGearHand(bool changing, DriverControl? driver, float dt)
    {
        if (changing)
        {
            GearChanged = true;
            if (RightHandGearTransform != null)
            {
                // Switching the object off and on restarts its animation from the first frame.
                RightHandGearTransform.Node.SetActive(false);
                RightHandGearTransform.Node.SetActive(true);
            }
        }

        // GearChanged outlasts the car's own flag, keeping the hand on the animated place until
        // 0.6 seconds have been counted.
        if (GearChanged)
        {
            Follow(driver?.IK_DriverRightHand, RightHandGearTransform?.Node);
            GearChangeTimer += dt;
            if (GearChangeTimer >= GearChangeSeconds)
            {
                GearChangeTimer = 0f;
                GearChanged = false;
            }
        }
        else
        {
            Follow(driver?.IK_DriverRightHand, IK_SteerRightTarget);
        }
    }

    /// <summary>A hand target takes the place's rotation, then its position.</summary>
    private static void Follow(Node? target, Node? place)
    {
        if (target == null || place == null)
        {
            return;
        }

        target.Transform.Rotation = place.Transform.Rotation;
        target.Transform.Position = place.Transform.Position;
    }
}
