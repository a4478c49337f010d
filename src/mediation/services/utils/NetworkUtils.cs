namespace Mirevo.Core.Utils;

/// <summary>What the phone says about its connection; whether a server answers is another matter.</summary>
internal static class NetworkUtils
{
    public static string GetNetworkStatus() => Phone.Network.Reachability switch
    {
        NetworkReachability.NotReachable => "None",
        NetworkReachability.CarrierData => "Mobile",
        NetworkReachability.LocalArea => "WIFI",
        _ => "Unknown",
    };

    public static bool NetAvailable() => Phone.Network.Reachability != NetworkReachability.NotReachable;
}
