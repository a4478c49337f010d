using System.Globalization;

namespace Pelmora.Game.LevelPlay;

/// <summary>A dialog that sells help within a level, for coins or for watching an advertisement.</summary>
public abstract class HelpOfferLogic : LogicBase
{
    private const int AdWaitSeconds = 6;

    internal Button closedButton = null!;
    internal Button buyButton = null!;

    /// <summary>Missing where the dialog has no free offer.</summary>
    internal FreeButton? freeButton;

    /// <summary>The coin counter, which leads to the shop.</summary>
    internal CoinPill goldButton = null!;

    private bool _interceptClickEvent;

    /// <summary>In coins.</summary>
    public abstract int Price { get; }

    /// <summary>Whether a paying player has had today's one free offer. Everyone else has them without limit.</summary>
    public static bool IsFreeOfferUsedUp =>
        PurchaseManager.Instance.IsPurchaseUser
        && Preferences.GetInt(PlayerPrefsKey.PurchaseWatchRewardAdsDay) == GameTime.GetTimeDate();

    protected bool CanAfford => GameManager.Role.GoldAmount >= Price;

    public override void OnLoad(LogicData data)
    {
        EventBus.Instance.Register(Events.ID_UPDATE_GOLD, UpdateGold);
        Wire(closedButton, OnClosedButton);
        Wire(buyButton, GoldBuy);
        Wire(freeButton, FreeBuy);
        Wire(goldButton, ClickGold);
        UpdateGold();
    }

    public override void OnUnload() => EventBus.Instance.Unregister(Events.ID_UPDATE_GOLD, UpdateGold);

    protected static void CountFreeOffer() =>
        Preferences.SetInt(PlayerPrefsKey.PurchaseWatchRewardAdsDay, GameTime.GetTimeDate());

    protected abstract void GoldBuy();

    protected abstract void FreeBuy();

    protected abstract void OnClosed();

    protected virtual void ClickGold()
    {
        AudioManager.Instance.OnCloseButtonSound();
        OnOpenShop("add_coin");
    }

    /// <summary>What the shop shows first.</summary>
    protected virtual ShopLogicData ShopOffer() => new() { ProductId = "offer_1" };

    protected void OnOpenShop(string from)
    {
        var offer = ShopOffer();
        offer.From = from;
        offer.ShowSecondaryShop = true;
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIShoppingDialog, offer);
    }

    /// <summary>Gives a button a handler that is held back while an advertisement is awaited.</summary>
    protected void Wire(Button? button, Action handler) => button?.Clicked += () =>
    {
        if (!_interceptClickEvent)
            handler();
    };

    /// <summary>Without a reward the dialog just stays open.</summary>
    protected void WatchAd(string placement, Action onReward)
    {
        SetWaiting(true);
        ShowWait(0);
        KestrowAdManager.RewardProgress(placement, AdWaitSeconds, ShowWait, OnResult, GameManager.Role.CurrentLevel);

        void ShowWait(float progress)
        {
            foreach (var ring in Node.FindAll<WaitRing>())
                ring.Show(AdWaitSeconds, progress);
        }

        void OnResult(bool isEarned)
        {
            SetWaiting(false);
            if (isEarned)
                onReward();
        }
    }

    private void SetWaiting(bool isWaiting)
    {
        _interceptClickEvent = isWaiting;
        buyButton.Interactable = !isWaiting;
        foreach (var button in Node.FindAll<FreeButton>())
            button.IsWaiting = isWaiting;
    }

    private void OnClosedButton()
    {
        Feedback.Close();
        OnClosed();
    }

    private void UpdateGold() =>
        goldButton.Label.Text = GameManager.Role.GoldAmount.ToString(CultureInfo.InvariantCulture);
}
