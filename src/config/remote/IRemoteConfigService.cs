namespace Kestrow.Config;

/// <summary>One source of configuration values.</summary>
public interface IRemoteConfigService : IService, IAwaitInit
{
    /// <param name="action">The listener; none is ignored.</param>
    /// <param name="stick">Whether a listener that has missed a notification is called at once.</param>
    void RegisterConfigChangedEvent(Action? action, bool stick);

    void UnRegisterConfigChangedEvent(Action? action);

    Task<FetchResult> OnGetFetchResultAsync(RemoteSource remoteSource);

    Task<FetchResult> OnRefreshRemoteAsync(RemoteSource remoteSource);

    IConfigValue OnGetConfigValue(string key);
}

/// <summary>The package as its sources see it.</summary>
public interface IRemoteConfigModule
{
    /// <summary>Makes a started source available; the first registration of a source stays.</summary>
    void Register(RemoteSource remoteSource, IRemoteConfigService service);
}
