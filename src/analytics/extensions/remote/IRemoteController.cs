namespace Kestrow.Analytics.Extensions;

/// <summary>Hands out the remotely steered services. Main thread only.</summary>
public interface IRemoteController : IAwaitInit
{
    IValuePredict GetValuePredict();

    IRegionalTraffic GetRegionalTraffic();

    ICurrencyExchanger GetCurrencyExchanger();

    /// <summary>Final from the moment the package begins to start.</summary>
    bool ShouldBlockMediation();
}
