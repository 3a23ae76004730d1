/*
 * Exercises a scroll list of twenty clickable rows through simulated pointer and wheel input. Each
 * test hands Build to a UiFixture, whose constructor builds the canvas and runs two frames, so the
 * rows are laid out before the first press. Input is queued on the fixture and takes effect when a
 * frame is stepped, which is why a Step follows each gesture and precedes the checks on it.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Tests.Ui;

public class ScrollListTests
{
    private const int ItemCount = 20;

    [Fact]
    public void A_drag_scrolls_with_inertia_and_cancels_the_click_it_started_on()
    {
        // The placeholders are replaced by the builder callback while the fixture is being
        // constructed, so the list and rows are real by the time the loop below runs.
        var (list, items, clicks) = (default(ScrollList)!, new List<Node>(), new int[ItemCount]);
        using var ui = new UiFixture(canvas => (list, items) = Build(canvas));
        for (var i = 0; i < ItemCount; i++)
        {
            // The listeners run long after the loop; capturing i itself would leave them all
            // sharing its final value, 20, which is outside the array.
            var index = i;
            items[i].Get<Button>()!.OnClick.AddListener(() => clicks[index]++);
        }

        var content = list.Content!;
        var start = ui.Ui.PixelCentre(items[1]);
        ui.Input.PointerPressed(0, start);
        ui.Step();
        // Six moves of 25 pixels, one per frame, add up to the 150 pixels of the release point.
        // Spreading them out gives the list a speed to carry on with.
        for (var i = 1; i <= 6; i++)
        {
            ui.Input.PointerMoved(0, start + new Vector2(0, 25 * i));
            ui.Step();
        }

        Assert.NotEqual(SelectionState.Pressed, items[1].Get<Button>()!.State);
        ui.Input.PointerReleased(0, start + new Vector2(0, 150));
        ui.Step();
        var afterRelease = content.AnchoredPosition.Y;
        Assert.True(afterRelease > 150f, $"content at {afterRelease}");
        Assert.True(list.Velocity.Y > 0f);

        ui.Step(10);
        var coasted = content.AnchoredPosition.Y;
        var slower = list.Velocity.Y;
        Assert.True(coasted > afterRelease + 20f, "the content coasts on after the release");
        ui.Step(10);
        Assert.True(list.Velocity.Y < slower, "and slows down");
        ui.Step(300);
        Assert.Equal(0f, list.Velocity.Y);
        // Checked only after the coast has ended, so a late click on any row would be caught too.
        Assert.All(clicks, c => Assert.Equal(0, c));
    }

    [Fact]
    public void Items_outside_the_viewport_are_clipped_for_pointers_and_the_wheel_and_ends_hold()
    {
        var (list, items) = (default(ScrollList)!, new List<Node>());
        using var ui = new UiFixture(canvas => (list, items) = Build(canvas));
        var clicks = 0;
        items[10].Get<Button>()!.OnClick.AddListener(() => clicks++);
        var hidden = ui.Ui.PixelCentre(items[10]);
        Assert.True(ui.Ui.IsVisible(items[0]));
        Assert.False(ui.Ui.IsVisible(items[10]));
        // Row 10 has a position beyond the viewport, but clipping must leave no control to hit
        // there.
        Assert.Null(ui.Ui.ControlAt(hidden));
        ui.Click(hidden);
        Assert.Equal(0, clicks);

        list.ScrollTo(items[10].Get<UiRect>()!);
        ui.Step();
        Assert.True(ui.Ui.IsVisible(items[10]));
        ui.Click(ui.Ui.PixelCentre(items[10]));
        Assert.Equal(1, clicks);

        // A positive wheel turn brings the start back into view.
        var before = list.Content!.AnchoredPosition.Y;
        ui.Input.PointerMoved(0, ui.Ui.PixelCentre(list.Node));
        ui.Input.Wheel(1f);
        ui.Step();
        Assert.True(list.Content.AnchoredPosition.Y < before);
        ui.Input.Wheel(100f);
        ui.Step();
        // The oversized turn must stop at the start of the list, which is 1 on the normalized
        // scale; 0 is the end, where the last row shows.
        Assert.Equal(1f, list.NormalizedPosition.Y, 3);
        list.NormalizedPosition = new Vector2(0, 0);
        ui.Step();
        Assert.True(ui.Ui.IsVisible(items[ItemCount - 1]));
    }

    private static (ScrollList List, List<Node> Items) Build(Node canvas)
    {
        var view = UiFixture.Box(canvas, "List", Vector2.Zero, new Vector2(400, 300), SKColors.DarkSlateGray);
        var content = UiFixture.Column(view, 10, 10);
        var contentNode = content.Node;
        var items = new List<Node>();
        for (var i = 0; i < ItemCount; i++)
        {
            // The width of 0 is filled in by the column. Heights add up to 20 × 60 + 19 × 10 + 2 ×
            // 10 = 1410 against a 300-high view, so there is plenty to scroll.
            var item = UiFixture.Box(contentNode, $"Item{i}", Vector2.Zero, new Vector2(0, 60), SKColors.SteelBlue);
            item.Add(new Button());
            items.Add(item);
        }

        var list = view.Add(new ScrollList { Content = content });
        return (list, items);
    }
}
