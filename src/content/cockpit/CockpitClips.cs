using Zenvale.Engine.Animation;

namespace Zenvale.Content.Cockpit;

/// <summary>The cockpit's two animations: the wipers' sweep with its frame events, and the gear change.</summary>
public static class CockpitClips
{
    public const string WiperLeft = "WiperLeft";
    public const string WiperRight = "WiperRight";

    /// <summary>A wiper event's name: the prefix and the frame number.</summary>
    public const string FrameEvent = "TextureEvent:";

    private const float SweepSeconds = 1.3f;
    private const float SweepDegrees = 150f;
    private const float GearSeconds = 0.6f;

    /// <summary>Hand travel of a change: back and a little across, then home.</summary>
    private const float GearPull = -0.075f;
    private const float GearAcross = 0.02f;

    public static AnimatorGraph Wipers()
    {
        var half = SweepSeconds / 2;
        var clip = new AnimationClip("Wipe", SweepSeconds) { Loop = true }
            .Track(WiperLeft, AnimatedValue.RotationZ, new Keyframe(0, 0), new Keyframe(half, SweepDegrees),
                new Keyframe(SweepSeconds, 0))
            .Track(WiperRight, AnimatedValue.RotationZ, new Keyframe(0, 0), new Keyframe(half, SweepDegrees),
                new Keyframe(SweepSeconds, 0));
        for (var f = 0; f < CockpitTextures.WiperFrames; f++)
        {
            // Frames 1 to 3 follow the blade up and back; frame 0 is the rain closing in behind it.
            var at = f == 0 ? SweepSeconds * 0.97f : half * f / (CockpitTextures.WiperFrames - 1);
            clip.Event(at, FrameEvent + f.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        var graph = new AnimatorGraph();
        graph.AddLayer("Base").AddState("Wipe", clip);
        return graph;
    }

    public static AnimatorGraph GearChange()
    {
        var third = GearSeconds / 3;
        var clip = new AnimationClip("Change", GearSeconds)
            .Track("", AnimatedValue.PositionZ, new Keyframe(0, 0), new Keyframe(third, GearPull),
                new Keyframe(2 * third, GearPull), new Keyframe(GearSeconds, 0))
            .Track("", AnimatedValue.PositionX, new Keyframe(0, 0), new Keyframe(third, 0),
                new Keyframe(2 * third, GearAcross), new Keyframe(GearSeconds, GearAcross));
        var graph = new AnimatorGraph();
        graph.AddLayer("Base").AddState("Change", clip);
        return graph;
    }

    /// <summary>The frame an event names, or −1 for another event.</summary>
    public static int FrameOf(string eventName) =>
        eventName.StartsWith(FrameEvent, StringComparison.Ordinal) &&
        int.TryParse(eventName.AsSpan(FrameEvent.Length), System.Globalization.CultureInfo.InvariantCulture,
            out var frame)
            ? frame
            : -1;
}
