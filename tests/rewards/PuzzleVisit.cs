using System.Numerics;
using Zenvale.Engine.Platform;
using Zenvale.Engine.Storage;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;
using Zenvale.Playtest;

namespace Zenvale.Tests.Rewards;

/// <summary>A returning player's garage with puzzles stored, and the steps a player takes on the puzzle page.</summary>
public static class PuzzleVisit
{
    /// <summary>A car of the catalogue and a suit that a fresh save does not own.</summary>
    public static readonly (int Class, int Model, int Variant) PrizeCar = (1, 2, 1);
    public const int PrizeSuit = 9;

    public static GameDriver Open(Action<PreferencesStore> puzzles, INetworkStatus? network = null)
    {
        var game = network == null ? new GameDriver(new DriverOptions()) : new GameDriver(new DriverOptions
        {
            Network = network,
        });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        puzzles(game.Preferences);
        Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
        game.Wait(1.5);
        foreach (var entry in MenuControl.instance!.ReleaseNews)
        {
            entry.Release_Panel?.SetActive(false);
        }

        MenuControl.instance.ReleaseNewsMain_Panel?.SetActive(false);
        return game;
    }

    public static void CarPuzzle(PreferencesStore p, int number, (int Class, int Model, int Variant) car)
    {
        p.SetInt(Keys.TotalPuzzleCount, Math.Max(p.GetInt(Keys.TotalPuzzleCount, 0), number));
        p.SetInt(Keys.PuzzleGiftStyle(number), PuzzleControl.CarPrize);
        p.SetInt(Keys.PuzzleCarClass(number), car.Class);
        p.SetInt(Keys.PuzzleCarModel(number), car.Model);
        p.SetInt(Keys.PuzzleCarVariant(number), car.Variant);
    }

    public static void SuitPuzzle(PreferencesStore p, int number, int suit)
    {
        p.SetInt(Keys.TotalPuzzleCount, Math.Max(p.GetInt(Keys.TotalPuzzleCount, 0), number));
        p.SetInt(Keys.PuzzleGiftStyle(number), PuzzleControl.SuitPrize);
        p.SetInt(Keys.PuzzleDriverSuit(number), suit);
    }

    /// <summary>Pieces stored as collected, and the first <paramref name="placed"/> of them as in their slots.</summary>
    public static void Pieces(PreferencesStore p, int collected, int placed)
    {
        for (var id = 1; id <= collected; id++)
        {
            p.SetInt(Keys.PuzzlePieceClaimed(id), 1);
            p.SetInt(Keys.PuzzlePieceComplete(id), id <= placed ? 1 : 0);
        }
    }

    /// <summary>From the main menu through the showroom to the puzzle list, by taps.</summary>
    public static void ToList(GameDriver game)
    {
        Assert.True(game.Tap(nameof(MenuControl.UI_ShowroomButton)));
        game.Wait(0.6);
        Assert.True(game.Tap(nameof(MenuControl.UI_PuzzleButton)));
        game.Wait(0.6);
    }

    public static Vector2 Centre(Zenvale.Engine.Node node)
    {
        var rect = node.Get<UiRect>()!;
        return Vector2.Transform(rect.Box.Centre, rect.WorldMatrix);
    }

    /// <summary>Drags a collected piece from the tray so that it lands on its slot, lifted above the finger.</summary>
    public static void DragHome(GameDriver game, PuzzlePiece piece)
    {
        var delta = Centre(piece.TargetPieces!) - Centre(piece.Node) - new Vector2(0, PuzzlePiece.FingerLift);
        Assert.True(game.Drag(piece.Node.Name, delta.X, delta.Y));
    }
}
