using System.Globalization;

namespace Pelmora.Game.Meta;

/// <summary>One thing on sale: the store product behind it, how it is presented and what it gives.</summary>
public sealed class Goods
{
    private const decimal WholeNumbersFrom = 1000;

    public string id = "";

    /// <summary>The store's product id.</summary>
    public string iOSOrAndroidId = "";

    /// <summary>The reference price in US dollars, which the pay total adds up.</summary>
    public float price;

    /// <summary>The key of the display name.</summary>
    public string name = "";

    /// <summary>The stem of the "scene" that analytics reports.</summary>
    public string description = "";

    /// <summary>The key of the badge, if any.</summary>
    public string tip = "";

    public bool isOnce;
    public int coinCount;

    /// <summary>Removes the advertisements, for good or for the days of a VIP.</summary>
    public bool freeAD;

    public ShopItemType itemType;
    public int bombCount;
    public int screwCount;
    public int undoCount;
    public int resetCount;

    /// <summary>The price in the store's currency; the reference price until the store has answered.</summary>
    public decimal LocalizedPrice;

    public string? IsoCurrencyCode;

    /// <summary>The store's price has been taken over.</summary>
    public bool isInit;

    public string GetPrice() => Format(LocalizedPrice);

    /// <summary>What one day of a VIP of this length costs.</summary>
    public string GetVipPriceOfDays(int days) => Format(LocalizedPrice / days);

    private string Format(decimal amount)
    {
        if (!isInit)
        {
            return Languages.LAODING;
        }

        var rounded = Math.Round(amount, LocalizedPrice >= WholeNumbersFrom ? 0 : 2, MidpointRounding.ToEven);
        return $"{IsoCurrencyCode} {rounded.ToString(CultureInfo.CurrentCulture)}";
    }
}
