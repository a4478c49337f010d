/*
 * Holds one AttributionData record in a JSON archive that is opened on first use, and reads it
 * from memory through Data. CampaignField and DataField map a platform to its field by reference,
 * so reading and writing share the mapping in Pick. Campaigns and ids are written through Keep,
 * which skips empty values and starts a save without waiting for it. RecordCampaignUserFlag sets
 * the flag that AttributeModule.GetUserSource polls.
 */
namespace Kestrow.Analytics;

/// <summary>What attribution keeps between starts: each source's campaign and three ids. Main thread only.</summary>
public static class AttributionStorage
{
    public static bool CampaignUser => Data.campaignUser;

    private static IJsonArchive<AttributionData> Store => field ??= OpenStore();

    private static ILogger Logger =>
        field ??= LogUtils.Provide(nameof(AttributionStorage), PlatformLoggers.Setting.LogLevel);

    /// <summary>
    /// The "!" relies on OpenStore, which puts a new record in when the archive holds none.
    /// </summary>
    private static AttributionData Data => Store.MemoryValue!;

    /// <summary>
    /// An undefined platform, such as 0, gives null here instead of the exception that Pick throws.
    /// </summary>
    public static string? GetCampaign(AttributionPlatform platform) =>
        Enum.IsDefined(platform) ? CampaignField(platform) : null;

    /// <summary>The raw data that came with the platform's campaign.</summary>
    public static string? GetCampaignData(AttributionPlatform platform) =>
        Enum.IsDefined(platform) ? DataField(platform) : null;

    public static void SetCampaign(AttributionPlatform platform, string? campaign, string? data)
    {
        if (string.IsNullOrEmpty(campaign))
            return;

        // Set before Keep, which starts the save, so that the campaign and its data are both in
        // the record by then. A null here overwrites older data. The platform must be a defined
        // one, or Pick throws.
        DataField(platform) = data;
        Keep(ref CampaignField(platform), campaign);
    }

    /// <summary>Replaces the campaign and leaves its raw data.</summary>
    public static void SetMonitorCampaign(AttributionPlatform platform, string? campaign) =>
        SetCampaign(platform, campaign, GetCampaignData(platform));

    /// <summary>Marks and reports a campaign user: once for real campaigns, every time for pretended ones.</summary>
    public static void RecordCampaignUserFlag(AttributionPlatform platform, string campaign, CampaignState state)
    {
        // For a user not yet marked, "Organic" from a source returns here, while "summer" marks
        // the user and sends the event. A second "summer" then returns, but a Monitor report goes
        // through even as "organic".
        var isOrganic = campaign.Equals("organic", StringComparison.OrdinalIgnoreCase);
        if (state != CampaignState.Monitor && (CampaignUser || isOrganic))
            return;

        Data.campaignUser = true;
        Logger.Log($"确认此用户为 Campaign 用户，确认平台为 {platform}，确认值为 {campaign}", LogLevel.Info);
        Store.Save().Forget();
        Hub.Send("lib_campaign_user", ("campaign", HttpUtils.SubMaxLength(campaign)));
    }

    public static string? GetClientId() => Data.clientId;

    public static void SetClientId(string? clientId)
    {
        // An id equal to ZeroId is dropped, so it cannot overwrite one that was stored before.
        if (clientId != ApplicationExtension.ZeroId)
            Keep(ref Data.clientId, clientId);
    }

    public static string? GetCachedAnalyticsInstanceId() => Data.analyticsInstanceId;

    public static void SetCachedAnalyticsInstanceId(string? instanceId) =>
        Keep(ref Data.analyticsInstanceId, instanceId);

    public static string? GetAdId() => Data.adId;

    public static void SetAdId(string? adId) => Keep(ref Data.adId, adId);

    private static IJsonArchive<AttributionData> OpenStore()
    {
        var store = Archives.GetJsonArchive<AttributionData>("O_ANALYSIS_CAMPAIGN");
        if (store.MemoryValue is null)
            store.Value = new AttributionData();
        return store;
    }

    /// <summary>Stores and saves a value unless it is empty.</summary>
    private static void Keep(ref string? slot, string? value)
    {
        // An empty value leaves the slot as it was, so a stored value can be replaced but not
        // cleared through here.
        if (string.IsNullOrEmpty(value))
            return;

        slot = value;
        Store.Save().Forget();
    }

    /// <summary>
    /// The four references must stand in the order of Pick's parameters. They share one type, so
    /// the compiler would not notice two that are swapped.
    /// </summary>
    private static ref string? CampaignField(AttributionPlatform platform) =>
        ref Pick(platform, ref Data.appsFlyer, ref Data.adjust, ref Data.firebase, ref Data.facebook);

    private static ref string? DataField(AttributionPlatform platform) =>
        ref Pick(platform, ref Data.appsFlyerData, ref Data.adjustData, ref Data.firebaseData, ref Data.facebookData);

    /// <summary>
    /// Returns the field itself and not its value, which is what lets SetCampaign assign to
    /// DataField(platform) and Keep write into the record.
    /// </summary>
    private static ref string? Pick(
        AttributionPlatform platform,
        ref string? appsFlyer,
        ref string? adjust,
        ref string? firebase,
        ref string? facebook)
    {
        switch (platform)
        {
            case AttributionPlatform.AppsFlyer:
                return ref appsFlyer;
            case AttributionPlatform.Adjust:
                return ref adjust;
            case AttributionPlatform.Firebase:
                return ref firebase;
            case AttributionPlatform.Facebook:
                return ref facebook;
            default:
                throw new ArgumentOutOfRangeException(nameof(platform), platform, null);
        }
    }

    /// <summary>The stored record; its field names are the keys of the file.</summary>
    [Serializable]
    internal sealed class AttributionData
    {
        public string? clientId;
        public string? analyticsInstanceId;
        public string? adId;
        public string? facebook;
        public string? firebase;
        public string? adjust;
        public string? appsFlyer;
        public bool campaignUser;
        public string? firebaseData;
        public string? facebookData;
        public string? appsFlyerData;
        public string? adjustData;
    }
}
