namespace Zenvale.Game.Services;

/// <summary>Why an ad could not load or show; the name is what the log shows.</summary>
public enum AdError
{
    NotInitialized,
    UnknownUnit,
    NoFill,
    AdNotReady,
    AlreadyShowing,
}
