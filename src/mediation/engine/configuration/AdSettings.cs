namespace Kestrow.Mediation;

/// <summary>
/// The deployment's mediation account: one placement for each format, and where their configuration is.
/// </summary>
/// <param name="ConfigAddress">"{domain}" in it stands for the service domain.</param>
public sealed record AdSettings(
    string BannerPlacementId,
    string InterstitialPlacementId,
    string RewardPlacementId,
    string ConfigAddress)
{
    public static AdSettings Current => Deployment.Section<AdSettings>("ads");
}
