namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>The remote keys that the remote controller reads, and the limits of value prediction.</summary>
public sealed class RemoteControllerSetting : ExtensionSetting<RemoteControllerSetting>
{
    /// <summary>The key of the regional switches.</summary>
    public string RemoteConfigKey { get; set; } = "lib_ir_block";

    public string ValuePredictKey { get; set; } = "lib_user_value_prediction";

    /// <summary>The first day after the first open on which no prediction is asked for any more.</summary>
    public int ValuePredictCycle { get; set; } = 7;

    /// <summary>Where the prediction server lives; "{domain}" stands for the host's service domain.</summary>
    public string ValuePredictAddress { get; set; } = Deployment.Section<Addresses>("analytics").PredictionAddress;

    /// <summary>Only shown; the regional service reads <see cref="RemoteConfigKey"/>.</summary>
    public string RemoteKeyIrBlock { get; set; } = "lib_ir_block";

    public string RemoteKeyExchangeRate { get; set; } = "exchange_rate_config";

    public override string ToString() =>
        $"{base.ToString()}\n RemoteKeyIrBlock: {RemoteKeyIrBlock}, RemoteKeyExchangeRate: {RemoteKeyExchangeRate}";

    private sealed record Addresses(string PredictionAddress);
}
