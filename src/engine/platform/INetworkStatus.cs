namespace Zenvale.Engine.Platform;

/// <summary>Whether the internet can be reached now; features that need it ask before they start.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}
