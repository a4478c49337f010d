/*
 * Chooses the analytics back-ends from the settings, starts them and keeps the table of reporting
 * windows that sending consults. StartAsync fills the table, loads the profile, starts the
 * back-ends, sets the status and only then sends the start-up events. Until the status says that
 * start-up succeeded, sends go through the waiting line. A profile that fails to load marks the
 * start-up as failed, yet the back-ends are started all the same.
 */
namespace Kestrow.Analytics;

/// <summary>The analytics hub: it checks and stamps each event and hands it to the back-ends and listeners.</summary>
[PackageInjector(CallbackOrder = 20)]
public sealed partial class AnalysisModule : PackageModuleBenchmark<AnalysisSetting>, IAnalysis
{
    private readonly IAnalysisService[] _services;
    private readonly BuiltInLogService _builtInLogService;
    /// <summary>
    /// Rows of the periodic report table by event name; an event that is missing here is not
    /// limited in time.
    /// </summary>
    private readonly Dictionary<string, ConfigKeyValue> _filterEntries = [];

    public AnalysisModule()
    {
        var services = new List<IAnalysisService>();
        if (PackageSettings.FirebaseSetting.Enable)
            services.Add(new FirebaseService(this));
        if (PackageSettings.FacebookSetting.Enable)
            services.Add(new FacebookService(this));

        _builtInLogService = new BuiltInLogService(this);
        // The local log is added whatever the settings say and comes last, so it receives each
        // event after the other back-ends.
        _services = [.. services, _builtInLogService];
    }

    public event EventHandler<EventInfo>? OnSendEvent;

    public override string Id => nameof(AnalysisModule);

    private IGameServices? GameService { get; } = GameContext.GetServices();

    /// <summary>
    /// A null filter needs no wrapper, so the hub itself is returned. Otherwise the local log is
    /// admitted without asking the filter.
    /// </summary>
    public ICondition CreateCondition(ICondition.ConditionFilter? filter) => filter is null
        ? this
        : new DynamicCondition(this, platform => platform == BuiltInLogService.LocalPlatform || filter(platform));

    public UserProfile GetUserProfile() => ProfileEditor.GetProfile();

    public IStatisticsProvider GetStatisticsProvider() => _builtInLogService;

    protected override void Init() => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        var timer = Clock.StartTimer();
        // Runs before the first await, so events sent while the profile is loading are already
        // tested against their windows.
        SetupPeriodEvents(PackageSettings.PeriodicReportConfiguration);
        var isFirstOpen = await LoadProfileAsync();

        // The back-ends need no profile, and the splash waits for the local log: they start either way.
        foreach (var service in _services)
            service.Init();
        if (isFirstOpen is not null)
            IncidentalCoreEventClient.StartAnalysis(this, isFirstOpen.Value);

        // Must precede the next call, which reports InitSucceed as the outcome of the start-up.
        SetStatus(isFirstOpen is null ? Status.InitializeFailed : Status.Initialized);
        this.SendInitializeEvent("analytics", InitSucceed, timer.ElapsedMilliseconds);
        // The filter goes straight to the internal overload, so it does not get the local log
        // exception that CreateCondition adds.
        SendEvent(
            platform => platform is Platform.Firebase or Platform.ThinkingData,
            "lib_base_info",
            isSensitivity: false,
            [("domain", GameService?.Domain())]);
    }

    /// <summary>Answers whether this is the installation's first start, or null when there is no profile.</summary>
    private async Task<bool?> LoadProfileAsync()
    {
        try
        {
            // The await has to stay inside the try; returning the task itself would let a failed
            // load escape the catch.
            return await ProfileEditor.Initialize();
        }
        catch (Exception error)
        {
            Logger.Log($"The install profile cannot be loaded: {error.Message}", LogLevel.Error);
            return null;
        }
    }

    private void SetupPeriodEvents(IEnumerable<ConfigKeyValue> table)
    {
        _filterEntries.Clear();
        // When two effective rows name the same event, the later one wins.
        foreach (var row in table.Where(row => row.TakesEffect))
            _filterEntries[row.Key!] = row;
    }
}
