/*
 * Builds the shop's goods from price tables, as one list for each spending tier plus two single
 * goods. Create asks Tier for each list, and Tier combines a numbered starter pack with one size
 * column of the tables; every goods is finally made by Item. Goods ids and store product ids are
 * derived from positions in the tables, so the order of rows is part of the data. CreateAppleIds
 * runs Create again and numbers the resulting store ids.
 */
namespace Pelmora.Game.Meta;

/// <summary>
/// What the shop sells. Every tier lists the same goods ids in the same order; a higher tier gets the larger size of
/// each, and within a family a higher price always buys more for the dollar.
/// </summary>
public static class GoodsCatalogue
{
    public const string AssetKey = "asset_GoodsGPSettings";
    public const string AppleIdAssetKey = "asset_GoodsAppleIdSetting";

    private const string StorePrefix = "pelmora_";
    /// <summary>
    /// Later products count up from here by their position in CreateAppleIds.
    /// </summary>
    private const long FirstAppleId = 6_500_100_001;

    /// <summary>
    /// StarterPack picks a row by its number counted from 1, which also ends the store id, so new
    /// packs belong at the end.
    /// </summary>
    private static readonly (string Name, string Tip, float Price, int Coins, int Bombs, int Screws)[] StarterPacks =
    [
        ("Starter Pack", "200%More!", 2.99f, 1500, 3, 3),
        ("Initiate Pack", "200%More!", 3.99f, 2200, 4, 4),
        ("Beginner Pack", "200%More!", 4.99f, 3000, 5, 5),
        ("Rookie Pack", "Only Once!", 2.99f, 1500, 3, 3),
        ("Golden Chance", "50%Off!", 1.49f, 600, 1, 2),
    ];

    // In the tables of sizes, "Props" is the number of each of the four props.
    private static readonly Size[] RemoveAdsPacks = [new(4.99f, 0, 2), new(6.99f, 0, 4), new(7.99f, 0, 6)];

    /// <summary>
    /// A row's position gives the id and its size column the product suffix. Every row needs three
    /// sizes, because Tier is called with sizes 1 to 3.
    /// </summary>
    private static readonly (string Name, Size[] Sizes)[] Bundles =
    [
        ("Pop Bundle", [new(4.99f, 1500, 1), new(6.99f, 1800, 2), new(8.99f, 3000, 2)]),
        ("Lucky Bundle", [new(9.99f, 3000, 3), new(13.99f, 4800, 4), new(18.99f, 7500, 5)]),
        ("Friends Bundle", [new(19.99f, 8000, 6), new(25.99f, 11000, 8), new(29.99f, 13000, 10)]),
    ];

    private static readonly (string Name, Size[] Sizes)[] Offers =
    [
        ("Chance Offer", [new(7.99f, 0, 5), new(8.99f, 0, 6), new(9.99f, 0, 7)]),
        ("Limited Offer", [new(14.99f, 0, 11), new(16.99f, 0, 13), new(18.99f, 0, 15)]),
        ("Rare Offer", [new(29.99f, 0, 25), new(39.99f, 0, 35), new(49.99f, 0, 45)]),
    ];

    private static readonly (int Days, float Price, int Coins)[] Vips =
        [(3, 4.99f, 500), (7, 10.99f, 1500), (30, 29.99f, 6000)];

    /// <summary>
    /// The same in every tier. The first row becomes "coin_1", which GoodsIds.FirstCoins refers to.
    /// </summary>
    private static readonly (float Price, int Coins)[] CoinPacks =
        [(2.99f, 1000), (7.99f, 3000), (14.99f, 6500), (19.99f, 9500), (29.99f, 16000), (49.99f, 30000)];

    /// <summary>
    /// Each call makes new Goods objects, and no two lists share one, so a change to a goods in one
    /// list does not reach its counterpart in another.
    /// </summary>
    [Asset(AssetKey)]
    public static GoodsSetting Create() => new()
    {
        defaultList = Tier(starterPack: 1, size: 1),
        freeList = Tier(starterPack: 4, size: 1),
        lowList = Tier(starterPack: 1, size: 1),
        mediumList = Tier(starterPack: 2, size: 2),
        highList = Tier(starterPack: 3, size: 3),
        starterPack2 = StarterPack(5),
        elitePass = Item(ShopItemType.ElitePass, GoodsIds.ElitePass, "elitepass", "Elite Pass", new(9.99f, 0, 0)),
    };

