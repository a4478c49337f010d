namespace Pelmora.Game.LevelPlay;

/// <summary>Offers a prop that has run out: three for coins, or one for an advertisement.</summary>
public abstract class BuyPropLogic(PropKind prop, int price) : HelpOfferLogic
{
    public const int AmountForCoins = 3;
    public const int AmountForAd = 1;

    /// <summary>The free offer for languages whose word for it leaves no room for an icon.</summary>
    internal FreeButton free2Button = null!;

    /// <summary>The coin offer where it stands alone.</summary>
    internal Button buyButton2 = null!;

    // The free offer, the coin offer beside it, and the coin offer alone.
    internal Node propBuyItem1 = null!;
    internal Node propBuyItem2 = null!;
    internal Node propBuyItem3 = null!;

    private Action? _action;

    public override int Price => price;

    protected virtual ReportedNames Names => new(prop.Name, prop.Name, prop.Name, prop.Name);

    public override void OnLoad(LogicData data)
    {
        base.OnLoad(data);
        GameManager.GameState = GameState.PAUSED;
        Analytics.OnToolBuyPv(Names.View);
        _action = data.action;
        Wire(free2Button, FreeBuy);
        Wire(buyButton2, GoldBuy);
        SetFreeObject();
        Node.Add(new LanguageWatcher(SetFreeObject));
        propBuyItem3.Active = IsFreeOfferUsedUp;
        propBuyItem1.Active = propBuyItem2.Active = !propBuyItem3.Active;
    }

    protected override void GoldBuy()
    {
        AudioManager.Instance.OnOtherButtonSound();
        if (!CanAfford)
        {
            Analytics.OnToolBuyClick(Names.OutOfCoins, outOfCoins: 1);
            OnOpenShop("buy_tool");
            return;
        }

        GameManager.Role.GoldAmount -= price;
        prop.Stock += AmountForCoins;
        Analytics.OnCoinUse("buy_" + prop.Name, price);
        Analytics.OnToolGet("coin_buy", AmountForCoins, prop.Name);
        Analytics.OnToolBuyClick(Names.Bought, outOfCoins: 0);
        OnClosed();
    }

    protected override void FreeBuy()
    {
        Analytics.OnFreeToolClick(prop.Name);
        AudioManager.Instance.OnOtherButtonSound();
        WatchAd("FreeTool", () =>
        {
            prop.Stock += AmountForAd;
            Analytics.OnToolGet("reward_get", AmountForAd, prop.Name);
            CountFreeOffer();
            OnClosed();
        });
    }

    protected override void OnClosed()
    {
        Analytics.OnToolBuyClose(Names.Closed);
        GameManager.GameState = GameState.START;
        _action?.Invoke();
        GameManager.GameSceneActivity?.PauseCountDown = false;
        CloseWindow();
    }

    private void SetFreeObject()
    {
        var language = GlobalState.Instance.LocaleLanguage;
        free2Button.Active = language is LocalLanguage.German or LocalLanguage.Russian or LocalLanguage.Polish;
        freeButton!.Active = !free2Button.Active;
    }

    /// <summary>What the dialog's own events call the prop.</summary>
    protected readonly record struct ReportedNames(string View, string OutOfCoins, string Bought, string Closed);
}

/// <summary>Sells bombs.</summary>
public sealed class UIBuyBombLogic() : BuyPropLogic(PropKind.Bomb, price: 1000);

/// <summary>Sells resets.</summary>
public sealed class UIBuyResetLogic() : BuyPropLogic(PropKind.Reset, price: 300);

/// <summary>Sells undos.</summary>
public sealed class UIBuyUndoLogic() : BuyPropLogic(PropKind.Undo, price: 600);

/// <summary>Sells screwdrivers.</summary>
public sealed class UIBuyDriverPropLogic() : BuyPropLogic(PropKind.Screwdriver, price: 800)
{
    // Dashboards filter on these spellings.
    protected override ReportedNames Names =>
        new(View: "tool_screwdive", OutOfCoins: "tool_screwdive", Bought: "tool_screwdiver", Closed: "tool_screwdirve");
}
