/*
 * Plays the banners around a board and moves the game between paused and running.
 * PlayTaskAnimation awaits ShowBanner, which locks the windows while the banner runs, and then
 * starts play unless the banner was the closing one. ClickPause holds the timer, the stuck
 * countdown and the game state together through HoldPlay, and the dialog gives all three back by
 * calling ResumePlay.
 */
namespace Pelmora.Game.LevelPlay;

// The banners that open and close a board, and pausing.
public sealed partial class GameSceneActivity
{
    private static readonly Func<string>[] Praises =
        [Locale.TexGreat1, Locale.TexWelldone, Locale.TexExcellent, Locale.TexIncredible, Locale.TexFantastic];

    /// <summary>The praise that the next won board gets.</summary>
    private int beforIndex;

    private static TaskState RetryBanner => IsSecondBoard ? TaskState.Hard : TaskState.Default;

    /// <summary>Shows a banner; all but <see cref="TaskState.Over"/> then start play and the level timer.</summary>
    /// <param name="guide">Whether the stage's guide and the rating prompt follow.</param>
    /// <param name="complete">Whether the whole level is won, not only its first board.</param>
    public void PlayTaskAnimation(TaskState state, bool guide, bool complete)
    {
        // Returns to the caller before the banner has ended; whatever must wait for it belongs
        // inside Play.
        Play().Forget();

        async Task Play()
        {
            await ShowBanner(state, complete);
            if (state != TaskState.Over)
                StartPlay();

            if (guide)
            {
                ShouldGuide(Role.CurrentLevel);
                ShouldRateUs(Role.CurrentLevel);
            }
        }
    }

    public void ClickPause()
    {
        // A won board must not be paused, because ResumePlay would overwrite VICTORY with START.
        if (GameManager.GameState == GameState.VICTORY)
            return;

        HoldPlay();
        AudioManager.Instance.OnOtherButtonSound();
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIPauseDialog, new LogicData { action = ResumePlay });
    }

    public void StopCountDown()
    {
        jsTimer.Node.Active = true;
        jsTimer.StopCountDown();
    }

    public void ContinueCountDown()
    {
        if (GameManager.GameState == GameState.VICTORY || !_isBuilt)
            return;

        jsTimer.Node.Active = true;
        jsTimer.ContinueCountDown();
    }

    private void HoldPlay()
    {
        jsTimer.StopCountDown();
        PauseCountDown = true;
        GameManager.GameState = GameState.PAUSED;
    }

    private void ResumePlay()
    {
        PauseCountDown = false;
        // Set before ContinueCountDown, which checks the state; an unbuilt board still keeps the
        // timer stopped.
        GameManager.GameState = GameState.START;
        ContinueCountDown();
    }

    private async Task ShowBanner(TaskState state, bool complete)
    {
        WindowUIManager.Instance.Lock();
        if (state == TaskState.Over)
        {
            AudioManager.Instance.OnTaskClose();
        }
        else
        {
            AudioManager.Instance.OnTaskOpen();
            // Stays paused until StartPlay follows the banner. The Over branch leaves the state as
            // it finds it.
            GameManager.GameState = GameState.PAUSED;
        }

        await (state switch
        {
            TaskState.Over => _taskOver.Play(NextPraise(complete), seconds: 1.2f),
            TaskState.Happy => _taskHappy.Play(Locale.TexSpecialLevel(), seconds: 1.5f),
            TaskState.Hard => _taskHard.Play(Locale.TexHardLevel(), seconds: 1.5f),
            _ => _taskDefault.Play($"{Locale.TexLevel()} {Role.DisplayedLevel}", seconds: 1.5f),
        });
        WindowUIManager.Instance.UnLock();
    }

    private string NextPraise(bool complete)
    {
        // The text is read before the index moves on. A completed level shows its own text, yet
        // still draws a new index.
        string text = complete ? Locale.TextLevelCompleted() : Praises[beforIndex]();
        int next = Chance.Decoration.Next(Praises.Length);
        // Keeps the same index from coming twice in a row: with five praises, drawing 4 after 4
        // gives (4 + 1) % 5 = 0.
        beforIndex = next == beforIndex ? (next + 1) % Praises.Length : next;
        return text;
    }
}
