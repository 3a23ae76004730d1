using Zenvale.Engine;
using Zenvale.Engine.Audio;

namespace Zenvale.Driving;

/// <summary>
/// One looping sound of a car on a child node of its own, so each gets its own source and reverb send. A voice
/// that falls silent stops, so a car holds only the few it hears.
/// </summary>
internal sealed class EngineSoundVoice
{
    private const float Silent = 0.0005f;

    /// <summary>A voice that starts comes in over this long from silence; it starts wherever its loop begins, and
    /// at once at full level that would be a step.</summary>
    private const float RiseSeconds = 0.08f;

    private float gain;

    public EngineSoundVoice(Node car, string name, bool reverb)
    {
        var node = new Node(name, car);
        Source = node.Add(new AudioSource { Loop = true });
        if (reverb)
        {
            Reverb = node.Add(new ReverbFilter());
        }
    }

    public AudioSource Source { get; }

    public ReverbFilter? Reverb { get; }

    /// <summary>Plays <paramref name="clip"/> at the gain and pitch; a new clip is taken only while the voice is
    /// silent, so the change is never heard. A louder gain is reached no faster than from silence in
    /// <see cref="RiseSeconds"/>.</summary>
    public void Set(AudioClip? clip, float target, float pitch, float dt)
    {
        if (clip == null || target < Silent)
        {
            gain = 0f;
            Source.Volume = 0f;
            if (Source.IsPlaying)
            {
                Source.Stop();
            }

            if (clip != null && !Source.IsPlaying)
            {
                Source.Clip = clip;
            }

            return;
        }

        if (Source.Clip != clip)
        {
            Source.Clip = clip;
        }

        Source.Pitch = pitch;
        if (!Source.IsPlaying)
        {
            gain = 0f;
            Source.Volume = 0f;
            Source.Play();
            return;
        }

        gain = Math.Min(target, gain + dt / RiseSeconds);
        Source.Volume = gain;
    }

    public void Place(bool spatial, float minDistance, float maxDistance)
    {
        Source.Spatial = spatial;
        Source.Rolloff = AudioRolloff.Linear;
        Source.MaxDistance = maxDistance;
        Source.MinDistance = minDistance;
    }
}
