using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>
/// Drives one car from its inputs: engine curve, automatic gears, reverse, brakes, handbrake, boost, the driving
/// assists and down force, on four wheels with slip-based grip.
/// </summary>
public sealed partial class CarController : Component
{
    /// <summary>The driver's inputs; the car reads them every physics step.</summary>
    public CarInputs Inputs;

    /// <summary>When false the car ignores its inputs and brakes gently to a stop.</summary>
    public bool CanControl = true;

    /// <summary>Top speed in km/h that the engine and gearing reach on a flat road.</summary>
    public float MaxSpeed = 200f;

    /// <summary>Peak engine torque in newton metres, and the revolutions per minute where it peaks.</summary>
    public float EngineTorque = 300f;

    public float PeakTorqueRpm = 5000f;

    /// <summary>Steering assist (0 to 1): keeps the car pointing along its travel.</summary>
    public float SteeringHelper = 0.5f;

    /// <summary>Traction assist (0 to 1): trims wheel spin.</summary>
    public float TractionHelper = 0.5f;

    /// <summary>Stability assist strength (0 to 1): brakes single wheels against a spin.</summary>
    public float EspStrength = 0.5f;

    /// <summary>Down force in newtons per (m/s)², pressing the car onto the road as speed rises.</summary>
    public float DownForce = 1.5f;

    /// <summary>The wheels in the order front left, front right, rear left, rear right.</summary>
    public CarWheel[] Wheels = [];

    /// <summary>Head, brake and reverse lamps, switched by the inputs.</summary>
    public CarLight[] Lights = [];

    /// <summary>Unsigned speed in km/h.</summary>
    public float Speed { get; set; }

    public float EngineRpm { get; set; }

    /// <summary>-1 reverse, 0 neutral, 1 and up the forward gears.</summary>
    public int Gear { get; set; }

    public bool ChangingGear { get; set; }

    /// <summary>Any wheel touches the ground.</summary>
    public bool IsGrounded { get; set; }

    /// <summary>The car slides sideways beyond the drift angle.</summary>
    public bool IsDrifting { get; set; }

    /// <summary>Signed angle in degrees between where the car points and where it travels.</summary>
    public float VelocityAngle { get; set; }

    /// <summary>The car's body; set when the car is put together.</summary>
    public RigidBody? Body { get; set; }

    /// <summary>Centre of mass in the car's space.</summary>
    public Vector3 CenterOfMass
    {
        get => Body?.CenterOfMass ?? Vector3.Zero;
        set
        {
            if (Body != null)
            {
                Body.CenterOfMass = value;
            }
        }
    }
}
