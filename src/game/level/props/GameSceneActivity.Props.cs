/*
 * Carries a screwdriver or bomb from the button tap to its effect on the board. ClickScrewDirver
 * or ClickBomb arms the prop, and OpenGuide stops the timer and shows the card. A tap then reaches
 * ScrewDriver or BombMetal, which stores the target and raises a GameManager flag that the flight
 * methods watch. On landing they call UsingScrew or UsingBomb, which spend the prop, and
 * FinishPropUse restarts the timer. The target fields must therefore stay untouched while a flight
 * is on.
 */
namespace Pelmora.Game.LevelPlay;

// The screwdriver and the bomb: arming one, picking its target, and what it does on arrival.
public sealed partial class GameSceneActivity
{
    private const float ScrewdriverPickRadius = 40;
    private const float BoomSeconds = 2;

    private bool _usingScrewDriverProp;
    private bool _usingBombProp;

    /// <summary>After a stuck revive the screwdriver has to be used.</summary>
    private bool _noAllowClosePropGuide;

    private ScrewComponent? _currentScrewComponent;
    private MetalShapeComponent? _topMetalComponent;

    /// <summary>Where the target plate was tapped, in its own space.</summary>
    private Vector2 _bombLocalPoint;

    public void ClickScrewDirver()
    {
        OpenGuide();
        screwList.ForEach(screw => screw.ShowEffect(!screw.HasLock()));
        (_usingScrewDriverProp, _usingBombProp) = (true, false);
    }

    public void ClickBomb()
    {
        OpenGuide();
        (_usingScrewDriverProp, _usingBombProp) = (false, true);
        SetMetalAndScrewVision(false);
    }

    /// <summary>
    /// Removes those of the screws that are not locked. One that is in the air is out of the blast's reach.
    /// </summary>
    public void BombScrewDestory(List<ScrewComponent> list)
    {
        // The filter runs as the list is walked, so each screw is tested after the earlier
        // removals. The list passed in must not itself change during the walk.
        foreach (var screw in list.Where(screw => screw.IsAlive() && !screw.HasLock() && !screw.IsTravelling))
            RemoveScrew(screw);
    }

    private void OpenGuide()
    {
        jsTimer.StopCountDown();
        jsTimer.Node.Active = timeOutText.Active = pauseButton.Active = levelText.Active = false;

        // With every screw locked there is nothing to pick, and the player must have a way out.
        _noAllowClosePropGuide &= screwList.Exists(screw => !screw.HasLock());
        guidePageButton.CanClose = !_noAllowClosePropGuide;
        guidePageButton.Active = true;
    }

    private void ClickGuidePageButton()
    {
        if (_noAllowClosePropGuide)
            return;

        // Asked before ClickGuideClose, which clears the flag.
        if (_usingBombProp)
            SetMetalAndScrewVision(true);
        jsTimer.Node.Active = true;
        GuideReset();
        ClickGuideClose(resetState: true);
        ContinueCountDown();
    }

    private void ClickGuideClose(bool resetState)
    {
        PauseCountDown = false;
        // A timed-out game keeps its state, and the text that OpenGuide hid returns only once the
        // grace time has passed.
        if (GameManager.GameState == GameState.TIME_OUT)
            timeOutText.Active |= _failedTime > StuckGraceSeconds;
        else if (resetState)
            GameManager.GameState = GameState.START;

        // The highlights go out before the next line clears the flag that says they are on.
        if (_usingScrewDriverProp)
            screwList.ForEach(screw => screw.ShowEffect(false));
        _usingBombProp = _usingScrewDriverProp = _noAllowClosePropGuide = false;
        ResetUI();
    }

    private void ScrewDriver(Vector2 point)
    {
        // The nearest: the pick circle is wide enough to reach two neighbouring screws.
        int count = Physics.OverlapCircle(point, ScrewdriverPickRadius * _scale, BoardLayers.ScrewMask, _hits);
        _currentScrewComponent = FindNearestCollider(point, _hits, count).Piece<ScrewComponent>();
        // A miss or a locked nearest screw leaves the prop armed for another tap; no farther screw
        // is tried.
        if (_currentScrewComponent is null || _currentScrewComponent.HasLock())
            return;

        GameManager.DoScrewFx = true;
        FinishPick(PropsSelect.Screwdirve);
    }

