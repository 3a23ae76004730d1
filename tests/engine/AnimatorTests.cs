/*
 * Checks triggers, layer weights, restarting and clip events on an animator stepped by a real
 * engine. Spawn builds the same two-layer graph for each test: the base layer moves X from 0 to 5
 * on the trigger Go, and the second layer lifts Y. The animated position therefore shows which
 * state and weight are in effect.
 */
using Zenvale.Engine;
using Zenvale.Engine.Animation;

namespace Zenvale.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void ATriggerLatchesWhileDisabledAndTheTransitionStartsAtTheNextUpdate()
    {
        var animator = Spawn();
        animator.Enabled = false;
        animator.SetTrigger("Go");
        fx.Run(0.5);
        Assert.Equal("Idle", animator.CurrentState());
        Assert.True(animator.IsTriggerSet("Go"));

        animator.Enabled = true;
        Assert.False(animator.IsInTransition(0));
        fx.Engine.Step(EngineFixture.Frame);
        Assert.True(animator.IsInTransition(0));
        Assert.False(animator.IsTriggerSet("Go"));
        // Half a second outlasts the 0.2 s transition, so X has fully reached 5.
        fx.Run(0.5);
        Assert.Equal("Moved", animator.CurrentState());
        Assert.Equal(5f, animator.Node.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void LayerWeightsBlendAndReactivationRestarts()
    {
        var animator = Spawn();
        animator.SetLayerWeight(1, 0.5f);
        fx.Engine.Step(EngineFixture.Frame);
        // The Lift layer's clip holds Y at 1, so a weight of 0.5 gives 0.5.
        Assert.Equal(0.5f, animator.Node.Transform.LocalPosition.Y, 3);

        animator.SetTrigger("Go");
        fx.Run(0.5);
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        Assert.Equal("Idle", animator.CurrentState());
    }

    [Fact]
    public void EventsFireWhenPlaybackPassesThem()
    {
        var animator = Spawn();
        var fired = new List<string>();
        animator.EventFired += fired.Add;
        animator.SetTrigger("Go");
        fx.Run(1.5);
        // The run passes the 0.5 s mark of the moved clip, which is not set to loop, so exactly
        // one event is expected.
        Assert.Equal(["halfway"], fired);
    }

    private Animator Spawn()
    {
        var graph = new AnimatorGraph();
        var baseLayer = graph.AddLayer("Base");
        baseLayer.AddState("Idle", new AnimationClip("idle", 1) { Loop = true }
            .Track("", AnimatedValue.PositionX, new Keyframe(0, 0)))
            .To("Moved", 0.2f).When("Go");
        baseLayer.AddState("Moved", new AnimationClip("moved", 1)
            .Track("", AnimatedValue.PositionX, new Keyframe(0, 5))
            .Event(0.5f, "halfway"));
        // Starts at weight 0, so Y stays unaffected until a test raises it.
        graph.AddLayer("Lift", 0f).AddState("Up", new AnimationClip("up", 1)
            .Track("", AnimatedValue.PositionY, new Keyframe(0, 1)));

        Animator animator = null!;
        fx.Load("Anim" + Guid.NewGuid(), scene => animator = scene.Add("Animated").Add(new Animator { Graph = graph }));
        return animator;
    }
}
