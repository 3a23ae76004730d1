/*
 * Builds the puzzle page's list view once, as a tree of nodes, and hands the parts that change
 * later to the PuzzleControl. Build makes the root panel, then Entries makes the scrolling grid on
 * the left and Summary the panel on the right. Entry makes one grid cell and serves both the
 * hidden cell kept in the grid and the template registered under PuzzleControl.PuzzleButtonPath.
 * Texts and pictures start empty here; PuzzlePagePictures later finds the images through the
 * fields set on the control and on each PuzzleButton. The remaining methods are painters that get
 * a canvas, a rectangle and an alpha.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The list page: every puzzle, three a row, and beside it the puzzle being assembled with its button.</summary>
public static class PuzzlePageList
{
    private const float Top = 170f;
    private const float Margin = 96f;
    private const float PanelPadding = 32f;
    private const float EntryGap = 20f;
    /// <summary>
    /// Three cells and the two gaps between them fill ListWidth exactly, so the 3 here has to agree
    /// with PuzzleControl.EntriesPerRow. The height leaves out one gap, so a cell plus the gap
    /// under it makes one RowHeight.
    /// </summary>
    private static readonly Vector2 EntrySize = new((PuzzleControl.ListWidth - 2 * EntryGap) / 3,
        PuzzleControl.RowHeight - EntryGap);
    /// <summary>
    /// Taking 24 off the width leaves 12 on each side, matching the 12 that Entry leaves above the
    /// picture.
    /// </summary>
    private static readonly Vector2 PictureSize = new(EntrySize.X - 24, 150);
    private static readonly Vector2 SummarySize = new(700, 800);
    private static readonly Vector2 ContinueSize = new(420, 110);

    /// <summary>
    /// The root is stored on the control before the two halves are filled in. The template is
    /// registered as a factory, so a cell is built under its own detached node when the factory
    /// runs, not during this call.
    /// </summary>
    public static void Build(Node page, PuzzleControl puzzle)
    {
        var list = Fill(page, nameof(PuzzleControl.PuzzleList_Panel));
        puzzle.PuzzleList_Panel = list;
        list.Add(new ReadingMirror());
        Entries(list, puzzle);
        Summary(list, puzzle);
        GameEngine.Current.Templates.Register(PuzzleControl.PuzzleButtonPath, () => Entry(new Node("Detached")));
    }

    private static void Entries(Node list, PuzzleControl puzzle)
    {
        // The viewport is inset by PanelPadding on both sides, so adding it twice here leaves the
        // viewport exactly ListWidth wide.
        var width = PuzzleControl.ListWidth + 2 * PanelPadding;
        var panel = Box(list, "Entries", TopLeft, new Vector2(Margin, -Top), new Vector2(width, 0));
        var rect = panel.Get<UiRect>()!;
        rect.SetAnchors(BottomLeft, TopLeft);
        // The anchors stretch the panel over the parent's height, so this height is a difference:
        // -(170 + 96 * 0.6) = -227.6. With the top edge 170 down, 57.6 stays free at the bottom.
        rect.SizeDelta = new Vector2(width, -(Top + Margin * 0.6f));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        var viewport = Fill(panel, "Viewport", PanelPadding);
        var viewRect = viewport.Get<UiRect>()!;
        viewRect.ClipChildren = true;
        // Paints nothing, but makes the whole viewport a pointer target, so the gaps between cells
        // respond to the pointer too.
        Paint(viewport, (_, _, _) => { }, pointerTarget: true);
        var content = Box(viewport, nameof(PuzzleControl.PuzzleListParent), TopLeft, Vector2.Zero,
            new Vector2(PuzzleControl.ListWidth, PuzzleControl.RowHeight));
        content.Add(new GridLayout
        {
            CellSize = EntrySize,
            Spacing = new Vector2(EntryGap, EntryGap),
            Columns = PuzzleControl.EntriesPerRow,
        });
        // One wheel step equals a cell plus its gap, so the wheel moves the list by whole rows.
        viewport.Add(new ScrollList
        {
            Content = content.Get<UiRect>(),
            Viewport = viewRect,
            Horizontal = false,
            Vertical = true,
            WheelStep = PuzzleControl.RowHeight,
        });
        puzzle.PuzzleListParent = content.Get<UiRect>();
        // The template lives in the grid itself and has to be inactive: PuzzlePageEmptyHint counts
        // active children as puzzles, and PuzzlePagePictures looks only at active ones.
        var template = Entry(content);
        template.SetActive(false);
        puzzle.PuzzleButton = template.Get<PuzzleButton>();
        // The hint hangs under the viewport, not under the content, so it takes no grid cell and
        // isn't counted as an entry.
        var empty = Label(Box(viewport, "Empty", Centre, Vector2.Zero, new Vector2(760, 200)), "PUZZLE EMPTY", 34,
            TextWeight.Regular, Palette.TextSecondary);
        empty.Wrap = true;
        // The component sits on the viewport because it switches the hint's node off and on, and
        // must keep running while the hint is hidden.
        viewport.Add(new PuzzlePageEmptyHint { Hint = empty.Node, List = content });
    }

    /// <summary>The puzzle being assembled: its prize, its progress and the button to its board.</summary>
    private static void Summary(Node list, PuzzleControl puzzle)
    {
        var panel = Box(list, "Summary", TopRight, new Vector2(-Margin, -Top), SummarySize);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        var title = Box(panel, nameof(PuzzleControl.ContinueTitle_Text), TopCentre, new Vector2(0, -36),
            new Vector2(SummarySize.X - 80, 80));
        // The title starts empty and unlocalised, since its text is set through the control later
        // rather than looked up from a fixed key.
        puzzle.ContinueTitle_Text = Heading(title, "", 52, HorizontalAlign.Centre, localised: false);
        var frame = Box(panel, "Prize", TopCentre, new Vector2(0, -136), new Vector2(620, 349));
        Paint(frame, PrizeFrame);
        // Car and driver images cover the same area, 6 units inside the frame so that its rim
        // stays visible. PuzzlePagePictures gives the active prize's picture to whichever of them
        // has none.
        puzzle.ContinueCar_Image = Cover(Fill(frame, nameof(PuzzleControl.ContinueCar_Image), 6));
        puzzle.ContinueDriver_Image = Cover(Fill(frame, nameof(PuzzleControl.ContinueDriver_Image), 6));
        Paint(Box(frame, "Badge", TopLeft, new Vector2(16, -16), new Vector2(72, 72)),
            Icons.Painter(Icon.Puzzle, Palette.AccentStart));

        // With every puzzle done the frame holds a check in place of a prize.
        var check = Icons.Painter(Icon.Check, Palette.Success);
        // The button is read at paint time, because Continue_Button is assigned only at the end of
        // this method. While it is null the pattern doesn't match and nothing is drawn; the check
        // appears once the button exists and is inactive.
        Paint(Box(frame, "AllDone", Centre, Vector2.Zero, new Vector2(180, 180)), (c, r, a) =>
        {
            if (puzzle.Continue_Button is { ActiveSelf: false })
            {
                check(c, r, a);
            }
        });
        var progress = Box(panel, nameof(PuzzleControl.ContinueProgress_Text), TopCentre, new Vector2(0, -510),
            new Vector2(SummarySize.X - 80, 70));
        puzzle.ContinueProgress_Text = Label(progress, "", 40, TextWeight.Bold, Palette.TextSecondary,
            localised: false);
        var button = PrimaryButton(panel, nameof(PuzzleControl.UI_PuzzleListContinue), "CONTINUE", BottomCentre,
            new Vector2(0, 60), ContinueSize, puzzle.UI_PuzzleListContinue);
        puzzle.Continue_Button = button.Node;
    }

    /// <summary>A list entry: the prize in a frame, its number, and a mark for done or in progress.</summary>
    private static Node Entry(Node parent)
    {
        // Children are added from back to front: the selection rim, the picture, the number and
        // icon, and last the veil for a finished puzzle, which therefore darkens what was added
        // before it.
        var node = Box(parent, "PuzzleEntry", TopLeft, Vector2.Zero, EntrySize);
        // The image fields set on this component below are how PuzzlePagePictures reaches a cell's
        // picture.
        var entry = node.Add(new PuzzleButton());
        PaintStill(node, (c, r, a) => PanelPainter.Glass(c, r, a, 14f, 0f, false));
        var selected = Fill(node, nameof(PuzzleButton.SelectedPuzzle_Image));
        Paint(selected, ActiveRim);
        entry.SelectedPuzzle_Image = selected;
        var picture = Box(node, nameof(PuzzleButton.PuzzleObject_Image), TopCentre, new Vector2(0, -12), PictureSize);
        entry.PuzzleObject_Image = Cover(picture);
        var number = Box(node, nameof(PuzzleButton.PuzzleOrder_Text), BottomLeft, new Vector2(18, 16),
            new Vector2(150, 90));
        var order = Heading(number, "", 64, HorizontalAlign.Start, localised: false);
        order.Color = Palette.TextPrimary;
        entry.PuzzleOrder_Text = order;
        Paint(Box(node, "Icon", BottomRight, new Vector2(-18, 24), new Vector2(72, 72)),
            Icons.Painter(Icon.Puzzle, Palette.Fade(Palette.TextSecondary, 0.7f)));
        var done = Fill(node, nameof(PuzzleButton.CompletePuzzle_Image));
        Paint(done, DoneVeil);
        // The check is a child of the veil, so one SetActive shows or hides both.
        Paint(Box(done, "Check", Centre, new Vector2(0, 40), new Vector2(110, 110)),
            Icons.Painter(Icon.Check, Palette.Success));
        entry.CompletePuzzle_Image = done;
        entry.ButtonScaler_Puzzle = node.Add(new buttonScaleAnim { Enabled = false, HalfDoze = true });
        // A new cell comes out neither selected nor done; whoever fills it in switches the marks
        // on.
        selected.SetActive(false);
        done.SetActive(false);
        return node;
    }

    /// <summary>
    /// The stroke is centred on its path, so insetting by 1.5, half the width of 3, keeps the rim
    /// inside the rectangle. The shader supplies the rim's colours, and the white paint colour only
    /// carries the fade through its alpha.
    /// </summary>
    private static void PrizeFrame(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.BackgroundDeep.WithAlpha((byte)(220 * alpha)) };
        canvas.DrawRoundRect(rect, 10, 10, paint);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
            Color = SKColors.White.WithAlpha((byte)(255 * alpha)),
            Shader = Palette.AccentShader(rect),
        };
        canvas.DrawRoundRect(SKRect.Inflate(rect, -1.5f, -1.5f), 10, 10, rim);
    }

    /// <summary>
    /// Same construction as PrizeFrame's rim: a stroke of 6 needs an inset of 3.
    /// </summary>
    private static void ActiveRim(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            Color = SKColors.White.WithAlpha((byte)(255 * alpha)),
            Shader = Palette.AccentShader(rect),
        };
        canvas.DrawRoundRect(SKRect.Inflate(rect, -3, -3), 12, 12, rim);
    }

    /// <summary>
    /// At full alpha the veil's opacity is 120 of 255, a little under half, so the picture still
    /// shows through.
    /// </summary>
    private static void DoneVeil(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var veil = new SKPaint { IsAntialias = true, Color = Palette.BackgroundDeep.WithAlpha((byte)(120 * alpha)) };
        canvas.DrawRoundRect(SKRect.Inflate(rect, -4, -4), 12, 12, veil);
    }
}
