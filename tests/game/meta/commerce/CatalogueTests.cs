/*
 * Checks the goods on sale: that the catalogue agrees with the store's products, that dearer goods
 * are better value, how prices are written and how the amount paid selects a tier. The first two
 * tests read a fresh catalogue through Tiers and Everything, the third works on a single Goods,
 * and the last moves a running game through several days.
 */
using System.Globalization;
using Pelmora.App;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using static Pelmora.Tests.CommerceTests.Shopper;

namespace Pelmora.Tests.CommerceTests;

public sealed class CatalogueTests
{
    private static Goods[][] Tiers(GoodsSetting setting) =>
        [setting.defaultList, setting.freeList, setting.lowList, setting.mediumList, setting.highList];

    /// <summary>
    /// The second starter pack and the elite pass stand outside the tiers and are appended. A
    /// product sold in several tiers comes up repeatedly, hence the Distinct where the store is
    /// compared.
    /// </summary>
    private static IEnumerable<Goods> Everything(GoodsSetting setting) =>
        Tiers(setting).SelectMany(tier => tier).Append(setting.starterPack2!).Append(setting.elitePass);

    [Fact]
    public void Every_tier_has_the_same_goods_and_every_store_product_is_sold_at_its_price() => Isolated.Run(() =>
    {
        var setting = GoodsCatalogue.Create();
        var ids = setting.defaultList.Select(goods => goods.id).Distinct().ToArray();
        // Comparing with the distinct ids catches a duplicate in the default list as well as a
        // missing or reordered id in another tier.
        Assert.All(Tiers(setting), tier => Assert.Equal(ids, tier.Select(goods => goods.id)));

        var store = PurchasingSettingsProvider.Provide().ProductsGroups.Single().Products.Select(product =>
            (product.Id, float.Parse(product.FetchMetadata("LocalizedPrice")!, CultureInfo.InvariantCulture)));
        var shop = Everything(setting).Select(goods => (goods.iOSOrAndroidId, goods.price)).Distinct();
        // The match works both ways: a store product without goods fails, and so does a product
        // with two prices, which leaves two pairs after Distinct.
        Assert.Equal(store.Order(), shop.Order());
    });

    [Fact]
    public void Within_a_family_a_higher_price_is_always_the_better_deal()
    {
        // Props are worth what three of them cost in coins; a VIP's props come every day.
        static double WorthPerDollar(Goods goods)
        {
            // For example, 3 bombs are worth 1000 coins; with 500 coins on top and a price of 5
            // the result is 300. Goods without a VIP plan count their props once.
            var props = (goods.bombCount * 1000 + goods.screwCount * 800
                + goods.undoCount * 600 + goods.resetCount * 300) / 3.0;
            return (goods.coinCount + props * (VipPlan.Of(goods)?.Days ?? 1)) / goods.price;
        }

        var all = Everything(GoodsCatalogue.Create()).ToArray();
        // An equal worth per dollar already counts as the worse deal, since the dearer goods must
        // be strictly better.
        var worseDeals =
            from dear in all
            join cheap in all on dear.itemType equals cheap.itemType
            where dear.price > cheap.price && WorthPerDollar(dear) <= WorthPerDollar(cheap)
            select $"{dear.iOSOrAndroidId} against {cheap.iOSOrAndroidId}";
        Assert.Empty(worseDeals);
    }

    /// <summary>
    /// Halves go to the even number: 1234.5 becomes 1234 and 1235.5 becomes 1236. Per day, 4.99 /
    /// 30 is about 0.166 and shows as 0.17, while 1234.5 / 30 is 41.15 and shows as 41.
    /// </summary>
    [Theory]
    [InlineData("4.99", "EUR 4.99", "EUR 0.17")]
    [InlineData("1234.5", "EUR 1234", "EUR 41")]
    [InlineData("1235.5", "EUR 1236", "EUR 41")]
    public void Large_prices_lose_their_decimals(string price, string whole, string perDay) => Isolated.Run(() =>
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var goods = new Goods { IsoCurrencyCode = "EUR", LocalizedPrice = decimal.Parse(price) };
        Assert.Equal(Languages.LAODING, goods.GetPrice());

        goods.isInit = true;
        Assert.Equal((whole, perDay), (goods.GetPrice(), goods.GetVipPriceOfDays(30)));
    });

    [Fact]
    public void The_pay_total_sets_a_tier_that_comes_into_force_on_the_next_day() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning());
        (int Stage, float Total, PayTag Tier, string Bundle)[] days =
        [
            (19, 0, PayTag.Default, "pelmora_bundle_1_1"),
            (20, 0, PayTag.Free, "pelmora_bundle_1_1"),
            (20, 4.99f, PayTag.Low, "pelmora_bundle_1_1"),
            (20, 10.99f, PayTag.Medium, "pelmora_bundle_1_2"),
            (20, 10.991f, PayTag.High, "pelmora_bundle_1_3"),
        ];
        // After the first row, each starts from the tier that the one before left in force. The
        // first SavePurchaseTag changes only NowPayTag; the second, a day later, brings that tier
        // into CurrentPayTag. A total of 10.99 is still Medium, 10.991 is High.
        foreach (var (stage, total, tier, bundle) in days)
        {
            var before = Purchases.CurrentPayTag;
            GameManager.Role.CurrentLevel = stage;
            Preferences.SetFloat(PlayerPrefsKey.PurchasePrice, total);
            Purchases.LoadGoodsConfigs(GoodsCatalogue.Create());
            Purchases.SavePurchaseTag();
            Assert.Equal((before, tier), (Purchases.CurrentPayTag, Purchases.NowPayTag));

            game.SkipDays(1);
            Purchases.SavePurchaseTag();
            Assert.Equal((tier, bundle), (Purchases.CurrentPayTag, Purchases.GetIOSOrAndroidIdById("bundle_1")));
        }
    });
}
