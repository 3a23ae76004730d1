/*
 * Reads the clock of GameEngine.Current afresh on each call, so nothing is cached here and a
 * change of engine shows at once. FixedDeltaTime comes from FrameClock itself, and setting Scale
 * writes through to that engine's clock.
 */
namespace Zenvale.Engine;

/// <summary>The current engine's clock, for components.</summary>
public static class Time
{
    public static float DeltaTime => GameEngine.Current.Clock.DeltaTime;

    public static float UnscaledDeltaTime => GameEngine.Current.Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime => FrameClock.PhysicsStep;

    public static double TimeSinceStart => GameEngine.Current.Clock.ScaledTime;

    public static double RealTimeSinceStart => GameEngine.Current.Clock.RealTime;

    public static long FrameCount => GameEngine.Current.Clock.FrameCount;

    public static float Scale
    {
        get => GameEngine.Current.Clock.TimeScale;
        set => GameEngine.Current.Clock.TimeScale = value;
    }
}
