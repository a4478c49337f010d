namespace Kestrow.Analytics;

/// <summary>The settings of the AppsFlyer attribution service.</summary>
public sealed class AppsFlyerSetting : PackageServiceSettings<AppsFlyerSetting>
{
    private const string NotConfigured = "未配置";

    public LogLevel LogLevel { get; set; } = LogLevels.Default;

    /// <summary>The account's developer key. It is never printed.</summary>
    public string? DevKey { get; set; }

    /// <summary>Always the host's application identifier.</summary>
    public string? AppId
    {
        get => GameContext.AppId();
        set { }
    }

    public bool IsPurchaseConnectorEnable { get; set; }

    /// <summary>The switch that attribution obeys: the connector stays off whatever the stored switch says.</summary>
    public bool EnableAppsFlyerPurchaseConnector => false;

    public override bool IsValid() => !string.IsNullOrEmpty(DevKey);

    public override string ToString() =>
        $"{nameof(LogLevel)}: {LogLevel}, {nameof(DevKey)}: {(IsValid() ? "***" : NotConfigured)}, " +
        $"{nameof(AppId)}: {(string.IsNullOrEmpty(AppId) ? NotConfigured : AppId)}";
}
