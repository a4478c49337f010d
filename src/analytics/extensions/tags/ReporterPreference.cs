/*
 * Keeps a reported flag and, for each pair of ad type and acquisition mode, a highest and a lowest
 * value in one preference archive, opened on first use. The setters store whatever they are given,
 * so the caller compares first.
 */
namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>Whether the traffic source has been reported, and the highest and lowest ad values ever seen.</summary>
internal static class ReporterPreference
{
    private const string ReportedKey = "trafficReportedStateKey";
    private const string MaxPrefix = "cam_max";
    private const string MinPrefix = "cam_min";

    private static IPreferenceArchive Preference => field ??= Archives.GetArchive<IPreferenceArchive>("O_Tag_Event");

    public static bool IsReported() => Preference.GetBool(ReportedKey);

    public static void SetReported() => Preference.SetBool(ReportedKey, true);

    public static long? GetMaxValue(AdType adType, AcquisitionMode mode) => Read(KeyOf(MaxPrefix, adType, mode));

    public static long? GetMinValue(AdType adType, AcquisitionMode mode) => Read(KeyOf(MinPrefix, adType, mode));

    public static void SetMaxValue(AdType adType, AcquisitionMode mode, long value) =>
        Preference.SetLong(KeyOf(MaxPrefix, adType, mode), value);

    public static void SetMinValue(AdType adType, AcquisitionMode mode, long value) =>
        Preference.SetLong(KeyOf(MinPrefix, adType, mode), value);

    /// <summary>
    /// Enum names are part of the stored key, as in cam_max_Banner_Fill, so renaming a member loses
    /// its values.
    /// </summary>
    private static string KeyOf(string prefix, AdType adType, AcquisitionMode mode) => $"{prefix}_{adType}_{mode}";

    /// <summary>
    /// Null, not 0, stands for a missing value; against a default of 0, a first value of 5 could
    /// not become the minimum.
    /// </summary>
    private static long? Read(string key) => Preference.HasKey(key) ? Preference.GetLong(key) : null;
}
