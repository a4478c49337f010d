/*
 * Builds the widgets for one goods and returns the row component that drives them. Create picks
 * the row class and look by item type; the builder for that kind makes the contents and passes
 * them to Card, or lays out its own tile in CoinPack. Both go through Mount, which puts the slab
 * behind and attaches the row. On the way they fill the row's labels and buyButton, which
 * BasicShopItem needs in SetData and Awake.
 */
namespace Pelmora.Game.Meta;

/// <summary>The look of each kind of shop row. All but the coin packs are one card with different contents.</summary>
internal static class ShopRowLayouts
{
    public const float CardWidth = 1000;

    private const float SheetHeight = 264;
    private const float FooterHeight = 150;
    private const float PictureSide = 290;

    /// <summary>
    /// Indexed by rank - 1. RankOf limits the rank to the array's length, so an id ending in _7
    /// gives rank 3 and the last tone, and one without a number gives rank 1.
    /// </summary>
    private static readonly Tone[] BundleTones = [Tone.Pink, Tone.Teal, Tone.Orange];
    private static readonly Tone[] OfferTones = [Tone.Blue, Tone.Red, Tone.Yellow];

    /// <summary>
    /// Item types without a case become coin packs. The row returned has no goods yet; SetData has
    /// to follow.
    /// </summary>
    public static BasicShopItem Create(Goods goods) => goods.itemType switch
    {
        ShopItemType.ElitePass => ElitePass(new ShopElitePassItem()),
        ShopItemType.StarterPack => Starter(new ShopStarterItem()),
        ShopItemType.RemoveAds => RemoveAds(new ShopAdsItem()),
        ShopItemType.RemoveAdsPack => RemoveAdsPack(new ShopAdsPackItem()),
        ShopItemType.Vip => Vip(new ShopVipItem(), VipLook.Of(goods).Tone),
        ShopItemType.PopBundle => Bundle(new ShopBundleItem(), RankOf(goods, BundleTones.Length)),
        ShopItemType.ChanceOffer => Offer(new ShopBundleItem(), RankOf(goods, OfferTones.Length)),
        _ => CoinPack(new ShopNormalItem(), RankOf(goods, highest: 6)),
    };

    /// <summary>The number that ends the ids of a family, as in "coin_4"; it picks the picture.</summary>
    private static int RankOf(Goods goods, int highest) =>
        int.TryParse(goods.id.Split('_')[^1], out var rank) ? Math.Clamp(rank, 1, highest) : 1;

    private static BasicShopItem ElitePass(ShopElitePassItem row)
    {
        var benefits = Benefits("TexSpecialRewards", "TexBonusBank", "TexLevelExtra");
        // Card creates labels.name and buyButton, so it has to run before the lines below that use
        // them.
        Card(row, Tone.Violet, Picture("pass-ticket"), benefits);
        row.labels.name!.Localized("TexElitePass");
        // ShopElitePassItem.SetData shows one of these two: the button before the upgrade, the
        // check mark after it. The mark goes into the button's parent at the button's width, so it
        // can take the button's place in the footer.
        row.activateObject = row.buyButton;
        row.activatedObject = new Row(spacing: 10)
        {
            new Image(Icons.Check).Sized(72),
            Text("TexActivated", TextStyles.On(Tone.Violet, 52) with { Wraps = false }),
        }.Sized(row.buyButton.Width, null).AddTo(row.buyButton.Parent!);
        return row;
    }

    private static BasicShopItem Starter(BasicShopItem row) =>
        Card(row, Tone.Orange, Picture("starter"), row.labels.StarterTiles(side: 190));

    private static BasicShopItem RemoveAds(BasicShopItem row) => Card(
        row, Tone.Blue, Picture("no-ads", side: 236),
        Benefits("TexNoPopupAds", "TexNoBannerAds", "TexRewardsStay"));

    private static BasicShopItem RemoveAdsPack(BasicShopItem row) => Card(
        row, Tone.Blue, Picture("no-ads-pack", side: 256),
        Benefits("TexNoForcedAds"), row.labels.PropTiles(side: 140));

    private static BasicShopItem Bundle(BasicShopItem row, int rank) => Card(
        row, BundleTones[rank - 1], Picture($"bundle-{rank}"),
        row.labels.CoinAmount(size: 70), row.labels.PropTiles(side: 132));

    private static BasicShopItem Offer(BasicShopItem row, int rank) =>
        Card(row, OfferTones[rank - 1], Picture($"offer-{rank}"), row.labels.PropTiles(side: 142));

