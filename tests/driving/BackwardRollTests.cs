using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine.Physics;
using Zenvale.Tests.DrivingAi;

namespace Zenvale.Tests.Driving;

/// <summary>A car with one driven wheel off the ground: rolling backwards after a spin, or standing.</summary>
public sealed class BackwardRollTests : IDisposable
{
    private readonly AiRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AWheelSpinningFreeDoesNotKeepTheOtherFromStoppingABackwardRollOnTheThrottle()
    {
        var car = CarWithALiftedWheel();
        car.Body.Velocity = new Vector3(0, 0, -11f);
        rig.Step();
        var slowest = float.MaxValue;
        for (var i = 0; i < 150 && car.Controller.ForwardSpeed < -0.5f; i++)
        {
            car.Controller.Inputs = new CarInputs { Throttle = 1f };
            rig.Step();
            slowest = Math.Min(slowest, car.Controller.ForwardSpeed);
        }

        Assert.Equal(1, car.Controller.Gear);
        Assert.True(car.Controller.ForwardSpeed >= -0.5f,
            $"still rolling back at {car.Controller.ForwardSpeed:0.0} m/s after 3 s on full throttle");
        Assert.InRange(slowest, -11.5f, -8f);
    }

    /// <summary>Stopped with a driven wheel lifted, as on a kerb or a rock, the car still pulls away on the wheel
    /// that grips.</summary>
    [Fact]
    public void AStoppedCarWithADrivenWheelInTheAirPullsAway()
    {
        var car = CarWithALiftedWheel();
        Assert.InRange(car.Controller.ForwardSpeed, -0.3f, 0.3f);
        for (var i = 0; i < 150; i++)
        {
            car.Controller.Inputs = new CarInputs { Throttle = 1f };
            rig.Step();
        }

        Assert.True(car.Controller.ForwardSpeed > 5f,
            $"{car.Controller.ForwardSpeed:0.0} m/s after 3 s on full throttle");
    }

    /// <summary>A car at rest on a flat ground whose front right wheel, driven, never reaches the ground.</summary>
    private AiTestCar CarWithALiftedWheel()
    {
        AiTestCar car = null!;
        rig.Load(scene =>
        {
            var ground = scene.Add("Ground");
            ground.Transform.Position = new Vector3(0, -1, 0);
            ground.Add(new BoxCollider { Size = new Vector3(400, 2, 1000) });
            car = AiTestCar.Build(scene, new Vector3(0, 0.7f, 0), Quaternion.Identity, kinematic: false, line: null);
            car.Driver.AiCarCanControl = false;
            car.Controller.Wheels[1].Collider!.Radius = 0.05f;
            car.Controller.Wheels[1].Collider!.SuspensionDistance = 0.05f;
        });
        rig.Run(1);
        return car;
    }
}
