namespace Pelmora.Device;

/// <summary>Reports a wireless network while the application counts as online.</summary>
public sealed class LocalNetworkMonitor : INetworkMonitor
{
    public NetworkReachability Reachability =>
        Application.IsOnline ? NetworkReachability.LocalArea : NetworkReachability.NotReachable;

    public void Register(INetworkObserver observer)
    {
        bool? reported = null;
        Loop.Updated += () =>
        {
            if (reported == Application.IsOnline)
                return;

            reported = Application.IsOnline;
            observer.OnNetworkChanged(Application.IsOnline ? "WIFI" : "network-null");
        };
    }
}
