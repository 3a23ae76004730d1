/*
 * Plays a whole car puzzle by taps and drags, then checks that the suit puzzle stored second takes
 * over. Pieces are first collected, then dragged home one by one; the last one grants the car,
 * clears the saved pieces, starts the completion animation and moves the current puzzle on.
 * PuzzleControl and the preferences are compared along the way, so the screen and the save must
 * agree.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;

namespace Zenvale.Tests.Rewards;

public sealed class PuzzleJourneyTests
{
    [Fact]
    public void APlayerAssemblesTheCarPuzzleByPointerAndTheSuitPuzzleComesUpNext()
    {
        using var game = PuzzleVisit.Open(p =>
        {
            PuzzleVisit.CarPuzzle(p, 1, PuzzleVisit.PrizeCar);
            PuzzleVisit.SuitPuzzle(p, 2, PuzzleVisit.PrizeSuit);
            // Two credits are fewer than the pieces, which shows that collecting goes on for free
            // once they are spent.
            p.SetInt(Keys.FreePuzzlePiece, 2);
        });
        PuzzleVisit.ToList(game);
        var puzzle = PuzzleControl.instance!;
        Assert.NotNull(game.FindVisible("PuzzleButton:1"));
        Assert.NotNull(game.FindVisible("PuzzleButton:2"));
        var car = CarList.instance!.Variant(PuzzleVisit.PrizeCar.Class, PuzzleVisit.PrizeCar.Model,
            PuzzleVisit.PrizeCar.Variant);
        Assert.Equal(car.CarID, puzzle.GiftCarID);

        Assert.True(game.Tap(nameof(PuzzleControl.UI_PuzzleListContinue)));
        game.Wait(0.3);
        Assert.True(puzzle.PuzzleTable_Panel!.ActiveSelf);
        // One tap gives one piece, so there are as many taps as pieces.
        for (var k = 0; k < puzzle.PuzzlePieces.Length; k++)
        {
            Assert.True(game.Tap(nameof(PuzzleControl.UI_CollectPuzzle)));
        }

        // Every car is owned, so each piece is free; the two credits are spent first and never go below 0.
        Assert.All(puzzle.PuzzlePieces, p => Assert.True(p.Node.ActiveSelf));
        Assert.Equal(0, game.Preferences.GetInt(Keys.FreePuzzlePiece));
        Assert.False(puzzle.RewardedRequested);

        // The last piece is held back, so the check after the loop can show that an almost full
        // board does not complete the puzzle.
        foreach (var piece in puzzle.PuzzlePieces.Take(puzzle.PuzzlePieces.Length - 1))
        {
            PuzzleVisit.DragHome(game, piece);
            Assert.True(piece.DraggingComplete, piece.Node.Name);
            Assert.Equal(1, game.Preferences.GetInt(Keys.PuzzlePieceComplete(piece.PieceID)));
        }

        Assert.Equal(0, game.Preferences.GetInt(Keys.CurrentPuzzle));
        PuzzleVisit.DragHome(game, puzzle.PuzzlePieces[^1]);
        game.Step();

        Assert.Equal(1, game.Preferences.GetInt(Keys.CurrentPuzzle));
        // The car won is not only owned but also becomes the selected one.
        Assert.Equal(car.CarID, game.Preferences.GetInt(Keys.SelectedCar));
        Assert.Equal(1, game.Preferences.GetInt(Keys.CarOwned(car.CarID)));
        // Pieces are hidden and their claims cleared, since the next puzzle uses the same pieces
        // and keys.
        Assert.All(puzzle.PuzzlePieces, p =>
        {
            Assert.False(p.Node.ActiveSelf);
            Assert.Equal(0, game.Preferences.GetInt(Keys.PuzzlePieceClaimed(p.PieceID)));
        });
        Assert.True(puzzle.CompleteAnimation_Panel!.ActiveSelf);
        Assert.True(puzzle.CompleteCar_Image!.Node.ActiveSelf);
        Assert.False(puzzle.CompleteDriver_Image!.Node.ActiveSelf);
        Assert.Same(car.UI_CarPicture, puzzle.CompleteCar_Image.Picture);

        // The suit puzzle is active now, and its suit is not owned: its next piece asks for an advertisement.
        Assert.True(puzzle.PuzzleList_Panel!.ActiveSelf);
        // Hidden and destroyed entries are left out, so that index 0 is the finished car puzzle
        // and index 1 the suit puzzle.
        var entries = puzzle.PuzzleListParent!.Node.Children.Where(c => c.ActiveSelf && !c.IsDestroyed)
            .Select(c => c.Get<PuzzleButton>()!).ToList();
        Assert.True(entries[0].CompletePuzzle_Image!.ActiveSelf);
        Assert.True(entries[1].SelectedPuzzle_Image!.ActiveSelf);
        Assert.True(puzzle.GiftCarOrDriver);
        Assert.Equal(PuzzleVisit.PrizeSuit, puzzle.GiftDriverID);
        // The suit is not owned, so its pieces are no longer free as the car's were.
        Assert.False(puzzle.FreeClaim);
        Assert.Equal("+1", puzzle.FreePuzzlePieces_Text!.Text);

        // Gives the completion animation time to end before the back button is tapped.
        game.Wait(5);
        Assert.True(game.Tap(nameof(MenuControl.UI_PuzzleButton_Back)));
        game.Wait(0.6);
        // ActiveInHierarchy also needs every parent to be on, so this proves the showroom is
        // really back and not just flagged.
        Assert.True(MenuControl.instance!.ShowroomPanel!.ActiveInHierarchy);
        Assert.False(MenuControl.instance.Puzzle_Panel!.ActiveSelf);
        Assert.Empty(game.Problems);
    }
}
