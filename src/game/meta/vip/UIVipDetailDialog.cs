/*
 * Shows the price and terms of the pass it is given and starts its purchase. OnLoad wires the
 * buttons and, if there is a goods, keeps it for OnBuy and fills the texts through Show. The
 * dialog hides during a purchase; OnPurchaseEnded either brings it back or closes it and has the
 * shop rebuild its rows.
 */
namespace Pelmora.Game.Meta;

/// <summary>The argument of the VIP detail dialog.</summary>
public sealed class VipLogicData : LogicData
{
    public Goods? Goods { get; init; }
}

/// <summary>Presents one VIP pass with its terms, and sells it.</summary>
public sealed class UIVipDetailDialog : LogicBase
{
    public readonly GoodsLabels labels = new();
    public Label monthPriceText = null!;
    public Label dayPriceText = null!;
    public Label subscriptionDes = null!;
    public Button closedButton = null!;
    public Button buyButton = null!;
    public Button privacyButton = null!;
    public Button serviceButton = null!;

    /// <summary>Gives the dialog the crown and the colours of a pass.</summary>
    public Action<PayVip> dress = null!;

    private Goods? _vipDataGoods;

    public override void OnLoad(LogicData data)
    {
        closedButton.Clicked += OnClose;
        buyButton.Clicked += OnBuy;
        privacyButton.Clicked += OpenPrivacyPolicy;
        serviceButton.Clicked += OpenTermsService;
        // Without a goods the texts stay unfilled and buying does nothing, but closing and the two
        // policy links still work.
        if (data is VipLogicData { Goods: { } goods })
        {
            _vipDataGoods = goods;
            // A goods that matches no plan is presented with the terms of the longest one.
            Show(goods, VipPlan.Of(goods) ?? VipPlan.Longest);
        }
    }

    private static void OpenPrivacyPolicy()
    {
        AudioManager.Instance.OnCloseButtonSound();
        Analytics.OnPrivacyPolicyClick();
        GameManager.GoPrivacy(true);
    }

    private static void OpenTermsService()
    {
        AudioManager.Instance.OnCloseButtonSound();
        Analytics.OnServiceClick();
        GameManager.GoService(true);
    }

    private void Show(Goods goods, VipPlan plan)
    {
        var perDay = Locale.TexBonusDay(goods.GetVipPriceOfDays(plan.Days));
        labels.Show(goods);
        // The main line quotes the price for the pass's own period. For Vip3 that is already the
        // daily price, so the separate daily line is hidden below to avoid showing it twice.
        monthPriceText.Text = plan.Vip switch
        {
            PayVip.Vip3 => perDay,
            PayVip.Vip7 => Locale.TexBonusWeek(goods.GetPrice()),
            _ => Locale.TexBonusMonth(goods.GetPrice()),
        };
        dayPriceText.Text = perDay;
        dayPriceText.Active = plan.Vip != PayVip.Vip3;
        subscriptionDes.Text = Locale.TexSubscriptionDes(plan.Days);
        // Called without a null check, so dress must be assigned before OnLoad runs with a goods.
        dress(plan.Vip);
    }

    private void OnBuy()
    {
        if (_vipDataGoods is { } goods && BuyButtons.AcceptTap(goods))
        {
            // Only hidden, not closed, so that a failed or cancelled purchase can show the same
            // dialog again.
            Node.Active = false;
            PurchaseManager.Instance.PurchaseItem(goods, OnPurchaseEnded, close: null, fromeStore: true);
        }
    }

    private void OnPurchaseEnded(bool bought)
    {
        if (!bought)
        {
            Node.Active = true;
            return;
        }

        CloseWindow();
        // An open shop listens for this and rebuilds its list, which updates the VIP rows to the
        // pass now running.
        EventBus.Instance.PostEvent(Events.ID_SHOP_REFRESH);
    }

    private void OnClose()
    {
        Feedback.Close();
        CloseWindow();
    }
}
