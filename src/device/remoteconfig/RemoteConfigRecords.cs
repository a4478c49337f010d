namespace Pelmora.Device;

/// <summary>Where a value of the remote configuration client came from.</summary>
public enum ValueOrigin
{
    /// <summary>The key has neither a default nor a fetched value.</summary>
    StaticValue,
    RemoteValue,
    DefaultValue,
}

/// <summary>How the latest fetch stands.</summary>
public enum LastFetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}

/// <summary>What went wrong while listening for published changes.</summary>
public enum RemoteConfigError
{
    None,
    ConfigUpdateNotFetched,
}

/// <summary>A value as UTF-8 bytes, with its origin.</summary>
public readonly record struct RemoteValue(ReadOnlyMemory<byte> Bytes, ValueOrigin Origin);

/// <summary>The state of the client's fetching.</summary>
public sealed record ConfigInfo(LastFetchStatus LastFetchStatus);

/// <summary>How long a fetch may take, and how often the server may be asked.</summary>
public sealed record ConfigSettings(long FetchTimeoutInMilliseconds, long MinimumFetchIntervalInMilliseconds);

/// <summary>The news of a published change.</summary>
public sealed record ConfigUpdateEventArgs(RemoteConfigError Error);
