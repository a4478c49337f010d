namespace Kestrow.Analytics.Extensions.Remote;

// Whether the feature is on for this user, and whether a report is due.
internal sealed partial class ValuePredictService
{
    private ValuePredictCondition? LiveCondition =>
        RemoteUtility.FromJson<ValuePredictCondition>(MainModule.Settings.ValuePredictKey);

    private async Task<CheckResult> CheckStateAsync(UserProfile profile, int today)
    {
        var condition = LiveCondition ?? RemoteConfigStorage.MemoryValue ?? new ValuePredictCondition();
        var isFirstCheck = Record.Support == ValuePredictRecord.Undecided;
        if (isFirstCheck)
            Record.Support = profile.IsNewUser() ? ValuePredictRecord.Supported : ValuePredictRecord.NotSupported;

        if (Record.Support != ValuePredictRecord.Supported)
        {
            Logger.Debug("当前用户不是该功能版本开始的新增用户，禁用预测功能");
            return CheckResult.Disable;
        }

        if (ReasonNotToReport(condition, today) is not { } reason)
        {
            EventNames = condition.CustomEvents;
            return CheckResult.Enable;
        }

        if (isFirstCheck)
            await Storage.Save();
        Logger.Debug(reason);
        return condition.Enable ? CheckResult.Ignore : CheckResult.Disable;
    }

    private string? ReasonNotToReport(ValuePredictCondition condition, int today)
    {
        var cycle = MainModule.Settings.ValuePredictCycle;
        if (!condition.Enable)
            return "当前价值预测功能已禁用或未配置";
        if (today <= 0)
            return Invariant($"当前为第{today}天，当天不上报");
        if (today >= cycle)
            return $"当前为第{today}天，超过最大窗口期：{cycle}";

        return Record.Status && Record.PredictDay == today ? $"当前为第{today}天，当天已上报过，当日不再上报" : null;
    }

    private async Task FollowChangeAsync()
    {
        if (!await RemoteUtility.HasFetchedAsync())
            return;

        var fresh = LiveCondition ?? new ValuePredictCondition();
        if (fresh.IsSameAs(RemoteConfigStorage.MemoryValue))
            return;

        await RemoteConfigStorage.Store(fresh);
        if (!InitSucceed)
            return;

        var profile = Analysis.GetUserProfile();
        var isOn = await CheckStateAsync(profile, InstallAge.Days(profile.firstOpenTime)) != CheckResult.Disable;
        if (isOn == EnablePredictFunc)
            return;

        EnablePredictFunc = isOn;
        Logger.Debug($"监听到远程配置发生变化，价值预测功能状态变更为：{isOn}");
    }
}
