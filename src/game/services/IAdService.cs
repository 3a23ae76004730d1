namespace Zenvale.Game.Services;

/// <summary>
/// The advertising service as the game uses it. Every event comes on a later frame than the call that caused
/// it, on the main thread.
/// </summary>
public interface IAdService
{
    /// <summary>Raised once the service is ready after <see cref="InitializeSdk"/>.</summary>
    event Action? SdkInitialized;

    void SetSdkKey(string key);

    void InitializeSdk();

    /// <summary>Makes the unit an interstitial one that reports to <paramref name="events"/>.</summary>
    void RegisterInterstitial(string unitId, AdUnitEvents events);

    /// <summary>Makes the unit a rewarded one that reports to <paramref name="events"/>.</summary>
    void RegisterRewarded(string unitId, AdUnitEvents events);

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
