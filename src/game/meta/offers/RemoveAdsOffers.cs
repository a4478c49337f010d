namespace Pelmora.Game.Meta;

/// <summary>An offer to remove the advertisements. Its first showing also puts its goods into the shop.</summary>
public abstract class RemoveAdsOfferLogic(string goodsId, string unlockKey, string offlinePage) : OfferLogic
{
    protected override string OfflinePage => offlinePage;

    protected override Goods Present()
    {
        Preferences.SetInt(unlockKey, 1);
        return PurchaseManager.Instance.GetGoodsById(goodsId)!;
    }

    /// <summary>Either of the two goods removes the advertisements for good, and then neither is for sale.</summary>
    protected override bool IsOwned(Goods goods) => PurchaseManager.Instance.FreeAD == HaveFreeAD.Permanent;

    protected override void ReportDone(string storeId, int how) => Analytics.OnRemoveAdsPopupDone(storeId, how);

    protected override void Continue(LogicData data) => data.action?.Invoke();
}

/// <summary>Offers the removal of the advertisements alone.</summary>
public sealed class UIRemoveAdsLogic()
    : RemoveAdsOfferLogic(GoodsIds.RemoveAds, PlayerPrefsKey.UnlockRemoveIcon, "remove_ad");

/// <summary>Offers the removal of the advertisements together with props.</summary>
public sealed class UIRemoveAdsPackLogic()
    : RemoveAdsOfferLogic(GoodsIds.RemoveAdsPack, PlayerPrefsKey.UnlockRemovePack, "remove_ad_pack");
