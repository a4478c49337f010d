namespace Pelmora.Device;

/// <summary>How the local ad plug-in behaves; the values are US dollars for a thousand impressions.</summary>
internal sealed record LocalAdSettings(
    bool Fills,
    double LoadSeconds,
    double BannerEcpm,
    double InterstitialEcpm,
    double RewardEcpm)
{
    public static LocalAdSettings Current => Deployment.Section<LocalAdSettings>("adPlugin");

    public double EcpmOf(PluginAdFormat format) => format switch
    {
        PluginAdFormat.Banner => BannerEcpm,
        PluginAdFormat.Interstitial => InterstitialEcpm,
        _ => RewardEcpm,
    };
}
