namespace Pelmora.Game.Meta;

/// <summary>Pays out the bonus bank, which opens on a tap or by itself.</summary>
public sealed class UIPassBankRewardLogic : LogicBase
{
    public const string OpenClip = "UI-PassBankRewardDialogAni_Open";
    public const float OpenSeconds = 0.8f;

    internal Button bgButton = null!;
    internal Label goldText = null!;
    internal ClipPlayer _animator = null!;
    internal CoinFlight coinFlight = null!;

    private const float ArrivalSeconds = 0.8f;
    private const float SecondsUntilItOpens = 2;

    /// <summary>Whether a tap opens the bank; afterwards it closes the dialog.</summary>
    private bool _tapContinueState = true;
    private bool openBank;

    public override void OnLoad(LogicData data)
    {
        Analytics.PassBankGetPv();
        bgButton.Clicked += OnTap;
        bgButton.Interactable = false;

        // The season closes in the frame that pays, so that quitting here cannot have the bank paid again.
        int coins = SeasonSettlement.BankCoins;
        Rewards.Grant(RewardType.Gold, coins, "bonus_bank");
        SeasonSettlement.CloseSeason();
        SeasonSettlement.StartCoolDown();

        goldText.Text = $"{coins}";
        coinFlight.HoldBack(coins);
        Tween.After(ArrivalSeconds, () => bgButton.Interactable = true).For(this);
        Tween.After(ArrivalSeconds + SecondsUntilItOpens, OpenBank).For(this);
    }

    private void OpenBank()
    {
        if (openBank)
            return;

        openBank = true;
        _animator.Play(OpenClip);
        Tween.After(OpenSeconds, OnOpened).For(this);
    }

    private void OnOpened()
    {
        _tapContinueState = false;
        bgButton.Interactable = true;
        coinFlight.FlyAsync(_animator.Node.Position).Forget();
    }

    private void OnTap()
    {
        if (_tapContinueState)
        {
            bgButton.Interactable = false;
            OpenBank();
            return;
        }

        Feedback.Close();
        if (SeasonSettlement.HasUnclaimed)
        {
            WindowUIManager.Instance.OpenWindowToRoot(
                WindowUIConfig.UIPassUnclaimRewardDialog, new LogicData { From = "bank" });
        }

        SeasonSettlement.StartCoolDown();
        CloseWindow();
    }
}
