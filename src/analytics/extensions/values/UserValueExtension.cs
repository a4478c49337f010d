/*
 * Starts the revenue services in a fixed order and gives them the APIs they share, each looked up
 * on first use and then kept. Init runs StartAsync, which moves old records, waits for remote
 * values and only then creates the services.
 */
namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>The package that turns ad and purchase revenue into value events and eCPM threshold events.</summary>
[PackageInjector(CallbackOrder = 40)]
public sealed class UserValueExtension : PackageExtension
{
    public override string Id => "UserValueEventReporter";

    public override ILogger Logger => UserValueEventLogger.Instance;

    public override string? PackageId => null;

    internal UserValueEventSetting UserValueEventSetting { get; } = UserValueEventSetting.LoadSettings();

    internal IRegionalTraffic TrafficAPI => field ??= Controller.GetRegionalTraffic();

    internal IValuePredict ValuePredictAPI => field ??= Controller.GetValuePredict();

    internal IAnalysis AnalysisAPI => field ??= Packages.Require<IAnalysis>();

    internal IAttribution AttributionAPI => field ??= Packages.Require<IAttribution>();

    private static IRemoteController Controller => Packages.Require<IRemoteController>();

    protected override void Init() => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        // Must come first, because the collectors open the archives that the migration writes to.
        await MigrateUtility.Migrate();
        // The value service reads its rules only once, while it starts, so the fetch has to be
        // over by then.
        await RemoteUtility.WaitForCompletion();
        await Controller.InitTask;

        new UserValueEventService(this).Init();
        new ECpmEventService(this).Init();
        SetStatus(Status.Initialized);
    }
}
