/*
 * Maps each kind of revenue to its archive name, block switch, predicted rates and remote key.
 * UserValueCollector and UserValueEventService pass their kind in and get the matching source
 * back.
 */
namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>Which revenue a list of value rules sums.</summary>
internal enum UserValueType
{
    AdValue = 0,
    IapValue = 1,
    MixValue = 2,
}

/// <summary>Everything that differs between the three lists of value rules.</summary>
internal static class UserValueTypeExtension
{
    /// <summary>
    /// The enum member's name becomes part of the stored name: AdValue gives "lib_uac_advalue@" and
    /// then the escaped key. Renaming a member would therefore cut its rules off from their saved
    /// sums.
    /// </summary>
    public static string GetArchiveName(this UserValueType type, string key) =>
        $"lib_uac_{type}@{ArchiveKeys.Escape(key)}".ToLowerInvariant();

    public static bool IsBlocked(this UserValueType type, IRegionalTraffic traffic) => type switch
    {
        UserValueType.AdValue => traffic.ShouldBlockUserValueEvent(),
        UserValueType.IapValue => traffic.ShouldBlockUserValueIapEvent(),
        UserValueType.MixValue => traffic.ShouldBlockUserValueIaapEvent(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// An unknown kind gives null here instead of throwing; SendValueEvent then uses the rule's own
    /// rates.
    /// </summary>
    public static IReportConfig? GetConfig(this UserValueType type, IValuePredict predict, string key) => type switch
    {
        UserValueType.AdValue => predict.GetAdValueDelegate(key),
        UserValueType.IapValue => predict.GetIapValueDelegate(key),
        UserValueType.MixValue => predict.GetMixValueDelegate(key),
        _ => null,
    };

    /// <summary>The remote key of the list.</summary>
    public static string GetSource(this UserValueType type, UserValueEventSetting setting) => type switch
    {
        UserValueType.AdValue => setting.RemoteConfigKey,
        UserValueType.IapValue => setting.IAPRemoteConfigKey,
        UserValueType.MixValue => setting.MixRemoteConfigKey,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
