/*
 * Keeps one row in step with what the player has seen and handles taps on its two boxes and its
 * level stop. UpdateItemReward sets the opening state from the last seen progress; the catch-up
 * then fills the bar through ItemUpdateProgressAni, and a full bar sets _isReached, which lets the
 * boxes show their real state. A tap goes by the state in _row: it either claims, through
 * IssueRewardProp, or explains through the popups shared with the other rows. The layout half of
 * the class creates the boxes and calls WireButtons at the end of its constructor.
 */
namespace Pelmora.Game.Meta;

/// <summary>One row of the season's track. Its rewards are claimed here.</summary>
internal sealed partial class ElitePassScrollListItem : Widget
{
    private const float TipOffset = 145;
    private const float ContentsOffset = 100;
    private const float LevelTipOffset = 120;
    private const float EffectY = 50;
    private const float EffectSpread = 70;
    /// <summary>
    /// The effects of a chest start this far apart: 0, 0.3 and 0.6 s for three rewards.
    /// </summary>
    private const float EffectInterval = 0.3f;

    private readonly ElitePassRewardItem _row;
    private readonly PassPopups _popups;

    /// <summary>Whether the player has watched the line reach this row; until then it looks unearned.</summary>
    private bool _isReached;

    private int Level => _row.elitePassLevel;

    /// <summary>Shows the row as it was when the player last looked.</summary>
    public void UpdateItemReward(int seenLevel, int seenKeys)
    {
        // Rows below the last seen level are full, those above are empty, and the seen one is in
        // between. With level 3 seen and 4 of 10 keys, row 2 gets 1, row 3 gets 0.4 and row 4 gets
        // 0.
        progressBar.FillAmount = Level == seenLevel ? Share(seenKeys) : Level < seenLevel ? 1 : 0;
        _isReached = progressBar.FillAmount >= 1;
        UpdateItemState(isAnimated: false);
    }

    /// <summary>How far a number of keys fills this row's bar.</summary>
    public float Share(int keys) => Math.Min(1, (float)keys / _row.unlockCollectKeyNum);

    /// <summary>
    /// Linear easing lets the fills of successive rows join into one steady movement. The caller
    /// passes isFull when the end is a full bar; a bar that stops short leaves the row unreached.
    /// </summary>
    public Tween ItemUpdateProgressAni(float start, float end, bool isFull, float duration) =>
        Tween.Value(start, end, duration, fill => progressBar.FillAmount = fill)
            .Eased(Ease.Linear)
            .For(this)
            .OnComplete(isFull ? OnReached : null);

    /// <summary>Drops the padlock. What is shown afterwards is read afresh: the box may be claimed by then.</summary>
    public void DoLockHide()
    {
        // A row without a visible padlock has nothing to drop and is left as it is.
        if (upgrade.padlock.Active)
            upgrade.padlock.Unlock().OnComplete(() => UpdateItemState(isAnimated: true));
    }

    private void WireButtons()
    {
        normal.boxButton.Clicked += OnNormalClick;
        normal.claimButton.Clicked += OnNormalClick;
        upgrade.boxButton.Clicked += OnUpgradeClick;
        upgrade.claimButton.Clicked += OnUpgradeClick;
        levelButton.Clicked += OnLevelClick;
    }

    private void OnReached()
    {
        // Set before the update below, because AsSeen reads it to decide whether the real state
        // may show.
        _isReached = true;
        UpdateItemState(isAnimated: true);
        levelButton.Punch(0.3f);
        ParticleEmitter.Spawn(Effects.StarBurst, this, levelButton.Position);
    }

    private void UpdateItemState(bool isAnimated)
    {
        claimState.Checked = _isReached;
        // The stop responds just for levels still ahead of the real current level, not the last
        // seen one, as its tip asks for more keys.
        levelButton.Interactable = Level > ElitePassManager.CurrentPassLevel;
        normal.UpdateItemState(AsSeen(_row.normalType), isAnimated);
        upgrade.UpdateItemState(AsSeen(_row.upgradeType), isAnimated);

        // Hides progress that the line has not yet shown: a box that is already UnClaim appears as
        // Collecting until the bar fills. Locked passes through, since it depends on payment and
        // not on the line.
        ElitePassRewardType AsSeen(ElitePassRewardType state) =>
            _isReached || state == ElitePassRewardType.Locked ? state : ElitePassRewardType.Collecting;
    }

    private void OnLevelClick()
    {
        Feedback.Close();
        _popups.ShowTip(Locale.TexCollectMore(), levelButton, LevelTipOffset);
    }

