/*
 * Routes requests for values and fetches to a debug source or to Firebase, as the caller asks,
 * unless the settings force the debug one. Start-up creates both sources, initializes them and
 * waits for both before the status becomes Initialized. The sources are held twice: in a list, for
 * start-up and event subscriptions, and in a dictionary filled through Register, from which
 * requests are served. Fetches wait for start-up by themselves, while GetValue is synchronous and
 * throws when asked too early.
 */
using System.Collections.Concurrent;

namespace Kestrow.Config;

/// <summary>
/// The remote configuration package. It counts as started once Firebase has, not once values have arrived.
/// </summary>
[PackageInjector(CallbackOrder = 10)]
public sealed class RemoteConfigModule : PackageModuleBenchmark<RemoteConfigSetting>, IRemoteConfig, IRemoteConfigModule
{
    private const string TooEarly = "The ‘GetValue’ method can only be called after RemoteConfigModule has finished "
        + "initializing.@See [IRemoteConfig.InitTask]";

    private readonly List<IRemoteConfigService> _remoteServices = [];

    public event Action? ConfigChangedEvent
    {
        add => Subscribe(value, stick: false);
        remove => Unsubscribe(value);
    }

    public event Action? StickConfigChangedEvent
    {
        add => Subscribe(value, stick: true);
        remove => Unsubscribe(value);
    }

    public override string Id => "RemoteConfigModule";

    private ConcurrentDictionary<RemoteSource, IRemoteConfigService> RemoteConfigServiceDict { get; } = new();

    public void Register(RemoteSource remoteSource, IRemoteConfigService service)
    {
        Logger.Log($"Register {remoteSource}", LogLevel.Info);
        RemoteConfigServiceDict.TryAdd(remoteSource, service);
    }

    public Task<FetchResult> GetFetchResultAsync(RemoteSource remoteSource = RemoteSource.Firebase) =>
        AskOnceStarted(remoteSource, (service, source) => service.OnGetFetchResultAsync(source));

    public Task<FetchResult> RefreshRemoteAsync(RemoteSource remoteSource = RemoteSource.Firebase) =>
        AskOnceStarted(remoteSource, (service, source) => service.OnRefreshRemoteAsync(source));

    public void SetCustomSignals(CustomSignals signals)
    {
        var json = signals.ToJson();
        Logger.Log("设置CustomSignals=>" + json, LogLevel.Info);
        Phone.RemoteConfig.SetCustomSignals(json);
    }

    public IConfigValue GetValue(string key, RemoteSource remoteSource = RemoteSource.Firebase)
    {
        // A synchronous call cannot wait, hence the exception. With Firebase switched off in the
        // settings this check passes, and ServiceOf reports a missing source instead.
        var firebaseIsStarting = PackageSettings.FirebaseEnable && !FirebaseUtil.Instance.IsCompleted;
        if (remoteSource == RemoteSource.Firebase && !InitSucceed && firebaseIsStarting)
            throw new NotSupportedException(TooEarly);

        return ServiceOf(Effective(remoteSource)).OnGetConfigValue(key);
    }

    protected override void Init() => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        var timer = Clock.StartTimer();
        // Cleared first, so that another run does not leave two of each source. Both enter the
        // list before either is initialized, so a handler subscribed while the first one starts
        // reaches the second too.
        _remoteServices.Clear();
        _remoteServices.AddRange(new DebugService(this), new FirebaseService(this));
        foreach (var service in _remoteServices)
            service.Init();

        await Task.WhenAll(_remoteServices.Select(service => service.InitTask));
        SetStatus(Status.Initialized);
        // Analytics is optional here: with none resolved, the start-up time goes unreported.
        GameContext.Resolve<IAnalysis>()?.SendInitializeEvent("remoteconfig", true, timer.ElapsedMilliseconds);
    }

    /// <summary>
    /// The source is settled at the time of the call but looked up only after the wait, since it
    /// may register during start-up. A failed start gives Failure, whereas an unregistered source
    /// faults the task with InvalidOperationException.
    /// </summary>
    private async Task<FetchResult> AskOnceStarted(
        RemoteSource requested, Func<IRemoteConfigService, RemoteSource, Task<FetchResult>> ask)
    {
        var source = Effective(requested);
        if (await InitTask == InitResult.Failure)
        {
            Logger.Log("RemoteConfigModule 初始化异常", LogLevel.Error);
            return FetchResult.Failure;
        }

        return await ask(ServiceOf(source), source);
    }

    private RemoteSource Effective(RemoteSource requested) =>
        PackageSettings.ForceUseLocalValue ? RemoteSource.Debug : requested;

    private IRemoteConfigService ServiceOf(RemoteSource source) =>
        RemoteConfigServiceDict.GetValueOrDefault(source)
        ?? throw new InvalidOperationException($"[{nameof(RemoteSource)}]{source} 没有启用");

    private void Subscribe(Action? handler, bool stick) =>
        _remoteServices.ForEach(service => service.RegisterConfigChangedEvent(handler, stick));

    private void Unsubscribe(Action? handler) =>
        _remoteServices.ForEach(service => service.UnRegisterConfigChangedEvent(handler));
}
