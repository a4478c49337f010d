/*
 * Records ad values and matches rules against the history, both when the rules arrive and when a
 * value comes in. StartHandle sets the first open time, registers the codec and subscribes to the
 * mediation before it reads the rules. Receive stores a value through RecordAdValue, then passes
 * the rules it concerns to StartMatch. Changed archives gather in PendingArchives, which OnUpdate
 * saves at intervals.
 */
using Mirevo.Api;
using Mirevo.Api.Model;

namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>Keeps a history of ad values and sends a rule's event, once, when the history meets the rule.</summary>
internal static partial class UserEcpmTagHandler
{
    private const string RemoteKey = "user_ecpm_event_config";
    private const double SaveIntervalSeconds = 5;

    private static long _firstOpenTime;

    private static ILogger Logger => UserTagEventLogger.Instance;

    private static EcpmConfig[] Conditions { get; set; } = [];

    private static Dictionary<string, IObjectArchive<EcpmArchive>> EcpmRecords { get; } = [];

    private static HashSet<IObjectArchive<EcpmArchive>> PendingArchives { get; } = [];

    private static double LastWriteTime { get; set; }

    /// <summary>Call once. Values reported earlier are not seen.</summary>
    public static void StartHandle(long firstOpenTime)
    {
        _firstOpenTime = firstOpenTime;
        Archives.RegisterObjectArchiveCreator(EcpmArchiveDelegate.Extension, new EcpmArchiveDelegate());
        IContext.KestrowContext.Instance.OnUpdateEvent += OnUpdate;
        CalvioMediation.Instance.OnWinnerAdLoadedEvent += ad => Receive(ad, AcquisitionMode.Fill);
        CalvioMediation.Instance.OnAdRevenuePaidEvent += ad => Receive(ad, AcquisitionMode.Impression);
        Logger.Debug("Initialize UserEcpmTagHandler.");

        var text = RemoteUtility.GetValue(RemoteKey);
        Logger.Info($"{RemoteKey} = {text}.");
        // Until UseRules runs, Conditions is empty: values are recorded but not matched, and the
        // first match then sees them.
        if (string.IsNullOrEmpty(text))
            RemoteUtility.ReadAfterRetry(RemoteKey, UseRules);
        else
            UseRules(text);
    }

    private static void UseRules(string? text)
    {
        Conditions = EcpmCondition.CompileCondition(text) ?? [];
        StartMatch(Conditions);
    }

    private static void Receive(AdInfo? ad, AcquisitionMode mode)
    {
        if (ad is null)
            return;

        var adType = ad.AdFormat.To();
        // Recorded first, so the new value takes part in the match below.
        RecordAdValue(adType, mode, ad.AdValue.Value);
        if (FilterConditions(adType, mode) is { Length: > 0 } configs)
            StartMatch(configs);
    }

    /// <summary>
    /// Covers looks for a shared flag: a Reward value reaches an iandr rule, as 6 &amp; 4 is 4, but
    /// not a banner rule, as 8 &amp; 4 is 0.
    /// </summary>
    private static EcpmConfig[] FilterConditions(AdType adType, AcquisitionMode mode) =>
        Array.FindAll(Conditions, config => config.Covers(adType) && config.ADValueAcquisitionMode == mode);

    private static void RecordAdValue(AdType adType, AcquisitionMode mode, long value)
    {
        Logger.Debug(Invariant($"receive---{adType}--{mode}---valued=>{value}"));
        // A missing extreme is null, so the first value of a pair becomes both highest and lowest.
        if (ReporterPreference.GetMaxValue(adType, mode) is not { } highest || value > highest)
            ReporterPreference.SetMaxValue(adType, mode, value);
        if (ReporterPreference.GetMinValue(adType, mode) is not { } lowest || value < lowest)
            ReporterPreference.SetMinValue(adType, mode, value);

        var archive = GetArchive(adType, mode);
        archive.GetOrCreate(() => new EcpmArchive()).Add(new EcpmRecord(adType, value, TimeUtil.TimeMilliseconds));
        PendingArchives.Add(archive);
    }

    private static IObjectArchive<EcpmArchive> GetArchive(AdType adType, AcquisitionMode mode)
    {
        // One instance per name, such as O_Banner_Fill, keeps unsaved values visible to the
        // matching and lets PendingArchives drop duplicates.
        var name = $"O_{adType}_{mode}";
        if (EcpmRecords.TryGetValue(name, out var archive))
            return archive;

        archive = EcpmRecords[name] = Archives.GetArchive<IObjectArchive<EcpmArchive>>(name);
        Logger.Info($"获取历史归档[{name}].count=[{archive.MemoryValue?.Records.Count ?? 0}]");
        return archive;
    }

    private static void OnUpdate()
    {
        // After a write at 12 seconds, an update at 16.9 returns and one at 17 saves. Until then
        // new values exist only in memory.
        if (Time.RealTime - LastWriteTime < SaveIntervalSeconds)
            return;

        LastWriteTime = Time.RealTime;
        foreach (var archive in PendingArchives)
            archive.Save().Forget();
        PendingArchives.Clear();
    }
}
