using System.Net.NetworkInformation;

namespace Zenvale.Engine.Platform;

/// <summary>The machine's own view: reachable while any network interface other than loopback is up.</summary>
public sealed class MachineNetworkStatus : INetworkStatus
{
    public bool IsReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }
}
