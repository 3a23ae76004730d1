/*
 * Handles what the advertising service reports for the interstitial and rewarded units, through
 * callbacks registered in OnSdkInitialized. When a display ends or fails, the handler asks for the
 * next ad and calls GamePausedForAds(false) to lift the pause set just before Show. A reward comes
 * as its own event and goes to DispatchReward, so hiding the ad grants nothing by itself.
 */
using Zenvale.Engine;

namespace Zenvale.Game.Services;

/// <summary>What each event of the two units does: every closing or failed display resumes the game, and the
/// units load again after each ad.</summary>
public sealed partial class AdControl
{
    private void OnInterstitialLoaded() => Log.Info("Interstitial loaded");

    /// <summary>No reload here: the next interstitial asked for loads one.</summary>
    private void OnInterstitialLoadFailed(AdError error)
    {
        Log.Info("Interstitial failed to load with error code: " + error);
        GamePausedForAds(false);
    }

    private void OnInterstitialDisplayFailed(AdError error)
    {
        Log.Info("Interstitial failed to display with error code: " + error);
        LoadInterstitial();
        GamePausedForAds(false);
    }

    private void OnInterstitialHidden()
    {
        Log.Info("Interstitial dismissed");
        LoadInterstitial();
        GamePausedForAds(false);
    }

    private void OnInterstitialRevenuePaid() => Log.Info("Interstitial revenue paid");

    private void OnRewardedLoaded() => Log.Info("Rewarded ad loaded");

    private void OnRewardedLoadFailed(AdError error)
    {
        Log.Info("Rewarded ad failed to load with error code: " + error);
        LoadRewardedAd();
    }

    private void OnRewardedDisplayFailed(AdError error)
    {
        Log.Info("Rewarded ad failed to display with error code: " + error);
        LoadRewardedAd();
        GamePausedForAds(false);
    }

    private void OnRewardedDisplayed() => Log.Info("Rewarded ad displayed");

    private void OnRewardedClicked() => Log.Info("Rewarded ad clicked");

    private void OnRewardedHidden()
    {
        Log.Info("Rewarded ad dismissed");
        LoadRewardedAd();
        // If the reward came first, DispatchReward has already resumed the game; this call then
        // changes nothing unless Time.Scale is 0 again.
        GamePausedForAds(false);
    }

    /// <summary>
    /// The label and amount don't affect the grant: the request flags alone decide who gets it.
    /// DispatchReward also loads the next ad and resumes the game.
    /// </summary>
    private void OnRewardReceived(string label, int amount)
    {
        Log.Info("Rewarded ad received reward");
        DispatchReward();
    }

    private void OnRewardedRevenuePaid()
    {
        Log.Info("Rewarded ad revenue paid");
        GamePausedForAds(false);
    }
}
