/*
 * Checks where the layout code puts boxes: anchors on canvases of different shapes, then row and
 * grid layouts. Expected values are worked out by hand in canvas units with Y growing upward, and
 * compared through AssertBox; Relative first takes away the parent's position, so the row and grid
 * figures do not depend on where the parent stands.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, and the other side grows. For
    /// 1024 by 768 these are 0.533 and 0.711, so the canvas is 1920 wide and 768 / 0.533 = 1440
    /// high.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920f, 1080f)]
    [InlineData(1024, 768, 1920f, 1440f)]
    [InlineData(2560, 1080, 2560f, 1080f)]
    public void Anchors_follow_the_canvas_which_grows_along_the_longer_side(
        int width, int height, float canvasWidth, float canvasHeight)
    {
        Node corner = null!;
        Node fill = null!;
        using var ui = new UiFixture(canvas =>
        {
            corner = UiFixture.Box(canvas, "Corner", new Vector2(-20, -20), new Vector2(200, 100), SKColors.Red);
            var rect = corner.Get<UiRect>()!;
            rect.SetAnchors(Vector2.One, Vector2.One);
            rect.Pivot = Vector2.One;
            // Covers the corner box and comes after it, but has no image, so it neither hides the
            // red pixel nor takes the hit checked at the end.
            fill = new Node("Fill", canvas);
            fill.Add(new UiRect()).Stretch(10);
        }, width, height);

        var scale = width / canvasWidth;
        Assert.Equal(scale, ui.Canvas.Get<UiCanvas>()!.Scale, 4);
        AssertBox(new UiBox(10, 10, canvasWidth - 10, canvasHeight - 10), fill.Get<UiRect>()!.WorldRect);

        var centre = ui.Ui.PixelCentre(corner);
        // With anchor and pivot at the top right, the box ends 20 in from both edges; its centre
        // lies a further half size in, 20 + 100 = 120 across and 20 + 50 = 70 down.
        var expected = new Vector2(canvasWidth - 120, canvasHeight - 70) * scale;
        Assert.Equal(expected.X, centre.X, 2);
        Assert.Equal(expected.Y, centre.Y, 2);
        using var frame = ui.Render();
        // Bitmap rows count from the top while the UI counts from the bottom, hence the flip.
        Assert.Equal(SKColors.Red, frame.GetPixel((int)centre.X, height - 1 - (int)centre.Y));
        Assert.Equal(corner, ui.Ui.ControlAt(centre));
    }

    [Fact]
    public void Row_and_grid_layouts_place_active_children_and_fit_content()
    {
        Node row = null!;
        Node grid = null!;
        var rowItems = new List<Node>();
        var cells = new List<Node>();
        using var ui = new UiFixture(canvas =>
        {
            row = new Node("Row", canvas);
            row.Add(new UiRect { SizeDelta = new Vector2(500, 100) });
            row.Add(new RowLayout
            {
                Padding = UiPadding.All(10),
                Spacing = 5,
                ControlChildHeight = true,
                ExpandHeight = true,
            });
            // Replaces the width of 500 by what the children need; the height stays 100 because
            // FitHeight is off.
            row.Add(new FitContent { FitWidth = true, FitHeight = false });
            for (var i = 0; i < 3; i++)
            {
                rowItems.Add(UiFixture.Box(row, $"Item{i}", Vector2.Zero, new Vector2(50 + 10 * i, 10)));
            }

            rowItems[1].SetActive(false);
            grid = new Node("Grid", canvas);
            grid.Add(new UiRect { SizeDelta = new Vector2(400, 400) });
            grid.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 20), Columns = 2 });
            for (var i = 0; i < 3; i++)
            {
                cells.Add(UiFixture.Box(grid, $"Cell{i}", Vector2.Zero, Vector2.One));
            }
        });

        // Item1 is inactive, so Item2 follows Item0 directly and the row fits the two.
        Assert.Equal(10 + 50 + 5 + 70 + 10, row.Get<UiRect>()!.Size.X, 3);
        var first = Relative(rowItems[0]);
        var third = Relative(rowItems[2]);
        // Widths are kept, but the height of 10 is stretched to the row's 100 less 10 of padding
        // on each side, giving 80.
        AssertBox(new UiBox(10, 10, 60, 90), first);
        AssertBox(new UiBox(65, 10, 135, 90), third);

        AssertBox(new UiBox(0, 350, 100, 400), Relative(cells[0]));
        AssertBox(new UiBox(110, 350, 210, 400), Relative(cells[1]));
        // The third cell wraps to a second row, whose top is 400 - 50 - 20 = 330. Cells take
        // CellSize, not the size of 1 they were made with.
        AssertBox(new UiBox(0, 280, 100, 330), Relative(cells[2]));
    }

    /// <summary>A child's box measured from its parent's bottom-left corner.</summary>
    private static UiBox Relative(Node child)
    {
        // Needs a child whose parent also has a UiRect; anything else fails here with a null
        // reference.
        var box = child.Get<UiRect>()!.Box;
        var parent = child.Parent!.Get<UiRect>()!.Box;
        return new UiBox(box.XMin - parent.XMin, box.YMin - parent.YMin, box.XMax - parent.XMin,
            box.YMax - parent.YMin);
    }

    private static void AssertBox(UiBox expected, UiBox actual)
    {
        Assert.Equal(expected.XMin, actual.XMin, 2);
        Assert.Equal(expected.YMin, actual.YMin, 2);
        Assert.Equal(expected.XMax, actual.XMax, 2);
        Assert.Equal(expected.YMax, actual.YMax, 2);
    }
}
