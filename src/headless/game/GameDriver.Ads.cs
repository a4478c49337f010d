using Pelmora.Device;

namespace Pelmora.Headless;

// Advertisements: what the local ad plug-in shows.
public sealed partial class GameDriver
{
    public bool ShowsBanner => SceneManager.FindAll<BannerStrip>().Any(strip => strip.ActiveInHierarchy);

    public bool ShowsInterstitial => ShowsPage(AdPage.InterstitialName);

    public bool ShowsRewardedAd => ShowsPage(AdPage.RewardedName);

    /// <summary>Whether a page of the phone is open.</summary>
    public bool ShowsPage(string name) => SceneManager.FindAll<PhonePage>().Any(page => page.Name == name);

    /// <summary>Waits for a rewarded ad, sits through it and closes it.</summary>
    public void WatchAd() => Tap(AdPage.Collect);

    /// <summary>Waits for a rewarded ad and closes it before the reward is earned.</summary>
    public void CloseAdEarly() => Tap(AdPage.CloseEarly);

    /// <summary>Waits for an interstitial and closes it.</summary>
    public void CloseInterstitial()
    {
        RunUntil(() => ShowsInterstitial, Patience);
        Tap(AdPage.Close);
    }
}