    private static BasicShopItem Vip(ShopVipItem row, Tone tone)
    {
        var crown = VipLook.Crowns().Sized(220);
        var benefits = Benefits(VipLook.BenefitKeys);
        row.switchesImages = [crown];
        // Collects the labels from the finished column, so the row holds the very widgets on show.
        row.benefitTexts = [.. benefits.FindAll<Label>()];
        var bonus = new Column
        {
            crown,
            (row.bonusText = Text("TexBonus", TextStyles.Brown(36) with { Wraps = false })),
            row.labels.CoinAmount(size: 54),
        }.Sized(PictureSide, 350);
        Card(row, tone, bonus, benefits, row.labels.PropTiles(side: 132));

        var subscribed = Text("TexInSubcription", TextStyles.On(Tone.Green, 42) with { Wraps = false });
        row.inSubscription = GoodsParts.Tag(Tone.Green, subscribed).Floating(Anchor.TopLeft, -12, 24).AddTo(row.Node);
        // Reads buyButton at each call. The cast relies on PriceButton making a SlabButton;
        // another kind of button would throw when this is called, not while the row is built.
        row.showAvailable = isAvailable => ((SlabButton)row.buyButton).IsAvailable = isAvailable;
        return row;
    }

    /// <summary>
    /// Every coin pack has the same blue tile, and the rank changes just the picture. Unlike Card,
    /// this makes no name label or tip tag.
    /// </summary>
    private static BasicShopItem CoinPack(BasicShopItem row, int rank)
    {
        var tone = Tone.Blue;
        var sheet = new Surface(new Paper(tone.Edge, Radius: 32))
        {
            new Surface(new Sunburst(Palette.Sand)).Sized(280).Anchored(Anchor.Top, 0, -4),
            new Image(GoodsParts.Art($"coins-{rank}")).Sized(256).Anchored(Anchor.Top, 0, -6),
            (row.labels.coins = new Label("", TextStyles.Gold(62)).Anchored(Anchor.Bottom, 0, 8)),
        }.Sized(280, 324);
        // Set before Mount attaches the row, since Awake subscribes to buyButton.
        row.buyButton = row.labels.PriceButton(width: 284, height: 108);
        return Mount(row, tone, new Column(spacing: 14) { sheet, row.buyButton }.Padded(new Insets(16, 20, 16, 30)));
    }

    /// <summary>A picture and the contents on a cream sheet, over a footer with the name and the price.</summary>
    private static BasicShopItem Card(BasicShopItem row, Tone tone, Widget picture, params Node[] contents)
    {
        var sheet = new Row(spacing: 12)
        {
            new Surface(new Paper(tone.Edge, Radius: 32)).AsBackground(),
            picture,
            new Column(spacing: 10).With(contents).Growing(),
        }.Stretched(Axes.Horizontal).Padded(new Insets(12, 8, 20, 8));

        var lettering = TextStyles.On(tone, 60) with { Align = TextAlign.Left, LineHeight = 1 };
        var footer = new Row(spacing: 20)
        {
            (row.labels.name = new Label("", lettering).Growing()),
            (row.buyButton = row.labels.PriceButton(width: 340, height: 122)),
        }.Sized(null, FooterHeight).Stretched(Axes.Horizontal).Padded(new Insets(20, 16, 0, 4));

        var card = new Column { sheet, footer }.Sized(CardWidth, null).Padded(new Insets(22, 22, 22, 26));
        Mount(row, tone, card);
        // Floating and added after the column's own children, the tag lies over the corner and
        // takes no room in the column.
        card.Add(row.labels.TipTag().Floating(Anchor.TopLeft, -12, 24));
        return row;
    }

    private static BasicShopItem Mount(BasicShopItem row, Tone tone, Widget card)
    {
        // The card has its contents already, so the slab is moved to index 0 to lie behind them.
        new Surface(new Slab(tone, Radius: 46)).AsBackground().AddTo(card).SetSiblingIndex(0);
        card.Add(row);
        return row;
    }

    /// <summary>
    /// Both layers float, so they overlap instead of stacking, and the box keeps a fixed size
    /// whatever the art. The default side of 270 exceeds the sheet's 264 by 6.
    /// </summary>
    private static Widget Picture(string art, float side = 270) => new Widget
    {
        new Surface(new Sunburst(Palette.Sand)).Sized(SheetHeight).Floating(),
        new Image(GoodsParts.Art(art)).Sized(side).Floating(),
    }.Sized(PictureSide, SheetHeight);

    private static Column Benefits(params string[] keys) => new Column(spacing: 6)
        .Sized(590, null)
        .With([.. keys.Select(key => GoodsParts.CheckedBenefit(Text(key, TextStyles.Brown(42))))]);

    private static Label Text(Caption caption, TextStyle style) => caption.ToLabel(style);
}
