namespace Pelmora.Game.LevelPlay;

// The two ways to lose a board, by having no usable hole and by running out of time, and the way back from each.
public sealed partial class GameSceneActivity
{
    private const float StuckGraceSeconds = 5;
    private const float CountdownBase = 6;

    /// <summary>Seconds of play without a usable hole.</summary>
    private float _failedTime;

    /// <summary>Seconds that the visible countdown has run.</summary>
    private float _failedTimeOut;

    private int _failureTriggerTimes;
    private int _berforCount;

    /// <summary>A revive or the failed dialog is up, which keeps a second failure out.</summary>
    private bool showFail;

    private HoleComponent? _usableHole;

    /// <summary>The state of the physics in which <see cref="_usableHole"/> was looked for.</summary>
    private int? _searchedRevision;

    /// <summary>How a stuck countdown ended, as analytics numbers it.</summary>
    private enum CountdownEnd
    {
        RanOut = 0,
        Freed = 1,
        HoleUncovered = 2,
        Reset = 3,
    }

    /// <summary>While a dialog or an armed prop sets this, the stuck countdown neither starts nor runs.</summary>
    public bool PauseCountDown { get; set; }

    /// <summary>Whether a screw could be put into the hole now. A plugged reward hole does not count.</summary>
    public bool IsUsable(HoleComponent hole)
    {
        if (hole.hasAd)
            return false;

        var center = hole.Node.GetComponent<Collider>()!.Bounds.Centre;
        return Physics.OverlapPoint(center, BoardLayers.ScrewMask) is null && PlatesLineUp(center, CoverRadius, out _);
    }

    public void CloseCountDown()
    {
        PauseCountDown = false;
        timeOutText.Active = false;
    }

    private void CheckGameFailed()
    {
        if (metalList.Count == 0)
            return;

        if (HasUsableHole())
        {
            ResetFailState();
            return;
        }

        _failedTime += Time.FixedDeltaTime;
        if (_failedTime <= StuckGraceSeconds)
        {
            // An undo or a revive starts the grace time again under a number that is still showing.
            timeOutText.Active = false;
            return;
        }

        if (PauseCountDown || showFail)
            return;

        if (_failedTimeOut == 0)
            Analytics.CountDownPv(++_failureTriggerTimes);
        _failedTimeOut += Time.FixedDeltaTime;
        timeOutText.Active = true;
        GameManager.GameState = GameState.TIME_OUT;
        TimeOutProgress();
    }

    /// <summary>
    /// This runs in every step, so it searches only when something has moved and its last find is gone.
    /// </summary>
    private bool HasUsableHole()
    {
        if (_searchedRevision != Physics.Revision && !(_usableHole.IsAlive() && IsUsable(_usableHole)))
        {
            _usableHole = null;
            for (int i = 0; i < holeList.Count && _usableHole is null; i++)
                _usableHole = IsUsable(holeList[i]) ? holeList[i] : null;
        }

        _searchedRevision = Physics.Revision;
        return _usableHole is not null;
    }

    private void ResetFailState()
    {
        _failedTime = 0;

        // A countdown that a dialog interrupted is resumed in the state START, and has to end as well.
        if (GameManager.GameState != GameState.TIME_OUT && !timeOutText.Active)
            return;

        // The hold of an armed prop or a dialog stays: a swinging plate may cover the hole again.
        _failedTimeOut = 0;
        if (GameManager.GameState == GameState.TIME_OUT)
            GameManager.GameState = GameState.START;
        if (timeOutText.Active)
            Analytics.CountDownDone((int)CountdownEnd.HoleUncovered);
        timeOutText.Active = false;
    }

    private void ClearStuckState()
    {
        _failedTime = _failedTimeOut = 0;
        PauseCountDown = showFail = false;
    }

    private void ReportCountdownEnd(CountdownEnd how)
    {
        if (_failedTimeOut > 0)
            Analytics.CountDownDone((int)how);
    }

    private void TimeOutProgress()
    {
        int secondsLeft = (int)MathF.Floor(CountdownBase - _failedTimeOut);
        if (secondsLeft != _berforCount)
            AudioManager.Instance.OnFailureCountDown();
        timeOutText.Number = _berforCount = secondsLeft;
        if (secondsLeft > 0 || showFail)
            return;

        jsTimer.StopCountDown();
        ReportCountdownEnd(CountdownEnd.RanOut);
        OfferRevive(WindowUIConfig.UIStuckReviveDialog, WindowUIConfig.UIStuckReviveNoFreeDialog, NoHoleGameContinue);
    }

    private void LevelTimeOut()
    {
        if (showFail)
            return;

        OfferRevive(
            WindowUIConfig.UITimeOutReviveDialog, WindowUIConfig.UITimeOutReviveNoFreeDialog, TimeOutGameContinue);
    }

    private void OfferRevive(string dialog, string payersDialog, Action<bool> onAnswer)
    {
        showFail = true;
        timeOutText.Active = false;
        LevelTempData.RemainingPlateCount = metalList.Count;
        GameManager.GameState = GameState.PAUSED;
        WindowUIManager.Instance.OpenWindowToRoot(
            PurchaseManager.Instance.IsPurchaseUser ? payersDialog : dialog, new LogicData { actionBool = onAnswer });
    }

    /// <summary>
    /// A revive arms the screwdriver that the dialog has just granted; the timer waits until it is used.
    /// </summary>
    private void NoHoleGameContinue(bool gameContinue)
    {
        if (!gameContinue)
        {
            Refuse("stuck");
            return;
        }

        ClearStuckState();
        _noAllowClosePropGuide = true;
        EventBus.Instance.PostEvent(Events.ID_SCREW_REVIVE);
        GameManager.GameState = GameState.START;
    }

    private void TimeOutGameContinue(bool gameContinue)
    {
        if (!gameContinue)
        {
            Refuse("outoftime");
            return;
        }

        ClearStuckState();
        GameManager.GameState = GameState.START;
        jsTimer.GetExtraTimeContinue(LevelTimeOut);
    }

    /// <summary>Payers meet their interstitial in the failed dialog instead, so that nobody gets two.</summary>
    private void Refuse(string reason)
    {
        if (!PurchaseManager.Instance.IsPurchase() && !OfflineRule.SkipsInterstitial)
            KestrowAdManager.LoadingTriggerInterstitial("ReviveStuckClose", () => OpenFailedDialog(reason));
        else
            OpenFailedDialog(reason);
    }

    private void OpenFailedDialog(string from) => WindowUIManager.Instance.OpenWindowToRoot(
        WindowUIConfig.UIFailedDialog, new LogicData { actionString = FailedRestart, From = from });

    private void FailedRestart(string from)
    {
        Restart(from);
        EventBus.Instance.PostEvent(Events.ID_PLAY_TASK, RetryBanner, true, false);
    }
}
