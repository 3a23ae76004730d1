/*
 * Checks the engine's clock through components: scheduled calls, routines and physics steps, all
 * of which follow the time scale. Spawn loads a new scene holding one Counter, whose two methods
 * only count their calls, while Sequence and Inner record how far a routine got. The fixture is
 * shared by a test's helpers, and fx.Run moves real time on, so a test sets TimeScale first and
 * then reads the counts.
 */
using System.Collections;
using Zenvale.Engine;

namespace Zenvale.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void ScheduledCallsRunInScaledTimeStackCancelByMethodAndOutliveDisabling()
    {
        var owner = Spawn();
        owner.Schedule(owner.Count, 1f);
        owner.Schedule(owner.Count, 1f);
        owner.Schedule(owner.Other, 1f);
        // Neither disabling the component nor deactivating its node may drop the three calls
        // already waiting.
        owner.Enabled = false;
        owner.Node.SetActive(false);

        // At half speed 1.5 s of running is 0.75 s of game time, short of the 1 s delay; the next
        // 0.6 s brings it to 1.05 s and all three calls run.
        fx.Engine.Clock.TimeScale = 0.5f;
        fx.Run(1.5);
        Assert.Equal(0, owner.Counted);

        fx.Run(0.6);
        Assert.Equal(2, owner.Counted);
        Assert.Equal(1, owner.Others);

        owner.Schedule(owner.Count, 0.5f);
        owner.Schedule(owner.Other, 0.5f);
        // Cancelling names the method, so the waiting call to Other stays, though at time scale
        // zero its 0.5 s never pass.
        owner.CancelScheduled(owner.Count);
        Assert.False(owner.IsScheduled(owner.Count));
        Assert.True(owner.IsScheduled(owner.Other));
        fx.Engine.Clock.TimeScale = 0f;
        fx.Run(5);
        Assert.Equal(1, owner.Others);

        fx.Engine.Clock.TimeScale = 1f;
        owner.Schedule(owner.Count, 0.1f);
        // Destroying the node drops its waiting calls, so Counted stays at 2.
        owner.Node.Destroy();
        fx.Run(1);
        Assert.Equal(2, owner.Counted);
    }

    [Fact]
    public void RoutinesWaitInScaledTimeNestAndStopWhenTheirNodeIsDeactivated()
    {
        var owner = Spawn();
        var steps = new List<string>();
        owner.StartRoutine(Sequence(steps));
        // The routine runs to its first yield inside StartRoutine, before any frame.
        Assert.Equal(["begin"], steps);

        fx.Run(0.5);
        Assert.Equal(["begin"], steps);
        fx.Run(0.6);
        Assert.Equal(["begin", "inner", "after inner"], steps);

        // Deactivation ends the routine and doesn't just pause it: 3 s off and 3 s on again would
        // each outlast the 2 s wait.
        owner.Node.SetActive(false);
        fx.Run(3);
        owner.Node.SetActive(true);
        fx.Run(3);
        Assert.DoesNotContain("end", steps);
    }

    [Fact]
    public void PhysicsStepsAtFiftyHertzAndStopsAtTimeScaleZero()
    {
        var journal = new List<string>();
        fx.Load("Physics", scene => scene.Add("P").Add(new Probe { Journal = journal, Label = "p" }));
        journal.Clear();
        fx.Run(1.0);
        Assert.InRange(journal.Count(e => e == "p.physics"), 49, 51);

        journal.Clear();
        fx.Engine.Clock.TimeScale = 0f;
        fx.Run(1.0);
        Assert.DoesNotContain("p.physics", journal);
        Assert.Contains("p.frame", journal);
    }

    private IEnumerator Sequence(List<string> steps)
    {
        steps.Add("begin");
        yield return Wait.Seconds(1f);
        yield return Inner(steps);
        steps.Add("after inner");
        yield return Wait.Seconds(2f);
        steps.Add("end");
    }

    private static IEnumerator Inner(List<string> steps)
    {
        steps.Add("inner");
        yield break;
    }

    private Counter Spawn()
    {
        Counter counter = null!;
        fx.Load("Timing" + Guid.NewGuid(), scene => counter = scene.Add("Owner").Add(new Counter()));
        return counter;
    }

    private sealed class Counter : Component
    {
        public int Counted { get; private set; }

        public int Others { get; private set; }

        public void Count() => Counted++;

        public void Other() => Others++;
    }
}
