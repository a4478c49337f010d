namespace Kestrow.Mediation;

/// <summary>Banners of a network that reuses one native view for all loads: it is put away, never destroyed.</summary>
internal sealed class SingleBannerClient(Platform platform) : BaseAdClient(AdFormat.Banner, platform)
{
    private protected override void ReleaseNativeAd(string unitId) => Hide(unitId);
}

/// <summary>Banners of a network that makes a native view for each load.</summary>
internal sealed class TimesBannerClient(Platform platform) : BaseAdClient(AdFormat.Banner, platform);

/// <summary>Interstitial or rewarded ads, one native ad for each load.</summary>
internal sealed class TimesFullScreenClient(AdFormat fullScreenType, Platform platform)
    : BaseAdClient(fullScreenType, platform);
