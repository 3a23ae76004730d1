namespace Zenvale.Game.Race;

/// <summary>The finish evaluation of each race mode: the finish screen's texts, the stored result, the rewards.</summary>
public sealed partial class GameControl
{
    /// <summary>Runs once a race, after the finish steps.</summary>
    public void FinishEvaluation()
    {
    }
}
