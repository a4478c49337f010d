/*
 * Sends the activity figures as user properties, the first-open event when the caller asks for it,
 * and an event once a valid advertising id is found. It works on the profile that ProfileEditor
 * holds in memory, so ProfileEditor.Initialize must have finished first.
 */
using System.Globalization;

namespace Kestrow.Analytics;

/// <summary>Reports the install profile at start-up.</summary>
internal static class IncidentalCoreEventClient
{
    private const float IdentifiedDelaySeconds = 0.1f;

    public static void StartAnalysis(IAnalysis analysis, bool firstOpenScene) =>
        ReportAsync(analysis, ProfileEditor.LiveProfile!, firstOpenScene).Forget();

    private static async Task ReportAsync(IAnalysis analysis, UserProfile profile, bool firstOpenScene)
    {
        // Counts full 24-hour spans, not calendar days: 47 hours give 1. A clock set back before
        // the first open gives 0.
        var installDays = Math.Max(TimeUtil.TimeMilliseconds - profile.firstOpenTime, 0) / TimeSpan.MillisecondsPerDay;
        if (profile.activeDays > 0)
            SetProperty("activedays", profile.activeDays);
        SetProperty("lib_first_open_timestamp", profile.firstOpenTime);
        SetProperty("installDays", installDays);
        if (firstOpenScene)
            analysis.SendEvent("lib_first_open_kestrow");

        // The flag is tested first, so the id is not requested again once reported; an invalid id
        // leaves the flag unset for a later start.
        if (profile.reportedAdvertising || !ApplicationExtension.IsValidAdId(await ApplicationExtension.GetAdIdAsync()))
            return;

        await Wait.Seconds(IdentifiedDelaySeconds);
        analysis.SendEvent("lib_user_identified");
        profile.reportedAdvertising = true;
        await ProfileEditor.Preference!.Save();

        void SetProperty(string key, long value) =>
            analysis.SetUserProperty(key, value.ToString(CultureInfo.InvariantCulture));
    }
}
