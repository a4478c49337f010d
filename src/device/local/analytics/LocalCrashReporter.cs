namespace Pelmora.Device;

/// <summary>A crash service that only writes its keys to the service journal.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public void SetCustomKey(string key, string value) =>
        ServiceJournal.Write("crashlytics", "key", key, ("value", value));
}
