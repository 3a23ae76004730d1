namespace Zenvale.Game.Menu;

/// <summary>The scratch-card page: the free and premium packs, the free pack's wait and its advertisement.</summary>
public sealed partial class MenuControl
{
    /// <summary>The free pack's advertisement was asked for and its reward is awaited.</summary>
    public bool RewardedRequested_ScratchCard;

    /// <summary>The advertisement's reward: one free pack, and the wait starts again.</summary>
    public void FreeCardPackRewardedComplete()
    {
        RewardedRequested_ScratchCard = false;
    }
}
