namespace Kestrow.Analytics;

/// <summary>The stored facts about this installation; all times are UTC milliseconds since 1970.</summary>
[Serializable]
public sealed class UserProfile
{
    internal const string UnknownVersion = "Unknown";

    private const string UpdatedUserKey = "keyUser";

    /// <summary>The number of distinct UTC days on which the app was started.</summary>
    public int activeDays;

    /// <summary>The day number of the last counted day.</summary>
    public long lastActiveDays;

    public long firstOpenTime;
    public string? firstInstallVersion;
    public int firstInstallVersionCode;

    /// <summary>The version code that ran before the latest change of version code.</summary>
    public int lastInstallVersionCode;

    /// <summary>The version name that ran before the latest change of version name.</summary>
    public string? lastInstallVersionName;

    public long firstInstallTime;
    public string? currentVersion;
    public int currentVersionCode;
    public long firebaseUserFirstTouchTimestamp;

    /// <summary>Whether the user's advertising identity has been reported.</summary>
    public bool reportedAdvertising;

    public static UserProfile GetDefault() => new()
    {
        activeDays = -1,
        lastActiveDays = -1,
        firstOpenTime = TimeUtil.TimeMilliseconds,
        firstInstallVersion = Application.Version,
        firstInstallVersionCode = -1,
        lastInstallVersionCode = -1,
        currentVersion = UnknownVersion,
    };

    /// <summary>Whether the user still runs the build that they first installed.</summary>
    public bool IsNewUser()
    {
        if (Preferences.GetInt(UpdatedUserKey, 0) == 1 || firstInstallVersion != Application.Version)
            return false;
        if (firstInstallVersionCode == PlatformApplication.Application.GetVersionCode())
            return true;

        Preferences.SetInt(UpdatedUserKey, 1);
        Preferences.Save();
        return false;
    }

    /// <summary>The first-touch time of the stored profile, not of this copy; asked for while it is unknown.</summary>
    public long GetFirebaseUserFirstTouchTimestamp() => ProfileEditor.GetFirstTouchTimestamp();

    public override string ToString() => string.Join(
        ", ",
        $"{nameof(activeDays)}: {activeDays}",
        $"{nameof(lastActiveDays)}: {lastActiveDays}",
        $"{nameof(firstOpenTime)}: {firstOpenTime}",
        $"{nameof(firstInstallVersion)}: {firstInstallVersion}",
        $"{nameof(firstInstallVersionCode)}: {firstInstallVersionCode}",
        $"{nameof(lastInstallVersionCode)}: {lastInstallVersionCode}",
        $"{nameof(lastInstallVersionName)}: {lastInstallVersionName}",
        $"{nameof(firstInstallTime)}: {firstInstallTime}",
        $"{nameof(currentVersion)}: {currentVersion}",
        $"{nameof(currentVersionCode)}: {currentVersionCode}",
        $"{nameof(firebaseUserFirstTouchTimestamp)}: {firebaseUserFirstTouchTimestamp}",
        $"{nameof(reportedAdvertising)}: {reportedAdvertising}");
}
