/*
 * Draws the bonus bank card and explains it on a tap. UpdateItemState sets the lock by ownership
 * of the paid pass and then refreshes the rest, which depends on whether the track is complete.
 * The two conditions are independent: a player without the pass still sees the bank fill, with the
 * lock on it. DoLockHide plays the unlocking and refreshes the card when it ends.
 */
namespace Pelmora.Game.Meta;

/// <summary>The bonus bank at the end of the track, which keys fill once every row is complete.</summary>
internal sealed class ConnectionScrollListItem : Widget
{
    internal readonly Button itemButton;
    internal readonly Label goldText = new("", TextStyles.White(48) with { Wraps = false });
    internal readonly ProgressBar goldAmount = new(Tone.Yellow, width: 560, height: 76);
    internal readonly PassLock lockIcon = new("ConnectionRewardItemAni", side: 130);

    private const float TipOffset = 300;
    private const float CardHeight = 640;

    /// <summary>From the card up to the last row's stop.</summary>
    private const float LineLength = 150;

    private readonly Image _bank = new Image().Sized(450, 360);
    private readonly Image _line = new Surface(new ElitePassScrollListItem.LineFill());
    private readonly Node goldObject;
    private readonly Node _hint;
    /// <summary>
    /// Set by UpdateItemState, which therefore has to run before the first tap, since ItemClick
    /// shows its tip through it.
    /// </summary>
    private PassPopups _popups = null!;

    public ConnectionScrollListItem()
    {
        Size = new Vector2(920, CardHeight);
        Margin = new Insets(Top: 60);
        goldObject = goldAmount.With(goldText, new Image(Icons.Coin).Sized(112).Floating(Anchor.Left, -50));
        _hint = new Label("", TextStyles.On(Tone.Violet, 40)).Localized("TexConnectionClaim").Sized(800, 100);

        Add(ElitePassScrollListItem.Line(_line, LineLength).Floating(Anchor.Top, 0, LineLength));
        Add(itemButton = new PlainButton
        {
            new Surface(new Slab(Tone.Violet, Radius: 64)).AsBackground(),
            new Showcase(height: 390) { _bank, Effects.Twinkles(700, 280) }.WithMargin((36, 0)).At(0, 24),
            new TitleRibbon("TexBonusBank").Sized(600, 132).Floating(Anchor.Top, 0, 24),
            goldObject.At(20, -234),
            _hint.At(0, -234),
        }.Stretched());
        Add(lockIcon.Floating(Anchor.TopRight, 20, 30));
        itemButton.Clicked += ItemClick;
    }

    public void UpdateItemState(PassPopups popups)
    {
        _popups = popups;
        lockIcon.Active = !ElitePassManager.hasUpgradeElitePass;
        UpdateBonusBankDes();
    }

    public void DoLockHide() => lockIcon.Unlock().OnComplete(UpdateBonusBankDes);

    private void UpdateBonusBankDes()
    {
        // Open here means that the track is complete, not that the pass is owned. The line has no
        // partial state, and the bar and the hint share one place on the card, so exactly one of
        // them is active.
        bool isOpen = ElitePassManager.OpenConnectionMission();
        _bank.Picture = PassParts.Art(isOpen ? "bank-open" : "bank");
        _line.FillAmount = isOpen ? 1 : 0;
        goldObject.Active = isOpen;
        _hint.Active = !isOpen;

        var terms = ElitePassManager.GetConnectionTaskInfo();
        int capacity = terms.maxConnectionTaskLevel * terms.bonusCoins;
        goldText.Text = $"{SeasonSettlement.BankCoins}/{capacity}";
        // The cast keeps the division from being a whole-number one. With the default terms, three
        // finished tasks give 300 of 2000, so 0.15 and not 0. The capacity has to be above zero.
        goldAmount.Progress = (float)SeasonSettlement.BankCoins / capacity;
    }

    private void ItemClick()
    {
        Feedback.Close();
        if (!ElitePassManager.hasUpgradeElitePass)
            lockIcon.Rattle();

        // The pair is pass owned, then track complete. A locked bank also rattles, and its tip
        // asks for the pass only when the track is done; before that it points to the stage.
        string tip = (ElitePassManager.hasUpgradeElitePass, ElitePassManager.OpenConnectionMission()) switch
        {
            (true, true) => Locale.TexConnectionClaim(),
            (true, false) => Locale.TexCollectMoreKeys(),
            (false, true) => Locale.TexUnpaidUpgradeTip(),
            (false, false) => Locale.TexUnlockStage(),
        };
        _popups.ShowTip(tip, this, TipOffset);
    }
}
