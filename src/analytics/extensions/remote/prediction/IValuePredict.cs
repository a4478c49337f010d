namespace Kestrow.Analytics.Extensions;

/// <summary>The weights that the prediction server gave this user's rules, if any, by rule key.</summary>
public interface IValuePredict
{
    IReportConfig? GetCoreEventConfig(string key);

    IReportConfig? GetAdValueDelegate(string key);

    IReportConfig? GetIapValueDelegate(string key);

    IReportConfig? GetMixValueDelegate(string key);
}

/// <summary>The name under which the remote controller files its prediction service.</summary>
internal interface IValuePredictService : IValuePredict;
