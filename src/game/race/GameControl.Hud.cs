namespace Zenvale.Game.Race;

/// <summary>The heads-up display: speedometer, gear, time, progress, position and laps or points.</summary>
public sealed partial class GameControl
{
    public void GameUiControl()
    {
    }
}
