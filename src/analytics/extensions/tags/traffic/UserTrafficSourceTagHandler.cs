/*
 * Matches the campaign text against the remote rules and sends the event of the first rule that
 * fits. StartHandle ends early if a report is already on record; otherwise it passes the rule text
 * to HandleImpl, at once or after the retry. HandleImpl tries a known campaign directly or listens
 * for campaign changes, and both ways end in TryReport, which sets the mark that StartHandle looks
 * at.
 */
namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>Sends one event for each installation that tells which campaign brought the user.</summary>
internal static class UserTrafficSourceTagHandler
{
    private const string RemoteKey = "user_traffic_source";

    private static ILogger Logger => UserTagEventLogger.Instance;

    public static void StartHandle(IAnalysis analysis)
    {
        Logger.Debug("Initialize UserTrafficSourceTagHandler");
        if (ReporterPreference.IsReported())
        {
            Logger.Info("当前已匹配成功过用户标签，不再匹配");
            return;
        }

        var text = RemoteUtility.GetValue(RemoteKey);
        Logger.Debug($"{RemoteKey} = {text}.");
        if (string.IsNullOrEmpty(text))
            RemoteUtility.ReadAfterRetry(RemoteKey, fetched => HandleImpl(analysis, fetched));
        else
            HandleImpl(analysis, text);
    }

    public static void HandleImpl(IAnalysis analysis, string? text)
    {
        if (UserTrafficSourceCondition.CompileCondition(text) is not { } rules)
        {
            Logger.Debug($"{RemoteKey} parse to conditions empty.");
            return;
        }

        var attribution = Packages.Require<IAttribution>();
        // A known campaign is tried once; if no rule fits, no listener is attached.
        if (attribution.GetCampaignDirectly() is { Length: > 0 } known)
        {
            Logger.Debug($"获取Campaign：{known}，开始匹配Condition");
            TryReport(analysis, rules, known);
            return;
        }

        attribution.OnCampaignChangedEvent += OnCampaignChanged;
        Logger.Debug("获取Campaign失败，开始监听Campaign变化");

        void OnCampaignChanged(object? sender, string? campaign)
        {
            Logger.Debug("监听到新的Campaign变化:" + campaign);
            // The listener stays attached until a rule fits, so a campaign without a match does
            // not end the wait.
            if (!string.IsNullOrEmpty(campaign) && TryReport(analysis, rules, campaign))
                attribution.OnCampaignChangedEvent -= OnCampaignChanged;
        }
    }

    private static bool TryReport(IAnalysis analysis, UserTrafficSource[] rules, string campaign)
    {
        // Rule order matters, as the first hit wins. Case counts: "Promo_US" contains "US" but not
        // "us". An empty condition fits every campaign.
        if (Array.Find(rules, each => campaign.Contains(each.EventCondition, StringComparison.Ordinal)) is not { } rule)
            return false;

        analysis.SendEvent(rule.EventName);
        Logger.Debug($"满足 condition [{rule.EventCondition}] 上报事件 [{rule.EventName}].");
        ReporterPreference.SetReported();
        return true;
    }
}
