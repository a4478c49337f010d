/*
 * Drives the shop of a headless game through purchases and checks the goods, the store's records,
 * the analytics and what later starts find. Most tests open the shop from the home screen, tap a
 * row, answer the store's prompt and compare Stocks before and after. Tests that need a restart or
 * a new installation run several isolated games over temporary folders, which carry the state from
 * one to the next. Restore and BrokenStore serve the cases of lost deliveries and a failing store.
 */
using Kestrow.Host;
using Kestrow.Purchasing;
using Pelmora.Device;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.CommerceTests.Shopper;

namespace Pelmora.Tests.CommerceTests;

public sealed class ShopTests
{
    [Fact]
    public void Each_kind_of_goods_gives_what_its_row_shows_and_survives_a_restart()
    {
        // The folder is made outside both isolated runs, so the second game starts on the data
        // that the first one left.
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var owned = Isolated.Run(() =>
        {
            var setup = Returning().With(PlayerPrefsKey.UnlockRemoveIcon, 1).With(PlayerPrefsKey.UnlockRemovePack, 1);
            using var game = GameDriver.AtHome(setup with { DataPath = path });
            var shop = game.OpenShop();
            foreach (var id in new[] { "coin_6", "bundle_2", "offer_1", "starterpack", "removeadspack", "vip_3" })
            {
                // The rows are fetched anew for each purchase, since buying can remove rows from
                // the shop.
                var row = game.ShopRows().Single(row => row.Goods.id == id);
                // The sum is taken before the purchase, so goods given twice or not at all both
                // fail the comparison below.
                var expected = Stocks.Now + Stocks.Of(row.Goods);
                Assert.Contains(row.Goods.GetPrice(), GameDriver.TextsOf(row.Node));

                game.BuyInShop(id);
                Assert.Equal(expected, Stocks.Now);
                // The store records its own product id, which is a different field from the id
                // used to find the row.
                Assert.Equal(row.Goods.iOSOrAndroidId, game.Sold()[^1]);
                Assert.Contains($"{expected.Coins}", GameDriver.TextsOf(shop.topLayout));
            }

            // Buying removeadspack takes the plain removeads row away too, though that one was
            // never bought.
            Assert.Empty(game.ShopIds().Intersect(["starterpack", "removeads", "removeadspack"]));
            var paid = game.Sent("iap_pay_success")[0];
            // The values are compared as objects, so their types count as well: the index must be
            // a long and the price a double.
            Assert.Equal(
                ["coin_6_shop", 49.99, "USD", 1L],
                [paid["scene"], paid["price"], paid["currency"], paid["index"]]);
            Assert.Equal(6, game.Sent("pay_success_pv").Count);
            Assert.Equal(6, game.Sent("iap_purchase_success").Count);
            Assert.Empty(game.Errors);
            return Stocks.Now.ToString();
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(Restarted(path));
            Assert.Equal(owned, Stocks.Now.ToString());
            // A VIP pass alone gives only TimeLimit, so this also shows that vip_3, bought last,
            // did not replace the permanent removal.
            Assert.Equal((HaveFreeAD.Permanent, PayVip.Vip3), (Purchases.FreeAD, Purchases.HaveVip));
            Assert.False(game.Home._starterPackButton.Active || game.Home._removeADButton.Active);

            // More than four payments hold the advertisements back for good.
            game.SkipDays(100);
            // Six payments were made above. With only two, the same call turns false after six
            // days, as the purchaser test shows.
            Assert.True(Purchases.PurchaseADHide());
        });
    }

