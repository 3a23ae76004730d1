namespace Zenvale.Game.Menu;

/// <summary>The garage's later pages' per-frame block.</summary>
public sealed partial class MenuControl
{
    /// <summary>Shows the free scratch card's wait and marks the card ready when it is over.</summary>
    public void FreeCardTimerCheck()
    {
    }
}
