/*
 * Holds the installation's profile in a static archive and refreshes it at start-up. Initialize
 * loads or creates the profile, runs the setters below over it and saves if anything changed. Each
 * setter returns whether it altered the profile: the "first" ones fill a value only while it is
 * missing, the others follow the current day and version. Afterwards LiveProfile gives the shared
 * object in memory, and GetProfile serves callers that may come before loading.
 */
namespace Kestrow.Analytics;

/// <summary>Loads the install profile and brings it up to date, once at each start.</summary>
internal static class ProfileEditor
{
    /// <summary>The profile's archive; null until it has loaded.</summary>
    public static IJsonArchive<UserProfile>? Preference { get; private set; }

    public static UserProfile? LiveProfile => Preference?.MemoryValue;

    /// <summary>Answers true when the profile had to be created: on the installation's first start.</summary>
    public static async Task<bool> Initialize()
    {
        Preference = await Archives.GetJsonArchiveAsync<UserProfile>("analysis_user_profile");
        // Must be read before the default is stored, since LiveProfile is no longer null after
        // that.
        var isCreated = LiveProfile is null;
        if (isCreated)
            Preference.Value = UserProfile.GetDefault();

        var profile = LiveProfile!;
        var versionCode = ApplicationExtension.GetAppVersionCode();
        var isChanged = SetFirstOpenTime(profile);
        // The |= operator does not short-circuit, so every setter runs even when an earlier one
        // has reported a change.
        isChanged |= SetFirstInstallVersion(profile);
        isChanged |= SetFirstInstallVersionCode(profile, versionCode);
        isChanged |= SetFirstInstallTime(profile);
        isChanged |= SetActiveDays(profile);
        isChanged |= SetLastInstallVersion(profile);
        isChanged |= SetLastInstallVersionCode(profile, versionCode);
        isChanged |= SetFirebaseFirstUserTouchStamp(profile);
        if (isCreated || isChanged)
            await Preference.Save();
        return isCreated;
    }

    /// <summary>A copy of the stored profile. Without one, the user counts as having installed just now.</summary>
    public static UserProfile GetProfile()
    {
        // Before loading, callers get a provisional profile that is not stored; each such call
        // builds a new one with the current time as its first open.
        if (Preference?.Value is { } stored)
            return stored;

        // With no version code, the new-user test would mark the user as updated for good.
        var provisional = UserProfile.GetDefault();
        provisional.firstInstallVersionCode = Application.VersionCode;
        return provisional;
    }

    public static long GetFirstTouchTimestamp()
    {
        // A known stamp is returned without asking the platform. Otherwise a positive answer is
        // written to the loaded profile and saved in the background; without a profile it is only
        // returned.
        if (LiveProfile is { firebaseUserFirstTouchTimestamp: > 0 and var known })
            return known;

        var stamp = PlatformApplication.Application.GetFirstUserTouchStamp();
        if (stamp > 0 && LiveProfile is { } profile)
        {
            profile.firebaseUserFirstTouchTimestamp = stamp;
            Preference!.Save().Forget();
        }

        return stamp;
    }

    private static bool SetFirstOpenTime(UserProfile profile)
    {
        if (profile.firstOpenTime > 0)
            return false;

        profile.firstOpenTime = TimeUtil.TimeMilliseconds;
        return true;
    }

    private static bool SetFirstInstallVersion(UserProfile profile)
    {
        if (!string.IsNullOrEmpty(profile.firstInstallVersion))
            return false;

        profile.firstInstallVersion = Application.Version;
        return true;
    }

    private static bool SetFirstInstallVersionCode(UserProfile profile, int code)
    {
        // A default profile carries -1 here, so the first start replaces it with the real code and
        // later updates leave it alone.
        if (profile.firstInstallVersionCode > 0)
            return false;

        profile.firstInstallVersionCode = code;
        return true;
    }

    private static bool SetFirstInstallTime(UserProfile profile)
    {
        if (profile.firstInstallTime > 0)
            return false;

        profile.firstInstallTime = PlatformApplication.Application.GetFirstInstallTime();
        return true;
    }

    private static bool SetActiveDays(UserProfile profile)
    {
        var today = DateTimes.GetNowDays();
        // A second start on the same UTC day changes nothing.
        if (profile.lastActiveDays > 0 && profile.lastActiveDays == today)
            return false;

        // A new profile has -1 as its last day and so starts at 1. With last day 20000 and a count
        // of 5, a start on day 20003 gives 6: skipped days are not counted.
        profile.activeDays = profile.lastActiveDays > 0 ? profile.activeDays + 1 : 1;
        profile.lastActiveDays = today;
        return true;
    }

    private static bool SetLastInstallVersion(UserProfile profile)
    {
        if (profile.currentVersion == Application.Version)
            return false;

        // On a first start the previous name becomes "Unknown", because the default profile holds
        // that as its current version.
        profile.lastInstallVersionName = profile.currentVersion ?? UserProfile.UnknownVersion;
        profile.currentVersion = Application.Version;
        return true;
    }

    private static bool SetLastInstallVersionCode(UserProfile profile, int code)
    {
        if (profile.currentVersionCode == code)
            return false;

        // The old code must be moved before it is overwritten: a stored 12 and a running 13 leave
        // 12 as the last and 13 as the current.
        profile.lastInstallVersionCode = profile.currentVersionCode;
        profile.currentVersionCode = code;
        return true;
    }

    private static bool SetFirebaseFirstUserTouchStamp(UserProfile profile)
    {
        if (profile.firebaseUserFirstTouchTimestamp > 0)
            return false;

        // Without a positive stamp the field stays unset, and GetFirstTouchTimestamp asks again
        // when needed.
        var stamp = PlatformApplication.Application.GetFirstUserTouchStamp();
        if (stamp > 0)
            profile.firebaseUserFirstTouchTimestamp = stamp;
        return stamp > 0;
    }
}
