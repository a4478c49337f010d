/*
 * Turns the latency list that comes with a loaded or failed ad into events that name each network,
 * its placement, time and status. OnInstantUpdate must come first: it stores which request a unit
 * id now belongs to, and the two result methods look that up. Send parses the text through
 * TransformLatencyEvent and gives the groups to the injected handler. If the platform isn't a
 * mediating one, the unit is unknown or the text can't be read, nothing is sent.
 */
using System.Text.RegularExpressions;
using JsonObject = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Kestrow.Mediation;

/// <summary>The request that a list of latencies belongs to.</summary>
internal readonly record struct LoadLatencyInfo(string UnitId, AdFormat AdFormat, Platform Platform, string RequestId);

/// <summary>Reports, for one ad client of the mediating network, how long each network behind it took.</summary>
internal sealed partial class LoadLatencyEventHelper(ILoadLatencyEventHandler loadLatencyEventHandler)
{
    // These keep an event within the back-end's limits on parameters, keys and values.
    private const int NetworksInAnEvent = 16;
    /// <summary>
    /// Limits the name before the index is added, so a key can be a little longer: 36 characters
    /// and "_12" make 39.
    /// </summary>
    private const int LongestName = 36;
    private const int LongestPlacement = 80;

    /// <summary>
    /// Shared by all helpers, so an ad id that reaches two of them is still reported once.
    /// </summary>
    private static readonly HashSet<string> IdsAlreadySent = [];

    private readonly Dictionary<string, LoadLatencyInfo> _unitIdToRequestIdDict = [];
    private Platform _platform;

    [GeneratedRegex(@"[^\w]")]
    private static partial Regex NonWordCharacter { get; }

    /// <returns>None unless the text is a JSON list of objects from the mediating network.</returns>
    public static List<List<EventParameter>>? TransformLatencyEvent(LoadLatencyInfo info, string loadLatencyStr)
    {
        // An empty list passes these checks and gives no groups, so it sends no event.
        if (!Mediation.IsMediationPlatform(info.Platform)
            || PlainJson.TryParse(loadLatencyStr) is not List<object?> networks
            || !networks.TrueForAll(network => network is JsonObject))
        {
            return null;
        }

        EventParameter[] identity =
            [("sdk_unit_id", info.UnitId), ("request_id", info.RequestId), ("ad_format", (int)info.AdFormat)];
        // The index is given before the split and runs on across events. Twenty networks make one
        // event with indexes 0 to 15 and one with 16 to 19, each followed by the three identity
        // parameters.
        var groups = networks.Cast<JsonObject>().Select(Describe).Chunk(NetworksInAnEvent);
        return [.. groups.Select(group => group.Concat(identity).ToList())];
    }

    public void OnInstantUpdate(RequestParameter reqParam, AdParameter adParam)
    {
        // Stored even for a platform that doesn't mediate, since InfoOf checks it and then gives
        // nothing for the old entries.
        _platform = adParam.Platform;
        if (!Mediation.IsMediationPlatform(_platform))
            return;

        string requestId = SingleAdLogEventHandler.GetRequestId(reqParam, adParam);
        // A newer request for the same unit replaces the older one, so a late result is counted
        // under the newer request.
        _unitIdToRequestIdDict[adParam.ReqSdkUnitId] =
            new(adParam.ReqSdkUnitId, reqParam.AdFormat, _platform, requestId);
    }

    public void OnAdLoaded(string unitId, IPluginAd? pluginAd)
    {
        // The order of the conditions matters: an id is marked as sent after the request is found,
        // so an unknown unit doesn't use it up. Banners skip the check and report at each load.
        if (pluginAd is RevenuePluginAd ad
            && InfoOf(unitId) is { } info
            && (info.AdFormat == AdFormat.Banner || IdsAlreadySent.Add(ad.Id)))
        {
            Send(info, ad.load_latency);
        }
    }

    public void OnAdFailedToLoad(string unitId, IAdErrorClient errorClient)
    {
        if (InfoOf(unitId) is { } info)
            Send(info, (errorClient as AdErrorClient)?.load_latency);
    }

    private static EventParameter Describe(JsonObject network, int index)
    {
        // Just the placement is cut to length. A field that is missing leaves its place between
        // the bars empty, as in "p1||" for a placement alone.
        string? placement = network.TextOf("placement_id")?.First(LongestPlacement);
        return (
            $"{KeyOf(network.TextOf("network_name"))}_{index}",
            $"{placement}|{network.TextOf("latency")}|{network.TextOf("load_status")}");
    }

    /// <summary>A parameter's key is a word that starts with a letter.</summary>
    private static string KeyOf(string? networkName)
    {
        if (networkName.IsNullOrEmptyOrWhiteSpace())
            return "empty";

        // Removes all but letters, digits and underscores, then puts an "a" before a word that
        // doesn't start with a letter: "Net-7" gives "Net7", "7 Net" gives "a7Net", and a name
        // made of dashes gives "a". The cut to length comes last and counts the added letter.
        string word = NonWordCharacter.Replace(networkName, "");
        return (char.IsLetter(word.FirstOrDefault()) ? word : $"a{word}").First(LongestName);
    }

    private LoadLatencyInfo? InfoOf(string unitId) =>
        Mediation.IsMediationPlatform(_platform) && _unitIdToRequestIdDict.TryGetValue(unitId, out var info)
            ? info
            : null;

    private void Send(LoadLatencyInfo info, string? latencies)
    {
        if (latencies != null && TransformLatencyEvent(info, latencies) is { } groups)
            loadLatencyEventHandler.SendLatencyEvent(groups);
    }
}
