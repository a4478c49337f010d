/*
 * Runs the mediation's single start-up and keeps its progress in _state. InitializeAsync leaves
 * NotStart and launches StartUpAsync, which requests consent without awaiting it, loads the
 * configuration, hands it to the plug-in, and then starts the plug-in and the networks. The two
 * paths meet at _adsAllowed, which GatherConsent completes once ads may be requested; until then
 * the networks wait and the state stays Initializing. RetryConsent can ask again during that wait.
 */
using Mirevo.Extension.Privacy;

namespace Kestrow.Mediation;

// The start-up: the core and the plug-in beside the consent flow, then the ad networks.
internal sealed partial class Mediation
{
    /// <summary>
    /// Read once at construction, because ReportFirstOpen clears the stored flag; a later consent
    /// retry thus still passes the same value.
    /// </summary>
    private readonly bool _isFirstOpen = AdPrefs.IsFirstOpen();
    private readonly InitializeStatistical _statistics = new();
    private readonly TaskCompletionSource _adsAllowed = new();
    private InitializeState _state;

    public bool IsInitialComplete() => _state.IsComplete();

    public bool IsInitialSucceed() => _state == InitializeState.Succeeded;

    /// <summary>Starts the mediation. Only the first call counts.</summary>
    /// <param name="onCompleted">Called when the start-up, which waits for consent, has ended well or not.</param>
    public void InitializeAsync(Action? onCompleted)
    {
        KestrowSyncContext.CheckKestrowContext();
        if (_state != InitializeState.NotStart)
            return;

        _state = InitializeState.Initializing;
        StartUpAsync(onCompleted).Forget();
    }

    /// <summary>Asks for consent again when the start-up is stuck for want of it.</summary>
    public void RetryConsent()
    {
        if (_state == InitializeState.Initializing && !_adsAllowed.Task.IsCompleted)
            GatherConsent();
    }

    /// <summary>Starts something in the plug-in, which answers on a thread of its own.</summary>
    private static Task<bool> StartInPlugin(Action<IInitializedCallback> start)
    {
        var outcome = new TaskCompletionSource<bool>();
        var callback = new InitializedCallback();
        // Subscribed before the start, so an early answer is not missed. Post brings the result
        // back to the Kestrow context, and TrySetResult ignores a repeated answer.
        callback.InitializeEvent += succeed => KestrowSyncContext.Post(() => outcome.TrySetResult(succeed));
        start(callback);
        return outcome.Task;
    }

    private async Task StartUpAsync(Action? onCompleted)
    {
        _statistics.OnInitializeStart();
        bool succeeded = false;
        try
        {
            _statistics.OnInitializeUmpStart();
            GatherConsent();
            FullscreenAdKilledHelper.ReportAtLaunch();
            await InitializeCoreAsync();
            succeeded = await InitializePluginsAsync();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }

        // Set before onCompleted runs, so the callback already sees the final state. An exception
        // above leaves succeeded false and ends in Failed.
        _state = succeeded ? InitializeState.Succeeded : InitializeState.Failed;
        _statistics.OnInitializeEnd();
        onCompleted?.Invoke();
    }

    private void GatherConsent() => UmpController.GatherConsent(_isFirstOpen, _ =>
    {
        // A retry can bring a second answer, and SetResult would throw on a completed task. A
        // refusal completes nothing, so RetryConsent stays possible.
        if (!UmpController.CanRequestAds || _adsAllowed.Task.IsCompleted)
            return;

        _statistics.OnInitializeUmpEnd(canRequestAds: true);
        PluginManagerHelper.SetUmpConsentStatus(UmpController.ConsentStatus);
        _adsAllowed.SetResult();
    });

    private async Task InitializeCoreAsync()
    {
        _statistics.OnInitializeCoreStart();
        PerformanceService.Instance.Initialize();
        ReportFirstOpen();
        DatabaseHandler.GetInstance().InitAsync().Forget();
        URemoteConfig.Init().Forget();
        SamplerHelper.Init();
        MediationAnalyticApi.Proxy();

        await Config.LoadCacheAsync();
        Config.RefreshIfStale();

        // A bad monitor file is logged, and the ordinary configuration serves.
        var monitorLoad = LoadMonitorConfig();
        monitorLoad.Forget();
        // WhenAny waits for the load to end but does not rethrow its exception; awaiting
        // monitorLoad itself would send a failure to StartUpAsync and fail the whole start-up.
        await Task.WhenAny(monitorLoad);

        ConfigurePlugin();
        _statistics.OnInitializeCoreEnd();
    }

    private void ReportFirstOpen()
    {
        if (!_isFirstOpen)
            return;

        long now = GameTime.GetTimestamps();
        AdPrefs.SetNotFirstOpen();
        AdPrefs.SetFirstOpenTime(now);
        AnalysisModule.SendEvent("lib_ad_fot", ("first_open_time", now));
    }

    private void ConfigurePlugin()
    {
        bool isPrivacyRefused = PrivacyModule.IsPrivacyRefused();
        PluginManagerHelper.SetPrivacyRefused(isPrivacyRefused);
        PluginManagerHelper.SetDoNotSellRegion(Config.Data.do_not_sell_region != 0);
        _statistics.OnSetDoNotSellInfo(Config.Data.do_not_sell_region, isPrivacyRefused);

        PluginManagerHelper.SetApplovinPlacementIds(Config.Controllers);
        PluginManagerHelper.SetAdxConfig(Config.Global);
        if (URemoteConfig.GetAdxSwitchConfig() is { } adxSwitch)
            AnalysisModule.SendEvent("lib_adx_config", ("switch", adxSwitch.ToAnalysisEventValue()));
    }

    private async Task<bool> InitializePluginsAsync()
    {
        bool hasStarted =
            await StartInPlugin(callback => PluginManagerHelper.Initialize(TestMode, IsShowLog(), callback));
        // A blocked player also ends in Failed, before the wait for consent, so no network starts
        // and onCompleted is still called.
        if (!hasStarted || ShouldBlockMediation())
            return false;

        // No network may be started, and so look at the device, before the user has been asked.
        await _adsAllowed.Task;

        _statistics.OnInitializeThirdAdsSdkStart();
        var initializer = NativeClientFactory.BuildPlatformInitializer();
        var required = new List<Task<bool>>();
        foreach (var network in Config.Data.platforms.Where(network => network.Platform.IsNetwork()))
        {
            var start = StartInPlugin(callback =>
                _statistics.ExecuteInitializePlatform(network, callback, initializer.Initialize));
            // Networks start without waiting for one another. One that is not required is left out
            // here, so its result neither delays nor fails the start-up.
            if (network.Platform.IsInitSucceedRequired())
                required.Add(start);
        }

        bool succeeded = true;
        // The await runs even when succeeded is already false, so the end is recorded after the
        // last required answer: true, false, true gives false. With none required, the result is
        // true.
        foreach (var start in required)
            succeeded &= await start;
        _statistics.OnInitializeThirdAdsSdkEnd();
        return succeeded;
    }
}
