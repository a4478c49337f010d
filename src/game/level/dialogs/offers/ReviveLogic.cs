namespace Pelmora.Game.LevelPlay;

/// <summary>Offers a way back into a lost board, and answers its opener with whether it was taken.</summary>
/// <param name="scene">What analytics and the shop call this offer.</param>
/// <param name="placement">Of its advertisement.</param>
public abstract class ReviveLogic(string scene, string placement) : HelpOfferLogic
{
    private Action<bool>? _action;

    /// <summary>How the offer ended, as analytics numbers it.</summary>
    protected enum ReviveType
    {
        Refused = 0,
        Coins = 1,
        Advertisement = 2,
    }

    public override int Price => 300;

    public override void OnLoad(LogicData data)
    {
        base.OnLoad(data);
        _action = data.actionBool;
        ReportOffer();
    }

    protected abstract void ReportOffer();

    protected abstract void ReportEnd(ReviveType how);

    /// <summary>Hands over what comes with the revive, before it is paid for.</summary>
    protected virtual void Grant() { }

    protected virtual void ReportPurchase() => Analytics.OnCoinUse(scene, Price);

    protected override void GoldBuy()
    {
        Feedback.Tap();
        if (!CanAfford)
        {
            OnOpenShop(scene);
            return;
        }

        Grant();
        GameManager.Role.GoldAmount -= Price;
        ReportPurchase();
        Answer(ReviveType.Coins);
    }

    protected override void FreeBuy()
    {
        Feedback.Tap();
        WatchAd(placement, () =>
        {
            Grant();
            Answer(ReviveType.Advertisement);
        });
    }

    protected override void OnClosed() => Answer(ReviveType.Refused);

    protected override void ClickGold() => OnOpenShop("add_coin");

    protected override ShopLogicData ShopOffer() => new() { ProductId = "bundle_1", Type1 = true };

    private void Answer(ReviveType how)
    {
        ReportEnd(how);
        _action?.Invoke(how != ReviveType.Refused);
        CloseWindow();
    }
}

/// <summary>With no usable hole left: sells a screwdriver, which the scene then arms.</summary>
public sealed class UIStuckReviveLogic() : ReviveLogic(Scene, "ReviveStuck")
{
    private const string Scene = "revive_stuck";

    protected override void ReportOffer() => Analytics.OnStuckRevivePv(++LevelTempData.StuckReviveCount);

    protected override void ReportEnd(ReviveType how) => Analytics.OnStuckReviveDone((int)how);

    protected override void Grant() => PropKind.Screwdriver.Stock++;

    protected override void ReportPurchase()
    {
        base.ReportPurchase();
        Analytics.OnToolGet(Scene, 1, PropKind.Screwdriver.Name);
    }
}

/// <summary>With the timer run out: sells another minute, which the scene adds.</summary>
public sealed class UITimeOutReviveLogic() : ReviveLogic("revive_outoftime", "ReviveOutoftime")
{
    protected override void ReportOffer() => Analytics.OnTimeOutRevivePv(++LevelTempData.TimeOutReviveCount);

    protected override void ReportEnd(ReviveType how) => Analytics.OnTimeOutReviveDone((int)how);
}
