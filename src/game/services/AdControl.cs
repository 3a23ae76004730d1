using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Services;

/// <summary>The game's side of the advertising service: loading, the pause while one shows, and the reward
/// handed to the feature that asked for it.</summary>
public sealed partial class AdControl : Component
{
    public static AdControl? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    /// <summary>Shows a rewarded advertisement when one is loaded; otherwise starts loading one.</summary>
    public void ShowRewardedAd()
    {
    }

    /// <summary>Clears the request flag of every feature that is alive.</summary>
    public void AllRewardedRequesReset()
    {
    }
}
