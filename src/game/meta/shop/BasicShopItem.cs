namespace Pelmora.Game.Meta;

/// <summary>A row of the shop: it presents one goods, and its button buys exactly that goods.</summary>
public abstract class BasicShopItem : Component
{
    public readonly GoodsLabels labels = new();
    public Button buyButton = null!;

    public Goods Goods { get; private set; } = null!;

    public virtual void SetData(Goods goods)
    {
        Goods = goods;
        labels.Show(goods);
    }

    public virtual void ChangeBuyButtonActive(bool isChecked)
    {
    }

    public virtual void InSubscription(bool subscription)
    {
    }

    protected override void Awake() => buyButton.Clicked += OnBuy;

    protected virtual void OnBuy()
    {
        if (BuyButtons.AcceptTap(Goods))
        {
            PurchaseManager.Instance.PurchaseItem(Goods, OnPurchaseEnded, close: null, fromeStore: true);
        }
    }

    /// <summary>By default the shop is rebuilt, since the row may have to go or change.</summary>
    protected virtual void OnBought() => EventBus.Instance.PostEvent(Events.ID_SHOP_REFRESH);

    private void OnPurchaseEnded(bool bought)
    {
        if (bought)
        {
            OnBought();
        }
    }
}
