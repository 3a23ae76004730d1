namespace Zenvale.Engine;

/// <summary>The engine's clocks for one run. Scaled time stops at time scale 0; real time never does.</summary>
public sealed class FrameClock
{
    /// <summary>Physics steps at 50 Hz whatever the frame rate.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame is cut to this, so a stall doesn't become a burst of physics steps.</summary>
    public const float MaxFrameSeconds = 0.1f;

    private float timeScale = 1f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Scaled seconds of this frame, or the physics step while a physics step runs.</summary>
    public float DeltaTime => InPhysicsStep ? PhysicsStep : FrameDelta;

    public float FrameDelta { get; internal set; }

    public float UnscaledDeltaTime { get; internal set; }

    public double ScaledTime { get; internal set; }

    public double RealTime { get; internal set; }

    public long FrameCount { get; internal set; }

    public bool InPhysicsStep { get; internal set; }

    /// <summary>How far the frame is between the last physics step and the next, 0 to 1, for drawing bodies smoothly.</summary>
    public float PhysicsAlpha { get; internal set; }

    internal double PhysicsAccumulator { get; set; }
}
