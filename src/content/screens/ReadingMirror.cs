using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Content.Screens;

/// <summary>
/// Lays the node's children out mirrored, left for right, while a right-to-left language is chosen. Screens are
/// built left to right; the mirror is applied whenever the node is switched on.
/// </summary>
public sealed class ReadingMirror : Component
{
    private bool mirrored;

    protected override void OnEnabled()
    {
        var wanted = Engine.Localization?.IsRightToLeft ?? false;
        if (wanted == mirrored)
        {
            return;
        }

        mirrored = wanted;
        foreach (var child in Node.Children)
        {
            if (child.Get<UiRect>() is { } rect)
            {
                Flip(rect);
            }
        }
    }

    private static void Flip(UiRect rect)
    {
        var min = rect.AnchorMin;
        var max = rect.AnchorMax;
        rect.AnchorMin = min with { X = 1f - max.X };
        rect.AnchorMax = max with { X = 1f - min.X };
        rect.Pivot = rect.Pivot with { X = 1f - rect.Pivot.X };
        rect.AnchoredPosition = rect.AnchoredPosition with { X = -rect.AnchoredPosition.X };
    }
}
