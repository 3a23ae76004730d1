/*
 * Plays the cockpit view through its states and checks the interior, the driver's hands, the gear
 * change, the rev needle, the wipers and the single registered instance. Each test builds its own
 * CockpitStage, picks a view with Camera and then lets Hold write speed, revolutions and the gear
 * flag before every frame, so an assertion reads the state those frames left. The stage looks up
 * its cockpit and driver anew at each use, which matters once an instance is replaced.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;

namespace Zenvale.Tests.Cockpit;

public sealed class CockpitControlTests
{
    /// <summary>Hand places move after the hands follow them (wheel, animation): a frame's step is allowed.</summary>
    private const float FrameStep = 0.02f;

    /// <summary>
    /// Compares world positions, so the two nodes may hang under different parents. A null node
    /// throws and so fails the test.
    /// </summary>
    private static float Distance(Node? a, Node? b) => Vector3.Distance(a!.Transform.Position, b!.Transform.Position);

    [Fact]
    public void TheCockpitViewShowsTheInteriorHidesTheBodySeatsTheDriverAndTheOtherModesUndoIt()
    {
        using var stage = new CockpitStage();
        var cockpit = stage.Cockpit;
        // The renderer's parent is the node the cockpit view switches off, so that is the one
        // checked.
        var body = GeneralManager.instance!.CarInfo_MainCar!.BodyRenderer!.Node.Parent!;

        stage.Camera(3);
        stage.Hold(100f, 0.1);

        Assert.True(cockpit.CockpitStatus);
        Assert.True(cockpit.CockpitObject!.ActiveSelf);
        Assert.False(body.ActiveSelf);
        Assert.Same(cockpit.CockpitSteerWheel, stage.Car.SteeringWheel);
        Assert.True(stage.Driver.DriverRig!.Enabled);
        Assert.All(stage.Driver.FpsCameraCloseObject, part => Assert.False(part.ActiveSelf));
        Assert.True(Distance(stage.Driver.Node, cockpit.CockpitSeatTransform) < 1e-3f);
        Assert.True(cockpit.SunnyCockpit!.ActiveSelf);
        Assert.False(cockpit.RainAnimation!.Enabled);
        // The same anchor object is kept for the second half, which checks that it has moved from
        // the cockpit's camera base to the hood position.
        var anchor = Zenvale.Driving.DrivingScene.ActivePlayerCamera!.FirstPersonAnchor!;
        Assert.Same(cockpit.CameraBase, anchor.Parent);

        stage.Camera(2);
        stage.Hold(100f, 0.1);

        Assert.False(cockpit.CockpitStatus);
        Assert.False(cockpit.CockpitObject.ActiveSelf);
        Assert.True(body.ActiveSelf);
        Assert.False(stage.Driver.DriverRig.Enabled);
        // In the cockpit the driver was moved onto the cockpit's seat; a zero local position shows
        // it back at the origin of its own parent.
        Assert.Equal(Vector3.Zero, stage.Driver.Transform.LocalPosition);
        Assert.All(stage.Driver.FpsCameraCloseObject, part => Assert.True(part.ActiveSelf));
        // Leaving the view does not hand the steering wheel back: the car still refers to the
        // cockpit's wheel.
        Assert.Same(cockpit.CockpitSteerWheel, stage.Car.SteeringWheel);
        Assert.Equal(GeneralManager.instance.CarInfo_MainCar.HoodCameraPosition, anchor.Transform.LocalPosition);
        Assert.Empty(stage.Game.Problems);
    }

    [Fact]
    public void BelowEightyTheRightHandGoesToTheLeverAndTheHoldTurnsQuicklyAndAboveItTurnsBackSlowly()
    {
        using var stage = new CockpitStage();
        var cockpit = stage.Cockpit;
        stage.Camera(3);
        // A second above 80 first puts both hands on the wheel, so the later move to the lever is
        // a real change.
        stage.Hold(100f, 1);
        Assert.True(Distance(stage.Driver.IK_DriverRightHand, cockpit.IK_SteerRightTarget) < FrameStep);

        stage.Hold(60f, 0.3);

        Assert.InRange(cockpit.SteerZRot, -40f, -38f);
        Assert.True(Distance(stage.Driver.IK_DriverRightHand, cockpit.RightHandGearTransformFirst) < FrameStep);
        Assert.True(Distance(stage.Driver.IK_DriverLeftHand, cockpit.IK_SteerLeftTarget) < FrameStep);
        // The hold is negative here, so the Z angle is made signed before it is compared, to two
        // decimals.
        var z = EulerAngles.Signed(EulerAngles.FromQuaternion(cockpit.SteerChild!.Transform.LocalRotation).Z);
        Assert.Equal(cockpit.SteerZRot, z, 2);

        // Exactly 80 already counts as fast: both hands on the wheel, easing back at the slow rate.
        stage.Hold(80f, 0.3);

        // The turn to about -40 took no more than 0.3 s; the same time at 80 brings the hold back
        // only part of the way, to between -30 and -15.
        Assert.InRange(cockpit.SteerZRot, -30f, -15f);
        Assert.True(Distance(stage.Driver.IK_DriverRightHand, cockpit.IK_SteerRightTarget) < FrameStep);
    }

    [Theory]
    [InlineData(100f, true)]
    [InlineData(80f, true)]
    [InlineData(79f, false)]
    public void AGearChangeAtSpeedMovesTheRightHandWithTheAnimationForSixTenthsOfASecond(float speed, bool animates)
    {
        using var stage = new CockpitStage();
        var cockpit = stage.Cockpit;
        stage.Camera(3);
        stage.Hold(speed, 0.5);

        // Hold raises the gear flag on its first frame only, so the movement has to carry on by
        // itself afterwards. At half a second it is still inside its six tenths.
        stage.Hold(speed, 0.5, changingGear: true);

        Assert.Equal(animates, cockpit.GearChanged);
        var hand = stage.Driver.IK_DriverRightHand;
        // At 79 no animation starts and the right hand stays at the lever's resting place, as it
        // does at other speeds below 80.
        var expected = animates ? cockpit.RightHandGearTransform!.Node : cockpit.RightHandGearTransformFirst;
        Assert.True(Distance(hand, expected) < FrameStep);

        // This brings the time since the change to 0.65 s, just past the end, so the flag and the
        // timer must both be cleared. In the 79 case they were never set.
        stage.Hold(speed, 0.15);

        Assert.False(cockpit.GearChanged);
        Assert.Equal(0f, cockpit.GearChangeTimer);
    }

    [Theory]
    [InlineData(6000f, 120f)]
    [InlineData(900f, 18f)]
    public void TheNeedleStandsAtTheRevolutionsOverFifty(float rpm, float degrees)
    {
        using var stage = new CockpitStage();
        stage.Camera(3);

        stage.Hold(50f, 0.1, rpm);

        // Both expected angles, 6000 / 50 = 120 and 900 / 50 = 18, lie below 180, so the raw Z
        // angle can be compared without making it signed.
        var z = EulerAngles.FromQuaternion(stage.Cockpit.RPM_Indicator!.Transform.LocalRotation).Z;
        Assert.Equal(degrees, z, 2);
    }

    [Theory]
    [InlineData(weatherManager.Precipitations.Rainy, 0.7f, 1.3f, 1f, 2f)]
    [InlineData(weatherManager.Precipitations.Snowy, 0.7f, 1.3f, 1f, 2f)]
    [InlineData(weatherManager.Precipitations.Sunny, 5f, 5f, 5f, 5f)]
    public void InRainOrSnowTheWipersRunAndTheRainShortensUntilTheViewIsLeft(weatherManager.Precipitations fall,
        float inFirst, float inSecond, float outFirst, float outSecond)
    {
        using var stage = new CockpitStage(fall);
        var weather = weatherManager.instance!;
        // Five differs from each value the cockpit writes. In the sunny case a 5 therefore proves
        // the emitters were left alone, and in the wet ones the 1 and 2 after leaving are not
        // simply the lifetimes held on entry.
        weather.RainParticle1!.Lifetime = 5f;
        weather.RainParticle2!.Lifetime = 5f;
        var wet = fall != weatherManager.Precipitations.Sunny;

        stage.Camera(3);
        stage.Hold(120f, 1);

        Assert.Equal(wet, stage.Cockpit.RainAnimation!.Enabled);
        Assert.Equal(wet, stage.Cockpit.RainyCockpit!.ActiveSelf);
        Assert.Equal(!wet, stage.Cockpit.SunnyCockpit!.ActiveSelf);
        Assert.Equal((inFirst, inSecond), (weather.RainParticle1.Lifetime, weather.RainParticle2.Lifetime));
        if (wet)
        {
            // The drops run up the glass with speed, in the fast pattern above 20.
            Assert.True(stage.Cockpit.OfsetValue < -0.4f);
            Assert.Equal(1f, stage.Cockpit.ScaleValue);
        }

        stage.Camera(4);
        stage.Hold(120f, 0.1);

        Assert.False(stage.Cockpit.RainAnimation.Enabled);
        Assert.Equal((outFirst, outSecond), (weather.RainParticle1.Lifetime, weather.RainParticle2.Lifetime));
    }

    [Fact]
    public void TheWiperFramesSwapTheScreenTexturesAndAnUnknownFrameChangesNothing()
    {
        using var stage = new CockpitStage();
        var cockpit = stage.Cockpit;

        cockpit.TextureEvent(2);
        // An index equal to the length is one past the last frame. The call must neither throw nor
        // disturb the textures that frame 2 has just set.
        cockpit.TextureEvent(cockpit.TextureList.Length);

        var frame = cockpit.TextureList[2];
        Assert.Same(frame, cockpit.MainMat!.GetTexture(Zenvale.Engine.Graphics.Material.MainTex));
        Assert.Same(frame, cockpit.MainMat.GetTexture(CockpitControl.BumpMap));
        Assert.Same(frame, cockpit.MainMat.GetTexture(CockpitControl.ParallaxMap));
    }

    [Fact]
    public void ASecondCockpitIsReportedAndLeavesNoCockpitRegistered()
    {
        using var stage = new CockpitStage();
        // The reference is kept because stage.Cockpit yields null once no cockpit is registered.
        var first = stage.Cockpit;

        stage.Game.Engine.Templates.Instantiate(CarSpawner.CockpitPath);
        stage.Game.Step();

        Assert.True(first.IsDestroyed);
        Assert.Null(CockpitControl.instance);
        Assert.Contains("ABOO", stage.Game.Problems);

        // Nothing is asserted after this: changing to the cockpit view and running frames with no
        // cockpit registered only has to finish without throwing.
        stage.Camera(3);
        stage.Hold(50f, 0.1);
    }
}
