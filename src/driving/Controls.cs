using Zenvale.Engine;
using Zenvale.Engine.Input;

namespace Zenvale.Driving;

/// <summary>
/// Turns the player's touches and keys into <see cref="CarInputs"/> for the player's car, in the control style of
/// <see cref="DrivingSettings.ControlStyle"/>. Keys act as further fingers on the on-screen controls: they hold
/// and light the same buttons a finger would.
/// </summary>
public sealed partial class Controls : Component
{
    /// <summary>Steer per second the steering keys and buttons turn in with (full lock in a quarter second).</summary>
    private const float SteerInRate = 4f;

    /// <summary>Steer per second the wheels come back to straight with once let go.</summary>
    private const float SteerCentreRate = 6f;

    /// <summary>Steer per second when turning from one side to the other, quicker than turning in.</summary>
    private const float SteerSwapRate = 8f;

    /// <summary>The pointer's share of the half window, from the middle, that gives full lock when tilting.</summary>
    private const float TiltFullLock = 0.7f;

    /// <summary>The part around the middle of the window where tilting steers nothing.</summary>
    private const float TiltDeadZone = 0.06f;

    /// <summary>The car these controls drive; without one they drive the scene's player car, and with neither
    /// the inputs are only computed.</summary>
    public CarController? Car { get; set; }

    public ControlsButton? Gas { get; set; }

    public ControlsSlider? GasSlider { get; set; }

    public ControlsButton? Brake { get; set; }

    public ControlsButton? Left { get; set; }

    public ControlsButton? Right { get; set; }

    public ControlsWheel? Wheel { get; set; }

    public ControlsButton? Handbrake { get; set; }

    public ControlsButton? Boost { get; set; }

    public ControlsButton? Camera { get; set; }

    public ControlsButton? Pause { get; set; }

    /// <summary>The play button that covers the gas pedal while a start or a rewind waits for the player.</summary>
    public ControlsButton? Play { get; set; }

    public ControlsButton? Skip { get; set; }

    /// <summary>What the controls ask of the car this frame.</summary>
    public CarInputs Inputs { get; private set; }

    /// <summary>The ramped steer of the keys and steering buttons, -1 to 1.</summary>
    public float RampedSteer { get; private set; }

    protected override void OnFrame()
    {
        ReadKeys();
        var style = DrivingSettings.ControlStyle;
        var dt = Engine.Clock.UnscaledDeltaTime;
        var held = HeldSteer(style);
        RampedSteer = Ramp(RampedSteer, held, dt);

        var steer = style switch
        {
            ControlStyle.Tilt when held == 0f && RampedSteer == 0f => TiltSteer(),
            // A released wheel steers as it springs back, unless the keys have taken over.
            ControlStyle.SteeringWheel when Wheel != null && (Wheel.FingerHeld || (held == 0f && RampedSteer == 0f))
                => Wheel.Steer,
            _ => RampedSteer,
        };
        if (Wheel != null)
        {
            Wheel.KeySteer = held != 0f || RampedSteer != 0f ? RampedSteer : null;
        }

        var gas = DrivingSettings.GasPedalSlider && GasSlider is { Usable: true }
            ? GasSlider.Value
            : Gas is { Held: true } ? 1f : 0f;
        Inputs = new CarInputs
        {
            Throttle = gas,
            Brake = Brake is { Held: true } ? 1f : 0f,
            Steer = Math.Clamp(steer, -1f, 1f),
            Handbrake = Handbrake is { Held: true } ? 1f : 0f,
            Boost = Boost is { Held: true },
        };
        if (Driven() is { } car)
        {
            car.Inputs = Inputs;
        }
    }

    /// <summary>The car the player's inputs go to this frame: none while its computer driver has the wheel (the
    /// rolling start, the autopilot).</summary>
    private CarController? Driven()
    {
        var car = Car is { IsDestroyed: false } ? Car : DrivingScene.ActivePlayerVehicle;
        if (car == null || car.IsDestroyed)
        {
            return null;
        }

        return car.Node.Get<AiDriver>() is { AiCarCanControl: true } ? null : car;
    }

    protected override void OnDisabled()
    {
        RampedSteer = 0f;
        Inputs = default;
        if (Driven() is { } car)
        {
            car.Inputs = default;
        }
    }

    /// <summary>Moves the steer towards where the keys or buttons hold it, never in a single frame.</summary>
    private static float Ramp(float current, float target, float dt)
    {
        float rate;
        if (target == 0f)
        {
            rate = SteerCentreRate;
        }
        else if (current != 0f && MathF.Sign(current) != MathF.Sign(target))
        {
            rate = SteerSwapRate;
        }
        else
        {
            rate = SteerInRate;
        }

        var step = rate * dt;
        var gap = target - current;
        return MathF.Abs(gap) <= step ? target : current + MathF.Sign(gap) * step;
    }

    /// <summary>Where the steering keys, and in the button style the steering buttons, hold the wheels.</summary>
    private float HeldSteer(ControlStyle style)
    {
        var left = style == ControlStyle.TouchButtons && Left is { FingerHeld: true } || leftKey;
        var right = style == ControlStyle.TouchButtons && Right is { FingerHeld: true } || rightKey;
        return (right ? 1f : 0f) - (left ? 1f : 0f);
    }

    /// <summary>The pointer's distance from the middle of the window, as a phone's tilt would steer.</summary>
    private float TiltSteer()
    {
        var width = Engine.Display.PixelWidth;
        if (width <= 0)
        {
            return 0f;
        }

        foreach (var pointer in Engine.Input.Pointers)
        {
            if (pointer.Id != InputState.MouseId)
            {
                continue;
            }

            var off = (pointer.Position.X - width / 2f) / (width / 2f);
            var beyond = MathF.Max(0f, MathF.Abs(off) - TiltDeadZone) / (TiltFullLock - TiltDeadZone);
            return MathF.Sign(off) * MathF.Min(1f, beyond);
        }

        return 0f;
    }
}
