/*
 * Shows the price and the time left, then runs one purchase. A tap on the buy button hides the
 * dialog while the purchase manager works; a failed purchase brings it back, and a delivered one
 * ends it. Success and closing by hand both go through Finish, which reports the outcome to the
 * opener.
 */
namespace Pelmora.Game.Meta;

/// <summary>Sells the paid pass. The purchase manager records it at delivery; this dialog only steps aside.</summary>
public sealed class UIPurchasePassLogic : LogicBase
{
    internal Button buyButton = null!;
    internal Button closedButton = null!;
    internal Label passPrice = null!;
    internal Label timeTicks = null!;

    private Action<bool>? _action;
    private Goods _goods = null!;

    public override void OnLoad(LogicData data)
    {
        _action = data.actionBool;
        buyButton.Clicked += OnBuy;
        closedButton.Clicked += OnClosed;

        _goods = PurchaseManager.Instance.GetGoodsById(GoodsIds.ElitePass)!;
        ElitePassManager.BindElitePassTimeTick(timeTicks);
        passPrice.Text = _goods.GetPrice();
    }

    private void OnBuy()
    {
        if (!BuyButtons.AcceptTap(_goods))
            return;

        // Hidden, not closed, so that a purchase without delivery can return to the same dialog
        // with its callback and clock still bound.
        Node.Active = false;
        PurchaseManager.Instance.PurchaseItem(_goods, OnPurchaseEnded, close: null, fromeStore: false);
    }

    private void OnPurchaseEnded(bool isDelivered)
    {
        if (!isDelivered)
        {
            Node.SetObjectActive(true);
            return;
        }

        EventBus.Instance.PostEvent(Events.ID_SHOP_REFRESH);
        Finish(purchaseSuccess: true);
    }

    private void OnClosed()
    {
        Feedback.Close();
        Finish(purchaseSuccess: false);
    }

    /// <summary>
    /// Releases the label that OnLoad bound to the season's clock, so each way of closing has to
    /// pass here.
    /// </summary>
    private void Finish(bool purchaseSuccess)
    {
        EngineLog.Raise(_action, purchaseSuccess);
        ElitePassManager.UnBindElitePassTimeTick(timeTicks);
        CloseWindow();
    }
}
