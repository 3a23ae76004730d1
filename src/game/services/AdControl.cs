/*
 * Starts the advertising service, requests ads for both units and shows interstitials with the
 * game paused. OnStart needs Service to be set already, or it gives up with a warning. Once the
 * SDK reports ready, OnSdkInitialized registers each unit's callbacks and requests its first ad;
 * later loads come from those callbacks or from a show request that found nothing ready.
 */
using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Services;

/// <summary>The game's side of the advertising service: loading, the pause while one shows, and the reward
/// handed to the feature that asked for it.</summary>
public sealed partial class AdControl : Component
{
    public static AdControl? instance;

    public string AdsSdkKey = ServiceSettings.Current.AdsSdkKey;
    public string InterstitialAdUnitId = ServiceSettings.Current.InterstitialAdUnitId;
    public string RewardedAdUnitId = ServiceSettings.Current.RewardedAdUnitId;

    /// <summary>The advertising service; with none the game offers no advertisement.</summary>
    public IAdService? Service;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        if (Service == null)
        {
            Log.Warning("There is no advertising service.");
            return;
        }

        // Subscribed before InitializeSdk, so the event is caught even if it is raised inside that
        // call.
        Service.SdkInitialized += OnSdkInitialized;
        Service.SetSdkKey(AdsSdkKey);
        Service.InitializeSdk();
    }

    private void OnSdkInitialized()
    {
        Log.Info("Advertising service initialised");
        Service!.RegisterInterstitial(InterstitialAdUnitId, new AdUnitEvents
        {
            Loaded = OnInterstitialLoaded,
            LoadFailed = OnInterstitialLoadFailed,
            DisplayFailed = OnInterstitialDisplayFailed,
            Hidden = OnInterstitialHidden,
            RevenuePaid = OnInterstitialRevenuePaid,
        });
        LoadInterstitial();
        Service.RegisterRewarded(RewardedAdUnitId, new AdUnitEvents
        {
            Loaded = OnRewardedLoaded,
            LoadFailed = OnRewardedLoadFailed,
            DisplayFailed = OnRewardedDisplayFailed,
            Displayed = OnRewardedDisplayed,
            Clicked = OnRewardedClicked,
            Hidden = OnRewardedHidden,
            RewardReceived = OnRewardReceived,
            RevenuePaid = OnRewardedRevenuePaid,
        });
        LoadRewardedAd();
    }

    public void LoadInterstitial() => Service?.Load(InterstitialAdUnitId);

    public void LoadRewardedAd() => Service?.Load(RewardedAdUnitId);

    /// <summary>Shows an interstitial when one is loaded; otherwise starts loading one.</summary>
    public void ShowInterstitial()
    {
        // With no service this compares null with true, which is false, and LoadInterstitial then
        // does nothing.
        if (Service?.IsReady(InterstitialAdUnitId) == true)
        {
            // The pause comes before Show: if a failure were reported inside Show, its resume
            // would otherwise run first and the pause would then stay.
            GamePausedForAds(true);
            Service.Show(InterstitialAdUnitId);
        }
        else
        {
            // The ad requested here isn't shown on arrival, as OnInterstitialLoaded only logs; the
            // caller must ask again.
            LoadInterstitial();
        }
    }
}
