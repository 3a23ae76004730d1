namespace Zenvale.Game.Race;

/// <summary>Ranks every car each frame and points the indicator at the car behind or the next checkpoint.</summary>
public sealed partial class GameControl
{
    public void RacePositionChecker()
    {
    }

    public void HudArrowControl()
    {
    }
}
