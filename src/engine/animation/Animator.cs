/*
 * Runs the states of an AnimatorGraph layer by layer and writes the resulting values to nodes at
 * and below the animator's own. Animate first advances every layer, which may raise clip events
 * and start or finish a cross-fade, then ApplyPose samples the clips, stacks the layers and writes
 * each blended value once. Triggers and floats are shared by all layers, while time, fade and
 * weight live in one LayerPlayback per layer. Public members that touch layers call EnsureLayers
 * first, so they also work before the first update.
 */
namespace Zenvale.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on the node and its children. Triggers latch until a transition consumes
/// them, even while the animator is disabled; a transition begins at the next update, not in the call that asked
/// for it; reactivating the animator restarts every layer from its default state.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Node?> nodes = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by node and value key, so tracks from different clips or layers that drive the same
    /// value meet in one entry. This one collects the stacked result of all layers; layerValues
    /// holds a single layer at a time.
    /// </summary>
    private readonly Dictionary<(Node, string), Blend> blends = [];
    private readonly Dictionary<(Node, string), Blend> layerValues = [];
    private readonly Dictionary<(Node, string), float> restValues = [];
    private LayerPlayback[] layers = [];

    public AnimatorGraph? Graph { get; set; }

    /// <summary>Playback speed of every layer.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Plays in real time, unaffected by time scale (menus and pause screens).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Raised with the event's name when playback passes an event of a clip.</summary>
    public event Action<string>? EventFired;

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>
    /// A float that was never set reads as 0, so a False condition, or a Less one with a positive
    /// threshold, holds before any call here.
    /// </summary>
    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>
    /// An index outside the graph's layers is ignored. The weight of layer 0 is stored, but
    /// ApplyPose lays that layer down at full weight regardless.
    /// </summary>
    public void SetLayerWeight(int layer, float weight)
    {
        EnsureLayers();
        if (layer >= 0 && layer < layers.Length)
        {
            layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
        }
    }

    public float GetLayerWeight(int layer)
    {
        EnsureLayers();
        return layer >= 0 && layer < layers.Length ? layers[layer].Weight : 0f;
    }

    public bool IsInTransition(int layer)
    {
        EnsureLayers();
        return layer >= 0 && layer < layers.Length && layers[layer].Next != null;
    }

    /// <summary>
    /// Names the state being left until a cross-fade ends, since Current changes only when the fade
    /// completes.
    /// </summary>
    public string? CurrentState(int layer = 0)
    {
        EnsureLayers();
        return layer >= 0 && layer < layers.Length ? layers[layer].Current?.Name : null;
    }

    /// <summary>Jumps a layer (the first when -1) to a state, at a normalised time, with no cross-fade.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0f)
    {
        EnsureLayers();
        for (var i = 0; i < layers.Length; i++)
        {
            if (layer >= 0 && i != layer)
            {
                continue;
            }

            // With layer -1 the search runs through the layers in order, and the first one that
            // has the state takes it. Normalised time is scaled by the clip's length, so 0.5 of a
            // 4 s clip starts at 2 s; a state without a clip starts at 0.
            var found = Graph!.Layers[i].Find(state);
            if (found != null)
            {
                layers[i].Enter(found, normalizedTime * (found.Clip?.Length ?? 0));
                return;
            }
        }

        Log.Warning($"Animator on {Node.Name} has no state \"{state}\".");
    }

    protected internal override void OnEnabled() => Restart();

    internal override void Animate()
    {
        EnsureLayers();
        var dt = (UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        for (var i = 0; i < layers.Length; i++)
        {
            Advance(Graph!.Layers[i], ref layers[i], dt);
        }

        ApplyPose();
    }

    /// <summary>
    /// Emptying the array makes the count check in EnsureLayers fail, which rebuilds each layer in
    /// its first state with its default weight. Triggers, floats and cached rest values are kept.
    /// </summary>
    private void Restart()
    {
        layers = [];
        EnsureLayers();
    }

    private void EnsureLayers()
    {
        if (Graph == null || layers.Length == Graph.Layers.Count)
        {
            return;
        }

        layers = new LayerPlayback[Graph.Layers.Count];
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = Graph.Layers[i];
            layers[i] = new LayerPlayback { Weight = layer.DefaultWeight };
            if (layer.States.Count > 0)
            {
                layers[i].Enter(layer.States[0], 0);
            }
        }
    }

    private void Advance(AnimatorLayer layer, ref LayerPlayback playback, float dt)
    {
        if (playback.Current == null)
        {
            return;
        }

        // During a fade both clips keep moving at their own state's speed, while the fade itself
        // counts only the animator's time. The method returns here, so no events are raised and no
        // further transition is chosen until the fade is over.
        if (playback.Next != null)
        {
            playback.NextTime += dt * playback.Next.Speed;
            playback.Time += dt * playback.Current.Speed;
            playback.FadeElapsed += dt;
            if (playback.FadeElapsed >= playback.FadeDuration)
            {
                // The incoming state carries on from the time it gathered during the fade;
                // entering at 0 would make its clip jump back.
                playback.Enter(playback.Next, playback.NextTime);
            }

            return;
        }

        var previous = playback.Time;
        playback.Time += dt * playback.Current.Speed;
        // Events come before the choice of transition, so a trigger set by a handler can be
        // consumed in this same update.
        FireEvents(playback.Current.Clip, previous, playback.Time);
        var transition = Choose(layer, playback);
        if (transition == null)
        {
            return;
        }

        var target = layer.Find(transition.Target);
        if (target == null)
        {
            Log.Warning($"Animator on {Node.Name} has no state \"{transition.Target}\".");
            return;
        }

        // Triggers are spent only once the target is known to exist. The set is shared, so a
        // trigger taken here is already gone when a later layer is advanced.
        foreach (var condition in transition.Conditions)
        {
            if (condition.Kind == ConditionKind.Trigger)
            {
                triggers.Remove(condition.Parameter);
            }
        }

        if (transition.Duration <= 0)
        {
            playback.Enter(target, 0);
            return;
        }

        playback.Next = target;
        playback.NextTime = 0;
        playback.FadeElapsed = 0;
        playback.FadeDuration = transition.Duration;
    }

    private AnimatorTransition? Choose(AnimatorLayer layer, LayerPlayback playback)
    {
        // Transitions from any state take priority, and within a list the earlier one wins. Those
        // that lead to the current state are skipped, or a condition that stays true would keep
        // restarting it.
        foreach (var t in layer.FromAny)
        {
            if (t.Target != playback.Current!.Name && Holds(t, playback))
            {
                return t;
            }
        }

        foreach (var t in playback.Current!.Transitions)
        {
            if (Holds(t, playback))
            {
                return t;
            }
        }

        return null;
    }

    private bool Holds(AnimatorTransition t, LayerPlayback playback)
    {
        // Time is not wrapped, so an exit time above 1 counts loops: 1.5 on a 2 s clip is reached
        // at 3 s. A state without a clip ignores the exit time. A transition with neither exit
        // time nor conditions is never taken.
        if (t.ExitTime is { } exit)
        {
            var length = playback.Current!.Clip?.Length ?? 0;
            if (length > 0 && playback.Time / length < exit)
            {
                return false;
            }
        }
        else if (t.Conditions.Count == 0)
        {
            return false;
        }

        foreach (var c in t.Conditions)
        {
            var value = floats.GetValueOrDefault(c.Parameter);
            var ok = c.Kind switch
            {
                ConditionKind.Trigger => triggers.Contains(c.Parameter),
                ConditionKind.Greater => value > c.Threshold,
                ConditionKind.Less => value < c.Threshold,
                ConditionKind.True => value != 0,
                _ => value == 0,
            };
            if (!ok)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Events are raised in list order, not time order, and a step that does not move forward
    /// raises none.
    /// </summary>
    private void FireEvents(AnimationClip? clip, float from, float to)
    {
        if (clip == null || clip.Events.Count == 0 || EventFired == null || to <= from)
        {
            return;
        }

        foreach (var e in clip.Events)
        {
            if (Passes(clip, e.Time, from, to))
            {
                EventFired.Invoke(e.Name);
            }
        }
    }

    private static bool Passes(AnimationClip clip, float time, float from, float to)
    {
        if (!clip.Loop)
        {
            return time > from && time <= to || (from == 0 && time == 0);
        }

        // Places the event in the loop that holds the step's start, or in the next one if already
        // passed. With a 2 s clip and an event at 0.5, a step from 1.9 to 2.6 tries 0.5, moves on
        // to 2.5 and fires.
        var loops = Math.Floor(from / clip.Length);
        var t = loops * clip.Length + time;
        if (t <= from)
        {
            t += clip.Length;
        }

        return t <= to;
    }

    private void ApplyPose()
    {
        blends.Clear();
        for (var i = 0; i < layers.Length; i++)
        {
            var weight = i == 0 ? 1f : layers[i].Weight;
            if (weight <= 0 || layers[i].Current == null)
            {
                continue;
            }

            var p = layers[i];
            layerValues.Clear();
            Sample(p.Current!.Clip, p.Time, 0f);
            if (p.Next != null)
            {
                // FadeDuration is above 0 whenever Next is set, because Advance enters the target
                // directly for a duration of 0 or less.
                Sample(p.Next.Clip, p.NextTime, Math.Clamp(p.FadeElapsed / p.FadeDuration, 0f, 1f));
            }

            // A higher layer lays its values over the ones below by its weight.
            foreach (var (key, blend) in layerValues)
            {
                if (blends.TryGetValue(key, out var below))
                {
                    // With 2 below, 6 in this layer and a weight of 0.25, the result is 3. Blend
                    // is a struct, so the changed copy has to be stored back.
                    below.Sum += (blend.Sum - below.Sum) * weight;
                    blends[key] = below;
                }
                else if (weight < 1f && RestValue(key, blend.Value) is { } rest)
                {
                    blends[key] = new Blend(blend.Value, rest + (blend.Sum - rest) * weight);
                }
                else
                {
                    blends[key] = blend;
                }
            }
        }

        foreach (var ((node, _), blend) in blends)
        {
            blend.Value.Apply(node, blend.Sum);
        }
    }

    /// <summary>
    /// The first reading is kept because ApplyPose later overwrites the node; reading again would
    /// blend from the last animated value and drift towards the clip. Null means the value has no
    /// reader, and the layer's value is then used whole.
    /// </summary>
    private float? RestValue((Node Node, string Key) key, AnimatedValue value)
    {
        if (restValues.TryGetValue(key, out var rest))
        {
            return rest;
        }

        if (value.Read == null)
        {
            return null;
        }

        rest = value.Read(key.Node);
        restValues[key] = rest;
        return rest;
    }

    /// <summary>Samples a clip into this layer's values; a cross-fade blends towards it by <paramref name="fade"/>.</summary>
    private void Sample(AnimationClip? clip, float time, float fade)
    {
        if (clip == null)
        {
            return;
        }

        // A looping clip wraps, so 5 s into a 2 s clip samples at 1 s; any other clip holds its
        // end.
        var local = clip.Loop ? time % clip.Length : Math.Min(time, clip.Length);
        foreach (var track in clip.Tracks)
        {
            var node = Resolve(track.Path);
            if (node == null)
            {
                continue;
            }

            var value = track.Sample(local);
            var key = (node, track.Value.Key);
            // Moves the outgoing clip's value towards the incoming one: from 2 to 6 at a fade of
            // 0.25 gives 3. A value that only the incoming clip drives has nothing to blend from
            // and goes in whole.
            if (fade > 0 && layerValues.TryGetValue(key, out var from))
            {
                from.Sum += (value - from.Sum) * fade;
                layerValues[key] = from;
            }
            else
            {
                layerValues[key] = new Blend(track.Value, value);
            }
        }
    }

    private Node? Resolve(string path)
    {
        if (path.Length == 0)
        {
            return Node;
        }

        // A failed search is cached as null and not repeated; a node destroyed since it was found
        // is looked up again.
        if (!nodes.TryGetValue(path, out var node) || node is { IsDestroyed: true })
        {
            node = Node.Find(path);
            nodes[path] = node;
        }

        return node;
    }

    private struct Blend(AnimatedValue value, float sum)
    {
        public AnimatedValue Value = value;
        public float Sum = sum;
    }

    private struct LayerPlayback
    {
        public AnimatorState? Current;
        public float Time;
        public AnimatorState? Next;
        public float NextTime;
        public float FadeElapsed;
        public float FadeDuration;
        public float Weight;

        /// <summary>
        /// Ends any fade in progress but leaves Weight alone, so changing state does not alter the
        /// layer's influence.
        /// </summary>
        public void Enter(AnimatorState state, float time)
        {
            Current = state;
            Time = time;
            Next = null;
            NextTime = 0;
            FadeElapsed = 0;
            FadeDuration = 0;
        }
    }
}
