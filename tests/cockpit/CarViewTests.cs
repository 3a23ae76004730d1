/*
 * Spawns one car per body family on a shared stage and checks the car-bound views by geometry.
 * Both tests take their cars from BodyFamilies.First, place them through Spawn and let Hold run
 * frames so camera and driver settle before positions are read. Points are brought into the body's
 * own space, where they can be compared with its mesh bounds or its roof profile.
 */
using System.Numerics;
using Zenvale.Content.Cars;
using Zenvale.Content.Drivers;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.Vehicles;

namespace Zenvale.Tests.Cockpit;

/// <summary>What the car-bound views see in every body family: the wheel view clear of the flank, the seated
/// helmet under the roof.</summary>
public sealed class CarViewTests
{
    /// <summary>The wheel view stands at least this far outside the body's widest point.</summary>
    private const float FlankClearance = 0.5f;

    /// <summary>Air the seated helmet keeps under the roof's skin.</summary>
    private const float RoofSkin = 0.015f;

    [Fact]
    public void TheWheelViewStandsOutsideTheFlankBehindTheRearWheelAndLooksAhead()
    {
        using var stage = new CockpitStage();
        foreach (var (family, c, m, _) in BodyFamilies.First())
        {
            var (car, info) = Spawn(stage, c, m);
            // The stage counts modes from one, so 4 is stored as ActiveCameraMode 3, the wheel
            // view.
            stage.Camera(4);
            stage.Hold(60f, 0.1);

            var camera = DrivingScene.ActivePlayerCamera!;
            var body = info.BodyRenderer!;
            var bounds = body.Mesh!.Bounds;
            var local = body.Node.Transform.InverseTransformPoint(camera.Transform.Position);
            Assert.True(local.X > bounds.Max.X + FlankClearance, $"{family}: {local.X} by a flank at {bounds.Max.X}");
            // Forward is +Z in the car's space, so the smallest Z among the wheels is the rear
            // axle.
            var rear = car.Wheels.Min(w => car.Node.Transform.InverseTransformPoint(w.Collider!.Node.Transform
                .Position).Z);
            Assert.True(car.Node.Transform.InverseTransformPoint(camera.Transform.Position).Z < rear, $"{family}");
            // Both vectors have unit length, so 0.97 lets the view turn about 14 degrees from
            // straight ahead.
            Assert.True(Vector3.Dot(camera.Transform.Forward, car.Node.Transform.Forward) > 0.97f, $"{family}");
        }

        Assert.Empty(stage.Game.Problems);
    }

    [Fact]
    public void TheSeatedHelmetClearsTheRoofInEveryFamily()
    {
        using var stage = new CockpitStage(lod: GameSettings.LodQuality.LOD4);
        foreach (var (family, c, m, code) in BodyFamilies.First())
        {
            var profile = BodyGenerator.Profile(code);
            // An open body has no roof to measure against.
            if (profile.Shape.OpenTop)
            {
                continue;
            }

            var (_, info) = Spawn(stage, c, m);
            stage.Hold(60f, 0.2);
            var driver = stage.Driver;
            // The seat's parent gives the space in which the helmet and the profile's sections are
            // compared.
            var body = info.SeatPosition!.Parent!;
            var helmet = driver.Head_Helmet!.GetAllInChildren<MeshRenderer>().First(r => r.Mesh != null);
            var (min, max) = LocalBox(helmet, body);
            var centre = (min + max) / 2;
            var section = profile.SectionAt(centre.Z);
            var across = MathF.Abs(centre.X);
            // Half the width serves as the helmet's radius. At 0.7 of it to the side a circle has
            // fallen by 1 - sqrt(1 - 0.49), about 0.29 of the radius: with 0.14 the second probe
            // lies 0.098 further out and 0.041 lower.
            var half = (max.X - min.X) / 2;

            // A round helmet's top is lower towards its sides, where the roof curves down to the glass.
            foreach (var (x, drop) in new[] { (across, 0f), (across + (half * 0.7f), half * 0.29f) })
            {
                var roof = CarResources.RoofOver(section, x);
                Assert.True(max.Y - drop < roof - RoofSkin, $"{family}: helmet {max.Y - drop} under {roof} at {x}");
            }
        }
    }

    /// <summary>
    /// Replaces the player's car, then seats the driver in the new one and points the existing
    /// camera at it; without the new target the camera would keep following the previous car. The
    /// two frames at the end let these changes take effect before anything is measured.
    /// </summary>
    private static (CarController Car, CarInfo Info) Spawn(CockpitStage stage, int c, int m)
    {
        var manager = GeneralManager.instance!;
        manager.CarSpawn!.NewCarSpawner(false, c, m, 0);
        var car = manager.MainCarController!;
        car.Body!.IsKinematic = true;
        var info = manager.CarInfo_MainCar!;
        DriverSpawner.instance!.DriverSpawn(info.SeatPosition, DriverControl.DriverAnim.Driving,
            info.DriverSpinAngle, Zenvale.Game.Data.DriverList.instance!.Selected_DriverCode);
        DrivingScene.ActivePlayerCamera!.Target = car.Node;
        stage.Game.Step(2);
        return (car, info);
    }

    /// <summary>The renderer's mesh box in <paramref name="frame"/>'s space, from its eight corners.</summary>
    private static (Vector3 Min, Vector3 Max) LocalBox(MeshRenderer renderer, Node frame)
    {
        var b = renderer.Mesh!.Bounds;
        // The extremes start inverted so that the first corner replaces both.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i pick the side on each axis: 5 (binary 101) takes Max.X,
            // Min.Y and Max.Z. The two spaces may be rotated against each other, so an extreme can
            // come from any corner.
            var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y,
                (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var p = frame.Transform.InverseTransformPoint(renderer.Node.Transform.TransformPoint(corner));
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return (min, max);
    }
}