    [Fact]
    public void A_purchase_that_does_not_happen_gives_nothing_and_leaves_the_shop_usable() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning() with { IsDebugPackage = true });
        game.OpenShop();
        foreach (var answer in new[] { "Cancel", "Fail" })
        {
            game.TapShopRow("coin_1");
            game.AnswerStore(answer);
            Assert.Equal("Purchase failed!\nYou can try again later!", game.DismissNotice());
        }

        // Being offline gives a notice of its own. The connection must be back before the next
        // step, or the broken store would not be what is tested.
        Application.IsOnline = false;
        game.TapShopRow("coin_1");
        Assert.StartsWith("Internet Connection Error", game.DismissNotice());
        Application.IsOnline = true;
        Assert.Empty(game.Errors);

        var store = Phone.Billing;
        // The store is replaced while the game runs, and its exception must end as a notice and
        // one logged error, with the shop still open.
        Phone.Billing = new BrokenStore();
        game.TapShopRow("coin_1");
        game.DismissNotice();
        Assert.Contains("out of order", Assert.Single(game.Errors));
        Assert.Equal([WindowUIConfig.UIShoppingDialog], game.OpenDialogs);
        // The default value is zero of everything, which is also what this player started with.
        Assert.Equal((default, false), (Stocks.Now, Purchases.IsPurchaseUser));
        string[] reports = ["pay_cancel", "iap_pay_failed", "pay_failed_pv", "iap_pay_init2"];
        // Four attempts were made: cancelled, failed, offline and broken. Each gives a
        // pay_failed_pv, but only three iap_pay_init2 were sent.
        Assert.Equal([1, 1, 4, 3], reports.Select(name => game.Sent(name).Count));

        // An error after the payment is only logged: the player has the goods and sees no failure.
        Phone.Billing = store;
        // The listener is registered only now, so that it throws during this purchase and not in
        // the attempts before.
        EventBus.Instance.Register(Events.ID_UPDATE_RESET, () => throw new InvalidOperationException("listener"));
        game.BuyInShop("bundle_1");
        Assert.Equal(Stocks.Of(Purchases.GetGoodsById("bundle_1")!), Stocks.Now);
        Assert.Equal([WindowUIConfig.UIShoppingDialog], game.OpenDialogs);
        // One error comes from the broken store and one from the listener.
        Assert.Equal(2, game.Errors.Count);
    });

    [Fact]
    public void The_shop_opens_where_it_was_asked_to_and_shows_only_what_is_due() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning(stage: 11));
        game.CloseDialogs();
        foreach (var (entry, goodsId) in new[] { (game.Home._goldButton, "coin_1"), (game.Home._vipButton, "vip_3") })
        {
            game.Tap(entry);
            // The vip_3 row stays first whichever button was used, so being able to tap the wanted
            // row shows that the shop opened at the right place.
            Assert.True(game.Host.CanTap(game.ShopRows().Single(row => row.Goods.id == goodsId).buyButton));
            Assert.Equal("vip_3", game.ShopIds()[0]);
            Assert.True(GameManager.CurrentPageNoAd);
            game.Tap(game.Find<UIShoppingLogic>()!.closed);
            game.WaitUntilClosed<UIShoppingLogic>();
            // The flag is read only after the dialog has closed, because it holds for as long as
            // the shop is open.
            Assert.False(GameManager.CurrentPageNoAd);
        }

        // The stage is raised before the shop opens: at 12 the full list begins with starterpack,
        // while at 11 it began with vip_3.
        GameManager.Role.CurrentLevel = 12;
        var shop = game.Open<UIShoppingLogic>(
            WindowUIConfig.UIShoppingDialog,
            new ShopLogicData { ProductId = "bundle_1", From = "revive", ShowSecondaryShop = true, Type1 = true });
        Assert.Equal(["bundle_1", "coin_1", "coin_2", "coin_3"], game.ShopIds());
        game.Tap("More Offers");
        Assert.Equal("starterpack", game.ShopIds()[0]);
        // The product that was asked for must still be within reach after the list has grown.
        Assert.True(game.Host.CanTap(game.ShopRows().Single(row => row.Goods.id == "bundle_1").buyButton));
        Assert.False(shop.showMore.Active);

        Assert.Equal(["add_coin", "home_vip", "second_shop"], game.Sent("shop_pv").Select(sent => sent["where"]));
        // The short shop reports its caller's From value under an event of its own; shop_pv
        // follows only with the full list.
        Assert.Equal("revive", Assert.Single(game.Sent("second_shop_pv"))["where"]);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Purchasers_get_their_own_levels_from_the_next_new_stage_unless_they_only_removed_the_ads() =>
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(Returning().With(PlayerPrefsKey.UnlockRemoveIcon, 1));
            // Sets the current stage as a side effect, and the stage stays set for whatever comes
            // next.
            bool UsesPurchaserLevels(int stage)
            {
                GameManager.Role.CurrentLevel = stage;
                return Purchases.GetPurchaseWithoutRemoveAd();
            }

            game.OpenShop();
            game.BuyInShop("removeads");
            Assert.False(UsesPurchaserLevels(15));

            game.BuyInShop("coin_1");
            // The stage is still 15 from the check above when coin_1 is bought, so 15 and 16
            // qualify and 14 does not. Asking for 14 again at the end shows that a yes is not
            // remembered for lower stages.
            Assert.Equal([false, true, true, false], new[] { 14, 15, 16, 14 }.Select(UsesPurchaserLevels));

            game.SkipDays(5);
            // After two payments the advertisements stay hidden on day 5 and return on day 6.
            Assert.True(Purchases.PurchaseADHide());
            game.SkipDays(1);
            Assert.False(Purchases.PurchaseADHide());
        });

    [Fact]
    public void A_purchase_reaches_the_revenue_listeners_and_is_restored_on_a_new_installation()
    {
        using var first = new TemporaryFolder();
        using var second = new TemporaryFolder();
        var (oldPath, newPath) = (first.Path, second.Path);
        Isolated.Run(() =>
        {
            var setup = Returning().With(PlayerPrefsKey.UnlockRemoveIcon, 1);
            using var game = GameDriver.AtHome(setup with { DataPath = oldPath });
            List<(string, double)> revenue = [];
            var purchasing = GameContext.Resolve<IPurchasing>()!;
            purchasing.RevenuePaid += paid => revenue.Add((paid.IsoCurrencyCode, paid.Revenue));
            game.OpenShop();
            game.BuyInShop("removeads");
            Assert.Equal([("USD", 4.99)], revenue);
            // The goods were delivered at once, so there is nothing to restore.
            Assert.False(Restore(game));
        });
        Assert.Contains(
            File.ReadLines(Path.Combine(oldPath, "device", "analytics.jsonl")),
            line => line.Contains("appsflyer", StringComparison.OrdinalIgnoreCase) && line.Contains("4.99"));

        Directory.CreateDirectory(Path.Combine(newPath, "device"));
        // Only the store's file moves to the new folder: the sale is known there, but no save or
        // preferences say that it was delivered.
        File.Copy(Path.Combine(oldPath, "device", "store.json"), Path.Combine(newPath, "device", "store.json"));
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(new GameSetup { DataPath = newPath, Offline = true });
            // The first try is made offline and must find nothing, without spoiling the second
            // one.
            Assert.False(Restore(game));
            Application.IsOnline = true;
            Assert.True(Restore(game));
        });

        // The first installation has had its delivery, but loses it with its preferences.
        File.WriteAllText(Path.Combine(oldPath, Preferences.FileName), "{ cut off");
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(Restarted(oldPath));
            Assert.True(Restore(game));
        });
    }

    /// <summary>
    /// Turns the callback into a return value by running the game until it has been called. The
    /// null start value keeps "no answer yet" apart from "nothing found".
    /// </summary>
    private static bool Restore(GameDriver game)
    {
        bool? found = null;
        Purchases.RestorePurchase(result => found = result);
        game.RunUntil(() => found is not null);
        return found == true;
    }

    /// <summary>
    /// A store in which each call throws at once, before any task is returned, so callers meet the
    /// exception at the call and not at the await.
    /// </summary>
    private sealed class BrokenStore : IBillingService
    {
        private static InvalidOperationException Fault => new("out of order");

        public Task<BillingResponse> ConnectAsync(BillingSetup setup) => throw Fault;

        public Task<BillingAnswer<IReadOnlyList<ProductDetails>>> QueryProductsAsync(IEnumerable<string> productIds) =>
            throw Fault;

        public Task<BillingAnswer<StoreOrder>> PurchaseAsync(string productId) => throw Fault;

        public Task<BillingAnswer<IReadOnlyList<StoreOrder>>> QueryOwnedAsync() => throw Fault;

        public Task<BillingAnswer<IReadOnlyList<StoreOrder>>> QueryUnconfirmedAsync() => throw Fault;

        public void Confirm(string orderId) => throw Fault;
    }
}
