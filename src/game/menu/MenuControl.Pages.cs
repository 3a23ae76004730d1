namespace Zenvale.Game.Menu;

/// <summary>The garage's page handlers that the return shortcuts call; the garage's pages fill them in.</summary>
public sealed partial class MenuControl
{
    /// <summary>Back from the settings screen: the garage car and driver show again.</summary>
    public void UI_SettingsButton_Back()
    {
    }

    public void UI_ShowroomButton()
    {
    }

    public void UI_JoinRaceButton()
    {
    }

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

    /// <summary>Shows the free scratch card's wait and marks the card ready when it is over.</summary>
    public void FreeCardTimerCheck()
    {
    }
}