    private void BombMetal(Vector2 point)
    {
        int count = Physics.OverlapPoint(point, GetMetalMask(), _hits);
        // Picks the highest layer among plates that hang on a screw, leaving out layer 0. With
        // screwed plates on layers 1 and 3 and a loose one on 5, it takes 3. If nothing qualifies,
        // MaxBy returns null.
        _topMetalComponent = _hits.Take(count)
            .Select(hit => hit.Piece<MetalShapeComponent>())
            .Where(plate => plate?.GetScrewCount() > 0 && plate.GetInfo().layer > 0)
            .MaxBy(plate => plate!.GetInfo().layer);
        // A locked screw on the chosen plate refuses the tap; the plate below is not tried
        // instead.
        if (_topMetalComponent is null || _topMetalComponent.MetalHasLockScrew())
            return;

        // Kept in the plate's space because the flight turns it back into a world point at each
        // step, so the bomb follows a moving plate.
        _bombLocalPoint = _topMetalComponent.Node.ToLocal(point);
        GameManager.DoMoveBombFx = true;
        FinishPick(PropsSelect.Bomb);
        SetMetalAndScrewVision(true);
    }

    /// <summary>
    /// Closes the card but spends nothing: the stock drops on landing, so a target lost in flight
    /// costs no prop. The level timer stays stopped until then.
    /// </summary>
    private void FinishPick(PropsSelect prop)
    {
        PropGuideEnd(prop);
        ReportCountdownEnd(CountdownEnd.Freed);
        ClearStuckState();
        ClickGuideClose(resetState: true);
    }

    private void UsingScrew(ScrewComponent screw)
    {
        // The snapshot comes before the removal, or undo would rebuild the board without this
        // screw.
        RecordBeforMoveData();
        PlayBoom(PropsSelect.Screwdirve, screw.Node.Position);
        LevelTempData.MarkToolUse();
        LevelTempData.ToolCountScrewdrive++;
        VibratorHelper.Haptic(HapticMode.Medium);
        AudioManager.Instance.OnScrewPropSound();
        Role.ScrewDriverCount--;
        Analytics.OnToolUseScrew();

        RemoveScrew(screw);
        FinishPropUse();
    }

    private void UsingBomb(MetalShapeComponent plate)
    {
        RecordBeforMoveData();
        PlayBoom(PropsSelect.Bomb, plate.Node.ToWorld(_bombLocalPoint));
        LevelTempData.MarkToolUse();
        LevelTempData.ToolCountBomb++;
        AudioManager.Instance.OnBombPropSound();
        VibratorHelper.Haptic(HapticMode.Medium);
        GuideEnd();
        Role.BombCount--;
        Analytics.OnToolUseBomb(plate.GetID());

        // The snapshot, the effect's position and the reported ID are all taken above, while the
        // plate is still untouched.
        plate.BombJoinScrews();
        plate.BombHingeJoin();
        FinishPropUse();
    }

    private void FinishPropUse()
    {
        RestScrewHingeJoint();
        ContinueCountDown();
        CloseCountDown();
        OfferUndo(true);
    }

    /// <summary>
    /// The effect hangs on taskTransform, not on the target, so it can play on after the target is
    /// removed.
    /// </summary>
    private void PlayBoom(PropsSelect propsSelect, Vector2 pos)
    {
        var effect = (propsSelect == PropsSelect.Screwdirve ? screwBoom : bombBoom)().AddTo(taskTransform);
        effect.Position = pos;
        effect.DestroyAfter(BoomSeconds);
    }

    private void CheckHasMetalBomb()
    {
        if (_level is null || (_level.propsSelect & PropsSelect.Bomb) == 0)
            return;

        // One screwed plate is enough. The bar takes the opposite value, a lock, and ignores
        // repeats, so frequent calls are cheap.
        bool usableBomb = GetNextMetal(0) is not null;
        _bottomPropLayout.UnClickBombItem(!usableBomb);
        if (Role.CurrentLevel == BombGuideStage)
            ChangeBombGuideActive(usableBomb);
    }
}
