using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>Stretches a chart point's line to reach the next point, which the point turns toward.</summary>
public sealed class TuningChartSegment : Component
{
    protected override void OnLateFrame()
    {
        if (Node.Get<TuningGraphicSetting>() is not { MyTransform: { } own, TargetTransform: { } next })
        {
            return;
        }

        var length = System.Numerics.Vector2.Distance(own.AnchoredPosition, next.AnchoredPosition);
        own.SizeDelta = own.SizeDelta with { X = length };
    }
}
