using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Game.Rewards;

/// <summary>One entry of the puzzle list: the prize's picture, its number and its state marks.</summary>
public sealed class PuzzleButton : Component
{
    public UiImage? PuzzleObject_Image;

    /// <summary>Shown on the puzzle being assembled.</summary>
    public Node? SelectedPuzzle_Image;

    /// <summary>Shown on a puzzle already assembled.</summary>
    public Node? CompletePuzzle_Image;

    public UiText? PuzzleOrder_Text;

    /// <summary>The pulse of the puzzle being assembled.</summary>
    public buttonScaleAnim? ButtonScaler_Puzzle;
}
