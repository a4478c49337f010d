namespace Pelmora.Game.Meta;

/// <summary>The shop: all of today's goods, or the short list that a level's dialogs lead to.</summary>
public sealed class UIShoppingLogic : LogicBase
{
    private const string VipTitleKey = "vipTitle";
    private const float RoomAboveRow = 9;
    private const float HeaderSlack = 15;

    public Widget topLayout = null!;
    public ScrollView scrollRect = null!;
    public ShopShelf content = null!;
    public Button closed = null!;
    public Button showMore = null!;

    /// <summary>How far the header hangs over the top of the list.</summary>
    public float coverAboveRows;

    /// <summary>The rows by goods id, and the heading of the VIP rows.</summary>
    private readonly Dictionary<string, Widget> _objects = [];

    private string? _productId;
    private bool _showSecondaryShop;
    private bool _shopType1;
    private long _startSeconds;

    public override void OnLoad(LogicData data)
    {
        if (data is ShopLogicData shop)
        {
            _productId = shop.ProductId;
            _showSecondaryShop = shop.ShowSecondaryShop;
            _shopType1 = shop.Type1;
            Action<string?> reportView = _showSecondaryShop ? Analytics.OnSecondShopPv : Analytics.OnShopPv;
            reportView(shop.From);
        }

        LayoutAdapter();
        _startSeconds = GameTime.GetTimeSeconds();
        EventBus.Instance.Register(Events.ID_SHOP_REFRESH, UpdateShow);
        closed.Clicked += OnClosed;
        showMore.Clicked += ShowMoreOffers;

        PurchaseManager.Instance.SavePurchaseTag();
        UpdateShow();
        ScrollToItem(specialHand: false);

        KestrowAdManager.DisableBanner();
        GameManager.CurrentPageNoAd = true;
    }

    public override void OnUnload() => EventBus.Instance.Unregister(Events.ID_SHOP_REFRESH);

    /// <summary>Moves the header and the list down below a notch.</summary>
    private void LayoutAdapter()
    {
        var inset = ScreenHelper.ScreenSize.Y - ScreenHelper.SafeArea.Max.Y;
        if (inset > 0)
        {
            topLayout.Height += inset - HeaderSlack;
            scrollRect.Margin = new Insets(Top: scrollRect.Margin.Top + inset - HeaderSlack, Bottom: HeaderSlack);
        }
    }

    private void UpdateShow()
    {
        content.Clear();
        _objects.Clear();
        foreach (var goods in _showSecondaryShop ? ShopAssortment.Secondary(_shopType1) : ShopAssortment.Full())
        {
            AddRow(goods);
        }

        // The button lies over the list, whose end must be able to clear it.
        showMore.Active = _showSecondaryShop;
        content.Margin = new Insets(Bottom: _showSecondaryShop ? showMore.Offset.Y + showMore.Size.Y : 0);
        scrollRect.ScrollPosition = 0;
    }

    private void AddRow(Goods goods)
    {
        var isVip = goods.itemType == ShopItemType.Vip;
        if (isVip && !_objects.ContainsKey(VipTitleKey))
        {
            _objects[VipTitleKey] = content.AddVipTitle();
        }

        var row = content.AddRow(goods);
        row.SetData(goods);
        _objects[goods.id] = (Widget)row.Node;
        if (isVip)
        {
            var running = PurchaseManager.Instance.HaveVip;
            row.InSubscription(running == VipPlan.Of(goods)?.Vip);
            row.ChangeBuyButtonActive(running == PayVip.Default);
        }
    }

    /// <param name="specialHand">Leaves half a row more above it, as a hint that the list has grown upwards.</param>
    private void ScrollToItem(bool specialHand)
    {
        var key = _productId == GoodsIds.Vip3 ? VipTitleKey : _productId;
        if (key is null || !_objects.TryGetValue(key, out var row))
        {
            return;
        }

        var depthOfCentre = content.Size.Y / 2 - content.ToLocal(row.Position).Y;
        var position = depthOfCentre - row.Size.Y / (specialHand ? 1 : 2) - RoomAboveRow - coverAboveRows;
        scrollRect.ScrollPosition = Math.Clamp(position, 0, scrollRect.ScrollRange);
    }

    private void ShowMoreOffers()
    {
        Feedback.Tap();
        _showSecondaryShop = false;
        UpdateShow();
        ScrollToItem(specialHand: true);
        Analytics.OnShopPv("second_shop");
    }

    private void OnClosed()
    {
        closed.RemoveListeners();
        Feedback.Close();
        KestrowAdManager.EnableBanner();
        GameManager.CurrentPageNoAd = false;
        Analytics.AppTimeStatistics(GameTime.GetTimeSeconds() - _startSeconds, "shop");
        if (ElitePassManager.OpenElitePassActivity())
        {
            // A season may have ended, or become due, while the player was browsing.
            EventBus.Instance.PostEvent(Events.ID_SEASON_END);
            EventBus.Instance.PostEvent(Events.ID_SEASON_START_DIALOG);
        }

        CloseWindow();
    }
}
