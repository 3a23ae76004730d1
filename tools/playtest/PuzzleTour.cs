/*
 * Photographs the puzzle page by preparing preferences and then playing through the menus to it.
 * For each language Run goes through the prepared states in Saves, opens a new window and driver,
 * writes the state's preferences, sets the language and calls Visit. Visit takes the list picture
 * and, for the "some" state only, goes on to the board, where HalfDrag leaves a piece in the hand
 * for the next picture. That makes six pictures a language, twelve in all, which are then joined
 * into one sheet.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Zenvale.Desktop;
using Zenvale.Engine.Input;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;

namespace Zenvale.Playtest;

/// <summary>Pictures of the puzzle page: the list empty, in progress and done, the board empty, half built with a
/// piece in the hand, and the prize's moment, in a left-to-right and a right-to-left language.</summary>
public static class PuzzleTour
{
    private static readonly string[] Languages = ["en", "ar"];
    /// <summary>
    /// Wait after a tap that changes the page, before the next tap or picture.
    /// </summary>
    private const double Settle = 1.2;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var pictures = new List<string>();
        var problems = new List<string>();
        foreach (var language in Languages)
        {
            foreach (var (name, puzzles) in Saves)
            {
                using var display = SdlDisplay.Open("Zenvale puzzles", 1280, 720);
                using var game = new GameDriver(new DriverOptions
                {
                    Seed = arguments.Seed,
                    OutputFolder = arguments.Out,
                    Display = display,
                });
                // The preferences and the language are set before Visit plays on to the menu and
                // opens the puzzle page.
                game.Preferences.SetInt(Keys.TutorialDone, 1);
                puzzles(game);
                game.Engine.Localization?.SetLanguage(language);
                // The name ends up in the picture's file name, such as "puzzle-some-ar-board".
                // Only "some" has pieces left to place, which the board pictures need.
                Visit(game, $"puzzle-{name}-{language}", pictures, name == "some");
                problems.AddRange(game.Problems);
            }
        }

        // The sheet is written from the pictures gathered so far and only then joins the list
        // itself.
        pictures.Add(ContactSheet.Write(pictures, Path.Combine(arguments.Out, "sheet-puzzle.png")));
        var list = new JsonArray();
        foreach (var picture in pictures)
        {
            Console.WriteLine(picture);
            list.Add(picture);
        }

        return (new JsonObject { ["pictures"] = list }, problems);
    }

    private static readonly (string Name, Action<GameDriver> Puzzles)[] Saves =
    [
        ("none", _ => { }),
        ("some", game =>
        {
            var p = game.Preferences;
            p.SetInt(Keys.TotalPuzzleCount, 5);
            // Varies the values from puzzle to puzzle: for n from 1 to 5 the gift style runs 0, 1,
            // 0, 1, 0, the suit 9 to 13, the car class 1, 2, 3, 0, 1 and the variant 1, 2, 0, 1,
            // 2.
            for (var n = 1; n <= 5; n++)
            {
                p.SetInt(Keys.PuzzleGiftStyle(n), n % 2 == 0 ? 1 : 0);
                p.SetInt(Keys.PuzzleDriverSuit(n), 8 + n);
                p.SetInt(Keys.PuzzleCarClass(n), n % 4);
                p.SetInt(Keys.PuzzleCarModel(n), 1);
                p.SetInt(Keys.PuzzleCarVariant(n), n % 3);
            }

            p.SetInt(Keys.CurrentPuzzle, 1);
            // Pieces 1 to 5 are claimed and complete, 6 to 8 claimed only, so that the board is
            // half built and still has a piece to pick up.
            for (var id = 1; id <= 8; id++)
            {
                p.SetInt(Keys.PuzzlePieceClaimed(id), 1);
                p.SetInt(Keys.PuzzlePieceComplete(id), id <= 5 ? 1 : 0);
            }
        }),
        ("done", game =>
        {
            var p = game.Preferences;
            p.SetInt(Keys.TotalPuzzleCount, 2);
            p.SetInt(Keys.PuzzleCarClass(1), 2);
            p.SetInt(Keys.PuzzleGiftStyle(2), 1);
            p.SetInt(Keys.PuzzleDriverSuit(2), 12);
            p.SetInt(Keys.CurrentPuzzle, 2);
        }),
    ];

    private static void Visit(GameDriver game, string name, List<string> pictures, bool board)
    {
        game.Until(nameof(MenuControl.UI_JoinRaceButton), 30);
        game.Wait(1.5);
        game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button));
        game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button));
        game.Tap(nameof(MenuControl.UI_ShowroomButton));
        game.Wait(Settle);
        game.Tap(nameof(MenuControl.UI_PuzzleButton));
        game.Wait(Settle);
        pictures.Add(game.Shot(name + "-list"));
        if (!board)
        {
            return;
        }

        game.Tap(nameof(PuzzleControl.UI_PuzzleListContinue));
        game.Wait(Settle);
        pictures.Add(game.Shot(name + "-board"));
        // First throws if no active piece is left to place, so this depends on the "some"
        // preferences.
        HalfDrag(game, PuzzleControl.instance!.PuzzlePieces.First(p => p.Node.ActiveSelf && !p.DraggingComplete));
        pictures.Add(game.Shot(name + "-dragging"));
        // HalfDrag keeps the pointer pressed for the picture above. It is released only now, and
        // the step lets the game handle that before the pieces are changed.
        game.Engine.Input.PointerReleased(InputState.MouseId, Vector2.Zero);
        game.Step();
        // Completes the puzzle without dragging: each piece is marked as claimed and made active
        // before it is told that it is in place.
        foreach (var piece in PuzzleControl.instance!.PuzzlePieces)
        {
            game.Preferences.SetInt(Keys.PuzzlePieceClaimed(piece.PieceID), 1);
            piece.Node.SetActive(true);
            piece.DraggingStatus(true);
        }

        game.Wait(0.8);
        pictures.Add(game.Shot(name + "-complete"));
    }

    /// <summary>Picks a piece up and holds it halfway to its slot.</summary>
    private static void HalfDrag(GameDriver game, PuzzlePiece piece)
    {
        static Vector2 Centre(UiRect r) => Vector2.Transform(r.Box.Centre, r.WorldMatrix);
        var from = Centre(piece.Node.Get<UiRect>()!);
        // Where the finger would end, not the slot's own centre: the two differ by FingerLift.
        var to = Centre(piece.TargetPieces!.Get<UiRect>()!) - new Vector2(0, PuzzlePiece.FingerLift);
        var scale = game.Ui.Scale;
        game.Engine.Input.PointerMoved(InputState.MouseId, from * scale);
        game.Engine.Input.PointerPressed(InputState.MouseId, from * scale);
        game.Step();
        // Ten moves with a step after each, so the game sees a drag and not a jump. From (100,
        // 500) towards (300, 100) the halfway point is (200, 300); the first move goes to (110,
        // 480), the tenth to (200, 300), each multiplied by the scale to give pixels. The release
        // is left to the caller.
        for (var i = 1; i <= 10; i++)
        {
            game.Engine.Input.PointerMoved(InputState.MouseId, Vector2.Lerp(from, (from + to) / 2, i / 10f) * scale);
            game.Step();
        }
    }
}
