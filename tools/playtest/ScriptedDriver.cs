using Zenvale.Driving;
using Zenvale.Engine;

namespace Zenvale.Playtest;

/// <summary>Feeds a handling run's script to the car every physics step.</summary>
public sealed class ScriptedDriver(HandlingRun run) : Component
{
    public Func<HandlingRun, CarInputs> Inputs { get; set; } = _ => default;

    public Func<HandlingRun, bool>? Until { get; set; }

    public bool Done { get; set; }

    public int Steps { get; private set; }

    /// <summary>Starts the script's clock over.</summary>
    public void Restart() => Steps = 0;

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
