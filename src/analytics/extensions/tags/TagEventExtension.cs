/*
 * Starts the tagging handlers in the order their inputs become ready. StartAsync subscribes to
 * sent events, then StartHandlersAsync waits for the remote configuration, starts the traffic
 * source handler, waits for the analytics, and starts the two handlers that need the first open
 * time. The status becomes Initialized only after all that.
 */
namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>The package that tags the user by traffic source, by ad values and by grouping strategies.</summary>
[PackageInjector(CallbackOrder = 80)]
public sealed class TagEventExtension : PackageExtension, IAwaitInit
{
    public override bool AutoInit => Setting.AutoInit;

    public override bool Enable => Setting.Enable;

    public override string Id => nameof(TagEventExtension);

    public override ILogger Logger => UserTagEventLogger.Instance;

    public override string? PackageId => null;

    private TagEventSetting Setting { get; } = TagEventSetting.LoadSettings();

    protected override void Init() => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        Logger.Debug("Start initializing....");
        var analysis = Packages.Require<IAnalysis>();
        // Subscribed before the first await, so events sent during the waits below are kept until
        // the strategies are ready.
        UserStrategyHandler.StartListeningEvents(analysis);
        try
        {
            await StartHandlersAsync(analysis);
        }
        catch
        {
            // A failed start leaves no subscription behind, and the rethrow lets FailOnError see
            // the failure.
            UserStrategyHandler.StopListeningEvents(analysis);
            throw;
        }

        Logger.Debug("Initialize completed");
        SetStatus(Status.Initialized);
    }

    private async Task StartHandlersAsync(IAnalysis analysis)
    {
        await RemoteUtility.WaitForCompletion();
        RemoteUtility.Check().Forget();
        Logger.Debug("远程配置更新完成");
        EngineLog.Guard(UserTrafficSourceTagHandler.StartHandle, analysis);

        await analysis.InitTask;
        Logger.Debug("统计库初始化完成");
        var firstOpenTime = analysis.GetUserProfile().firstOpenTime;
        EngineLog.Guard(UserEcpmTagHandler.StartHandle, firstOpenTime);
        await UserStrategyHandler.StartHandle(firstOpenTime);
    }
}
