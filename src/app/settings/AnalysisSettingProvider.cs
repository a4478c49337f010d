/*
 * Builds the analytics settings from constants and from the "analytics" and "privacy" sections of
 * the deployment. Provide returns the Android form; the Apple form starts from that one and
 * overrides the log levels, the privacy version and the policy page.
 */
using Kestrow.Analytics;
using Pelmora.Device;

namespace Pelmora.App;

/// <summary>This application's settings for analytics, attribution and consent.</summary>
public static class AnalysisSettingProvider
{
    public static AnalysisSetting Provide() => ProvideAndroid();

    public static AnalysisSetting ProvideAndroid()
    {
        var analytics = Deployment.Section<AnalyticsSection>("analytics");
        var privacy = Deployment.Section<PrivacySection>("privacy");
        return new AnalysisSetting
        {
            PrivacySetting = new PrivacySetting
            {
                PrivacyType = PrivacyType.AgreeOrRefused,
                PrivacyVersion = 1.1f,
                TermsOfServiceUrl = PublishedOr(BundledPages.Terms, privacy.TermsUrl),
                PrivacyPolicyUrl = PublishedOr(BundledPages.Privacy, privacy.PolicyUrl),
            },
            AppsFlyerSetting = new AppsFlyerSetting { DevKey = analytics.DevKey },
            ConversionAddress = analytics.ConversionAddress,
        };
    }

    public static AnalysisSetting ProvideApple()
    {
        // Each call builds a new object, so the changes below do not reach settings handed out
        // earlier.
        var setting = ProvideAndroid();
        setting.LogLevel = LogLevel.Info | LogLevel.Warn | LogLevel.Error | LogLevel.Fatal;
        setting.FirebaseSetting.LogLevel = LogLevel.None;
        // The null-forgiving mark holds because ProvideAndroid sets AppsFlyerSetting in its
        // initializer.
        setting.AppsFlyerSetting!.LogLevel = LogLevel.None;
        setting.PrivacySetting.PrivacyVersion = 1f;
        setting.PrivacySetting.PrivacyPolicyUrl =
            PublishedOr(BundledPages.Privacy, Deployment.Section<PrivacySection>("privacy").ApplePolicyUrl);
        return setting;
    }

    /// <summary>
    /// A null, empty or blank address selects the page bundled with the app, so a deployment may
    /// leave its URLs out.
    /// </summary>
    private static string PublishedOr(string bundledPage, string url) =>
        string.IsNullOrWhiteSpace(url) ? bundledPage : url;

    private sealed record AnalyticsSection(string DevKey, string ConversionAddress);

    private sealed record PrivacySection(string TermsUrl, string PolicyUrl, string ApplePolicyUrl);
}
