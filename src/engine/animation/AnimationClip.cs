namespace Zenvale.Engine.Animation;

/// <summary>
/// A clip: tracks that each drive one value of a node below the animator, sampled by time in seconds, and events
/// that fire when playback passes their time.
/// </summary>
public sealed class AnimationClip(string name, float length)
{
    public string Name { get; } = name;

    /// <summary>Seconds; at least a frame long so normalised time is defined.</summary>
    public float Length { get; } = Math.Max(length, 1e-3f);

    public bool Loop { get; init; }

    public List<AnimationTrack> Tracks { get; } = [];

    public List<AnimationEvent> Events { get; } = [];

    public AnimationClip Track(string path, AnimatedValue value, params Keyframe[] keys)
    {
        Tracks.Add(new AnimationTrack(path, value, keys));
        return this;
    }

    public AnimationClip Event(float time, string name)
    {
        Events.Add(new AnimationEvent(time, name));
        return this;
    }
}

/// <summary>An event raised by name when playback passes its time in seconds.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
