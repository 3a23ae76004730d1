using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Menu;

/// <summary>Where a card lies across the menu: its centre's x in canvas units, so the band's edges compare.</summary>
public static class MenuBand
{
    public static float X(Node node) =>
        node.Get<UiRect>() is { } rect ? rect.WorldRect.Centre.X : node.Transform.Position.X;

    /// <summary>Strictly between the band's edges; a card on an edge is out.</summary>
    public static bool Inside(Node card, MenuControl menu)
    {
        if (menu.CanvasLeft == null || menu.CanvasRight == null)
        {
            return true;
        }

        var x = X(card);
        return X(menu.CanvasLeft) < x && x < X(menu.CanvasRight);
    }
}
