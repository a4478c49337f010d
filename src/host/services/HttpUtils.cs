using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>Names the state of the network as analytics events report it.</summary>
public static class HttpUtils
{
    public static string GetNetworkKestrow() => Phone.Network.Reachability switch
    {
        NetworkReachability.NotReachable => "network-null",
        NetworkReachability.CarrierData => "Mobile",
        NetworkReachability.LocalArea => "WIFI",
        _ => "network-unknown",
    };
}
