namespace GoogleConsentMode;

/// <summary>
/// The settings asset of the consent mode. Only the switch is read; the defaults are the service's own.
/// </summary>
public sealed class GoogleConsentModeSettings
{
    public bool enableGoogleConsentMode;
    public bool defaultAllowAnalyticsStorage;
    public bool defaultAllowAdStorage;
    public bool defaultAllowAdPersonalizationSignals;
    public bool defaultAllowAdUserData;
}
