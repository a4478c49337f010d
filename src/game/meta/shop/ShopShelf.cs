namespace Pelmora.Game.Meta;

/// <summary>Holds the shop's rows: cards below each other, and the coin packs together in a grid.</summary>
public sealed class ShopShelf() : Column(spacing: 40)
{
    private const int CoinPacksAbreast = 3;

    private Grid? _coinPacks;

    public void Clear()
    {
        DestroyChildren();
        _coinPacks = null;
    }

    public Widget AddVipTitle() => Heading(Icons.Crown, "TexVipPass").AddTo(this);

    /// <summary>Adds the row that suits a goods, still without its texts.</summary>
    public BasicShopItem AddRow(Goods goods)
    {
        var row = ShopRowLayouts.Create(goods);
        row.Node.SetParent(goods.itemType == ShopItemType.Coin ? CoinPacks() : this);
        return row;
    }

    private static Row Heading(Picture icon, Caption title)
    {
        static Widget Rule() => new Surface(Well.Dark()).Sized(null, 14).Growing();

        return new Row(spacing: 20)
        {
            Rule(),
            new Image(icon).Sized(92),
            title.ToLabel(TextStyles.Gold(64) with { Wraps = false }),
            Rule(),
        }.Sized(ShopRowLayouts.CardWidth, 96);
    }

    private Grid CoinPacks()
    {
        if (_coinPacks is null)
        {
            Add(Heading(Icons.Coin, "TexCoins"));
            _coinPacks = new Grid(CoinPacksAbreast, spacing: 26).AddTo(this);
        }

        return _coinPacks;
    }
}
