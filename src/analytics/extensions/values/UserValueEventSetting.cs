namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>The remote keys of the value rules and of the eCPM thresholds.</summary>
public sealed class UserValueEventSetting : ExtensionSetting<UserValueEventSetting>
{
    /// <summary>The rules over ad revenue.</summary>
    public string RemoteConfigKey { get; set; } = "user_value_event_config";

    /// <summary>The rules over purchase revenue.</summary>
    public string IAPRemoteConfigKey { get; set; } = "user_value_iap_config";

    /// <summary>The rules over both.</summary>
    public string MixRemoteConfigKey { get; set; } = "user_value_iaap_config";

    public string ECpmRemoteConfigKey { get; set; } = "ecpm_event_config";

    public static string GetECpmArchiveName() => "lib_uac@eCpm";
}
