/*
 * Takes the callbacks of the AppsFlyer SDK, for which AppsFlyerService.StartSdk passes it to the
 * tracker as listener. Conversion data is parsed, sent as an event and handed to
 * CampaignExtensions.Return, which decides whether to store and report the campaign. The other
 * callbacks only write to the log.
 */
using System.Text.Json;

namespace Kestrow.Analytics;

/// <summary>Receives AppsFlyer's conversion data and turns it into an event and a campaign.</summary>
internal sealed class AppsFlyerComponent : Component, IConversionListener
{
    private const string Replaced = "This method was replaced by UDL. This is a fake call.";

    private static readonly string[] ReportedKeys =
    [
        "adgroup", "adset", "af_cpi", "af_status", "agency", "campaign", "cost_cents_USD", "install_time",
        "match_type", "media_source", "orig_cost",
    ];

    public event CampaignCallback? OnCampaignEvent;

    /// <summary>
    /// StartSdk calls this after attaching the handlers; with none attached nothing is reported.
    /// </summary>
    public void CheckCampaign() => OnCampaignEvent?.Cached(AttributionPlatform.AppsFlyer);

    public void onConversionDataSuccess(string conversionData)
    {
        AppsFlyerService.Write($"{nameof(onConversionDataSuccess)}: {conversionData}");
        var values = Parse(conversionData);
        Hub.Send("appsflyer_deeplink", [.. ReportedKeys.Select(key => new EventParameter(key, TextOf(key)))]);
        // Without a handler the "?." skips Return altogether, so the campaign would not be stored
        // either.
        OnCampaignEvent?.Return(AttributionPlatform.AppsFlyer, TextOf("campaign"), conversionData);

        // The values are JSON elements, whose text comes without quotes:
        // {"campaign":"summer","orig_cost":1.5} gives "summer" and "1.5". A missing or null key
        // gives NullText, so the event carries each key.
        string TextOf(string key) => values.GetValueOrDefault(key)?.ToString() ?? EventParameter.NullText;
    }

    public void onConversionDataFail(string error) =>
        AppsFlyerService.Write($"{nameof(onConversionDataFail)}:{error}", LogLevel.Info);

    public void onAppOpenAttribution(string data) =>
        AppsFlyerService.Write($"{nameof(onAppOpenAttribution)}: {Replaced}{data}", LogLevel.Info);

    public void onAppOpenAttributionFailure(string error) =>
        AppsFlyerService.Write($"{nameof(onAppOpenAttributionFailure)}: {Replaced}{error}", LogLevel.Info);

    /// <summary>
    /// Malformed JSON and the literal null both give an empty dictionary, so the event still goes
    /// out.
    /// </summary>
    private static Dictionary<string, object?> Parse(string conversionData)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(conversionData) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
