namespace Zenvale.Engine.Animation;

/// <summary>The states and transitions of an animator, shared by every animator that uses it.</summary>
public sealed class AnimatorGraph
{
    public List<AnimatorLayer> Layers { get; } = [];

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new AnimatorLayer(name) { DefaultWeight = weight };
        Layers.Add(layer);
        return layer;
    }
}

public sealed class AnimatorLayer(string name)
{
    public string Name { get; } = name;

    public float DefaultWeight { get; init; } = 1f;

    public List<AnimatorState> States { get; } = [];

    /// <summary>Transitions that may leave any state.</summary>
    public List<AnimatorTransition> FromAny { get; } = [];

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        var state = new AnimatorState(name, clip) { Speed = speed };
        States.Add(state);
        return state;
    }

    public AnimatorState? Find(string name) => States.Find(s => s.Name == name);
}

public sealed class AnimatorState(string name, AnimationClip? clip)
{
    public string Name { get; } = name;

    public AnimationClip? Clip { get; } = clip;

    public float Speed { get; init; } = 1f;

    public List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a transition to <paramref name="target"/> taken when every condition holds.</summary>
    public AnimatorTransition To(string target, float duration = 0.2f, float? exitTime = null)
    {
        var transition = new AnimatorTransition(target) { Duration = duration, ExitTime = exitTime };
        Transitions.Add(transition);
        return transition;
    }
}

public enum ConditionKind
{
    Trigger,
    Greater,
    Less,
    True,
    False,
}

public readonly record struct AnimatorCondition(string Parameter, ConditionKind Kind, float Threshold = 0);

public sealed class AnimatorTransition(string target)
{
    public string Target { get; } = target;

    /// <summary>Cross-fade length in seconds.</summary>
    public float Duration { get; init; }

    /// <summary>Normalised time after which the transition may be taken; null means at any time.</summary>
    public float? ExitTime { get; init; }

    public List<AnimatorCondition> Conditions { get; } = [];

    public AnimatorTransition When(string parameter, ConditionKind kind = ConditionKind.Trigger, float threshold = 0)
    {
        Conditions.Add(new AnimatorCondition(parameter, kind, threshold));
        return this;
    }
}
