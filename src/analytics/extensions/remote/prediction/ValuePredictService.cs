namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>
/// Asks the prediction server for weights once a day during a new user's first week, and serves the latest ones for
/// as long as the remote switch is on.
/// </summary>
internal sealed partial class ValuePredictService(RemoteController module)
    : PackageService<RemoteController>(module), IProviderService, IValuePredictService
{
    private const float FetchPatienceSeconds = 30;

    private readonly TaskCompletionSource<bool> _completion = new();

    public override bool Enable => true;

    public Type API => typeof(IValuePredictService);

    public Task InitTask => _completion.Task;

    private static ILogger Logger => RemoteControllerLogger.Instance;

    private static IAnalysis Analysis => Packages.Require<IAnalysis>();

    private static IJsonArchive<ValuePredictRecord> Storage =>
        Archives.GetJsonArchive<ValuePredictRecord>("ValuePredictRecord");

    private static IJsonArchive<ValuePredictCondition> RemoteConfigStorage =>
        Archives.GetJsonArchive<ValuePredictCondition>("RemoteValuePredictCondition");

    private static ValuePredictRecord Record => Storage.GetOrCreate(() => new ValuePredictRecord());

    private string[] EventNames { get; set; } = [];

    private bool EnablePredictFunc { get; set; }

    public IReportConfig? GetCoreEventConfig(string key) => Find(record => record.CoreEventConfig, key);

    public IReportConfig? GetAdValueDelegate(string key) => Find(record => record.UserValueEventConfig, key);

    public IReportConfig? GetIapValueDelegate(string key) => Find(record => record.UserValueIapConfig, key);

    public IReportConfig? GetMixValueDelegate(string key) => Find(record => record.UserValueIaapConfig, key);

    protected override void OnInitializing(RemoteController module) => StartAsync().Forget();

    private EventConfig? Find(Func<ValuePredictRecord, EventConfig?[]?> weightsOf, string key) =>
        EnablePredictFunc ? weightsOf(Record)?.FirstOrDefault(weight => weight?.EventKey == key) : null;

    private async Task StartAsync()
    {
        try
        {
            await Analysis.InitTask;
            var profile = Analysis.GetUserProfile();
            var today = InstallAge.Days(profile.firstOpenTime);
            await RemoteUtility.WaitForCompletionTimeout(FetchPatienceSeconds);

            var result = await CheckStateAsync(profile, today);
            EnablePredictFunc = result != CheckResult.Disable;
            SetStatus(Status.Initialized);
            _completion.TrySetResult(true);
            if (result == CheckResult.Enable)
                ReportAsync(profile.firstOpenTime, today).Forget();
        }
        catch (Exception error)
        {
            EnablePredictFunc = false;
            Logger.Error(error.Message);
            SetStatus(Status.InitializeFailed);
            _completion.TrySetResult(false);
        }

        if (await RemoteUtility.WaitForCompletion() == FetchResult.Success)
            FollowChangeAsync().Forget();
        RemoteUtility.ConfigChangedEvent += () => FollowChangeAsync().Forget();
    }

    private async Task ReportAsync(long firstOpenTime, int today)
    {
        if (GameContext.ServiceAddress(MainModule.Settings.ValuePredictAddress) is not { } service)
        {
            Logger.Info("No value prediction server is deployed.");
            return;
        }

        var statistics = Analysis.GetStatisticsProvider();
        await statistics.WaitForCompletion();
        Logger.Info("开始上报获取价值预测权重");
        var body = await ValuePredictRequest.BuildBodyAsync(statistics, EventNames, firstOpenTime, today);
        Logger.Debug("requestBody:" + body);
        if (await ValuePredictRequest.PostAsync(service, body) is not { } answer)
            return;

        switch (ValuePredictResponse.Parse(answer))
        {
            case null:
                Logger.Warn("接口返回数据失败：" + answer);
                break;
            case { Success: false } refusal:
                Logger.Warn(Invariant($"接口返回数据失败：code:{refusal.Code},msg:{refusal.Message}"));
                break;
            case var response:
                Record.TakeWeights(response, today);
                await Storage.Save();
                Logger.Debug("投放价值预测上报成功：" + answer);
                break;
        }
    }
}
