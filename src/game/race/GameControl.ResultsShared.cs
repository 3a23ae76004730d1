using Zenvale.Engine;

namespace Zenvale.Game.Race;

/// <summary>Members of the finish sequence that the results use.</summary>
public sealed partial class GameControl
{
    /// <summary>The finish screen, shown with the finish stage.</summary>
    public Node? FinishUiAnimation;

    /// <summary>Ends the replay and builds the finish stage; scheduled 14 s after the finish.</summary>
    public void FinishReplayFinish()
    {
    }
}
