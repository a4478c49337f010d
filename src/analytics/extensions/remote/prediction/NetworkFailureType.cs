using Pelmora.Device;

namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>The kinds of network trouble that are worth waiting out before the next attempt.</summary>
internal enum NetworkFailureType
{
    Unknown = 0,
    NoNetwork = 1,
    ConnectionTimeout = 2,
    NameResolutionFailure = 3,
    SSLHandshakeFailure = 4,
    WeakNetwork = 5,
    ProtocolError = 6,
}

/// <summary>Sorts the failures of the phone's HTTP client.</summary>
internal static class NetworkFailures
{
    public static NetworkFailureType Classify(HttpFailure failure) => failure switch
    {
        HttpFailure.NoConnection => NetworkFailureType.NoNetwork,
        HttpFailure.Timeout => NetworkFailureType.ConnectionTimeout,
        HttpFailure.NameResolution => NetworkFailureType.NameResolutionFailure,
        HttpFailure.SecureChannel => NetworkFailureType.SSLHandshakeFailure,
        HttpFailure.Interrupted => NetworkFailureType.WeakNetwork,
        HttpFailure.InvalidResponse => NetworkFailureType.ProtocolError,
        _ => NetworkFailureType.Unknown,
    };
}
