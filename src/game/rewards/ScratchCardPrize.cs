using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Rewards;

/// <summary>The prize of one scratch card, beside the card's scratch surface.</summary>
public sealed class ScratchCardPrize : Component
{
    /// <summary>The watch-ad card: it stops part-way and asks for the finish screen's card bonus.</summary>
    public bool WatchAd;

    /// <summary>The card's own button, handed to the finish screen as its card bonus button.</summary>
    public Button? RewardedButtonCard;

    /// <summary>The surface the player scratches.</summary>
    public ScratchSurface? Surface;
}
