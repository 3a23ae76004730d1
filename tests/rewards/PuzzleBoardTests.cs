/*
 * Checks the puzzle page's edge cases: an unknown prize car, a board stored complete, the size of
 * an advert's reward and the snapping of a released piece. Each test writes its puzzles and piece
 * counts into the preferences as the game opens, goes to the list and then reads PuzzleControl and
 * the saved keys. A board has twelve pieces, and the last two arguments of Pieces are how many are
 * out and how many are placed.
 */
using System.Numerics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Rewards;

namespace Zenvale.Tests.Rewards;

public sealed class PuzzleBoardTests
{
    [Fact]
    public void AStoredPuzzleNamingNoCatalogueCarIsPassedOverForTheNextOne()
    {
        using var game = PuzzleVisit.Open(p =>
        {
            // Class 99 is outside the catalogue, so puzzle 1 has no car to show or give.
            PuzzleVisit.CarPuzzle(p, 1, (99, 0, 0));
            PuzzleVisit.SuitPuzzle(p, 2, PuzzleVisit.PrizeSuit);
        });
        PuzzleVisit.ToList(game);
        var puzzle = PuzzleControl.instance!;

        Assert.Null(game.FindVisible("PuzzleButton:1"));
        Assert.NotNull(game.FindVisible("PuzzleButton:2"));
        // ActivePuzzle counts from 0 while puzzles are stored from 1, so 1 means the suit puzzle
        // stored as number 2.
        Assert.Equal(1, puzzle.ActivePuzzle);
        Assert.True(puzzle.GiftCarOrDriver);
        Assert.Equal("DRIVER " + PuzzleVisit.PrizeSuit, puzzle.ContinueTitle_Text!.Text);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ABoardStoredCompleteGrantsItsOwnPrizeWhenThePageOpens()
    {
        using var game = PuzzleVisit.Open(p =>
        {
            PuzzleVisit.SuitPuzzle(p, 1, PuzzleVisit.PrizeSuit);
            PuzzleVisit.Pieces(p, 12, 12);
        });
        // Starting the game grants nothing; the prize comes only when the page is opened.
        Assert.Equal(0, game.Preferences.GetInt(Keys.SuitOwned(PuzzleVisit.PrizeSuit)));
        PuzzleVisit.ToList(game);

        Assert.Equal(1, game.Preferences.GetInt(Keys.SuitOwned(PuzzleVisit.PrizeSuit)));
        Assert.True(DriverList.instance!.Driver_Suits[PuzzleVisit.PrizeSuit].Buyed);
        Assert.Equal(1, game.Preferences.GetInt(Keys.CurrentPuzzle));
        // The piece keys are shared between puzzles, so they must be cleared or the next board
        // would start with pieces already out.
        Assert.Equal(0, game.Preferences.GetInt(Keys.PuzzlePieceClaimed(1)));

        // Nothing is left: the list says so and offers no board.
        var puzzle = PuzzleControl.instance!;
        Assert.Equal("%100 COMPLETE", puzzle.ContinueProgress_Text!.Text);
        Assert.False(puzzle.Continue_Button!.ActiveSelf);
        // The list stays one row high because the finished puzzle is still listed.
        Assert.Equal(1 * PuzzleControl.RowHeight + PuzzleControl.ListMargin, puzzle.PuzzleListParent!.SizeDelta.Y);
    }

    /// <summary>
    /// With 11 of 12 placed only one piece is left, so one is given; with 2 placed a suit puzzle
    /// gives three. A car puzzle gives one even with ten left.
    /// </summary>
    [Theory]
    [InlineData(true, 11, 1)]
    [InlineData(true, 2, 3)]
    [InlineData(false, 2, 1)]
    public void AnAdvertisementGivesThreePiecesOfASuitPuzzleWhileMoreThanOneIsLeftToPlace(bool suit, int placed,
        int given)
    {
        using var game = PuzzleVisit.Open(p =>
        {
            if (suit)
            {
                PuzzleVisit.SuitPuzzle(p, 1, PuzzleVisit.PrizeSuit);
            }
            else
            {
                PuzzleVisit.CarPuzzle(p, 1, PuzzleVisit.PrizeCar);
            }

            PuzzleVisit.Pieces(p, placed, placed);
        });
        PuzzleVisit.ToList(game);
        Assert.True(game.Tap(nameof(PuzzleControl.UI_PuzzleListContinue)));
        var puzzle = PuzzleControl.instance!;
        // The flag is raised by hand in place of a shown advert, and the reward must lower it
        // again.
        puzzle.RewardedRequested = true;

        Assert.True(puzzle.RewardedCollectComplete());
        // Pieces already placed stay active, so they are part of the expected count.
        Assert.Equal(placed + given, puzzle.PuzzlePieces.Count(p => p.Node.ActiveSelf));
        Assert.False(puzzle.RewardedRequested);
    }

    [Fact]
    public void ARewardWithEveryPieceOutGivesNothingAndSaysSo()
    {
        using var game = PuzzleVisit.Open(p =>
        {
            PuzzleVisit.SuitPuzzle(p, 1, PuzzleVisit.PrizeSuit);
            // All twelve pieces are out but none is placed, so the board is unfinished and yet has
            // nothing to hand over.
            PuzzleVisit.Pieces(p, 12, 0);
        });
        PuzzleVisit.ToList(game);

        Assert.False(PuzzleControl.instance!.RewardedCollectComplete());
    }

    /// <summary>
    /// The limit itself is outside: 23.9 units snaps in and 24 does not.
    /// </summary>
    [Theory]
    [InlineData(23.9f, true)]
    [InlineData(24f, false)]
    public void APieceReleasedWithinTwentyFourUnitsOfItsSlotSnapsIn(float away, bool placed)
    {
        using var game = PuzzleVisit.Open(p =>
        {
            PuzzleVisit.CarPuzzle(p, 1, PuzzleVisit.PrizeCar);
            PuzzleVisit.Pieces(p, 1, 0);
        });
        PuzzleVisit.ToList(game);
        Assert.True(game.Tap(nameof(PuzzleControl.UI_PuzzleListContinue)));
        var piece = PuzzleControl.instance!.PuzzlePieces[0];
        // A dragged piece is held above the finger by FingerLift; taking that off leaves only the
        // sideways distance from the slot.
        var finger = PuzzleVisit.Centre(piece.TargetPieces!) + new Vector2(away, -PuzzlePiece.FingerLift);
        var e = new PointerEvent(0, finger, finger, Vector2.Zero, finger);

        piece.OnBeginDrag(e);
        // The dragged piece stops taking pointer hits, and gets them back below whether or not it
        // was placed.
        Assert.False(piece.ThisImage!.PointerTarget);
        piece.OnEndDrag(e);

        Assert.Equal(placed, piece.DraggingComplete);
        Assert.Equal(placed ? 1 : 0, game.Preferences.GetInt(Keys.PuzzlePieceComplete(piece.PieceID)));
        // A hit makes the slot the parent, while a miss returns the piece to where it started.
        Assert.Same(placed ? piece.TargetPieces : piece.StartParent, piece.Node.Parent);
        Assert.True(piece.ThisImage.PointerTarget);
    }
}
