using Zenvale.Engine;

namespace Zenvale.Game.Menu;

/// <summary>The garage's later pages: what the return shortcuts call, and each page's per-frame block.</summary>
public sealed partial class MenuControl
{
    public Node? WorldTour_Panel;
    public Node? SpecialCarParty_Panel;
    public Node? Tournament_Panel;
    public Node? Events_Panel;

    public void UI_WorldTourButton()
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
