namespace Pelmora.Game.Meta;

/// <summary>The row of the starter pack.</summary>
public sealed class ShopStarterItem : BasicShopItem;

/// <summary>The row that removes the advertisements.</summary>
public sealed class ShopAdsItem : BasicShopItem;

/// <summary>The row that removes the advertisements and adds props.</summary>
public sealed class ShopAdsPackItem : BasicShopItem;

/// <summary>The row of a bundle or of an offer of props; it can be bought again and again.</summary>
public sealed class ShopBundleItem : BasicShopItem
{
    protected override void OnBought()
    {
    }
}

/// <summary>The tile of a coin pack.</summary>
public sealed class ShopNormalItem : BasicShopItem
{
    protected override void OnBought()
    {
        if (Goods.isOnce)
        {
            EventBus.Instance.PostEvent(Events.ID_UPDATE_GOLD);
        }
    }
}

/// <summary>The row of the paid season pass, which is bought in a dialog of its own.</summary>
public sealed class ShopElitePassItem : BasicShopItem
{
    public Widget activateObject = null!;
    public Widget activatedObject = null!;

    public override void SetData(Goods goods)
    {
        base.SetData(goods);
        activateObject.Active = !ElitePassManager.hasUpgradeElitePass;
        activatedObject.Active = ElitePassManager.hasUpgradeElitePass;
    }

    protected override void OnBuy()
    {
        Feedback.Tap();
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIPurchaseElitePassDialog);
    }
}
