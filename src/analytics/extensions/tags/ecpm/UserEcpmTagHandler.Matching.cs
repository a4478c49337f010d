/*
 * Decides which rules the recorded ad values satisfy and sends their events. StartMatch runs the
 * rules through ReportIfMatched, which skips names already in ReportedEvents; IsMatchedCondition
 * then takes one of two ways. Maximum and minimum rules without limits compare the stored
 * extremes, while other rules collect records, sort them, cut them by count and time, and pass
 * them to CalculationMethod.Match. Names sent in a run are saved together at its end.
 */
namespace Kestrow.Analytics.Extensions.Tags;

// Holding the rules against the history.
internal static partial class UserEcpmTagHandler
{
    /// <summary>
    /// Single flags only, because each names one archive and one pair of preference keys; Covers
    /// splits a combined rule such as iandr into these. Unknown belongs here too, since To gives it
    /// to formats it does not map and an "all" rule covers it.
    /// </summary>
    private static readonly AdType[] TestTypes =
        [AdType.Banner, AdType.Interstitial, AdType.Native, AdType.Reward, AdType.Unknown];

    private static IJsonArchive<AnalysisEventsContainer> ReportedArchive =>
        Archives.GetJsonArchive<AnalysisEventsContainer>("O_Ecpm_Events");

    private static HashSet<string> ReportedEvents => field ??= ReportedArchive.MemoryValue?.Events ?? [];

    private static void StartMatch(EcpmConfig[] configs)
    {
        if (configs.Length == 0)
        {
            Logger.Debug("========================开始匹配，Conditions为空=========================");
            return;
        }

        Logger.Debug($"========================开始匹配，Conditions[{configs.Length}]========================");
        var reportedBefore = ReportedEvents.Count;
        foreach (var config in configs)
            EngineLog.Guard(ReportIfMatched, config);
        if (ReportedEvents.Count > reportedBefore)
            ReportedArchive.Store(new AnalysisEventsContainer(ReportedEvents)).Forget();
        Logger.Debug("========================匹配完成========================");
    }

    private static void ReportIfMatched(EcpmConfig config)
    {
        var name = config.EventName;
        if (ReportedEvents.Contains(name))
        {
            Logger.Debug($"{name} 已上报过，不再上报");
        }
        else if (IsMatchedCondition(config))
        {
            Logger.Debug($"{name} 匹配成功");
            Packages.Require<IAnalysis>().SendEvent(name);
            // Added only after SendEvent returns, so a send that throws leaves the name free for a
            // later match.
            ReportedEvents.Add(name);
        }
        else
        {
            Logger.Debug($"{name} 不匹配");
        }
    }

    private static bool IsMatchedCondition(EcpmConfig config)
    {
        // The extremes outlive the archive, which drops records past 100, so they answer for the
        // whole history. One matching ad type is enough.
        if (config.CalculationMethod.IsUnLimitedMethod() && config.IsTimeUnlimited && config.IsTimesUnlimited)
            return TestTypes.Where(config.Covers).Any(adType => MatchesExtreme(config, adType));

        var records = Limit(config, CollectRecords(config)).ToList();
        var isMatched = config.CalculationMethod.Match(records, config.EcpmThreshold);
        Logger.Debug($"{config.EventName} -> 计算方式 {config.CalculationMethod} =>{isMatched}");
        return isMatched;
    }

    private static bool MatchesExtreme(EcpmConfig config, AdType adType)
    {
        var wantsHighest = config.CalculationMethod == CalculationMethod.MaxOverTop;
        var mode = config.ADValueAcquisitionMode;
        var extreme = wantsHighest
            ? ReporterPreference.GetMaxValue(adType, mode)
            : ReporterPreference.GetMinValue(adType, mode);
        // A comparison with null is false both ways, so a type without values does not match,
        // though the log shows it as 0.
        var isMatched = wantsHighest ? extreme >= config.EcpmThreshold : extreme < config.EcpmThreshold;

        var figure = Invariant($"{(wantsHighest ? "maxValue" : "minValue")} = {extreme ?? 0}");
        var relation = Invariant($"{(isMatched == wantsHighest ? ">=" : "<")} threshold [{config.EcpmThreshold}]");
        Logger.Debug($"{adType} {figure} {relation},{config.EventName} -> {(isMatched ? "success!" : "failed!")}");
        return isMatched;
    }

    private static IEnumerable<EcpmRecord> CollectRecords(EcpmConfig config)
    {
        var records = new List<EcpmRecord>();
        foreach (var adType in TestTypes.Where(config.Covers))
        {
            var found = GetArchive(adType, config.ADValueAcquisitionMode).MemoryValue?.Records ?? [];
            records.AddRange(found);
            Logger.Debug($"{config.EventName} -> {adType} matches {config.ADType},add it's record [{found.Count}].");
        }

        Logger.Debug($"{config.EventName} -> Sort by timestamp.");
        // The archives are joined type by type, so without the sort Take and TakeLast would pick
        // by ad type and not by time.
        return records.OrderBy(record => record.Timestamp);
    }

    /// <summary>The count limit goes first, so the last values may all lie outside the time limit.</summary>
    private static IEnumerable<EcpmRecord> Limit(EcpmConfig config, IEnumerable<EcpmRecord> records)
    {
        if (config.TimesLimit > 0)
        {
            records = records.Take(config.TimesLimit);
            Logger.Debug($"{config.EventName} -> 提取前 {config.TimesLimit} 个.");
        }
        else if (config.TimesLimit < 0)
        {
            // A TimesLimit of -3 takes the last 3 records. If all of them lie after hour 24 and
            // TimeLimit is 24, the filter below leaves none and the rule does not match.
            records = records.TakeLast(-config.TimesLimit);
            Logger.Debug($"{config.EventName} -> 提取近 {-config.TimesLimit} 个.");
        }

        if (config.IsTimeUnlimited)
            return records;

        var endTime = InstallAge.TimeAtHour(_firstOpenTime, config.TimeLimit);
        Logger.Debug($"{config.EventName} ->过滤时间 <= EndTime[{endTime}].");
        return records.Where(record => record.Timestamp <= endTime);
    }
}
