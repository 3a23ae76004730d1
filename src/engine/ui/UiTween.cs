using System.Collections;
using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>Small animations for screens, in unscaled time so they play while the game is paused. Run them with
/// <see cref="Component.StartRoutine"/>.</summary>
public static class UiTween
{
    public static IEnumerator Fade(CanvasGroup group, float to, float seconds)
    {
        var from = group.Alpha;
        return Run(seconds, t => group.Alpha = from + (to - from) * t);
    }

    public static IEnumerator Slide(UiRect rect, Vector2 to, float seconds)
    {
        var from = rect.AnchoredPosition;
        return Run(seconds, t => rect.AnchoredPosition = Vector2.Lerp(from, to, t));
    }

    private static IEnumerator Run(float seconds, Action<float> apply)
    {
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            var t = Math.Clamp(elapsed / seconds, 0f, 1f);
            apply(t * t * (3f - 2f * t));
            yield return null;
            elapsed += GameEngine.Current.Clock.UnscaledDeltaTime;
        }

        apply(1f);
    }
}
