namespace Zenvale.Engine;

/// <summary>The current engine's clock, for components.</summary>
public static class Time
{
    public static float DeltaTime => Engine.Current.Clock.DeltaTime;

    public static float UnscaledDeltaTime => Engine.Current.Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime => FrameClock.PhysicsStep;

    public static double TimeSinceStart => Engine.Current.Clock.ScaledTime;

    public static double RealTimeSinceStart => Engine.Current.Clock.RealTime;

    public static long FrameCount => Engine.Current.Clock.FrameCount;

    public static float Scale
    {
        get => Engine.Current.Clock.TimeScale;
        set => Engine.Current.Clock.TimeScale = value;
    }
}
