/*
 * Passes crash keys from the package to its Firebase service through an event: Init creates and
 * starts the service, which subscribes to OnSetCrashKey, and RaiseCrashKey then hands it each key.
 */
namespace Kestrow.Analytics;

/// <summary>The package that attaches keys to later crash reports.</summary>
[PackageInjector(CallbackOrder = 30)]
public sealed class CrashModule : PackageExtension
{
    public event EventHandler<CrashKey>? OnSetCrashKey;

    public override string Id => nameof(CrashModule);

    public override string? PackageId => null;

    public override ILogger Logger { get; } = PlatformLoggers.FirebaseLogger;

    internal ICrashService? CrashService { get; private set; }

    /// <summary>
    /// A key raised while nothing is subscribed is dropped, not queued.
    /// </summary>
    internal void RaiseCrashKey(CrashKey crashKey) => OnSetCrashKey?.Invoke(this, crashKey);

    protected override void Init()
    {
        var service = new FirebaseCrashService(this);
        CrashService = service;
        service.Init();
        SetStatus(Status.Initialized);
    }
}
