using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Tests.Engine;

namespace Zenvale.Tests.DrivingAi;

/// <summary>A headless engine with physics for the computer-driver tests; it fails on any unexpected error.</summary>
public sealed class AiRig : IDisposable
{
    public AiRig()
    {
        Fixture = new EngineFixture();
        Fixture.Engine.AddSystem(new PhysicsSystem());
        AiDriver.RaceGate = null;
    }

    public EngineFixture Fixture { get; }

    /// <summary>Errors the test expects; the rig fails on any other.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>Loads the scene and runs its first frame, which has no physics step.</summary>
    public Scene Load(Action<Scene> build)
    {
        var scene = Fixture.Load("ai-" + Guid.NewGuid().ToString("N"), build);
        Fixture.Engine.Step(FrameClock.PhysicsStep);
        return scene;
    }

    /// <summary>Runs whole 60 Hz frames; physics steps at 50 Hz inside them.</summary>
    public void Run(double seconds) => Fixture.Run(seconds);

    /// <summary>Runs one frame of exactly one physics step.</summary>
    public void Step() => Fixture.Engine.Step(FrameClock.PhysicsStep);

    public void Dispose()
    {
        AiDriver.RaceGate = null;
        LayerMatrix.Reset();
        Assert.Equal(ExpectedErrors, Fixture.Errors);
        Fixture.Dispose();
    }
}
