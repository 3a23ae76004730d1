/*
 * Builds the table where a puzzle is put together: the board with its slots, the tray, one piece
 * per slot, and the collect button. Build makes board and tray first because each piece needs
 * both, its slot on the board and its waiting place in the tray. Pieces are built at board size
 * and shrunk for the tray, and start hidden. The painters hold the PuzzleControl and ask for the
 * current picture as they draw, so one set of nodes serves whichever puzzle is open.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Rewards;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The board page: the board with a faint outline of every slot on the left, the tray of collected pieces on the
/// right, and below the tray the button that collects the next piece.
/// </summary>
public static class PuzzlePageBoard
{
    /// <summary>A piece's cell on the board; the board is the prize's picture, 16 by 9.</summary>
    public static readonly Vector2 CellSize = new(240, 180);
    /// <summary>
    /// Computed from CellSize, which must stay above it: static fields are set in the order
    /// written, and the other way round this would be zero. With cells of 4 to 3, the board is 16
    /// by 9 only while columns to rows is also 4 to 3; 4 by 3 cells would give 960 by 540.
    /// </summary>
    public static readonly Vector2 BoardSize = new(CellSize.X * JigsawCut.Columns, CellSize.Y * JigsawCut.Rows);

    /// <summary>
    /// The top left corner of the board itself; the frame reaches out from it by the rim on each
    /// side.
    /// </summary>
    private static readonly Vector2 BoardPosition = new(110, -190);
    private const float BoardRim = 22f;
    private static readonly Vector2 TraySize = new(640, 660);
    private static readonly Vector2 TrayPosition = new(-96, -170);

    /// <summary>Pieces wait in the tray at this size, three a row, spaced by these canvas units: as large as the
    /// tray holds with their knobs clear of each other side by side.</summary>
    private const float TrayScale = 0.58f;
    private const int TrayColumns = 3;
    private static readonly Vector2 TraySpacing = new(200, 148);
    /// <summary>
    /// Moves the whole grid of waiting pieces down, to leave room for the tray's title.
    /// </summary>
    private const float TrayDrop = -30f;

    private static readonly Vector2 CollectSize = new(560, 120);

    /// <summary>How faint the picture under the empty slots is, and their outlines.</summary>
    private const float GhostAlpha = 0.14f;
    private const float SlotAlpha = 0.32f;

    /// <summary>
    /// Fills in the parts of PuzzleControl that belong to the board page, and leaves the page
    /// hidden.
    /// </summary>
    public static void Build(Node page, PuzzleControl puzzle)
    {
        var table = Fill(page, nameof(PuzzleControl.PuzzleTable_Panel));
        puzzle.PuzzleTable_Panel = table;
        table.SetActive(false);
        var board = Board(table, puzzle);
        var tray = Tray(table);
        // The array is in reading order from the top left, and the piece at position p has the id
        // p + 1.
        puzzle.PuzzlePieces = Enumerable.Range(0, JigsawCut.Count).Select(p => Piece(board, tray, puzzle, p))
            .ToArray();
        Collect(table, puzzle);
        // Stands 64 below the board, which is 42 below the frame's rim.
        var hint = Box(table, "Hint", TopLeft, new Vector2(BoardPosition.X, BoardPosition.Y - BoardSize.Y - 64),
            new Vector2(BoardSize.X, 60));
        Label(hint, "PUZZLE HINT", 32, TextWeight.Regular, Palette.TextSecondary, HorizontalAlign.Start).Wrap = true;
        table.Add(new ReadingMirror());
    }

    /// <summary>The board: a framed ghost of the picture with every slot's outline; each slot a node of its own.</summary>
    private static Node Board(Node table, PuzzleControl puzzle)
    {
        // With y pointing up, the frame's corner moves left and up by the rim, to (88, -168), and
        // its size grows by two rims. The board centred in it then lands exactly on BoardPosition.
        var frame = Box(table, "BoardFrame", TopLeft, BoardPosition - new Vector2(BoardRim, -BoardRim),
            BoardSize + new Vector2(2 * BoardRim, 2 * BoardRim));
        PaintStill(frame, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, true));
        var board = Box(frame, "Board", Centre, Vector2.Zero, BoardSize);
        Paint(board, (c, r, a) => Ghost(c, r, a, puzzle));
        return board;
    }

    /// <summary>
    /// Returns an empty node filling the frame, which becomes the parent of the waiting pieces.
    /// </summary>
    private static Node Tray(Node table)
    {
        var frame = Box(table, "TrayFrame", TopRight, TrayPosition, TraySize);
        PaintStill(frame, (c, r, a) => PanelPainter.Glass(c, r, a, 24f, 0f, false));
        Label(Box(frame, "Title", TopCentre, new Vector2(0, -16), new Vector2(TraySize.X - 60, 56)), "PIECES", 34,
            TextWeight.Black, Palette.TextSecondary).UpperCase = true;

        // The tray is drawn after the board, so a piece in the hand passes over the placed ones.
        return Fill(frame, nameof(PuzzlePiece.StartParent));
    }

    /// <summary>
    /// Makes a slot on the board and the piece that belongs in it. Both use the same column, row
    /// and size, so the cut outline of the slot and the shape of the piece agree.
    /// </summary>
    private static PuzzlePiece Piece(Node board, Node tray, PuzzleControl puzzle, int index)
    {
        var (column, row) = (index % JigsawCut.Columns, index / JigsawCut.Columns);
        var id = index + 1;
        // Knobs reach past the cell, so the node is larger than its cell by this margin on each
        // side. Neighbouring slots therefore overlap, while their centres stay one cell apart.
        var margin = JigsawCut.Margin(CellSize.X, CellSize.Y);
        var size = CellSize + new Vector2(2 * margin, 2 * margin);
        // The cell's middle measured from the board's centre, y up. On a board of 960 by 540 the
        // first cell would be at (-360, 180).
        var centre = new Vector2((column + 0.5f) * CellSize.X - BoardSize.X / 2,
            BoardSize.Y / 2 - (row + 0.5f) * CellSize.Y);
        var slot = Box(board, "PuzzleSlot:" + id.ToString(CultureInfo.InvariantCulture), Centre, centre, size);
        Paint(slot, (c, r, a) => SlotOutline(c, r, a, column, row));

        // Columns fall at -200, 0 and 200. Rows are centred around the drop, which relies on the
        // piece count being a multiple of three. With twelve pieces, the first would be at (-200,
        // 192) and the fifth at (0, 44).
        var trayPlace = new Vector2((index % TrayColumns - (TrayColumns - 1) / 2f) * TraySpacing.X,
            ((JigsawCut.Count / TrayColumns - 1) / 2f - index / TrayColumns) * TraySpacing.Y + TrayDrop);
        var node = Box(tray, nameof(PuzzlePiece) + ":" + id.ToString(CultureInfo.InvariantCulture), Centre,
            trayPlace, size);
        // The piece carries its slot, its home in the tray and its tray scale, so these must match
        // where the node is actually placed.
        var piece = node.Add(new PuzzlePiece
        {
            PieceID = id,
            TargetPieces = slot,
            StartParent = tray,
            StartPosition = new Vector3(trayPlace, 0),
            TrayScale = TrayScale,
        });
        // Shrinking the node instead of giving it a smaller size means that at scale 1 it fits its
        // slot exactly.
        node.Transform.LocalScale = new Vector3(TrayScale);
        piece.ThisImage = Paint(node, (c, r, a) => PuzzlePagePiece.Shadow(c, r, a, column, row), pointerTarget: true);
        // The node's rectangle includes the margin for knobs, so hits are tested against the
        // piece's shape and not the whole rectangle.
        piece.ThisImage.HitShape = (r, p) => PuzzlePagePiece.Holds(r, p, column, row);
        piece.GiftCarImage = PuzzlePagePiece.Picture(Fill(node, nameof(PuzzlePiece.GiftCarImage)), puzzle, column,
            row);
        var suitFrame = Fill(node, "SuitFrame");
        piece.GiftDriverImage = PuzzlePagePiece.Picture(Fill(suitFrame, nameof(PuzzlePiece.GiftDriverImage)), puzzle,
            column, row);
        // Hidden until other code switches the piece on.
        node.SetActive(false);
        return piece;
    }

    /// <summary>The collect button: free or by advertisement, with the credits left or "+1".</summary>
    private static void Collect(Node table, PuzzleControl puzzle)
    {
        // Half the difference in width, 40, moves the button in from the tray's right edge to
        // centre it below: x = -136. Its top is 40 below the tray, at -870.
        var position = new Vector2(TrayPosition.X - (TraySize.X - CollectSize.X) / 2, TrayPosition.Y - TraySize.Y - 40);
        var node = Box(table, nameof(PuzzleControl.UI_CollectPuzzle), TopRight, position, CollectSize);
        // Made before the face because the painter reads the button's state, and added once its
        // graphic is set.
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage());
        face.Painter = (c, r, a) => ButtonPainter.Primary(c, r, a, StateOf(button));
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(puzzle.UI_CollectPuzzle);
        node.Add(new ReadingMirror());
        Paint(Box(node, "Icon", new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(76, 76)),
            Icons.Painter(Icon.Puzzle, Palette.TextPrimary));
        var label = Box(node, nameof(PuzzleControl.PuzzleAdOrFree_Text), new Vector2(0, 0.5f), new Vector2(124, 0),
            new Vector2(280, 80));
        puzzle.PuzzleAdOrFree_Text = Heading(label, "", 46, HorizontalAlign.Start, localised: false);
        var badge = Box(node, "Count", new Vector2(1, 0.5f), new Vector2(-22, 0), new Vector2(120, 80));
        Paint(badge, CountBadge);
        puzzle.FreePuzzlePieces_Text = Label(Fill(badge, nameof(PuzzleControl.FreePuzzlePieces_Text), 6), "", 40,
            TextWeight.Black, Palette.TextPrimary, localised: false);
    }

    /// <summary>
    /// Paints a dark floor, then the current picture over it in faint grey. Without a picture only
    /// the floor is drawn.
    /// </summary>
    private static void Ghost(SKCanvas canvas, SKRect rect, float alpha, PuzzleControl puzzle)
    {
        using var floor = new SKPaint { Color = Palette.BackgroundDeep.WithAlpha((byte)(200 * alpha)) };
        canvas.DrawRect(rect, floor);
        if (PuzzlePagePiece.BoardPicture(puzzle) is { } picture)
        {
            using var ghost = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * GhostAlpha * alpha)) };
            // Red, green and blue each become the same weighted sum of the three, which gives
            // grey; the weights add up to 1, so brightness is kept. The last row passes alpha
            // through, so the faintness still comes from the paint's colour.
            ghost.ColorFilter = SKColorFilter.CreateColorMatrix(
            [
                0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0,
            ]);
            PuzzlePagePiece.DrawCover(canvas, rect, picture, ghost);
        }
    }

    /// <summary>
    /// The path is disposed after drawing, so JigsawCut.Outline has to give a new one at each call,
    /// never a shared one.
    /// </summary>
    private static void SlotOutline(SKCanvas canvas, SKRect rect, float alpha, int column, int row)
    {
        using var path = JigsawCut.Outline(column, row, rect);
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.5f,
            Color = SKColors.White.WithAlpha((byte)(255 * SlotAlpha * alpha)),
            PathEffect = SKPathEffect.CreateDash([10f, 7f], 0),
        };
        canvas.DrawPath(path, line);
    }

    /// <summary>
    /// A corner radius of half the height turns the ends into half circles.
    /// </summary>
    private static void CountBadge(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = Palette.BackgroundDeep.WithAlpha((byte)(150 * alpha)) };
        canvas.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, fill);
    }
}
