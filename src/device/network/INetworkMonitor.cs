namespace Pelmora.Device;

/// <summary>How the phone reaches the internet.</summary>
public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalArea,
}

/// <summary>Tells how the phone is connected and when that changes.</summary>
public interface INetworkMonitor
{
    NetworkReachability Reachability { get; }

    /// <summary>Has the observer told of every change from now on.</summary>
    void Register(INetworkObserver observer);
}

/// <summary>Hears of network changes, on any thread.</summary>
public interface INetworkObserver
{
    void OnNetworkChanged(string? networkDescription);
}
