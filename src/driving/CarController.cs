using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>
/// Drives one car from its inputs: engine curve, automatic gears, reverse, brakes, handbrake, boost, the driving
/// assists and down force, on four wheels with slip-based grip. All driving work runs in physics steps, so a run
/// with the same inputs ends the same at any frame rate; frames only pose wheels, lamps and effects.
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

    /// <summary>Steering assist (0 to 1) on the travel: turns the car's velocity toward where it points.</summary>
    public float SteeringHelper = 0.5f;

    /// <summary>Steering assist (0 to 1) on the spin: eases the yaw rate toward what the steering asks.</summary>
    public float AngularSteeringHelper = 0.5f;

    /// <summary>Traction assist (0 to 1): trims wheel spin; 1 keeps every driven wheel at its grip.</summary>
    public float TractionHelper = 1f;

    /// <summary>Stability assist strength (0 to 1): brakes single wheels against a spin.</summary>
    public float EspStrength = 0.5f;

    /// <summary>Anti-lock brakes: no braked wheel is asked for more than its grip.</summary>
    public bool Abs = true;

    /// <summary>Narrows the steering while the car slides, so full lock in a slide doesn't spin it.</summary>
    public bool SteeringLimiter;

    /// <summary>Down force per metre a second of speed: pressing the car onto the road as speed rises.</summary>
    public float DownForce = 25f;

    /// <summary>Tyre grip multiplier of this car (1 is an ordinary road tyre).</summary>
    public float Grip = 1f;

    /// <summary>Brake torque in newton metres on each front wheel; rear wheels take a share.</summary>
    public float BrakeTorque = 2600f;

    /// <summary>Drift assist strength (0 to 1), used by the drift behaviour: holds a slide the keys start.</summary>
    public float DriftHelper = 0.7f;

    /// <summary>Off-road skill (0 to 1): how much of the grip lost on rough ground the car keeps.</summary>
    public float Offroad;

    /// <summary>Head lamps lit (night).</summary>
    public bool HeadLightsOn;

    /// <summary>The wheels in the order front left, front right, rear left, rear right.</summary>
    public CarWheel[] Wheels = [];

    /// <summary>Head, brake and reverse lamps, switched by the inputs.</summary>
    public CarLight[] Lights = [];

    /// <summary>Distance between front and rear axles in metres, for the steering geometry.</summary>
    public float Wheelbase = 2.6f;

    /// <summary>Unsigned speed in km/h.</summary>
    public float Speed { get; set; }

    public float EngineRpm { get; set; }

    /// <summary>-1 reverse, 0 neutral, 1 and up the forward gears.</summary>
    public int Gear { get; set; } = 1;

    public bool ChangingGear { get; set; }

    /// <summary>Any wheel touches the ground.</summary>
    public bool IsGrounded { get; set; }

    /// <summary>The car slides sideways beyond the drift angle.</summary>
    public bool IsDrifting { get; set; }

    /// <summary>
    /// Signed angle in degrees between where the car travels and where it points, positive when it points to the
    /// right of its travel.
    /// </summary>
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

    protected override void OnStart()
    {
        Body ??= Node.Get<RigidBody>();
        EngineRpm = IdleRpm;
        if (Body != null)
        {
            Body.ContinuousDetection = true;
        }

        CreateEffects();
    }

    protected override void OnPhysicsStep()
    {
        var body = Body;
        if (body == null || !body.IsActiveAndEnabled || body.IsKinematic)
        {
            return;
        }

        var dt = Time.FixedDeltaTime;
        var inputs = EffectiveInputs();
        var behaviour = DrivingBehaviour.Active;
        ReadMotion(body);
        UpdateRedline(body, inputs);
        UpdateGround(behaviour, inputs);
        UpdateGearbox(inputs, dt);
        UpdateEngine(inputs, dt);
        ApplySteering(inputs, behaviour, dt);
        ApplyDrive(inputs);
        ApplyBrakes(inputs);
        ApplyStability(body, inputs);
        ApplyAssists(body, inputs, dt);
        ApplyDrift(body, inputs, behaviour, dt);
        ApplyAero(body, inputs);
        ApplyAirborne(body, dt);
    }

    protected override void OnFrame()
    {
        PoseWheels();
        PoseSteeringWheel();
        EaseLamps(Time.DeltaTime);
        UpdateEffects();
    }

    private CarInputs EffectiveInputs()
    {
        if (CanControl)
        {
            return Inputs;
        }

        return new CarInputs { Brake = StopBrake };
    }
}
