namespace Kestrow.Analytics;

/// <summary>A back-end that waits for an outside service to come up and then reports how that went.</summary>
internal abstract class OutsideBackEnd(AnalysisModule module, ILogger logger, string startUpName)
    : AnalysisServiceBase(module)
{
    protected override ILogger Logger => logger;

    public override void Log(string message, LogLevel level) => logger.Log($"|[Analytics]:{message}", level);

    protected override void OnInitializing(AnalysisModule hub) => FailOnError(StartAsync(hub));

    protected abstract Task<InitResult> WaitForService();

    private async Task StartAsync(AnalysisModule hub)
    {
        if (InitSucceed)
            return;

        var timer = Clock.StartTimer();
        SetStatus((await WaitForService()).ToStatus());
        hub.SendInitializeEvent(startUpName, InitSucceed, timer.ElapsedMilliseconds);
    }
}
