using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Ui;

namespace Zenvale.Content.Screens;

/// <summary>
/// The slide of a notice: down from above the screen with a fade, a hold, back up, then it switches itself off.
/// Switching the notice on plays it from the start, also while it is showing.
/// </summary>
public static class NoticeMotion
{
    private const float SlideSeconds = 0.35f;
    private const float HoldSeconds = 3.6f;
    private const float End = SlideSeconds + HoldSeconds + SlideSeconds;

    /// <summary>Canvas units above its resting place where the notice starts and ends.</summary>
    private const float Rise = 220f;

    /// <summary>How long a notice stays up, in seconds of real time.</summary>
    public const float Seconds = End;

    public static void Attach(Node notice, float restY)
    {
        var group = notice.Add(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var rect = notice.Get<UiRect>()!;
        var slide = AnimatedValue.Custom("notice-y",
            (node, y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            _ => rect.AnchoredPosition.Y);
        var fade = AnimatedValue.Custom("notice-alpha", (_, a) => group.Alpha = a, _ => group.Alpha);
        var clip = new AnimationClip("notice", End)
            .Track("", slide, new Keyframe(0, restY + Rise), new Keyframe(SlideSeconds, restY),
                new Keyframe(End - SlideSeconds, restY), new Keyframe(End, restY + Rise))
            .Track("", fade, new Keyframe(0, 0), new Keyframe(SlideSeconds, 1),
                new Keyframe(End - SlideSeconds, 1), new Keyframe(End, 0))
            .Track("", AnimatedValue.Active, new Keyframe(0, 1, true), new Keyframe(End - 0.01f, 1, true),
                new Keyframe(End, 0, true));
        var graph = new AnimatorGraph();
        graph.AddLayer("Base").AddState("Show", clip);
        notice.Add(new Animator { Graph = graph, UnscaledTime = true });
        notice.Add(new ReadingMirror());
    }
}
