namespace Kestrow.Analytics.Extensions;

/// <summary>Tells which features are off for this device because of where it is; fixed for the whole run.</summary>
public interface IRegionalTraffic
{
    bool ShouldBlockCoreEvent();

    bool ShouldBlockUserValueEvent();

    bool ShouldBlockUserValueIapEvent();

    bool ShouldBlockUserValueIaapEvent();

    bool ShouldBlockEcpmEvent();

    bool ShouldBlockMediation();
}

/// <summary>The name under which the remote controller files its regional service.</summary>
internal interface IRegionalTrafficService : IRegionalTraffic;
