/*
 * Keeps the list of campaigns reported per source and works out from it the one current campaign.
 * Each report enters through OnCampaignChanged, moves to the Kestrow thread, replaces what it
 * outranks in the list and is recorded in AttributionStorage. Only when the current campaign
 * differs from the last one announced is an event sent and are the handlers called. StartAsync
 * fills the list from storage with LoadCachedCampaigns before the services start, and
 * GetUserSource polls the stored flag that these reports set.
 */
using System.Collections;

namespace Kestrow.Analytics;

public sealed partial class AttributeModule
{
    private const string NoCampaign = "空";

    private readonly List<CampaignObj> _campaignObjs = [];
    private string? _lastCampaign;
    private EventHandler<string?>? _campaignChangedCallback;

    public event EventHandler<string?>? OnCampaignChangedEvent
    {
        add
        {
            if (GetCampaignDirectly() is { } campaign)
                value?.Invoke(this, campaign);
            _campaignChangedCallback += value;
        }

        remove => _campaignChangedCallback -= value;
    }

    /// <summary>Waits until the user is known to have come through a campaign, or until the time is up.</summary>
    public static async Task<UserSource> GetUserSource(float timeoutInSeconds)
    {
        await FetchUserSource(timeoutInSeconds);
        return AttributionStorage.CampaignUser ? UserSource.Campaign : UserSource.Unknown;
    }

    /// <summary>
    /// Entries without a campaign are passed over, so Firebase (3) with "a" beats Facebook (4) with
    /// an empty one. The sort is stable: within one platform the entry that stands earlier in the
    /// list wins.
    /// </summary>
    public string? GetCampaignDirectly() => _campaignObjs
        .Where(entry => !string.IsNullOrEmpty(entry.Campaign))
        .OrderByDescending(entry => entry.Platform)
        .Select(entry => entry.Campaign)
        .FirstOrDefault();

    /// <summary>Takes a source's report, from any thread.</summary>
    internal void OnCampaignChanged(CampaignObj obj) => ChangeCampaignAsync(obj).Forget();

    private static IEnumerator FetchUserSource(float timeoutInSeconds)
    {
        var elapsed = 0f;
        while (!AttributionStorage.CampaignUser)
        {
            // The flag is tested before the clock, so a user who is already known costs no frame.
            elapsed += Time.RealDeltaTime;
            if (elapsed >= timeoutInSeconds)
                yield break;

            yield return null;
        }
    }

    private static string Describe(CampaignState state) => state switch
    {
        CampaignState.Cached => "缓存",
        CampaignState.Monitor => "模拟",
        _ => "返回",
    };

    private void LoadCachedCampaigns()
    {
        // Fills the list directly, without touching _lastCampaign, so the first report that
        // follows counts as a change even if it names the same campaign.
        _campaignObjs.Clear();
        foreach (var platform in Enum.GetValues<AttributionPlatform>())
            CampaignExtensions.Cached(_campaignObjs.Add, platform);
    }

    private async Task ChangeCampaignAsync(CampaignObj obj)
    {
        await KestrowSyncContext.WaitForKestrowThread();
        ReplaceCampaign(obj);

        var shown = string.IsNullOrEmpty(obj.Campaign) ? NoCampaign : obj.Campaign;
        Logger.Log($"收到来自平台{obj.Platform}[{Describe(obj.CampaignState)}]的 Campaign:{shown}", LogLevel.Info);
        AttributionStorage.RecordCampaignUserFlag(obj.Platform, shown, obj.CampaignState);

        var current = GetCampaignDirectly();
        if (current == _lastCampaign)
            return;

        _lastCampaign = current;
        // Platform 0, which an unknown name in the developer command yields, must not get to the
        // storage, where Pick would throw for it.
        if (obj.CampaignState == CampaignState.Monitor && Enum.IsDefined(obj.Platform))
            AttributionStorage.SetMonitorCampaign(obj.Platform, obj.Campaign);
        Hub.Send("lib_campaign_check", ("campaign", HttpUtils.SubMaxLength(current)));
        _campaignChangedCallback?.Invoke(this, current);
    }

    /// <summary>Appends the entry; an older one of its platform stays ahead only with a higher state.</summary>
    private void ReplaceCampaign(CampaignObj obj)
    {
        if (obj.Platform == 0)
            return;

        var hasCampaign = !string.IsNullOrEmpty(obj.Campaign);
        // With Cached "a" in the list, SdkReturned "b" removes it (2 >= 1). With Monitor "m"
        // there, "b" is only appended behind it and "m" stays current. A report without a campaign
        // removes only entries that have none either.
        _campaignObjs.RemoveAll(old =>
            old.Platform == obj.Platform
            && (string.IsNullOrEmpty(old.Campaign) || (hasCampaign && obj.CampaignState >= old.CampaignState)));
        _campaignObjs.Add(obj);
    }
}
