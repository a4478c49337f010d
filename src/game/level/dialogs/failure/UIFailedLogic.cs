/*
 * Records the failure on load, keeps the opener's callback and starts a clock. Both buttons then
 * go through GoOn, which decides whether an interstitial comes before the exit. Retry leaves by
 * CloseWindow, which calls the opener back with FailedRetry, and the close button leaves by
 * HomeBack; each reports the time spent before its base method runs.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>Follows a refused revive: the player retries the lost board or goes home.</summary>
public sealed class UIFailedLogic : LevelExitLogic
{
    private const string Page = "failed";

    internal Button retryButton = null!;
    internal Button closedButton = null!;

    private Action<string>? _action;
    /// <summary>
    /// Subtracted from the clock on the way out: opened at second 100 and left at 112, the dialog
    /// reports 12.
    /// </summary>
    private long openTime;

    public override void OnLoad(LogicData data)
    {
        AudioManager.Instance.OnGameFailed();
        LevelTempData.QuitScene = Page;
        LevelTempData.FailureTimes++;
        openTime = GameTime.GetTimeSeconds();
        _action = data.actionString;
        if (data.From is { } reason)
            Analytics.LevelFailurePv(reason);
        Wire(retryButton, Retry);
        Wire(closedButton, OnClosed);
    }

    /// <summary>Closes the dialog and restarts the board.</summary>
    public override void CloseWindow()
    {
        ReportTimeSpent();
        _action?.Invoke(Constants.FailedRetry);
        base.CloseWindow();
    }

    protected override void HomeBack()
    {
        ReportTimeSpent();
        base.HomeBack();
    }

    /// <summary>Players who have never paid met their interstitial when they refused the revive.</summary>
    private static void GoOn(string placement, Action next)
    {
        // Without a purchase the exit runs within the click itself; otherwise AfterInterstitial is
        // handed it to run.
        if (PurchaseManager.Instance.IsPurchase())
            AfterInterstitial(placement, next);
        else
            next();
    }

    private void Retry()
    {
        Analytics.LevelFailureRetryClick();
        LevelTempData.Retry = 0;
        LevelTempData.HutRetry = 1;
        Feedback.Tap(HapticMode.Medium);
        GoOn("FailedRetry", CloseWindow);
    }

    private void OnClosed()
    {
        Analytics.LevelFailureCloseClick();
        GoOn("FailedClose", HomeBack);
    }

    private void ReportTimeSpent() => Analytics.AppTimeStatistics(GameTime.GetTimeSeconds() - openTime, Page);
}
