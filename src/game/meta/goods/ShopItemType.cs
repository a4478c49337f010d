namespace Pelmora.Game.Meta;

/// <summary>The kind of shop row that presents a goods.</summary>
public enum ShopItemType
{
    StarterPack,
    RemoveAds,
    RemoveAdsPack,
    Vip,
    PopBundle,
    ChanceOffer,
    Coin,
    ElitePass,
}
