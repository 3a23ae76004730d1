namespace Zenvale.Game.Race;

/// <summary>The pause menu and the finish screen's exits.</summary>
public sealed partial class GameControl
{
    public void UI_TryAgainFinishButton()
    {
    }

    public void UI_ChangeCarFinishButton()
    {
    }

    public void UI_GarageButton()
    {
    }

    public void UI_NextRaceFinishButton()
    {
    }

    public void UI_TournamentExitButton()
    {
    }

    public void UI_CarStoreFinishButton()
    {
    }
}
