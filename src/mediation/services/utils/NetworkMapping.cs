/*
 * Finds the internal id of the network that served a mediated ad. TransformNetworkId turns away
 * platforms that are not mediators, then lets the placement name decide which column of the shared
 * table is searched, and whether by name or by id. Each lookup passes the row it finds to IdAt,
 * which turns a miss into Unknown. Matching is exact and case-sensitive, and the first matching
 * row wins.
 */
namespace Mirevo.Core.Utils;

/// <summary>
/// Turns the names under which a mediating network reports the real server of an ad into our network ids.
/// </summary>
internal static class NetworkMapping
{
    public const int Unknown = -1;

    private const string NativeSuffix = " Native";

    /// <summary>
    /// An empty array means that the mediator's lookup cannot return that row. Aliases in one array
    /// share an id: TradPlus ids "9" and "51" both give 50027. Keep a name to one row of its
    /// column, since a later duplicate would not be reached.
    /// </summary>
    private static readonly (int Id, string[] Applovin, string[] IronSource, string[] TradPlus)[] Networks =
    [
        (50001, ["Facebook"], ["facebook", "meta"], ["1"]),
        (50002, ["Google AdMob"], ["admob", "admanager", "ad manager"], ["2"]),
        (50011, ["Verve", "Verve HyBid SDK Waterfall Mediation"], ["verve"], ["53"]),
        (50012, ["Smaato"], ["smaato"], ["38"]),
        (50019, ["Chartboost"], ["chartboost"], ["15"]),
        (50023, ["PubMatic"], [], ["10116"]),
        (50026, [], [], ["40"]),
        (50027, ["AppLovin", "APPLOVIN_EXCHANGE"], ["applovin"], ["9", "51"]),
        (50028, ["DT Exchange"], ["dt exchange", "fyber"], ["24"]),
        (50029, ["Criteo", "Criteo Bidding"], [], []),
        (50030, ["Amazon Ad Marketplace", "AMAZON_MARKETPLACE_NETWORK"], ["aps"], ["70"]),
        (50031, ["Yandex"], ["yandex"], ["50"]),
        (50032, ["Ogury"], [], ["34"]),
        (50036, ["Kestrow Ads"], ["kestrowads"], ["5"]),
        (50037, ["ironSource"], ["ironsource", "ironsourceads"], ["10"]),
        (50038, ["Liftoff Monetize", "Liftoff_custom"], ["vungle", "liftoff monetize"], ["7"]),
        (50040, ["Tapjoy"], [], []),
        (50041, ["InMobi", "INMOBI_NATIVE_BIDDING", "Inmobi_custom"], ["inmobi"], ["23"]),
        (50043, ["Pangle"], ["pangle"], ["19"]),
        (50044, ["Google Ad Manager"], [], ["48"]),
        (50045, ["LINE", "Line Bidding"], [], []),
        (50046, ["BidMachine"], ["bidmachine"], []),
        (50047, ["HyprMX", "HyprmxCustomAdapter"], [], []),
        (50048, ["Mintegral"], ["mintegral"], ["18"]),
        (50049, ["MobileFuse"], [], []),
        (50050, ["Moloco"], ["moloco"], []),
        (50051, ["BIGO Ads"], ["bigo"], ["57"]),
        (50052, ["MaticooCustomAdapter"], [], ["55"]),
        (50053, ["LoopMeCustomAdapter"], [], []),
        (50054, ["TappxCustomAdapter"], [], []),
    ];

    public static int TransformNetworkId(
        Platform mediationPlatform,
        string? networkId,
        string? networkName,
        string? networkPlacementName)
    {
        if (!Mediation.IsMediationPlatform(mediationPlatform))
            return Unknown;

        // A placement name that points to neither of the first two is looked up in the Applovin
        // column.
        return AdxUtils.GetAdxPlatform(networkPlacementName) switch
        {
            AdxUtils.IronSource => ToAdsNetworkIdForIronSource(networkName),
            AdxUtils.TradPlus => ToAdsNetworkIdForTradPlus(networkId),
            _ => ToAdsNetworkIdForApplovin(networkName),
        };
    }

    public static int ToAdsNetworkIdForApplovin(string? name)
    {
        // The table holds names without this suffix. "Facebook Native" becomes "Facebook" and
        // gives 50001; unstripped it would give Unknown. A null name skips this step and matches
        // no row.
        if (name != null && name.EndsWith(NativeSuffix, StringComparison.Ordinal))
            name = name[..^NativeSuffix.Length];
        return IdAt(Array.FindIndex(Networks, network => network.Applovin.Contains(name)));
    }

    /// <summary>
    /// This column is in lower case and the name is not converted: "meta" gives 50001, "Meta" gives
    /// Unknown.
    /// </summary>
    public static int ToAdsNetworkIdForIronSource(string? name) =>
        IdAt(Array.FindIndex(Networks, network => network.IronSource.Contains(name)));

    /// <summary>
    /// Ids are compared as text, so "10" gives 50037 but "010" gives Unknown.
    /// </summary>
    public static int ToAdsNetworkIdForTradPlus(string? id) =>
        IdAt(Array.FindIndex(Networks, network => network.TradPlus.Contains(id)));

    /// <summary>
    /// FindIndex returns -1 on a miss, which must be caught before it is used as an index.
    /// </summary>
    private static int IdAt(int row) => row < 0 ? Unknown : Networks[row].Id;
}
