namespace Kestrow.Analytics;

/// <summary>The settings of the hub, of attribution and of the consent package.</summary>
public sealed class AnalysisSetting : PackageModuleSettings<AnalysisSetting>
{
    public PrivacySetting PrivacySetting { get; set; } = new();

    public FirebaseSetting FirebaseSetting { get; set; } = new();

    public FacebookSetting FacebookSetting { get; set; } = new();

    public AppsFlyerSetting? AppsFlyerSetting { get; set; } = new();

    /// <summary>The events that are reported only for a limited time.</summary>
    public List<ConfigKeyValue> PeriodicReportConfiguration { get; set; } = [];

    /// <summary>Where the conversion service lives; "{domain}" stands for the host's service domain.</summary>
    public string ConversionAddress { get; set; } = "";

    /// <summary>Always false.</summary>
    public override bool Debug
    {
        get => false;
        set { }
    }

    public override bool IsValid()
    {
        if (!Phone.AppEvents.AppIds.All(FacebookSetting.IsUsableAppId))
        {
            EngineLog.Error("Facebook SDK has invalidate appId.");
            return false;
        }

        if (AppsFlyerSetting?.IsValid() != true)
        {
            EngineLog.Error("AppsFlyer SDK has invalidate settings.");
            return false;
        }

        return true;
    }

    public override string ToString() =>
        $"{base.ToString()}\n {nameof(PrivacySetting)}:\n {PrivacySetting}\n" +
        $" {nameof(FirebaseSetting)}:\n   {FirebaseSetting}\n" +
        $"{nameof(FacebookSetting)}: {FacebookSetting}\n" +
        $"{nameof(AppsFlyerSetting)}:\n{AppsFlyerSetting?.ToString() ?? "null"}\n" +
        $"{nameof(PeriodicReportConfiguration)}:\n" +
        string.Concat(PeriodicReportConfiguration.Select(row => $"{row}\n"));
}
