namespace Kestrow.Analytics;

/// <summary>The stored consent: the user's last answer and the versions of the terms.</summary>
[Serializable]
public sealed class PrivacyProcessInfo(float agreedVersion, bool isAgreed)
{
    /// <summary>The version that the user last agreed to; 0 when they never did.</summary>
    public float proceedPrivacyVersion = agreedVersion;

    /// <summary>The version last read from the policy's version page.</summary>
    public float latestPrivacyVersion;

    /// <summary>True also before any answer: only a refusal clears it.</summary>
    public bool privacyIsAgreed = isAgreed;

    /// <summary>When the last version check started, in UTC milliseconds since 1970.</summary>
    public long lastCheckedTimestamp;

    public PrivacyProcessInfo()
        : this(0, true)
    {
    }

    public float ProceedPrivacyVersion => proceedPrivacyVersion;

    public float LatestPrivacyVersion => latestPrivacyVersion;

    public bool PrivacyIsAgreed => privacyIsAgreed;

    public long LastCheckedTimestamp => lastCheckedTimestamp;

    public void CheckStart() => lastCheckedTimestamp = TimeUtil.TimeMilliseconds;

    /// <summary>Takes the published version; an agreement to a version that was withdrawn is lowered with it.</summary>
    public void CheckCompleted(float latestVersion, float settingVersion)
    {
        latestPrivacyVersion = latestVersion;
        proceedPrivacyVersion = Math.Min(proceedPrivacyVersion, Math.Max(latestVersion, settingVersion));
    }

    public void ProceedPrivacy(bool agree, float version)
    {
        if (agree)
            proceedPrivacyVersion = version;
        privacyIsAgreed = agree;
    }
}
