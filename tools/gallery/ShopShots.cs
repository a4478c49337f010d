/*
 * Lists the shots of the shop, its offers, the VIP dialogs and purchases. Most open a dialog with
 * the data that picks its state. A purchase takes two steps: StartPurchase asks for the goods,
 * which is where the sheet's own shot stops, and Buy goes on to answer the store.
 */
using Pelmora.Device;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Gallery;

/// <summary>The shop from top to bottom, the offers, the VIP dialogs and the steps of a purchase.</summary>
internal sealed class ShopShots : IGallerySet
{
    private const int ShopPages = 5;

    /// <summary>
    /// Each read builds a new set-up. Its save lets a shot share a game with others that boot
    /// alike, and GalleryTour deletes both preference keys after the shot.
    /// </summary>
    private static GameSetup EverythingOnSale => new()
    {
        Save = new PreparedSave(Stage: 14) { Coins = 1250 },
        Preferences = { [PlayerPrefsKey.UnlockRemoveIcon] = 1, [PlayerPrefsKey.UnlockRemovePack] = 1 },
    };

    public IEnumerable<GalleryShot> Shots =>
    [
        .. Enumerable.Range(0, ShopPages).Select(ShopPage),
        Shop("secondary", new ShopLogicData { ShowSecondaryShop = true }),
        GalleryShot.OfDialog(WindowUIConfig.UIStarterPackDialog),
        GalleryShot.OfDialog(WindowUIConfig.UIRemoveAdsDialog),
        GalleryShot.OfDialog(WindowUIConfig.UIRemoveAdsPackDialog),
        VipDetail(GoodsIds.Vip3, ".3-days"),
        VipDetail(GoodsIds.Vip7, ".7-days"),
        VipDetail(GoodsIds.Vip30, ""),
        GalleryShot.OfDialog(WindowUIConfig.UIVipDailyRewardDialog),
        GalleryShot.OfDialog(UIPayFailureLogic.DialogName),
        new(PurchaseSheet.PageName, _ => StartPurchase("bundle_3")),

        // These come last: when shots share a game, what has been bought stays bought.
        new($"{WindowUIConfig.UIShoppingDialog}.subscribed", game =>
        {
            // The purchase is finished and its dialogs closed first, so that the shop opens afresh
            // for a player who already has the seven days.
            Buy(game, GoodsIds.Vip7).CloseDialogs();
            game.Open(WindowUIConfig.UIShoppingDialog, new ShopLogicData { ProductId = GoodsIds.Vip3 });
        }),
        new(WindowUIConfig.UIRewardDialog, game => Buy(game, GoodsIds.Vip30)) { SettleSeconds = 1 },
        new($"{WindowUIConfig.UIRewardDialog}.coins", game => Buy(game, "coin_4")) { SettleSeconds = 1 },
        new(WindowUIConfig.UIAdsRewardDialog, game => Buy(game, GoodsIds.RemoveAds)) { SettleSeconds = 1 },
    ];

    /// <summary>
    /// Page 0 keeps the dialog's plain name and page 1 becomes ".page-2", so every page has a name
    /// of its own.
    /// </summary>
    private static GalleryShot ShopPage(int page) => new(
        WindowUIConfig.UIShoppingDialog + (page == 0 ? "" : $".page-{page + 1}"),
        game =>
        {
            ElitePassManager.OpenElitePass();
            var list = game.Open<UIShoppingLogic>(WindowUIConfig.UIShoppingDialog).scrollRect;
            // Dividing by one less than the number of pages puts the first at the start and the
            // last at the full range: five pages stand at 0, 1/4, 1/2, 3/4 and 1 of it. ShopPages
            // must stay above 1, or this divides by zero.
            list.ScrollPosition = list.ScrollRange * page / (ShopPages - 1);
        })
    {
        Setup = EverythingOnSale,
    };

    private static GalleryShot Shop(string state, ShopLogicData data) =>
        new($"{WindowUIConfig.UIShoppingDialog}.{state}", game => game.Open(WindowUIConfig.UIShoppingDialog, data));

    /// <summary>
    /// The goods are looked up inside the delegate, so they come from the running game and not from
    /// the moment the list is built.
    /// </summary>
    private static GalleryShot VipDetail(string goodsId, string suffix) => new(
        WindowUIConfig.UIVipDetailDialog + suffix,
        game => game.Open(
            WindowUIConfig.UIVipDetailDialog,
            new VipLogicData { Goods = PurchaseManager.Instance.GetGoodsById(goodsId) }));

    private static void StartPurchase(string goodsId) =>
        PurchaseManager.Instance.PurchaseItem(goodsId, action: null, close: null, fromeStore: true);

    /// <summary>
    /// Leaves open whatever the purchase brings up, which is what the reward shots show, and
    /// returns the game so that calls can be chained.
    /// </summary>
    private static GameDriver Buy(GameDriver game, string goodsId)
    {
        StartPurchase(goodsId);
        game.AnswerStore("Buy");
        return game;
    }
}
