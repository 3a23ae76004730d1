using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Platform;

namespace Zenvale.Playtest;

/// <summary>
/// One car on the proving ground in a headless engine of its own, driven by a script that is read every physics
/// step; the same script gives the same run at any frame rate.
/// </summary>
public sealed class HandlingRun : IDisposable
{
    private const float CrashSampleSeconds = 0.5f;
    private static int runs;
    private readonly GameEngine engine;
    private readonly double frame;
    private readonly Queue<float> speeds = new();
    private const float ImpactChange = 1.5f;
    private readonly int oldPreset;
    private Vector3 lastVelocity;

    public HandlingRun(
        CarTuning tuning,
        Vector3 position,
        Quaternion rotation,
        int preset = 1,
        double fps = 60,
        Action<Scene>? scenery = null)
    {
        oldPreset = DrivingSettings.BehaviourPreset;
        DrivingSettings.BehaviourPreset = preset;
        frame = 1.0 / fps;
        engine = new GameEngine(new EngineOptions { Display = new HeadlessDisplay(64, 36), Seed = 1 })
        {
            DrawEnabled = false,
        };
        engine.AddSystem(new PhysicsSystem());
        CarController? car = null;
        var name = ProvingGround.Name + " " + Interlocked.Increment(ref runs);
        engine.Scenes.Register(ProvingGround.Definition(name, scene =>
        {
            scenery?.Invoke(scene);
            var lift = Vector3.Transform(new Vector3(0, ProvingGroundCar.RideHeight, 0), rotation);
            car = ProvingGroundCar.Build(scene, "Test Car", position + lift, rotation);
            tuning.ApplyTo(car);
        }));
        engine.Scenes.Load(name);
        engine.Step(frame);
        Car = car!;
        Script = Car.Node.Add(new ScriptedDriver(this));
    }

    public CarController Car { get; }

    public RigidBody Body => Car.Body!;

    public ScriptedDriver Script { get; }

    /// <summary>Seconds of physics run so far.</summary>
    public float Time => Script.Steps * FrameClock.PhysicsStep;

    /// <summary>Whether the crash rule has fired: a sudden big loss of speed.</summary>
    public bool Crashed { get; private set; }

    /// <summary>Whether the car was ever overturned (local x or z angle strictly between 70 and 290).</summary>
    public bool Overturned { get; private set; }

    /// <summary>Heading in degrees about up, 0 along +z, positive to the right.</summary>
    public float Heading
    {
        get
        {
            var f = Vector3.Transform(Vector3.UnitZ, Body.Rotation);
            return MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
        }
    }

    public float YawRate => Body.AngularVelocity.Y;

    /// <summary>Game time of the first impact: a change of velocity in one step that no tyre can give.</summary>
    public float? FirstImpact { get; private set; }

    public bool IsOverturnedNow()
    {
        var angles = EulerAngles.FromQuaternion(Body.Rotation);
        return (angles.X > 70 && angles.X < 290) || (angles.Z > 70 && angles.Z < 290);
    }

    /// <summary>Starts the car moving at <paramref name="kmh"/> along its heading.</summary>
    public void Launch(float kmh)
    {
        Body.Velocity = Vector3.Transform(Vector3.UnitZ, Body.Rotation) * (kmh / 3.6f);
        lastVelocity = Body.Velocity;
        speeds.Clear();
    }

    /// <summary>Runs for <paramref name="seconds"/> of game time, or until <paramref name="until"/> holds.</summary>
    public void Drive(float seconds, Func<HandlingRun, CarInputs> inputs, Func<HandlingRun, bool>? until = null)
    {
        Script.Inputs = inputs;
        Script.Until = until;
        Script.Done = false;
        var end = Time + seconds;
        var frames = (int)Math.Ceiling(seconds / frame) + 2;
        while (Time < end - 1e-4f && !Script.Done && frames-- > 0)
        {
            engine.Step(frame);
        }
    }

    internal void AfterStep()
    {
        Overturned |= IsOverturnedNow();
        var velocity = Body.Velocity;
        if (Script.Steps > 1 && Vector3.Distance(velocity, lastVelocity) > ImpactChange)
        {
            FirstImpact ??= Time;
        }

        lastVelocity = velocity;
        var speed = Car.Speed;
        var samples = (int)MathF.Round(CrashSampleSeconds / FrameClock.PhysicsStep);
        if (speeds.Count >= samples)
        {
            var last = speeds.Dequeue();
            var brake = Car.Inputs.Brake;
            Crashed |= (brake < 0.1f && last > 20 && speed < 0.2f * last) ||
                (brake > 0.1f && last > 60 && speed < 0.32f * last);
        }

        speeds.Enqueue(speed);
    }

    public void Dispose()
    {
        DrivingSettings.BehaviourPreset = oldPreset;
        engine.Scenes.Active.Roots.ToList().ForEach(n => n.Destroy());
    }
}

/// <summary>Feeds a handling run's script to the car every physics step.</summary>
public sealed class ScriptedDriver(HandlingRun run) : Component
{
    public Func<HandlingRun, CarInputs> Inputs { get; set; } = _ => default;

    public Func<HandlingRun, bool>? Until { get; set; }

    public bool Done { get; set; }

    public int Steps { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (Done)
        {
            return;
        }

        Steps++;
        run.Car.Inputs = Inputs(run);
        run.AfterStep();
        Done = Until?.Invoke(run) ?? false;
    }
}
