namespace Mirevo.Core.Utils;

/// <summary>Keeps an interstitial from greeting a player who has only just come back to the app.</summary>
internal static class BackgroundTriggerChecker
{
    private const int QuietSeconds = 5;

    /// <summary>Seconds since 1970 of the last return to the foreground. Any thread may set it.</summary>
    public static long AppResumeTime
    {
        get => Interlocked.Read(ref field);
        set => Interlocked.Exchange(ref field, value);
    }

    public static bool CanTrigger(TriggerData triggerData) =>
        !RunningOn.Android
        || triggerData.AdLoader.AdFormat != AdFormat.Interstitial
        || triggerData.TriggerParams.IgnoreBackgroundTriggerCheck
        || GameTime.GetTimeSeconds() - AppResumeTime > QuietSeconds;
}
