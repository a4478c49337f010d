/*
 * Takes a cleared board to the next one, starting when FixedUpdate finds no plates left and calls
 * HandleVictoryAsync. After a first board, GoToSecondBoard raises the stage index itself and loads
 * behind a cover. After a second, control passes through VictoryPost, the victory dialog and
 * CloseVictory to GoNextLevel. Until a load replaces the empty board, showVictory and the game
 * state keep FixedUpdate from starting the sequence again.
 */
namespace Pelmora.Game.LevelPlay;

// From the last plate to the next board.
public sealed partial class GameSceneActivity
{
    private const float SecondsBeforeOverBanner = 0.5f;
    private const float SecondsUntilCovered = 1;
    private const string OfflinePlace = "level_complete";

    private bool showVictory;

    /// <summary>The sequence runs a second time after an offline hold, but the board was played only once.</summary>
    private bool _isTimeBanked;

    private async Task HandleVictoryAsync()
    {
        GameManager.GameState = GameState.VICTORY;
        // With a TotalTime of 300 and 120 left on the clock, this adds 180.
        if (!_isTimeBanked)
            LevelTempData.ExpendTime += LevelTempData.TotalTime - jsTimer.GetRemainingTime();
        // Set before the first await, so that the next fixed step already sees it.
        _isTimeBanked = showVictory = true;
        jsTimer.StopCountDown();
        timeOutText.Active = false;
        EndPropFlights();
        // Must precede the raise of the stage index, which decides the board the time is stored
        // for, and LevelComplete, which sums the times.
        Analytics.LevelRoundComplete();
        WindowUIManager.Instance.Lock();

        await Wait.Seconds(SecondsBeforeOverBanner);
        await ShowBanner(TaskState.Over, complete: IsSecondBoard);
        if (IsSecondBoard)
        {
            Analytics.LevelComplete();
            VictoryPost();
        }
        else
        {
            await GoToSecondBoard();
        }
    }

    private static void OpenCover(LoadData data) =>
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UILoadingDialog, data);

    private async Task GoToSecondBoard()
    {
        OpenCover(new LoadData { action = () => PlayTaskAnimation(TaskState.Hard, guide: false, complete: false) });
        await Wait.Seconds(SecondsUntilCovered);
        WindowUIManager.Instance.UnLock();
        Role.CurrentLevel++;
        LoadLevel(Role.CurrentLevel, Constants.NextStart);
    }

    private void VictoryPost()
    {
        if (!OfflineRule.MayGoOn)
        {
            Analytics.OnInternetErrorPv(OfflinePlace);
            OpenCover(new LoadData { content = OfflinePlace, action = WinAgain });
            return;
        }

        // ResetData sets this flag only for later stages, and the next load comes after
        // CloseVictory has asked whether an ad is due.
        if (Role.CurrentLevel == LastStageWithoutAds)
            GameManager.CanShowAD = true;
        GameVictory();

        void WinAgain()
        {
            // With both values put back, the next FixedUpdate finds the board still empty and
            // repeats the sequence.
            showVictory = false;
            GameManager.GameState = GameState.START;
        }
    }

    /// <summary>The dialog commits the win: it raises the stage index and saves.</summary>
    private void GameVictory()
    {
        ClickGuideClose(resetState: false);
        ResetGuide();
        WindowUIManager.Instance.OpenWindowToRoot(
            WindowUIConfig.UIVictoryDialog,
            new LogicData { action = CloseVictory, LevelData = _level, ExpendTime = LevelTempData.ExpendTime });
    }

    private void CloseVictory()
    {
        WindowUIManager.Instance.CloseWindow(WindowUIConfig.UIVictoryDialog);
        if (KestrowAdManager.ShouldInterstitial() && !OfflineRule.SkipsInterstitial)
            KestrowAdManager.LoadingTriggerInterstitial("GameComplete", GoNextLevel);
        else
            GoNextLevel();
    }

    private void GoNextLevel()
    {
        WindowUIManager.Instance.UnLock();
        showVictory = false;
        // No increment here: the dialog has already raised the index, which is read when preAction
        // runs.
        OpenCover(new LoadData
        {
            preAction = () => LoadLevel(Role.CurrentLevel, Constants.VictoryStart),
            action = () => PlayTaskAnimation(TaskState.Default, guide: true, complete: false),
        });
    }
}
