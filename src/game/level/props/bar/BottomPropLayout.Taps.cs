namespace Pelmora.Game.LevelPlay;

// A tap does nothing, offers the prop for sale, or hands over to the scene.
public sealed partial class BottomPropLayout
{
    private bool IsBlocked =>
        _isArmed || GameManager.DoScrewFx || GameManager.DoMoveBombFx || GameManager.GameState == GameState.VICTORY;

    public void ClickScrewDriver()
    {
        if (!TryArm(ScrewdriverLesson, screwDriverItem))
            return;

        Explain(Languages.SCREWDRIVER, Languages.SCREWDRIVER_REMOVE, isScrewdriver: true);
        ScrewDriverClick?.Invoke();
    }

    public void ClickBomb()
    {
        if (!TryArm(BombLesson, bombItem))
            return;

        Explain(Languages.BOMB, Languages.IRON_REMOVE, isScrewdriver: false);
        BombClick?.Invoke();
    }

    public void ClickUndo()
    {
        var undo = PropKind.Undo;
        if (IsBlocked || (_undoDisable && undo.Stock > 0))
            return;

        Acknowledge(undo);
        if (undo.Stock > 0)
            UndoClick?.Invoke();
        else
            OfferForSale(undo);
    }

    public void Restart()
    {
        if (IsBlocked)
            return;

        var reset = PropKind.Reset;
        Acknowledge(reset);
        LevelTempData.Retry = LevelTempData.HutRetry = 0;
        LevelTempData.ToolCountReset++;
        GameManager.Role.RestartCount++;
        if (reset.Stock == 0)
        {
            OfferForSale(reset);
            return;
        }

        // The use is counted after the reload, against the new attempt.
        RestartClick?.Invoke();
        LevelTempData.MarkToolUse();
        Analytics.OnToolUseReset();
        reset.Stock--;
    }

    private static void Acknowledge(PropKind prop)
    {
        Analytics.ToolClick(prop.Name);
        Feedback.MainTap();
    }

    private static void HoldStuckCountdown(bool isHeld) => GameManager.GameSceneActivity?.PauseCountDown = isHeld;

    private static void OfferForSale(PropKind prop)
    {
        // At once: the dialog takes a frame to arrive, and a board won in that frame would go on behind it.
        GameManager.GameState = GameState.PAUSED;
        HoldStuckCountdown(true);
        Bus.PostEvent(Events.ID_STOP_COUNTDOWN);
        WindowUIManager.Instance.OpenWindowToRoot(prop.BuyDialog, new LogicData { action = Resume });

        static void Resume()
        {
            Bus.PostEvent(Events.ID_CONTINUE_COUNTDOWN);
            HoldStuckCountdown(false);
        }
    }

    /// <returns>False when the tap is blocked or the prop has to be bought first.</returns>
    private bool TryArm(PropLesson lesson, PropItem item)
    {
        if (IsBlocked)
            return false;

        var prop = lesson.Prop;
        Acknowledge(prop);
        Bus.PostEvent(Events.ID_SCREW_IN);
        if (GameManager.Role.CurrentLevel == lesson.Stage)
            Bus.PostEvent(Events.ID_PROP_GUIDE_MOVE, lesson.Select);
        if (prop.Stock == 0)
        {
            OfferForSale(prop);
            return false;
        }

        HoldStuckCountdown(true);
        Analytics.OnToolUsePv(prop.Name, prop.Stock);
        ShowArmed(item);
        return true;
    }

    private void Explain(string title, string description, bool isScrewdriver)
    {
        guideTitle.SetText(title);
        guideDes.SetText(description);
        guidePropImage.Checked = isScrewdriver;
    }
}
