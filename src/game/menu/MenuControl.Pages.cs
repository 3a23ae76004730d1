namespace Zenvale.Game.Menu;

/// <summary>The garage's later pages: what the return shortcuts call, and each page's per-frame block.</summary>
public sealed partial class MenuControl
{
    public void UI_PuzzleButton()
    {
    }
}
