/*
 * Subscribes to the module's crash keys, then awaits the shared Firebase start-up anew for each
 * key before it sets that key in Crashlytics or logs a warning.
 */
namespace Kestrow.Analytics;

/// <summary>Marks the service behind the crash package.</summary>
internal interface ICrashService;

/// <summary>Sets each crash key in Crashlytics once the shared Firebase start-up has succeeded.</summary>
internal sealed class FirebaseCrashService(CrashModule module) : PackageService<CrashModule>(module), ICrashService
{
    public override bool Enable => true;

    public override void Log(string message, LogLevel level) =>
        MainModule.Logger.Log($"|[Crashlytics]:{message}", level);

    protected override void OnInitializing(CrashModule crashModule)
    {
        crashModule.OnSetCrashKey += (_, crashKey) => OnSetCrashKey(crashKey).Forget();
        // Set without awaiting Firebase: the wait happens per key in OnSetCrashKey, so a failed
        // Firebase start-up shows up as a warning for each key and not in this status.
        SetStatus(Status.Initialized);
    }

    private async Task OnSetCrashKey(CrashKey crashKey)
    {
        if (await FirebaseUtil.Instance.Initialize() != InitResult.Success)
        {
            Log($"{"CRASH_KEY_NO_SET",-20} : {crashKey.Key} => Firebase init failed.", LogLevel.Warn);
            return;
        }

        Phone.CrashReporter.SetCustomKey(crashKey.Key, crashKey.Value);
        Log($"{"CRASH_KEY_SET",-20} : {crashKey.Key} => {crashKey.Value}", LogLevel.Info);
    }
}
