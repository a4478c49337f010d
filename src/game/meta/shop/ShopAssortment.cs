namespace Pelmora.Game.Meta;

/// <summary>Decides which of today's goods the shop shows to this player, and in which order.</summary>
public static class ShopAssortment
{
    private const int StarterPackFromStage = 12;

    private static PurchaseManager Purchases => PurchaseManager.Instance;

    public static IEnumerable<Goods> Full() => OnSale(Purchases.GetAllGoods().Select(Purchases.GetGoodsById));

    /// <summary>The short list for a player who lacks the coins for a revive, or else for a prop.</summary>
    public static IEnumerable<Goods> Secondary(bool forRevive)
    {
        var partialIds = forRevive
            ? SecondaryShopManager.GetReviveShopConfig(Purchases.CurrentPayTag)
            : SecondaryShopManager.GetPropShopConfig(Purchases.CurrentPayTag);
        return OnSale(partialIds.Select(Purchases.GetGoodsByPartlyID));
    }

    private static IEnumerable<Goods> OnSale(IEnumerable<Goods?> listed) => listed
        .Select(goods =>
            goods is { id: GoodsIds.StarterPack, isOnce: true } ? Purchases.GetStarterPackOnOffer() : goods)
        .OfType<Goods>()
        .Where(IsOnSale)
        .DistinctBy(goods => goods.id);

    private static bool IsOnSale(Goods goods) => goods.id switch
    {
        GoodsIds.ElitePass => !ElitePassManager.HideElitePassPurchaseItem(),
        _ when !goods.isOnce => true,
        GoodsIds.StarterPack =>
            GameManager.Role.CurrentLevel >= StarterPackFromStage && !PurchaseSave.GetPurchaseId(goods.id),
        GoodsIds.RemoveAds => IsAdRemovalOnSale(PlayerPrefsKey.UnlockRemoveIcon),
        GoodsIds.RemoveAdsPack => IsAdRemovalOnSale(PlayerPrefsKey.UnlockRemovePack),
        _ => true,
    };

    /// <summary>A removal of the advertisements joins the shop once its offer has been shown.</summary>
    private static bool IsAdRemovalOnSale(string unlockKey) =>
        Preferences.GetInt(unlockKey) != 0 && Purchases.FreeAD != HaveFreeAD.Permanent;
}
