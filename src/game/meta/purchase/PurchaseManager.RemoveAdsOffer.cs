namespace Pelmora.Game.Meta;

// When to offer the removal of the advertisements.
public sealed partial class PurchaseManager
{
    private const int MostRemoveAdsOffers = 41;
    private const int OffersBeforeThePack = 20;

    /// <summary>Which of a day's closed interstitials are followed by an offer.</summary>
    private static readonly int[] InterstitialsWithOffer = [3, 5];

    /// <summary>
    /// Counts a closed interstitial. True means that an offer has opened and will run the action when it closes;
    /// otherwise the caller goes on by itself.
    /// </summary>
    public bool OnCloseInterAD(Action? action)
    {
        var offersSoFar = Preferences.GetInt(PlayerPrefsKey.CountOfRemoveAD);
        if (FreeAD != HaveFreeAD.Default || offersSoFar >= MostRemoveAdsOffers)
        {
            return false;
        }

        var offerOfTheDay = Array.IndexOf(InterstitialsWithOffer, CountClosedInterstitial()) + 1;
        if (offerOfTheDay == 0)
        {
            return false;
        }

        var (goodsId, dialog) = offersSoFar >= OffersBeforeThePack
            ? (GoodsIds.RemoveAdsPack, WindowUIConfig.UIRemoveAdsPackDialog)
            : (GoodsIds.RemoveAds, WindowUIConfig.UIRemoveAdsDialog);
        Preferences.SetInt(PlayerPrefsKey.CountOfRemoveAD, offersSoFar + 1);
        Analytics.OnRemoveAdsPopupPv(GetIOSOrAndroidIdById(goodsId), offerOfTheDay, offersSoFar + 1);
        AudioManager.Instance.OnGnlPopup();
        WindowUIManager.Instance.OpenWindowToRoot(dialog, new LogicData { action = action });
        return true;
    }

    private static int CountClosedInterstitial()
    {
        var sameDay = Preferences.GetInt(PlayerPrefsKey.CloseInterADDay) == Today;
        var count = sameDay ? Preferences.GetInt(PlayerPrefsKey.CloseInterADDayCount) + 1 : 1;
        Preferences.SetInt(PlayerPrefsKey.CloseInterADDay, Today);
        Preferences.SetInt(PlayerPrefsKey.CloseInterADDayCount, count);
        return count;
    }
}
