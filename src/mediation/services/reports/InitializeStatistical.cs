/*
 * Collects start-up measurements in one list and sends them together. Each start method stores a
 * time, and its end method appends the milliseconds since then, so a start has to come before its
 * end. OnInitializeEnd adds the total and the overall result and sends a copy of the list. The
 * list isn't cleared, so an instance serves a single start-up.
 */
namespace Kestrow.Mediation;

/// <summary>Times the stages of the start-up, and reports them in one event at its end.</summary>
internal sealed class InitializeStatistical
{
    private readonly List<EventParameter> _eventParameters = [];
    private long _initializeStartTime;
    private long _initializeCoreStartTime;
    private long _initializeUmpStartTime;
    private long _initializeThirdAdsSdkStartTime;

    public void OnInitializeStart() => _initializeStartTime = GameTime.GetTimestamps();

    public void OnInitializeCoreStart() => _initializeCoreStartTime = GameTime.GetTimestamps();

    /// <summary>
    /// Joins the region and a consent digit, where 0 means refused: region 2 gives "2_0" after a
    /// refusal and "2_1" otherwise.
    /// </summary>
    public void OnSetDoNotSellInfo(int doNotSellRegion, bool isPrivacyRefused) =>
        _eventParameters.Add(("do_not_sell", Invariant($"{doNotSellRegion}_{(isPrivacyRefused ? 0 : 1)}")));

    public void OnInitializeCoreEnd() => AddDuration("init_core_time", _initializeCoreStartTime);

    public void OnInitializeUmpStart() => _initializeUmpStartTime = GameTime.GetTimestamps();

    public void OnInitializeUmpEnd(bool canRequestAds)
    {
        AddDuration("init_ump_time", _initializeUmpStartTime);
        AddFlag("init_ump_canRequestAds", canRequestAds);
    }

    public void OnInitializeThirdAdsSdkStart() => _initializeThirdAdsSdkStartTime = GameTime.GetTimestamps();

    /// <summary>Starts a network through <paramref name="action"/>, and notes its outcome on the way back.</summary>
    public void ExecuteInitializePlatform(
        PlatformInfo platformInfo,
        IInitializedCallback initializedCallback,
        Action<PlatformInfo, IInitializedCallback> action)
    {
        // A local start time for each call lets several networks start at once without overwriting
        // each other's, as a shared field would.
        long startTime = GameTime.GetTimestamps();
        var callback = new InitializedCallback();
        // Network callbacks may arrive on other threads, so the unlocked list is changed in a
        // posted action. The time measured includes the wait for that action, and an outcome that
        // comes after OnInitializeEnd is missing from the event.
        callback.InitializeEvent += succeed => KestrowSyncContext.Post(() =>
        {
            AddFlag($"init_success_{platformInfo.platformId}", succeed);
            AddDuration($"init_time_{platformInfo.platformId}", startTime);
            initializedCallback.OnInitialized(succeed);
        });
        // The listener is attached before the network starts, so an outcome given during this call
        // is still heard.
        action(platformInfo, callback);
    }

    public void OnInitializeThirdAdsSdkEnd() => AddDuration("init_third_ads_sdk_time", _initializeThirdAdsSdkStartTime);

    public void OnInitializeEnd()
    {
        AddDuration("total_time", _initializeStartTime);
        AddFlag("success", Mediation.Instance.IsInitialSucceed());
        AnalysisModule.SendEvent("lib_mediation_initialize", [.. _eventParameters]);
    }

    private void AddDuration(string key, long startTime) =>
        _eventParameters.Add((key, GameTime.MillisecondsSince(startTime)));

    private void AddFlag(string key, bool flag) => _eventParameters.Add((key, flag.ToLowerText()));
}
