namespace Zenvale.Engine;

/// <summary>What a routine can wait for. Yielding null waits one frame; yielding another routine waits for its end.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitScaled(seconds);

    public static Wait RealSeconds(float seconds) => new WaitReal(seconds);

    public static Wait Until(Func<bool> condition) => new WaitCondition(condition, true);

    public static Wait While(Func<bool> condition) => new WaitCondition(condition, false);

    /// <summary>Called once when the routine yields this, at the given clock.</summary>
    internal abstract void Begin(FrameClock clock);

    internal abstract bool IsOver(FrameClock clock);

    private sealed class WaitScaled(float seconds) : Wait
    {
        private double until;

        internal override void Begin(FrameClock clock) => until = clock.ScaledTime + seconds;

        internal override bool IsOver(FrameClock clock) => clock.ScaledTime >= until;
    }

    private sealed class WaitReal(float seconds) : Wait
    {
        private double until;

        internal override void Begin(FrameClock clock) => until = clock.RealTime + seconds;

        internal override bool IsOver(FrameClock clock) => clock.RealTime >= until;
    }

    private sealed class WaitCondition(Func<bool> condition, bool until) : Wait
    {
        internal override void Begin(FrameClock clock)
        {
        }

        internal override bool IsOver(FrameClock clock) => condition() == until;
    }
}
