/*
 * Follows the player from the puzzle list through a full advertisement to the three pieces it
 * earns. The stored puzzle is written as the game opens, and the rest is done by taps and waits,
 * so buttons, advert service and popup work together as in play.
 */
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Rewards;
using Zenvale.Game.Services;
using Zenvale.Tests.Services;

namespace Zenvale.Tests.Rewards;

public sealed class PuzzleAdJourneyTests
{
    [Fact]
    public void AWatchedAdvertGivesASuitPuzzleThreePiecesAndTheCongratulation()
    {
        using var game = PuzzleVisit.Open(p => PuzzleVisit.SuitPuzzle(p, 1, PuzzleVisit.PrizeSuit),
            new AdGame.Network());
        PuzzleVisit.ToList(game);
        var puzzle = PuzzleControl.instance!;
        Assert.True(game.Tap(nameof(PuzzleControl.UI_PuzzleListContinue)));
        game.Wait(0.3);
        Assert.True(game.Tap(nameof(PuzzleControl.UI_CollectPuzzle)));
        game.Wait(0.3);

        // The suit is not owned and no credit is left: the piece costs an advertisement.
        Assert.True(puzzle.RewardedRequested);
        Assert.NotNull(game.FindVisible("AdCanvas"));
        Assert.Equal(0f, Time.Scale);
        // Asking for the piece gives nothing yet; the board stays empty until the advert has been
        // watched.
        Assert.Equal(0, puzzle.PuzzlePieces.Count(p => p.Node.ActiveSelf));

        // The whole advert has to run before it is closed, as the reward is for a watched one.
        game.Wait(AdGame.WholeAd);
        Assert.True(game.Tap(nameof(LocalAdService.UI_AdClose)));
        game.Wait(0.2);
        Assert.Equal(3, puzzle.PuzzlePieces.Count(p => p.Node.ActiveSelf));
        // Every piece shown must also be saved as claimed, or it would be lost on the next start.
        Assert.All(puzzle.PuzzlePieces.Where(p => p.Node.ActiveSelf),
            p => Assert.Equal(1, game.Preferences.GetInt(Keys.PuzzlePieceClaimed(p.PieceID))));
        Assert.False(puzzle.RewardedRequested);
        Assert.True(AdGame.PopupShown);
        // The pause set for the advert has to be lifted, or the game would stay frozen.
        Assert.Equal(1f, Time.Scale);
        Assert.True(game.Tap(nameof(GeneralManager.ClosePopup)));
        Assert.Empty(game.Problems);
    }
}
