/*
 * Starts the remote configuration client, serves its values and tells listeners when they are
 * ready. Start-up sets the local defaults, marks the service initialized, and then runs the first
 * fetch, so defaults are readable while the fetch is under way. The fetch task, HasSucceed and
 * StickCalled are shared with the flush and live update paths, which change them through
 * UpdateFetchResult and NotifyListeners.
 */
namespace Kestrow.Config;

/// <summary>The source that serves fetched values, with the local defaults to fall back on.</summary>
internal sealed partial class FirebaseService(RemoteConfigModule module)
    : PackageService<RemoteConfigModule>(module), IRemoteConfigService
{
    private event Action? RemoteValuePreparedEvent;

    public override bool Enable => Settings.FirebaseEnable;

    public Task<InitResult> InitTask => FirebaseUtil.Instance.Initialize();

    private static IRemoteConfigClient Client => Phone.RemoteConfig;

    private RemoteConfigSetting Settings => MainModule.PackageSettings;

    /// <summary>
    /// Replaced at the first success if an earlier failure has completed it, so callers should ask
    /// for the task anew instead of keeping an old one.
    /// </summary>
    private TaskCompletionSource<FetchResult> FetchTaskCompletionSource { get; set; } = new();

    /// <summary>Whether a fetch or a live update has succeeded in this process.</summary>
    private bool HasSucceed { get; set; }

    /// <summary>Whether the listeners have been notified at least once.</summary>
    private bool StickCalled { get; set; }

    /// <summary>
    /// With stick, a listener that registers after a notification has gone out is also called at
    /// once, before this method returns; without it, the listener waits for the next one.
    /// </summary>
    public void RegisterConfigChangedEvent(Action? action, bool stick)
    {
        RemoteValuePreparedEvent += action;
        if (stick && StickCalled)
            action?.Invoke();
    }

    public void UnRegisterConfigChangedEvent(Action? action) => RemoteValuePreparedEvent -= action;

    public Task<FetchResult> OnGetFetchResultAsync(RemoteSource remoteSource) => FetchTaskCompletionSource.Task;

    /// <summary>
    /// Zero expiration asks for fresh values. The returned task is this refresh's own result, not
    /// the shared fetch task.
    /// </summary>
    public Task<FetchResult> OnRefreshRemoteAsync(RemoteSource remoteSource) => FlushRemoteConfig(TimeSpan.Zero);

    public IConfigValue OnGetConfigValue(string key)
    {
        var value = Client.GetValue(key);
        return new Model.ConfigValue(value.Bytes.ToArray(), SourceOf(value.Origin));
    }

    protected override void OnInitializing(RemoteConfigModule module)
    {
        // Registered before the asynchronous start, so the module knows this source even while the
        // client is initializing.
        module.Register(RemoteSource.Firebase, this);
        StartAsync().Forget();
    }

    private static ValueSource SourceOf(ValueOrigin origin) => origin switch
    {
        ValueOrigin.StaticValue => ValueSource.None,
        ValueOrigin.RemoteValue => ValueSource.Remote,
        ValueOrigin.DefaultValue => ValueSource.Local,
        _ => throw new ArgumentOutOfRangeException(nameof(origin), origin, null),
    };

    private async Task StartAsync()
    {
        try
        {
            if (await InitTask == InitResult.Success)
            {
                await SetDefaultValueTask();
                SetStatus(Status.Initialized);
                await FetchForTheFirstTime();
            }
        }
        catch (Exception error)
        {
            Log(error.Message, LogLevel.Error);
        }

        // However far the start-up came, nobody is left waiting and the listeners hear of it once.
        FetchTaskCompletionSource.TrySetResult(FetchResult.Failure);
        // A success has already notified from UpdateFetchResult; this covers a failed or skipped
        // fetch, after which listeners can still read what is available.
        if (!HasSucceed)
            NotifyListeners();
        if (!InitSucceed)
            SetStatus(Status.InitializeFailed);
    }

    private Task SetDefaultValueTask()
    {
        var defaults = new Dictionary<string, object>();
        // A repeated key keeps its last value, and an empty list skips the client call below.
        foreach (var entry in Settings.ConfigList)
            defaults[entry.Key] = entry.Value;

        return defaults.Count == 0 ? Task.CompletedTask : Client.SetDefaultsAsync(defaults);
    }

    private void UpdateFetchResult(FetchResult result)
    {
        Log($"更新Fetch结果为：{result}", LogLevel.Info);
        // True once per process at most, since the next line sets HasSucceed and nothing resets
        // it.
        var isFirstSuccess = result == FetchResult.Success && !HasSucceed;
        HasSucceed |= isFirstSuccess;

        // Whoever awaited an earlier failure keeps that answer; later callers get the success.
        if (isFirstSuccess && FetchTaskCompletionSource.Task.IsCompleted)
            FetchTaskCompletionSource = new TaskCompletionSource<FetchResult>();

        // Failure, then success, then failure: the first task ends as Failure, a new one ends as
        // Success, and the last call changes nothing, so later callers still get Success.
        FetchTaskCompletionSource.TrySetResult(result);
        if (isFirstSuccess)
            NotifyListeners();
    }

    private void NotifyListeners()
    {
        // Set before the event is raised, so a sticky listener registered from within a handler is
        // called at once instead of missing this round.
        StickCalled = true;
        EngineLog.Raise(RemoteValuePreparedEvent);
    }
}
