using Zenvale.Engine;

namespace Zenvale.Game.Menu;

/// <summary>The garage's later pages: what the return shortcuts call, and each page's per-frame block.</summary>
public sealed partial class MenuControl
{
    public Node? CarStorePanel;
    public Node? SpecialCarParty_Panel;
    public Node? Tournament_Panel;
    public Node? Events_Panel;

    public void UI_ShowroomButton()
    {
    }

    public void UI_TournamentButton()
    {
    }

    public void UI_TournamentCreate_Button(int ModeIndex)
    {
    }

    public void UI_SpecialCarPartyButton()
    {
    }

    public void UI_SpecialCarPartyLevelButton(PartyButton? DayButton)
    {
    }

    public void UI_EventsButton()
    {
    }

    public void UI_EventSelect_Button(int EventIndex)
    {
    }

    public void UI_CarStoreButton()
    {
    }

    public void UI_CarStoreClassButton(int ClassIndex)
    {
    }

    public void UI_PuzzleButton()
    {
    }

    public void UI_SuperPacksButton()
    {
    }

    private void CarStoreFrame()
    {
    }

    private void CarPartyFrame()
    {
    }

    private void TournamentFrame()
    {
    }

    private void EventsFrame()
    {
    }

    /// <summary>Shows the free scratch card's wait and marks the card ready when it is over.</summary>
    public void FreeCardTimerCheck()
    {
    }
}
