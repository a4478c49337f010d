/*
 * Sells the hole for coins or an advertisement, but opens nothing itself: Answer passes true or
 * false to the opener's callback and closes the dialog. Too few coins lead to the shop instead,
 * with no answer given and the dialog left open.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>Offers to open the board's reward hole, and answers its opener with whether it was bought.</summary>
public sealed class UIAddHoleLogic : HelpOfferLogic
{
    private Action<bool>? _action;

    public override int Price => 500;

    public override void OnLoad(LogicData data)
    {
        base.OnLoad(data);
        _action = data.actionBool;
        Analytics.OnAddHolePv();
    }

    protected override void GoldBuy()
    {
        AudioManager.Instance.OnOtherButtonSound();
        // Sends 1 when coins are short. It has to precede the deduction: 600 coins less 500 leaves
        // 100, which would then count as short.
        Analytics.OnAddHoleByCoin(CanAfford ? 0 : 1);
        if (!CanAfford)
        {
            OnOpenShop("add_hole");
            return;
        }

        GameManager.Role.GoldAmount -= Price;
        Analytics.OnCoinUse("buy_addHole", Price);
        Answer(isOpened: true);
    }

    protected override void FreeBuy()
    {
        AudioManager.Instance.OnOtherButtonSound();
        Analytics.OnAddHoleByFree();
        WatchAd("AddHole", () =>
        {
            Answer(isOpened: true);
            CountFreeOffer();
        });
    }

    protected override void OnClosed()
    {
        Analytics.OnAddHoleClose();
        Answer(isOpened: false);
    }

    private void Answer(bool isOpened)
    {
        _action?.Invoke(isOpened);
        CloseWindow();
    }
}
