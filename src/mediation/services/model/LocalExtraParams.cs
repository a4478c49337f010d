/*
 * Holds the game's position in optional, init-only values and turns them into two payloads: event
 * parameters for analytics and a dictionary of custom data. Both start from Place, which leaves
 * out the values that are not set, and then add entries of their own.
 */
using Kestrow.Analytics;
using AnalysisModule = Kestrow.Mediation.Analytics.AnalysisModule;

namespace Mirevo.Api.Model.Params;

/// <summary>
/// Where in the game an ad is shown. It travels with a loader and is copied into each of its triggers.
/// </summary>
public sealed class LocalExtraParams
{
    internal const string ActivityNameKey = "activity_name";
    internal const string ActivityIdKey = "activity_id";
    internal const string LevelIdKey = "levelid";
    internal const string RankIdKey = "rank_lid";
    internal const string LevelStartConfigKey = "level_start_config";

    internal string? ActivityName { get; init; }

    internal long? ActivityId { get; init; }

    internal long? LevelId { get; init; }

    internal long? RankId { get; init; }

    internal string? LevelStartConfig { get; init; }

    public static LocalExtraParams Create() => new();

    /// <summary>
    /// A shallow clone is enough, because the fields are only strings and numbers and cannot be
    /// changed through either instance.
    /// </summary>
    public LocalExtraParams Copy() => (LocalExtraParams)MemberwiseClone();

    public List<EventParameter> BuildDataForAnalytics()
    {
        var values = Place(ActivityName.ToAnalysisEventValue());
        if (LevelStartConfig != null)
            values[LevelStartConfigKey] = LevelStartConfig.ToAnalysisEventValue();
        return [.. values];
    }

    public OrderedDictionary<string, object?> BuildDataForCustomData()
    {
        var values = Place(ActivityName);
        // These entries are added after the null filter of Place, so they are present even when
        // null, as the first-touch time is until the analytics profile has been read.
        values["user_pseudo_id"] = FirebaseUtility.GetFirebaseUserPseudoIdDirectly();
        values["version"] = AppInfo.AppVersionName;
        values["lib_net_status"] = NetworkUtils.GetNetworkStatus();
        values["user_first_touch_timestamp"] = AnalysisModule.UserProfile?.GetFirebaseUserFirstTouchTimestamp();
        return values;
    }

    private OrderedDictionary<string, object?> Place(string? activityName)
    {
        KeyValuePair<string, object?>[] values =
        [
            new(ActivityNameKey, activityName),
            new(ActivityIdKey, ActivityId),
            new(LevelIdKey, LevelId),
            new(RankIdKey, RankId),
        ];
        // An unset long? is boxed to null, so one test covers texts and numbers. With only
        // ActivityId 7 and LevelId 3 set, the result is activity_id=7, levelid=3, in that order.
        return new(values.Where(entry => entry.Value != null));
    }
}
