/*
 * Holds one row of the ad-fill history that DatabaseHandler writes and queries. Of copies the
 * values from a loaded ad and adds the current time, while the Id comes from the database on
 * insertion. The handler's query names the columns style, platform and value as literal text, so
 * renaming one here breaks it.
 */
using SQLite;

namespace Mirevo.Core.Database;

/// <summary>One ad that loaded.</summary>
[Table(nameof(AdFillRecord))]
internal sealed record AdFillRecord
{
    [Column("id"), PrimaryKey, AutoIncrement]
    public long Id { get; set; }

    /// <summary>The key of the request that was filled.</summary>
    [Column("key")]
    public string Key { get; set; } = "";

    [Column("style")]
    public AdFormat AdFormat { get; set; }

    [Column("placement_id")]
    public string PlacementId { get; set; } = "";

    [Column("platform")]
    public Platform Platform { get; set; }

    [Column("unit_id")]
    public string UnitId { get; set; } = "";

    [Column("value")]
    public double Value { get; set; }

    [Column("timestamp")]
    public long Timestamp { get; set; }

    public static AdFillRecord Of(IMediationAd ad) => new()
    {
        Key = ad.ReqParam.RequestKey,
        AdFormat = ad.ReqParam.AdFormat,
        PlacementId = ad.ReqParam.PlacementId,
        Platform = ad.AdParam.Platform,
        UnitId = ad.AdParam.SdkUnitId,
        Value = ad.GetValue(),
        Timestamp = GameTime.GetTimestamps(),
    };

    /// <summary>
    /// Invariant keeps the decimal point of Value the same in any culture.
    /// </summary>
    public override string ToString() =>
        Invariant($"Id: {Id}, Key: {Key}, AdFormat: {AdFormat}, PlacementId: {PlacementId}, ")
        + Invariant($"Platform: {(int)Platform}, UnitId: {UnitId}, Value: {Value}, Timestamp: {Timestamp}");
}
