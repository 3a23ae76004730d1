using Zenvale.Engine;

namespace Zenvale.Game.Core;

/// <summary>The panel every rewarded offer shows instead of its advertisement while there is no internet.</summary>
public sealed partial class GameSettings
{
    public Node? Offline_Panel;

    /// <summary>True when the internet can be reached; otherwise the offline panel shows.</summary>
    public bool OnlineOrShowOffline()
    {
        if (Engine.Network.IsReachable)
        {
            return true;
        }

        Offline_Panel?.SetActive(true);
        return false;
    }

    public void OfflinePanelClose()
    {
        Offline_Panel?.SetActive(false);
        PlayBack();
    }
}
