using System.Globalization;
using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Drivers;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Rewards;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// Has the puzzle page's pictures made one a frame once the page shows: each prize's picture as the catalogue keeps
/// it for the list and the summary, and a larger one of the active prize for the board, which the pieces cut up.
/// </summary>
public sealed class PuzzlePagePictures : Component
{
    private const int CarWidth = 480;
    private const int CarHeight = 270;
    private const int SuitSide = 200;
    private const int BoardWidth = 960;
    private const int BoardHeight = 540;

    private static readonly Dictionary<PuzzleControl.Prize, SKImage> Boards = [];

    private readonly HashSet<PuzzleControl.Prize> asked = [];
    private readonly HashSet<PuzzleControl.Prize> askedBoards = [];

    public PuzzleControl? Puzzle { get; init; }

    /// <summary>The active prize's board picture, once made.</summary>
    public static SKImage? Board(PuzzleControl puzzle) =>
        Active(puzzle) is { } prize && Boards.TryGetValue(prize, out var picture) ? picture : null;

    protected override void OnFrame()
    {
        if (Puzzle is not { } puzzle || PictureLoader.Current is not { } loader)
        {
            return;
        }

        if (puzzle.PuzzleListParent is { } list)
        {
            foreach (var child in list.Node.Children)
            {
                if (child.ActiveSelf && child.Get<PuzzleButton>() is { PuzzleObject_Image: { Picture: null } image } &&
                    Number(child.Name) is { } number && PuzzleControl.StoredPrize(number) is { } prize)
                {
                    Ask(loader, prize, image);
                }
            }
        }

        if (Active(puzzle) is not { } active)
        {
            return;
        }

        if (PuzzleControl.Picture(active) is { } picture)
        {
            Fill(puzzle, picture);
        }
        else
        {
            Ask(loader, active, null);
        }

        if (!Boards.ContainsKey(active) && askedBoards.Add(active))
        {
            loader.Enqueue(() => BoardPicture(active), made => Boards[active] = made);
        }
    }

    private void Ask(PictureLoader loader, PuzzleControl.Prize prize, UiImage? image)
    {
        if (PuzzleControl.Picture(prize) is { } ready)
        {
            image?.Picture = ready;
            return;
        }

        if (asked.Add(prize))
        {
            loader.Enqueue(() => CataloguePicture(prize), made => image?.Picture = made);
        }
    }

    /// <summary>Gives the active prize's picture to every image of it that still has none.</summary>
    private static void Fill(PuzzleControl puzzle, SKImage picture)
    {
        foreach (var image in new[] { puzzle.ContinueCar_Image, puzzle.ContinueDriver_Image })
        {
            if (image is { Picture: null })
            {
                image.Picture = picture;
            }
        }

        foreach (var piece in puzzle.PuzzlePieces)
        {
            piece.GiftCarImage?.Picture ??= picture;
            piece.GiftDriverImage?.Picture ??= picture;
        }
    }

    private static PuzzleControl.Prize? Active(PuzzleControl puzzle) => !puzzle.PrizeLoaded
        ? null
        : puzzle.GiftCarOrDriver
            ? new PuzzleControl.Prize(true, 0, 0, 0, puzzle.GiftDriverID)
            : new PuzzleControl.Prize(false, puzzle.GiftCarClass, puzzle.GiftCarModel, puzzle.GiftCarVariant, 0);

    /// <summary>The prize's picture, kept in the catalogue so every other page has it at once.</summary>
    private static SKImage? CataloguePicture(PuzzleControl.Prize prize)
    {
        if (prize.Suit)
        {
            var suit = DriverList.instance!.Driver_Suits[prize.SuitIndex];
            suit.UI_DriverPicture ??= SuitPortraits.Render(suit.DriverCode, SuitSide, SuitSide);
            return suit.UI_DriverPicture;
        }

        var variant = CarList.instance!.Variant(prize.Class, prize.Model, prize.Variant);
        variant.UI_CarPicture ??= CarPictures.Render(prize.Class, prize.Model, prize.Variant, CarWidth, CarHeight);
        return variant.UI_CarPicture;
    }

    private static SKImage? BoardPicture(PuzzleControl.Prize prize) => prize.Suit
        ? SuitPortraits.Render(DriverList.instance!.Driver_Suits[prize.SuitIndex].DriverCode, BoardWidth, BoardHeight)
        : CarPictures.Render(prize.Class, prize.Model, prize.Variant, BoardWidth, BoardHeight);

    /// <summary>The puzzle number after the colon of an entry's name.</summary>
    private static int? Number(string name) =>
        name.IndexOf(':') is var colon and >= 0 &&
        int.TryParse(name.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : null;
}
