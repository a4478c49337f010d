/*
 * Turns purchase, shop, offer and VIP moments into analytics events with fixed names and parameter
 * names. Each method passes its values straight to Send, or to SendWithLevel when the event also
 * needs the five parameters that tell where the player is. The "scene" text comes from
 * PurchaseScene or PurchasePlace, so its spelling is decided in one place.
 */
using Kestrow.Purchasing;

namespace Pelmora.Game.Meta;

// Purchases, the shop, the offers and VIP.
public static partial class Analytics
{
    /// <summary>
    /// The scene starts with the goods' description, so a goods described as "coin_1" and bought in
    /// the shop reports "coin_1_shop". A missing currency code is sent as empty text.
    /// </summary>
    public static void OnBuyIapInit(string appleIdentifier, bool isStore, Goods goods) => SendWithLevel(
        "iap_pay_init2",
        ("currency", goods.IsoCurrencyCode ?? ""),
        ("price", (double)goods.LocalizedPrice),
        ("apple_identifier", appleIdentifier),
        ("product_id", goods.iOSOrAndroidId),
        ("scene", PurchaseScene(goods.description, isStore)));

    /// <summary>Reports the store's answer; nothing is sent when there was no transaction.</summary>
    public static void OnBuyIapPay(
        int purchaseIdPayCount,
        bool success,
        string name,
        string iosOrGoogleId,
        string appleIdentifier,
        bool isStore,
        ITransaction? processorTransaction)
    {
        // This check comes before the choice of event name, so a failure without a transaction is
        // as silent as a success without one.
        if (processorTransaction is null)
        {
            return;
        }

        // Both outcomes carry the same parameters. Currency and price come from the transaction
        // here, whereas OnBuyIapInit takes them from the goods.
        SendWithLevel(
            success ? "iap_pay_success" : "iap_pay_failed",
            ("index", purchaseIdPayCount),
            ("currency", processorTransaction.IsoCurrencyCode ?? ""),
            ("order_id", processorTransaction.OrderId ?? ""),
            ("price", (double)processorTransaction.LocalizedPrice),
            ("apple_identifier", appleIdentifier),
            ("product_id", iosOrGoogleId),
            ("scene", PurchaseScene(name, isStore)));
    }

    /// <summary>
    /// The scene is only "shop" or "popup" here, without the product stem that the iap_pay events
    /// put before it.
    /// </summary>
    public static void OnPayCancel(string id, bool isStore) =>
        Send("pay_cancel", ("product_id", id), ("scene", PurchasePlace(isStore)));

    public static void OnPayFailed(string id) => Send("pay_failed_pv", ("product_id", id));

    public static void OnPaySuccessPv(string id, bool isStore) =>
        Send("pay_success_pv", ("product_id", id), ("scene", PurchasePlace(isStore)));

    public static void OnPayItemClick(string id) => Send("item_get_click", ("product_id", id));

    public static void OnShopPv(string? where) => Send("shop_pv", ("where", where));

    public static void OnSecondShopPv(string? where) => SendWithLevel("second_shop_pv", ("where", where));

    public static void OnRemoveAdsIconClick() => Send("removeads_icon_click");

    public static void OnRemoveAdsPopupPv(string iosOrGoogleId, int times, int count) =>
        SendWithLevel("removeads_popup_pv", ("product_id", iosOrGoogleId), ("times", times), ("count", count));

    public static void OnRemoveAdsPopupDone(string iosOrGoogleId, int how) =>
        Send("removeads_popup_done", ("product_id", iosOrGoogleId), ("how", how));

    public static void OnStarterIconClick() => Send("starterpack_icon_click");

    /// <summary>
    /// Shares its event name with the overload without parameters, so "product_id" and "how" are
    /// present on only some of these events.
    /// </summary>
    public static void OnStarterIconClick(string iosOrGoogleId, int how) =>
        Send("starterpack_icon_click", ("product_id", iosOrGoogleId), ("how", how));

    public static void OnStarterPopupPv(string iosOrGoogleId, int times, int count) =>
        Send("starterpack_popup_pv", ("product_id", iosOrGoogleId), ("times", times), ("count", count));

    public static void OnStarterPopupDone(string iosOrGoogleId, int how) =>
        Send("starterpack_popup_done", ("product_id", iosOrGoogleId), ("how", how));

    public static void OnVipIconClick() => Send("vip_icon_click");

    public static void OnVipRewardPv(int count, int day) => Send("vipreward_pv", ("count", count), ("day", day));

    public static void OnVipRewardGet(int count, int day) => Send("vipreward_get", ("count", count), ("day", day));

    /// <summary>
    /// The scene of OnBuyIapInit and OnBuyIapPay matches for one purchase only if both receive the
    /// same stem.
    /// </summary>
    internal static string PurchaseScene(string name, bool isStore) => $"{name}_{PurchasePlace(isStore)}";

    private static string PurchasePlace(bool isStore) => isStore ? "shop" : "popup";
}