    [Asset(AppleIdAssetKey)]
    public static GoodsAppleIdSetting CreateAppleIds()
    {
        var setting = Create();
        // The low tier is left out because it is built with the same arguments as the default one
        // and would add no store id.
        Goods[] all =
        [
            setting.elitePass, setting.starterPack2!,
            .. setting.defaultList, .. setting.freeList, .. setting.mediumList, .. setting.highList,
        ];
        // Goods without a size, such as the VIPs and coins, recur in every tier with the same
        // store id and must be numbered once.
        var storeIds = all.Select(goods => goods.iOSOrAndroidId).Distinct();
        // "pelmora_elitepass" gets 6500100001 and "pelmora_starterpack_5" gets 6500100002; the 37
        // distinct products end at 6500100037. Adding or moving a product shifts the numbers of
        // those after it.
        return new() { defaultList = [.. storeIds.Select((id, i) => new GoodsAppleId(id, $"{FirstAppleId + i}"))] };
    }

    /// <summary>
    /// The starter pack is chosen apart from the size, which lets the free tier offer pack 4 beside
    /// goods of size 1. A number outside the tables throws.
    /// </summary>
    private static Goods[] Tier(int starterPack, int size) =>
    [
        StarterPack(starterPack),
        RemoveAds(),
        RemoveAdsPack(size),
        .. Vips.Select(Vip),
        .. Family(ShopItemType.PopBundle, "bundle", Bundles, size),
        .. Family(ShopItemType.ChanceOffer, "offer", Offers, size),
        .. CoinPacks.Select((pack, i) =>
            Item(ShopItemType.Coin, $"coin_{i + 1}", $"coin_{i + 1}", "Coins", new(pack.Price, pack.Coins, 0))),
    ];

    private static Goods StarterPack(int number)
    {
        var pack = StarterPacks[number - 1];
        var contents = new Size(pack.Price, pack.Coins, 0);
        // The goods id is the same for every pack and only the product differs, so rules can find
        // the pack by id in any tier.
        var goods = Item(ShopItemType.StarterPack, GoodsIds.StarterPack, $"starterpack_{number}", pack.Name, contents);
        goods.tip = pack.Tip;
        // Set after Item, which gives all four props one common count, here 0. Pack 5 thus holds 1
        // bomb, 2 screwdrivers and no undo or reset.
        goods.bombCount = pack.Bombs;
        goods.screwCount = pack.Screws;
        goods.isOnce = true;
        return goods;
    }

    private static Goods RemoveAds()
    {
        var goods = Item(ShopItemType.RemoveAds, GoodsIds.RemoveAds, "removeads", "Remove Ads", new(4.99f, 0, 0));
        goods.isOnce = true;
        goods.freeAD = true;
        return goods;
    }

    /// <summary>
    /// The size selects both the row and the product: size 2 is "removeadspack_2" at 6.99 with 4 of
    /// each prop.
    /// </summary>
    private static Goods RemoveAdsPack(int size)
    {
        var goods = Item(
            ShopItemType.RemoveAdsPack,
            GoodsIds.RemoveAdsPack,
            $"removeadspack_{size}",
            "Remove Ads Pack",
            RemoveAdsPacks[size - 1]);
        goods.tip = "Best Price";
        goods.isOnce = true;
        goods.freeAD = true;
        return goods;
    }

    private static Goods Vip((int Days, float Price, int Coins) vip)
    {
        // The purchase itself brings the first day's props.
        var contents = new Size(vip.Price, vip.Coins, VipDailyRewardManager.PropsEachDay);
        // The id and the product differ: 3 days give "vip_3", which must match GoodsIds.Vip3, but
        // "vip_3days" for the store.
        var goods = Item(ShopItemType.Vip, $"vip_{vip.Days}", $"vip_{vip.Days}days", $"{vip.Days}-day VIP", contents);
        goods.freeAD = true;
        return goods;
    }

    /// <summary>
    /// The second bundle in size 2 has the id "bundle_2" and the product "bundle_2_2", at 13.99
    /// with 4800 coins and 4 of each prop.
    /// </summary>
    private static IEnumerable<Goods> Family(
        ShopItemType type, string stem, (string Name, Size[] Sizes)[] members, int size) =>
        members.Select((member, i) =>
            Item(type, $"{stem}_{i + 1}", $"{stem}_{i + 1}_{size}", member.Name, member.Sizes[size - 1]));

    /// <summary>
    /// The description is the product without the store prefix, since analytics builds its scene
    /// from it. The flag isInit stays false, so GetPrice shows the loading text until a store price
    /// is taken over.
    /// </summary>
    private static Goods Item(ShopItemType type, string id, string product, string name, Size size) => new()
    {
        id = id,
        iOSOrAndroidId = StorePrefix + product,
        description = product,
        name = name,
        itemType = type,
        price = size.Price,
        coinCount = size.Coins,
        bombCount = size.Props,
        screwCount = size.Props,
        undoCount = size.Props,
        resetCount = size.Props,
    };

    private readonly record struct Size(float Price, int Coins, int Props);
}
