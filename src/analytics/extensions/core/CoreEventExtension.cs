/*
 * Starts the milestone service and feeds it the hub's events. While StartAsync awaits the hub, the
 * migration, RemoteUtility and the service, events collect in a list; afterwards RecordEvent takes
 * over as the hub's listener, and the list is replayed through it to the subscribers of
 * OnSendEventDelegate.
 */
namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>
/// The package that turns counts of analytics events into milestone events. It holds the hub's events back until the
/// rules are bound, and then replays them.
/// </summary>
[PackageInjector(CallbackOrder = 40)]
public sealed class CoreEventExtension : PackageExtension
{
    internal event EventHandler<EventInfo>? OnSendEventDelegate;

    public override string Id => nameof(CoreEventExtension);

    public override ILogger Logger => CoreEventLogger.Instance;

    public override string? PackageId => null;

    internal CoreEventSetting CoreEventSetting { get; } = CoreEventSetting.LoadSettings();

    internal IAnalysis AnalysisAPI => field ??= Packages.Require<IAnalysis>();

    internal IAttribution AttributionAPI => field ??= Packages.Require<IAttribution>();

    internal void RecordEvent(object? sender, EventInfo eventInfo) => OnSendEventDelegate?.Invoke(sender, eventInfo);

    protected override void Init() => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        var heldBack = new List<EventInfo>();
        // Subscribed before the first await, so that events sent during the waits are kept.
        AnalysisAPI.OnSendEvent += HoldBack;
        try
        {
            await AnalysisAPI.InitTask;
            await MigrateUtility.Migrate();
            await RemoteUtility.WaitForCompletion();

            var service = new CoreEventService(this);
            service.Init();
            await service.InitTask;
        }
        finally
        {
            // Also runs when a step throws, so that the list stops growing after a failed start.
            AnalysisAPI.OnSendEvent -= HoldBack;
        }

        // Nothing is awaited between the removal above and the replay, so the main thread cannot
        // send an event that falls between the two listeners.
        AnalysisAPI.OnSendEvent += RecordEvent;
        heldBack.ForEach(eventInfo => RecordEvent(this, eventInfo));
        SetStatus(Status.Initialized);

        void HoldBack(object? sender, EventInfo eventInfo) => heldBack.Add(eventInfo);
    }
}
