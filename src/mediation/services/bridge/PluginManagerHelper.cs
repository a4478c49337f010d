/*
 * Wraps the plug-in's text channel in typed methods, so that group names, keys and formats stay in
 * one place. Setters go through Configure, which turns the value into text and files it under the
 * configuration group; getters parse the text that comes back. The Applovin unit list takes the
 * longest path: it is gathered from the controllers, extended in test mode and sent as JSON. On
 * Android both directions need the main thread.
 */
using System.Globalization;

namespace Kestrow.Mediation;

/// <summary>The typed values of the plug-in's key-value channel.</summary>
internal static class PluginManagerHelper
{
    private const string Configuration = "configuration";

    private static readonly AdFormat[] Formats = [AdFormat.Banner, AdFormat.Interstitial, AdFormat.Reward];

    /// <summary>
    /// One manager serves the whole class. It is made when the class is initialized, so a factory
    /// that throws makes the class unusable.
    /// </summary>
    public static IPluginManager PluginManager { get; } = Mediation.NativeClientFactory.BuildPluginManager();

    /// <summary>
    /// A missing or unreadable value counts as off.
    /// </summary>
    public static bool AdaptiveBanner =>
        bool.TryParse(PluginManager.GetExtraParameter(Configuration, "adaptive_banner"), out bool isOn) && isOn;

    public static void Initialize(bool testMode, bool debugMode, IInitializedCallback initializedCallback) =>
        PluginManager.Initialize(testMode, debugMode, initializedCallback);

    public static void SetPrivacyRefused(bool isRefused) => Configure("key_privacy_refused", isRefused);

    public static void SetDoNotSellRegion(bool isInRegion) => Configure("key_do_not_sell_region", isInRegion);

    public static void SetIOSAttAllowedStatus(bool isAllowed) => Configure("key_ios_att_allowed", isAllowed);

    public static void SetSampleSettings(string key, bool shouldSample) => Configure($"key_sample_{key}", shouldSample);

    /// <summary>
    /// The networks read an answer from the consent string; they only need telling when there is none.
    /// </summary>
    public static void SetUmpConsentStatus(ConsentStatus consentStatus)
    {
        if (consentStatus == ConsentStatus.NotRequired)
            Configure("key_ump_consent_status", (int)consentStatus);
    }

    /// <summary>
    /// The key ends in the platform's number, not its name, so renumbering the enum would change
    /// the key.
    /// </summary>
    public static void SetApplovinPlacementIds(IReadOnlyList<MediationController>? controllers) => Configure(
        $"key_placement_ids_{(int)Platform.Applovin}",
        GetAllPlacementIdsJsonBy(controllers, Platform.Applovin, Formats));

    public static void SetAdxConfig(AdsGlobalConfig adsGlobalConfig)
    {
        // Without a usable configuration the mock info is not sent either.
        if (AdxUtils.GetFilteredAdxConfigsJson(adsGlobalConfig.adx_config) is not { } json)
            return;

        Configure("key_adx_config", json);
        if (adsGlobalConfig.max_adx_mock_info is { } mockInfos)
            SetMaxAdxMockInfo(mockInfos);
    }

    public static void SetMaxAdxMockInfo(MaxAdxMockInfo[] mockInfos) =>
        Configure("key_max_adx_mock_config", PlainJson.Write(mockInfos));

    /// <summary>The room above and below a banner, in density-independent pixels.</summary>
    public static (int Top, int Bottom) GetVerticalMargins(AdSize adSize)
    {
        // The key for a size of 320 by 50 is "320_50". No stored margins means no room.
        if (PluginManager.GetExtraParameter("banner_margins", BuildKey4BannerMargins(adSize)) is not { } margins)
            return (0, 0);

        // Left, top, right, bottom.
        string[] sides = margins.Split(',');
        // "0,12,0,8" gives Top 12 and Bottom 8. The text must have at least four parts, with whole
        // numbers in the second and fourth.
        return (int.Parse(sides[1], CultureInfo.InvariantCulture), int.Parse(sides[3], CultureInfo.InvariantCulture));
    }

    public static string BuildKey4BannerMargins(AdSize adSize) => $"{adSize.Width}_{adSize.Height}";

    public static string? GetDeviceInfo() => PluginManager.GetExtraParameter("group_id_device_info", "key_device_info");

    private static void Configure(string key, object value) =>
        PluginManager.SetExtraParameter(Configuration, key, value.ToText());

    private static string GetAllPlacementIdsJsonBy(
        IReadOnlyList<MediationController>? controllers,
        Platform platform,
        AdFormat[] formats)
    {
        var unitsByFormat = new Dictionary<int, List<string>>();
        if (controllers is { Count: > 0 })
        {
            // Each format gets its list up front, so one without units is still written, with an
            // empty list. For null or no controllers the dictionary stays empty, and test mode
            // adds nothing either.
            foreach (var format in formats)
                unitsByFormat[(int)format] = [];
            CollectUnits(controllers, platform, unitsByFormat);
        }

        if (Mediation.TestMode)
        {
            // Only the lists grow here; the dictionary being enumerated keeps its keys.
            foreach (var (format, units) in unitsByFormat)
                AddTestUnits(platform.GetPlatformClient(), (AdFormat)format, units);
        }

        string json = PlainJson.Write(unitsByFormat);
        L.I($"初始化 {platform} 平台信息: {json}");
        return json;
    }

    private static void CollectUnits(
        IReadOnlyList<MediationController> controllers,
        Platform platform,
        Dictionary<int, List<string>> unitsByFormat)
    {
        // A failure ends the gathering but keeps the units found so far, and the JSON is still
        // written from them.
        try
        {
            foreach (var controller in controllers)
            {
                if (!unitsByFormat.TryGetValue((int)controller.AdFormat, out var units))
                    continue;

                var offered = controller.ad.Where(medium => medium.Platform == platform);
                // Except drops repeats as well as known units: with "a" in the list, an offer of
                // "b", "a", "b" adds a single "b".
                units.AddRange([.. offered.Select(medium => medium.placement_id).Except(units)]);
            }
        }
        catch (Exception)
        {
            L.I("初始化{platform}平台信息: 获取placement_id失败");
        }
    }

    private static void AddTestUnits(IPlatformClient client, AdFormat format, List<string> units)
    {
        // The appended entry makes sure that the client is asked at least once, even when the
        // format has no units.
        var testUnits = units.Append("").Select(unit => client.GetTestUnitId(format, unit));
        // The query reads units lazily, so its results are collected in full before the list is
        // changed.
        units.AddRange([.. testUnits.Where(unit => !unit.IsNullOrEmptyOrWhiteSpace()).Except(units)]);
    }
}
