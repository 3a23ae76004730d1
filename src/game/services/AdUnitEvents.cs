namespace Zenvale.Game.Services;

/// <summary>What an ad unit reports. An interstitial unit never reports the rewarded-only ones.</summary>
public sealed class AdUnitEvents
{
    public Action? Loaded;
    public Action<AdError>? LoadFailed;
    public Action<AdError>? DisplayFailed;

    /// <summary>Rewarded only.</summary>
    public Action? Displayed;

    /// <summary>Rewarded only: the player pressed the sponsor's offer.</summary>
    public Action? Clicked;

    public Action? Hidden;

    /// <summary>Rewarded only: the ad was watched to its end; the label and amount are the unit's.</summary>
    public Action<string, int>? RewardReceived;

    public Action? RevenuePaid;
}
