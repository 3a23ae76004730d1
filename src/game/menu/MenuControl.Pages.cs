using Zenvale.Engine;

namespace Zenvale.Game.Menu;

/// <summary>The garage's later pages: what the return shortcuts call, and each page's per-frame block.</summary>
public sealed partial class MenuControl
{
    public Node? WorldTour_Panel;

    public void UI_WorldTourButton()
    {
    }

    public void UI_CareerButton()
    {
    }

    public void UI_CareerLevel_Button(LevelButton? LevelButton)
    {
    }

    public void UI_PuzzleButton()
    {
    }

    private void WorldTourFrame()
    {
    }

    /// <summary>Shows the free scratch card's wait and marks the card ready when it is over.</summary>
    public void FreeCardTimerCheck()
    {
    }
}
