namespace Kestrow.Config;

/// <summary>Hands out configuration values by key, fetched or local. Main thread only.</summary>
public interface IRemoteConfig : IAwaitInit, IStatus, IAPI
{
    /// <summary>
    /// Raised when the first fetch has ended, however it went, and whenever new values come into force.
    /// </summary>
    event Action? ConfigChangedEvent;

    /// <summary>
    /// As <see cref="ConfigChangedEvent"/>, but a handler that has missed a notification is called at once.
    /// </summary>
    event Action? StickConfigChangedEvent;

    /// <summary>
    /// The outcome of the fetch at start-up; a failure turns into a success once a later fetch succeeds.
    /// </summary>
    Task<FetchResult> GetFetchResultAsync(RemoteSource remoteSource = RemoteSource.Firebase);

    /// <summary>Fetches again, ignoring the cache.</summary>
    Task<FetchResult> RefreshRemoteAsync(RemoteSource remoteSource = RemoteSource.Firebase);

    /// <summary>Sends the whole set; it is not merged with earlier ones.</summary>
    void SetCustomSignals(CustomSignals signals);

    /// <exception cref="NotSupportedException">Firebase has not started yet.</exception>
    /// <exception cref="InvalidOperationException">The source is not enabled.</exception>
    IConfigValue GetValue(string key, RemoteSource remoteSource = RemoteSource.Firebase);
}

/// <summary>Who serves the values.</summary>
public enum RemoteSource
{
    Debug = 0,
    Firebase = 1,
}

/// <summary>How a fetch ended.</summary>
public enum FetchResult
{
    Success = 0,
    Failure = 1,
}
