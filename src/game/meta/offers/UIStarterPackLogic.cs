/*
 * Gives OfferLogic the starter pack to sell, along with its reports and its way of handing back
 * control.
 */
namespace Pelmora.Game.Meta;

/// <summary>Offers the starter pack of today's tier.</summary>
public sealed class UIStarterPackLogic : OfferLogic
{
    protected override string OfflinePage => "starter_pack";

    protected override Goods Present()
    {
        // Must come before the goods are picked: GetStarterPackOnOffer reads CurrentPayTag, which
        // this call may change on a new day.
        PurchaseManager.Instance.SavePurchaseTag();
        var goods = PurchaseManager.Instance.GetStarterPackOnOffer()!;
        Analytics.OnStarterPopupPv(
            goods.iOSOrAndroidId,
            Preferences.GetInt(PlayerPrefsKey.StarterPackDayCount),
            Preferences.GetInt(PlayerPrefsKey.StartPackCount));
        return goods;
    }

    protected override void ReportDone(string storeId, int how) => Analytics.OnStarterPopupDone(storeId, how);

    /// <summary>
    /// Passes true whether or not the pack was bought, so a declined offer still lets the next home
    /// popup follow.
    /// </summary>
    protected override void Continue(LogicData data) => data.actionBool?.Invoke(true);
}
