namespace Kestrow.Mediation;

/// <summary>A controller's price ladder: of the network's units in it, a load asks only the one it starts from.</summary>
internal static class PriceLadder
{
    public const int Strategy = 1025;
    public const Platform Network = Platform.Applovin;

    private const int RecentRewardFills = 5;
    private const int RecentFills = 3;

    public static bool IsLadder(this MediationController controller) => controller.concurrent == Strategy;

    /// <summary>
    /// The unit of the dearest of the format's recent fills of the network, or the ladder's first unit when the
    /// ladder does not have that one, or there are no fills, or no history could be kept.
    /// </summary>
    public static async Task<PlatformMedium?> StartAsync(RequestParameter reqParam)
    {
        var rungs = Array.FindAll(reqParam.Controller.ad, medium => medium.Platform == Network);
        if (rungs.Length == 0)
            return null;

        int recent = reqParam.AdFormat == AdFormat.Reward ? RecentRewardFills : RecentFills;
        var fills = await DatabaseHandler.GetInstance()
            .QueryLatestNFillRecordWithValueDescAsync(reqParam.AdFormat, recent, Network);
        return fills is [var dearest, ..] && Array.Find(rungs, rung => rung.placement_id == dearest.UnitId) is { } unit
            ? unit
            : rungs[0];
    }
}
