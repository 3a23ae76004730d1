using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;

namespace Zenvale.Game.Services;

/// <summary>
/// The reward requests. A feature that offers a reward clears every request, raises its own flag and asks for
/// the ad; when the reward comes, the first live feature with its flag up, in a fixed order, gets it.
/// </summary>
public sealed partial class AdControl
{
    /// <summary>Shows a rewarded advertisement when one is loaded; otherwise starts loading one. The request
    /// flag stays up either way.</summary>
    public void ShowRewardedAd()
    {
        if (Service?.IsReady(RewardedAdUnitId) == true)
        {
            GamePausedForAds(true);
            Service.Show(RewardedAdUnitId);
        }
        else
        {
            LoadRewardedAd();
        }
    }

    /// <summary>Clears the request flag of every feature that is alive.</summary>
    public void AllRewardedRequesReset()
    {
        if (Alive(PuzzleControl.instance))
        {
            PuzzleControl.instance!.RewardedRequested = false;
        }

        if (Alive(MenuControl.instance))
        {
            MenuControl.instance!.RewardedRequested_TuningCard = false;
            MenuControl.instance.RewardedRequested_ScratchCard = false;
        }
    }

    /// <summary>
    /// Hands the reward to the first waiting feature, at most one. The congratulation shows only when one of
    /// them was in fact rewarded: a reward nobody waits for (its page closed, its flag cleared) grants nothing.
    /// </summary>
    private void DispatchReward()
    {
        var granted = GrantFirstRequest();
        LoadRewardedAd();
        GamePausedForAds(false);
        if (granted && GeneralManager.instance is { } manager)
        {
            manager.ShowPopup(Localised("Congratulations"), Localised("Youwonthereward"));
        }
    }

    private static bool GrantFirstRequest()
    {
        if (Alive(PuzzleControl.instance) && PuzzleControl.instance!.RewardedRequested)
        {
            // Every piece may already be out: then nothing was won.
            return PuzzleControl.instance.RewardedCollectComplete();
        }

        if (!Alive(MenuControl.instance))
        {
            return false;
        }

        var menu = MenuControl.instance!;
        if (menu.RewardedRequested_TuningCard)
        {
            menu.RewardedCollectComplete_TuningCard();
            return true;
        }

        if (menu.RewardedRequested_ScratchCard)
        {
            menu.FreeCardPackRewardedComplete();
            return true;
        }

        return false;
    }

    private string Localised(string key) => Engine.Localization?.Get(key) ?? key;
}