    private void OnNormalClick()
    {
        Feedback.Close();
        // Tests the row's real state, not the one on show, which may still be Collecting.
        if (_row.normalType == ElitePassRewardType.UnClaim)
            NormalReceiveReward();
        else
            Explain(normal, _row.normalElitePassReward, _row.normalType);
    }

    private void OnUpgradeClick()
    {
        Feedback.Close();
        // The paid box of level 0 leads to the purchase instead of giving a reason, and returns
        // before the padlock could rattle.
        if (Level == 0 && !ElitePassManager.hasUpgradeElitePass)
        {
            OfferPaidPass();
            return;
        }

        // No return here: a locked box rattles and then also explains itself below.
        if (_row.upgradeType == ElitePassRewardType.Locked)
            upgrade.padlock.Rattle();

        if (_row.upgradeType == ElitePassRewardType.UnClaim)
            UpgradeReceiveReward();
        else
            Explain(upgrade, _row.upgradeElitePassReward, _row.upgradeType);
    }

    private void OfferPaidPass()
    {
        upgrade.ShowClickFx();
        Analytics.PassBuyPv("paid_reward");
        Feedback.Tap();
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIPurchaseElitePassDialog);
    }

    /// <summary>Tells why a box cannot be claimed or, for a chest still to come, what is in it.</summary>
    private void Explain(PassBox box, PassRewardInfo reward, ElitePassRewardType state)
    {
        // A reward of several entries shows its contents unless it was already collected. A single
        // reward is visible on its card, so it gets a text instead.
        if (state != ElitePassRewardType.Finished && reward.rewardList.Length > 1)
        {
            _popups.ShowContents(reward, box, ContentsOffset);
            return;
        }

        // UnClaim does not get here, because both click handlers claim it first. A locked box
        // below the current level has had its keys collected and lacks just the paid pass; at or
        // above that level, the stage itself is named as the reason.
        string reason = state switch
        {
            ElitePassRewardType.Finished => Locale.TexAlreadyCollected(),
            ElitePassRewardType.Collecting => Locale.TexCollectMoreKeys(),
            _ when Level < ElitePassManager.CurrentPassLevel => Locale.TexUnpaidUpgradeTip(),
            _ => Locale.TexUnlockStage(),
        };
        _popups.ShowTip(reason, box, TipOffset);
    }

    private void NormalReceiveReward()
    {
        Analytics.PassFreeClaim(Level);
        // The level leaves the manager's unclaimed set before anything is granted or any event is
        // posted.
        ElitePassManager.UpdateNormalUnclaimed(Level, remove: true);
        IssueRewardProp(normal, _row.normalElitePassReward.rewardList, "pass_free");
    }

    private void UpgradeReceiveReward()
    {
        Analytics.PassPaidClaim(Level);
        ElitePassManager.UpdateUpgradeUnclaimed(Level, remove: true);
        IssueRewardProp(upgrade, _row.upgradeElitePassReward.rewardList, "pass_paid");
    }

    private void IssueRewardProp(PassBox box, ElitePassInfo[] entries, string source)
    {
        foreach (var (index, entry) in entries.Index())
        {
            // Granted at once for all entries; just the effects below are delayed. Leaving the
            // screen halfway through them costs the player nothing.
            Rewards.Grant(entry.type, entry.count, source);
            // Several rewards alternate between 70 to the right and 70 to the left, so neighbours
            // do not cover each other; a single one rises from the middle.
            float aside = entries.Length == 1 ? 0 : index % 2 == 0 ? EffectSpread : -EffectSpread;
            var start = new Vector2(box.LocalPosition.X + aside, EffectY);
            Tween.After(index * EffectInterval, () => RewardFxAni(entry, start)).For(this);
        }

        box.ShowClickFx();
        // Sets Finished directly instead of reading the row again.
        box.UpdateItemState(ElitePassRewardType.Finished, isAnimated: true);
        EventBus.Instance.PostEvent(Events.ID_VICTORY_ELITE_PASS_REWARD_COUNT);
        EventBus.Instance.PostEvent(Events.ID_ELITE_PASS_LEVEL_TIP);
    }

    private void RewardFxAni(ElitePassInfo entry, Vector2 start)
    {
        AudioManager.Instance.OnPassRewardGet();

        // Over the whole screen, since the list would cut off what rises from its top row.
        var screen = FindInParents<Canvas>()!;
        // The start is in the row's coordinates, so it goes through world space into those of the
        // canvas that the effect is added to.
        screen.Add(new ElitePassRewardFX(entry, screen.ToLocal(ToWorld(start))));
    }
}
