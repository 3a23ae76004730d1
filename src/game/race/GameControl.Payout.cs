namespace Zenvale.Game.Race;

/// <summary>The payout after the finish stage: missions, coins and the bonus buttons.</summary>
public sealed partial class GameControl
{
    /// <summary>Starts the payout routine; the finish stage calls it.</summary>
    public void FinishMissionsShow()
    {
    }
}
