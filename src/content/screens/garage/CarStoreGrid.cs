using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The car store's grid: cards fill columns of two, top then bottom, so a section starts a column.</summary>
public sealed class CarStoreGrid : Component
{
    public const float RowGap = 20f;

    public Vector2 CardSize { get; init; }

    protected override void OnLateFrame()
    {
        var n = 0;
        foreach (var child in Node.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed || child.Get<UiRect>() is not { } rect)
            {
                continue;
            }

            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(0, 1);
            rect.Pivot = new Vector2(0, 1);
            rect.SizeDelta = CardSize;
            rect.AnchoredPosition = new Vector2(n / 2 * MenuControl.StoreColumn, -(n % 2) * (CardSize.Y + RowGap));
            n++;
        }
    }
}
