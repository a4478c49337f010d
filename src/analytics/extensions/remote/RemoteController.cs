/*
 * Hosts the regional traffic, value prediction and currency exchange services and hands each out
 * under its interface. OnInitialize connects the remote value cache and waits for Firebase. The
 * getters throw while the wanted service is not registered, so callers should await InitTask
 * first. A failed start is passed on to the exchanger, whose waiters could otherwise stay pending.
 */
using Kestrow.Mediation;

namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>The package that hosts regional blocking, value prediction and the conversion into US dollars.</summary>
[PackageInjector(CallbackOrder = 20)]
public sealed class RemoteController : PackageExtensionServiceProvider, IRemoteController, IMediationBlocker
{
    public override string Id => nameof(RemoteController);

    public override ILogger Logger => RemoteControllerLogger.Instance;

    public override string? PackageId => null;

    internal RemoteControllerSetting Settings { get; } = RemoteControllerSetting.LoadSettings();

    /// <summary>
    /// Kept after the first successful lookup; a failed one throws before the assignment, so the
    /// next call tries again.
    /// </summary>
    private IRegionalTrafficService RegionalTrafficService => field ??= Require<IRegionalTrafficService>();

    private ICurrencyExchangeService CurrencyExchangeService => field ??= Require<ICurrencyExchangeService>();

    public IValuePredict GetValuePredict() => Require<IValuePredictService>();

    public IRegionalTraffic GetRegionalTraffic() => RegionalTrafficService;

    public ICurrencyExchanger GetCurrencyExchanger() => CurrencyExchangeService;

    public bool ShouldBlockMediation() => GetRegionalTraffic().ShouldBlockMediation();

    protected override IProviderService[] ProviderService() =>
        [new RegionalTrafficService(this), new ValuePredictService(this), new CurrencyExchangeService(this)];

    protected override Task OnInitialize() => RemoteUtility.Initialize();

    protected override void OnStatusChanged(Status status)
    {
        // The exchanger may never have been started, and purchases wait for it.
        var exchanger = GetService<ICurrencyExchangeService>() as CurrencyExchangeService;
        // A null exchanger was not registered and has nothing to release. One whose rates have
        // already loaded ignores the call, because its completion can be set only once.
        if (status == Status.InitializeFailed)
            exchanger?.ReleaseWaiters(new InvalidOperationException($"{Id} failed to start."));
    }

    private T Require<T>()
        where T : class => GetService<T>() ?? throw new InvalidOperationException($"{Id} has not been started.");
}
