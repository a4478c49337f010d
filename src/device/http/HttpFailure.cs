namespace Pelmora.Device;

/// <summary>Why an HTTP request did not succeed.</summary>
public enum HttpFailure
{
    None,

    /// <summary>The server answered with a status outside 200 to 299.</summary>
    ErrorStatus,

    /// <summary>The device is offline, or the server could not be reached.</summary>
    NoConnection,

    NameResolution,

    /// <summary>The TLS handshake or the certificate check failed.</summary>
    SecureChannel,

    /// <summary>The connection broke before the answer was complete.</summary>
    Interrupted,

    /// <summary>What came back was not HTTP, or was too large to accept.</summary>
    InvalidResponse,

    Timeout,

    /// <summary>The address is not an absolute http or https address.</summary>
    InvalidAddress,

    Unknown,
}
