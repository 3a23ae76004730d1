using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The puzzle page, reached from the showroom: the list of puzzles with the one being assembled beside it, the
/// board with its tray of collected pieces, and the prize's moment when a puzzle is done.
/// </summary>
public static class PuzzlePage
{
    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.Puzzle_Panel));
        menu.Puzzle_Panel = page;
        page.SetActive(false);
        var puzzle = page.Add(new PuzzleControl());
        GarageScreens.BackButton(page, nameof(MenuControl.UI_PuzzleButton_Back), menu.UI_PuzzleButton_Back, menu);
        var title = Box(page, "Title", TopLeft, new Vector2(184, -48), new Vector2(760, 90));
        Heading(title, "PUZZLES", 62, HorizontalAlign.Start);
        page.Add(new ReadingMirror());
        PuzzlePageList.Build(page, puzzle);
        PuzzlePageBoard.Build(page, puzzle);
        PuzzlePageComplete.Build(page, puzzle);
        page.Add(new PuzzlePagePictures { Puzzle = puzzle });
    }
}
