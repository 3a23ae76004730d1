/*
 * Checks the order and timing of component hooks, destruction, scene changes and reparenting in a
 * real engine. Most tests add Probe components that write their hooks to a journal, then compare
 * it after a known number of frames. The fixture's Load already steps one frame, in which new
 * components are created and enabled, so start and frame hooks are looked for only after a further
 * step. Asynchronous loading is tested with SlowScene, which holds its preparation at a gate until
 * the test opens it.
 */
using Zenvale.Engine;

namespace Zenvale.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void NewSceneCreatesAllThenStartsAllThenUpdatesBeforeItsFirstPhysicsStep()
    {
        var journal = new List<string>();
        fx.Load("Order", scene =>
        {
            var a = scene.Add("A");
            a.Add(new Probe { Journal = journal, Label = "a" });
            var b = new Node("B", a);
            // A disabled component is still created, but must get no other hook.
            b.Add(new Probe { Journal = journal, Label = "b", Enabled = false });
            b.Add(new Probe { Journal = journal, Label = "c" });
        });

        Assert.Equal(["a.create", "b.create", "c.create", "a.enable", "c.enable"], journal);
        fx.Engine.Step(EngineFixture.Frame);
        // Skips the five create and enable entries checked above. Both starts must come before
        // either frame hook.
        Assert.Equal(["a.start", "c.start", "a.frame", "c.frame"], journal.Skip(5).Take(4));
        Assert.DoesNotContain("a.physics", journal);
        fx.Run(0.1);
        Assert.Contains("a.physics", journal);
        Assert.DoesNotContain(journal, e => e.StartsWith("b.", StringComparison.Ordinal) && e != "b.create");
    }

    [Fact]
    public void ReactivationEnablesAgainButStartsOnce()
    {
        var journal = new List<string>();
        Node node = null!;
        fx.Load("Toggle", scene =>
        {
            node = scene.Add("N");
            node.Add(new Probe { Journal = journal, Label = "p" });
        });
        node.SetActive(false);
        fx.Engine.Step(EngineFixture.Frame);
        node.SetActive(true);
        fx.Engine.Step(EngineFixture.Frame);

        // One enable comes from the load and one from the reactivation, while start belongs to the
        // first activation alone.
        Assert.Equal(2, journal.Count(e => e == "p.enable"));
        Assert.Single(journal, e => e == "p.disable");
        Assert.Single(journal, e => e == "p.start");
    }

    [Fact]
    public void DestroyedThingsCountAsAbsentAtOnceAndGoAtTheEndOfTheFrame()
    {
        var journal = new List<string>();
        Node parent = null!;
        Probe child = null!;
        fx.Load("Destroy", scene =>
        {
            parent = scene.Add("Parent");
            child = new Node("Child", parent).Add(new Probe { Journal = journal, Label = "child" });
        });

        parent.Destroy();
        // A second call in the same frame must do nothing more; the single destroy entry checked
        // at the end proves it.
        parent.Destroy();
        Assert.True(child.IsDestroyed);
        Assert.False(Component.Alive(child));
        // Lookups already miss the child, although its disable and destroy hooks wait for the
        // coming step.
        Assert.Null(fx.Engine.Scenes.Active.FindNode("Child"));
        Assert.DoesNotContain("child.destroy", journal);

        fx.Engine.Step(EngineFixture.Frame);
        Assert.Equal(["child.disable", "child.destroy"], journal.TakeLast(2));
        Assert.Empty(fx.Engine.Scenes.Active.Roots);
        Assert.Single(journal, e => e == "child.destroy");
    }

    [Fact]
    public void AThrowingComponentIsLoggedAndTheFrameGoesOn()
    {
        var journal = new List<string>();
        fx.Load("Throw", scene =>
        {
            scene.Add("Bad").Add(new Thrower());
            scene.Add("Good").Add(new Probe { Journal = journal, Label = "good" });
        });
        fx.Engine.Step(EngineFixture.Frame);

        Assert.Contains("good.frame", journal);
        // The fixture gathers error messages in Errors, and the entry must name the component type
        // that threw.
        Assert.Contains(fx.Errors, e => e.Contains("Thrower", StringComparison.Ordinal));
    }

    [Fact]
    public void KeptNodesSurviveALoadAndOthersAreDestroyed()
    {
        var journal = new List<string>();
        Node kept = null!;
        fx.Load("First", scene =>
        {
            kept = scene.Add("Kept");
            kept.Add(new Probe { Journal = journal, Label = "kept" });
            scene.Add("Gone").Add(new Probe { Journal = journal, Label = "gone" });
        });
        fx.Engine.Scenes.KeepAcrossLoads(kept);
        fx.Load("Second", _ => { });

        Assert.Contains("gone.destroy", journal);
        Assert.DoesNotContain("kept.destroy", journal);
        Assert.False(kept.IsDestroyed);
        Assert.Equal("Second", fx.Engine.Scenes.Active.Name);

        // Moving the node into the active scene ends its keeping, so the next load destroys it
        // with that scene.
        fx.Engine.Scenes.MoveToActive(kept);
        fx.Load("Third", _ => { });
        Assert.Contains("kept.destroy", journal);
    }

    [Fact]
    public void AnAsynchronousLoadPreparesOffTheMainThreadAndReportsProgress()
    {
        var gate = new ManualResetEventSlim();
        var mainThread = Environment.CurrentManagedThreadId;
        var preparedOn = -1;
        fx.Engine.Scenes.Register(new SlowScene(gate, id => preparedOn = id));
        var load = fx.Engine.Scenes.LoadAsync("Slow")!;
        // Waits for the worker to report progress, so that the frames below run while Prepare is
        // held at the gate.
        SpinWait.SpinUntil(() => load.Progress > 0, TimeSpan.FromSeconds(10));
        fx.Run(0.2);
        Assert.False(load.IsDone);
        // Prepare reported 0.5 and cannot finish, so the load must show partial progress however
        // many frames pass.
        Assert.InRange(load.Progress, 0.4f, 0.9f);

        gate.Set();
        // The limit of 600 rounds makes a load that never finishes fail the check below and not
        // hang the run.
        var guard = 0;
        while (!load.IsDone && guard++ < 600)
        {
            Thread.Sleep(1);
            fx.Engine.Step(EngineFixture.Frame);
        }

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.NotEqual(mainThread, preparedOn);
        // SlowScene adds Built only if the value from Prepare reached Build; otherwise the node is
        // called Wrong.
        Assert.NotNull(fx.Engine.Scenes.Active.FindNode("Built"));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        Node a = null!;
        Node b = null!;
        fx.Load("Pose", scene =>
        {
            a = scene.Add("A");
            a.Transform.LocalPosition = new(10, 0, 0);
            a.Transform.LocalEulerAngles = new(0, 90, 0);
            a.Transform.LocalScale = new(2, 2, 2);
            b = scene.Add("B");
            b.Transform.LocalPosition = new(1, 2, 3);
        });

        // The local pose has to absorb the parent's: the offset (-9, 2, 3), turned back by 90
        // degrees and halved, becomes (-1.5, 1, -4.5), and the local scale becomes 0.5.
        b.SetParent(a);
        var p = b.Transform.Position;
        Assert.Equal(1f, p.X, 4);
        Assert.Equal(2f, p.Y, 4);
        Assert.Equal(3f, p.Z, 4);
        Assert.Equal(1f, b.Transform.LossyScale.X, 4);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    private sealed class SlowScene(ManualResetEventSlim gate, Action<int> seen) : SceneDefinition
    {
        public override string Name => "Slow";

        public override object? Prepare(Action<float> progress)
        {
            seen(Environment.CurrentManagedThreadId);
            // Reported before the wait, because the test opens the gate only after it has seen
            // progress.
            progress(0.5f);
            // The time limit frees the worker thread even if the test fails before opening the
            // gate.
            gate.Wait(TimeSpan.FromSeconds(10));
            return "data";
        }

        public override void Build(Scene scene, object? prepared) => scene.Add(prepared is "data" ? "Built" : "Wrong");
    }
}
