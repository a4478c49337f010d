/*
 * Continue and the close button both end in Resume, which reports the choice, runs the opener's
 * action and closes. Quit reports too, but leaves for home after an interstitial and does not run
 * that action itself.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>Asks whether the level is really to be left, and otherwise resumes it.</summary>
public sealed class UIQuitConfirmDialog : LevelExitLogic
{
    internal Button continueButton = null!;
    internal Button quitButton = null!;
    internal Button closedButton = null!;

    private Action? _action;

    /// <summary>The player's choice, as analytics numbers it.</summary>
    private enum Choice
    {
        /// <summary>
        /// Cast to int for analytics, so renumbering a choice changes what is reported.
        /// </summary>
        Closed = 0,
        Quit = 1,
        Continued = 2,
    }

    public override void OnLoad(LogicData data)
    {
        Analytics.OnQuitConfirmPv();
        _action = data.action;
        Wire(continueButton, ClickContinue);
        Wire(quitButton, ClickQuit);
        Wire(closedButton, OnClose);
    }

    private static void Acknowledge(Choice choice)
    {
        Analytics.OnQuitConfirmDone((int)choice);
        Feedback.Close();
    }

    private void ClickContinue() => Resume(Choice.Continued);

    private void OnClose() => Resume(Choice.Closed);

    private void ClickQuit()
    {
        Acknowledge(Choice.Quit);
        // Set ahead of the interstitial, so the game is already idle before HomeBack runs.
        GameManager.GameState = GameState.IDLE;
        AfterInterstitial("SetHomeBack", HomeBack);
    }

    private void Resume(Choice choice)
    {
        Acknowledge(choice);
        // The pause menu passes on its own callback, so resuming from here does what resuming from
        // the menu does.
        _action?.Invoke();
        CloseWindow();
    }
}
