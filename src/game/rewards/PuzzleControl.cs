using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Rewards;

/// <summary>The garage's puzzle panel: the list of puzzles, collecting pieces and completing the active one.</summary>
public sealed partial class PuzzleControl : Component
{
    public static PuzzleControl? instance;

    /// <summary>This panel asked for a rewarded advertisement and waits for its reward.</summary>
    public bool RewardedRequested;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    /// <summary>The advertisement's reward: one piece, or up to three for a suit puzzle.</summary>
    public void RewardedCollectComplete()
    {
        RewardedRequested = false;
    }
}
