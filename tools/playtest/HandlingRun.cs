using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Playtest;

/// <summary>
/// One stock car on the proving ground in a game of its own: the real game starts headless, opens the proving
/// ground as a level of the chosen mode and builds the player's car there as a race does. A script read every
/// physics step drives it, so the same script gives the same run at any frame rate.
/// </summary>
public sealed class HandlingRun : IDisposable
{
    private const float CrashSampleSeconds = 0.5f;
    private const float ImpactChange = 1.5f;

    /// <summary>Seconds the car stands on its wheels before the script starts.</summary>
    private const float SettleSeconds = 1f;

    /// <summary>Height above the ground at which the car is put down, so no wheel starts in the road.</summary>
    private const float DropHeight = 0.15f;

    private const double GarageLimitSeconds = 30;
    private static readonly List<string> Logged = [];
    private readonly GameDriver game;
    private readonly double frame;
    private readonly Queue<float> speeds = new();
    private Vector3 lastVelocity;

    public HandlingRun(
        int carClass,
        Vector3 position,
        Quaternion rotation,
        bool driftLevel = false,
        double fps = 60,
        Action<Scene>? scenery = null)
    {
        frame = 1.0 / fps;
        game = new GameDriver(new DriverOptions { Seed = 1 });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        ChaseCamera? camera = null;
        game.Engine.Scenes.Register(ProvingGround.Definition(ProvingGround.Name, scene =>
        {
            scenery?.Invoke(scene);
            var view = scene.Add("Main Camera");
            view.Add(new Camera());
            camera = view.Add(new ChaseCamera());
        }));
        Open(game, carClass, driftLevel);
        var spawner = GeneralManager.instance!.CarSpawn!;
        spawner.NewCarSpawner(false, carClass, 0, 0);
        Car = GeneralManager.instance.MainCarController ?? throw new InvalidOperationException("No car was built.");
        camera!.Target = Car.Node;
        Put(Car.Node, position, rotation);
        Script = Car.Node.Add(new ScriptedDriver(this));
        Drive(SettleSeconds, _ => default);
        Script.Restart();
        speeds.Clear();
        Overturned = false;
        FirstImpact = null;
        Crashed = false;
    }

    /// <summary>Everything the runs' games logged as an error, or threw.</summary>
    public static IReadOnlyList<string> Problems => Logged;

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
            game.Engine.Step(frame);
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
        lock (Logged)
        {
            Logged.AddRange(game.Problems);
        }

        game.Dispose();
    }

    /// <summary>From the garage to the proving ground as a level of the chosen mode, stock car selected.</summary>
    private static void Open(GameDriver game, int carClass, bool driftLevel)
    {
        var manager = LevelDoor.Garage(game, GarageLimitSeconds);
        LevelDoor.StockCar(carClass);
        LevelDoor.Open(game, manager, ProvingGround.Name, LevelList.RaceModes.CAREER, new GameLevel
        {
            Game_Mode = driftLevel ? LevelList.GameModes.DRIFT : LevelList.GameModes.SPRINT,
        }, GarageLimitSeconds);
    }

    /// <summary>Puts the car down just above the road, as the builder places a car: inactive while it moves.</summary>
    private static void Put(Node car, Vector3 position, Quaternion rotation)
    {
        var controller = car.Get<CarController>()!;
        var lowest = 0f;
        foreach (var wheel in controller.Wheels)
        {
            if (wheel.Collider is { } collider)
            {
                var local = collider.Transform.LocalPosition;
                var reach = collider.SuspensionDistance + collider.Radius * collider.Transform.LocalScale.Y;
                lowest = Math.Min(lowest, local.Y - reach);
            }
        }

        var lift = Vector3.Transform(new Vector3(0, DropHeight - lowest, 0), rotation);
        car.SetActive(false);
        car.Transform.Position = position + lift;
        car.Transform.Rotation = rotation;
        car.SetActive(true);
    }
}
