namespace Pelmora.Game.Meta;

/// <summary>
/// A popup that sells one goods. It hides while the store works and comes back if nothing was bought.
/// </summary>
public abstract class OfferLogic : LogicBase
{
    public readonly GoodsLabels labels = new();
    public Button closedButton = null!;
    public Button buyButton = null!;
    public Button goldButton = null!;

    private LogicData _data = new();
    private Goods _goods = null!;
    private bool _isClosed;

    /// <summary>The page that the report of an offline tap names.</summary>
    protected abstract string OfflinePage { get; }

    public override void OnLoad(LogicData data)
    {
        _data = data;
        _goods = Present();
        labels.Show(_goods);
        closedButton.Clicked += OnClosed;
        buyButton.Clicked += OnBuy;
        goldButton.Clicked += OnOpenShop;
    }

    /// <summary>Notes that the offer is being made, and gives the goods to show and to sell.</summary>
    protected abstract Goods Present();

    protected virtual bool IsOwned(Goods goods) => PurchaseSave.GetPurchaseId(goods.id);

    protected abstract void ReportDone(string storeId, int how);

    /// <summary>Hands control back to whoever opened the offer.</summary>
    protected abstract void Continue(LogicData data);

    private static void OnOpenShop() => WindowUIManager.Instance.OpenWindowToRoot(
        WindowUIConfig.UIShoppingDialog, new ShopLogicData { ProductId = GoodsIds.FirstCoins, From = "add_coin" });

    private void OnBuy()
    {
        if (_isClosed)
        {
            return;
        }

        Feedback.Tap();
        if (IsOwned(_goods))
        {
            // It was bought meanwhile, in the shop that opens over this offer.
            Close(bought: true);
        }
        else if (Application.IsOnline)
        {
            Node.Active = false;
            PurchaseManager.Instance.PurchaseItem(_goods, action: null, OnPurchaseClosed, fromeStore: false);
        }
        else
        {
            Analytics.OnInternetErrorPv(OfflinePage);
            BuyButtons.ShowOfflineNotice();
        }
    }

    private void OnPurchaseClosed(bool bought)
    {
        if (!bought)
        {
            Node.Active = true;
            return;
        }

        EventBus.Instance.PostEvent(Events.ID_HIDE_ICON);
        Close(bought: true);
    }

    private void OnClosed()
    {
        if (!_isClosed)
        {
            Feedback.Close();
            Close(bought: false);
        }
    }

    private void Close(bool bought)
    {
        _isClosed = true;
        ReportDone(_goods.iOSOrAndroidId, how: bought ? 1 : 0);
        EngineLog.Guard(Continue, _data);
        CloseWindow();
    }
}
