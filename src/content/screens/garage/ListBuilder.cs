using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The menu's scrolling lists: a clipped row that scrolls by drag and by wheel, and the rebuild every list follows
/// (old cards out, one card per item after the inactive template, the selected card's toggle on).
/// </summary>
public static class ListBuilder
{
    /// <summary>Canvas units the row moves per wheel notch.</summary>
    private const float WheelStep = 160f;

    /// <summary>A horizontal list in a clipped viewport; returns the content the cards go in.</summary>
    public static Node ScrollingRow(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        float spacing)
    {
        var viewport = Box(parent, name, anchor, position, size);
        var viewRect = viewport.Get<UiRect>()!;
        viewRect.ClipChildren = true;
        Paint(viewport, (_, _, _) => { }, pointerTarget: true);
        var content = Box(viewport, "Content", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, size.Y));
        content.Add(new RowLayout { Spacing = spacing });
        content.Add(new FitContent { FitWidth = true, FitHeight = false });
        viewport.Add(new ScrollList
        {
            Content = content.Get<UiRect>(),
            Viewport = viewRect,
            Horizontal = true,
            Vertical = false,
            WheelStep = WheelStep,
        });
        return content;
    }

    /// <summary>
    /// Rebuilds <paramref name="list"/>: every card but the template and the kept extras goes, then one card per
    /// item is made and filled; returns the cards in item order. The selected card's toggle is switched on.
    /// </summary>
    public static List<Node> Build<T>(Node list, Node template, IReadOnlyList<T> items, Func<Node, Node> make,
        Action<Node, T> fill, int selected = -1, float scale = 1f, Func<Node, bool>? keep = null)
    {
        foreach (var child in list.Children.ToList())
        {
            if (child != template && keep?.Invoke(child) != true)
            {
                child.Destroy();
            }
        }

        template.SetActive(true);
        var cards = new List<Node>(items.Count);
        foreach (var item in items)
        {
            var card = make(list);
            card.Transform.LocalScale = new Vector3(scale);
            fill(card, item);
            cards.Add(card);
        }

        template.SetActive(false);
        if (selected >= 0 && selected < cards.Count && cards[selected].Get<Toggle>() is { } toggle)
        {
            toggle.IsOn = true;
        }

        return cards;
    }
}
