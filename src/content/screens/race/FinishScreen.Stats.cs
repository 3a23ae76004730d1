/*
 * Builds the right-hand panel of the finish screen and stores its texts, images and nodes in
 * GameControl's fields. BuildStats makes the panel with its title and three columns;
 * BuildCareerRewards then looks that panel up by name and adds a hidden row of reward tiles, so it
 * has to run second. The painters read the column's name and the chip's colour when they paint,
 * not when they are built, so later changes to the fields show and a column without a name draws
 * neither its tab nor its chip.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Race;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Race;

/// <summary>The right-hand panel: three columns of classes or brackets, or a career level's rewards.</summary>
public static partial class FinishScreen
{
    /// <summary>
    /// Must hold the columns: a 40 pixel inset, 3 * 216 for the columns and 2 * 24 for the gaps
    /// make 736, which leaves 24 on the right.
    /// </summary>
    private const float StatsWidth = 760f;
    private const float ColumnWidth = 216f;
    private const float ColumnGap = 24f;
    private const float ChipHeight = 104f;
    /// <summary>
    /// Side of a square reward tile. The panel, the icons' room and the wider car tile are sized
    /// from it.
    /// </summary>
    private const float RewardTile = 196f;

    private static void BuildStats(Node canvas, GameControl game)
    {
        var panel = Box(canvas, "Stats", TopRight, new Vector2(-Margin, PanelTop),
            new Vector2(StatsWidth, PanelHeight));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, false));
        game.Finish_StatsTitleText = Heading(Box(panel, "Finish_StatsTitleText", TopLeft, new Vector2(40, -26),
            new Vector2(StatsWidth - 80, 60)), "", 40, HorizontalAlign.Start, localised: false);
        // The loop collects each column's parts here, and the assignments after it spread them
        // over the numbered fields of GameControl.
        var images = new UiImage[3];
        var names = new UiText[3];
        var bests = new UiText[3];
        var statuses = new UiText[3];
        for (var i = 0; i < 3; i++)
        {
            // Gives 40, 280 and 520, so the first column lines up with the title.
            var x = 40 + i * (ColumnWidth + ColumnGap);
            var column = Box(panel, "Column" + (i + 1), TopLeft, new Vector2(x, -120), new Vector2(ColumnWidth, 340));
            var chip = Box(column, "Finish_ClassImage_" + (i + 1), TopCentre, new Vector2(0, -20),
                new Vector2(ColumnWidth - 40, ChipHeight));
            // Created before the two painters that capture it. The variable belongs to one turn of
            // the loop, so each column's painters watch their own name.
            var name = Heading(Fill(chip, "Finish_ClassText_" + (i + 1), 10), "", 46, localised: false);

            // A column with no name (a party's or an event's second and third) stays empty.
            Paint(column, (c, r, a) =>
            {
                if (name.Text.Length > 0)
                {
                    ButtonPainter.Tab(c, r, a, ControlState.Normal);
                }
            });
            // The chip takes the name as well, so that it disappears together with the column's
            // tab.
            images[i] = Chip(chip, name);
            names[i] = name;
            names[i].Color = Palette.TextPrimary;
            bests[i] = Label(Box(column, "Finish_BestScoreText_" + (i + 1), TopCentre, new Vector2(0, -150),
                new Vector2(ColumnWidth - 24, 56)), "", 34, TextWeight.Black, Palette.TextPrimary, localised: false);
            statuses[i] = Label(Box(column, "Finish_StatusText_" + (i + 1), TopCentre, new Vector2(0, -230),
                new Vector2(ColumnWidth - 24, 60)), "", 30, TextWeight.Black, Palette.TextSecondary, localised: false);
            statuses[i].Italic = true;
            statuses[i].UpperCase = true;
        }

        (game.Finish_ClassImage_1, game.Finish_ClassImage_2, game.Finish_ClassImage_3) =
            (images[0], images[1], images[2]);
        (game.Finish_ClassText_1, game.Finish_ClassText_2, game.Finish_ClassText_3) = (names[0], names[1], names[2]);
        (game.Finish_BestScoreText_1, game.Finish_BestScoreText_2, game.Finish_BestScoreText_3) =
            (bests[0], bests[1], bests[2]);
        (game.Finish_StatusText_1, game.Finish_StatusText_2, game.Finish_StatusText_3) =
            (statuses[0], statuses[1], statuses[2]);
        // The two colours and three pictures go to GameControl as plain values, which keeps the
        // palette and the icon drawing on this side. The pictures are rendered here at size 128
        // each time the screen is built.
        game.PositiveColor = Palette.Success;
        game.NegativeColor = Palette.Negative;
        game.TournamentSprite = IconPicture.Render(Icon.Trophy, 128);
        game.SpecialCarPartySprite = IconPicture.Render(Icon.Calendar, 128);
        game.EventsSprite = IconPicture.Render(Icon.Star, 128);
    }

    /// <summary>A slanted chip in the colour the results give it: the class's, or passed and lost.</summary>
    private static UiImage Chip(Node node, UiText name)
    {
        // Charcoal is the colour until another is set on the image. The variable exists before the
        // painter because the painter reads the colour back from it.
        var image = new UiImage { PointerTarget = false, Color = Palette.Charcoal };
        image.Painter = (canvas, rect, alpha) =>
        {
            if (name.Text.Length == 0)
            {
                return;
            }

            // Read at each paint, so a new colour needs no rebuild. Its own alpha is replaced by
            // full opacity, and fading comes just from the alpha passed to the painter.
            var colour = image.Color.WithAlpha(255);
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.Fade(colour, alpha) };
            // Both short sides lean by the same amount: at the chip's height of 104 that is about
            // 23 pixels, taken off the left end of the top edge and the right end of the bottom
            // edge.
            var slant = rect.Height * 0.22f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.Left + slant, rect.Top);
            builder.LineTo(rect.Right, rect.Top);
            builder.LineTo(rect.Right - slant, rect.Bottom);
            builder.LineTo(rect.Left, rect.Bottom);
            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        };
        return node.Add(image);
    }

    /// <summary>A career level's rewards, one tile each, in place of the columns.</summary>
    private static void BuildCareerRewards(Node canvas, GameControl game)
    {
        // Relies on BuildStats having added this node to the same canvas. The exclamation mark
        // silences the compiler but checks nothing, so renaming the node there must be matched
        // here.
        var stats = canvas.Find("Stats")!;
        // Starts at the columns' left inset and a little below their top, since it takes their
        // place. It is 680 wide; three square tiles with their gaps take 636.
        var panel = Box(stats, "CareerRewardPanel", TopLeft, new Vector2(40, -128),
            new Vector2(StatsWidth - 80, RewardTile + 90));
        // The row places its children, which is why the tiles are created at position zero.
        panel.Add(new RowLayout { Spacing = 24, ChildAlignment = ChildAlignment.Top });
        game.CareerRewardPanel = panel;
        (game.CareerCoinReward, game.CareerCoinReward_Text) = RewardTileWith(panel, "CareerCoinReward", Icon.Coin,
            Palette.Coin);
        (game.CareerTuningCardReward, game.CareerTuningCardReward_Text) = RewardTileWith(panel,
            "CareerTuningCardReward", Icon.TuningCard, Palette.TuningCard);
        (game.CareerPuzzlePieceReward, game.CareerPuzzlePieceReward_Text) = RewardTileWith(panel,
            "CareerPuzzlePieceReward", Icon.Puzzle, Palette.AccentStart);
        (game.CareerCardPackReward, game.CareerCardPackReward_Text) = RewardTileWith(panel, "CareerCardPackReward",
            Icon.ScratchCard, Palette.AccentEnd);
        // Wider than the other tiles, 313.6 against 196, to suit a picture of a car. It has a
        // picture instead of an amount, so it is built here and not by RewardTileWith.
        var car = Box(panel, "CareerPuzzleReward", TopLeft, Vector2.Zero, new Vector2(RewardTile * 1.6f, RewardTile));
        PaintStill(car, (c, r, a) => ButtonPainter.Tab(c, r, a, ControlState.Normal));
        var picture = Box(car, "CareerPuzzleReward_Image", Centre, new Vector2(0, 6),
            new Vector2(RewardTile * 1.5f, RewardTile - 30));
        game.CareerPuzzleReward_Image = picture.Add(new UiImage { PreserveAspect = true, PointerTarget = false });
        // A small puzzle badge in the bottom right corner, in the same colour as the puzzle piece
        // tile, marks the car as a puzzle reward.
        Paint(Box(car, "Puzzle", BottomRight, new Vector2(-8, 8), new Vector2(48, 48)),
            Icons.Painter(Icon.Puzzle, Palette.AccentStart));
        game.CareerPuzzleReward = car;
        // The car tile and the panel have separate switches, as the other tiles do, so showing a
        // reward means switching on both the panel and that tile.
        car.SetActive(false);
        panel.SetActive(false);
    }

    /// <summary>
    /// Builds one tile with its icon above and its amount below in the same colour. It returns the
    /// node, for showing and hiding, and the text, for the number; the tile starts hidden and the
    /// amount empty.
    /// </summary>
    private static (Node Tile, UiText Amount) RewardTileWith(Node panel, string name, Icon icon, SKColor colour)
    {
        var tile = Box(panel, name, TopLeft, Vector2.Zero, new Vector2(RewardTile, RewardTile));
        PaintStill(tile, (c, r, a) => ButtonPainter.Tab(c, r, a, ControlState.Normal));
        Paint(Box(tile, "Icon", TopCentre, new Vector2(0, -18), new Vector2(104, 104)), Icons.Painter(icon, colour));
        // The text node is named after the tile with "_Text" added, matching the names of the
        // GameControl fields that receive the pair.
        var amount = Heading(Box(tile, name + "_Text", BottomCentre, new Vector2(0, 10),
                new Vector2(RewardTile - 16, 60)),
            "", 52, localised: false);
        amount.Color = colour;
        tile.SetActive(false);
        return (tile, amount);
    }
}
