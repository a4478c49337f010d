namespace Pelmora.Game.LevelPlay;

/// <summary>The pause menu: the three switches, and the ways back into the level and out of it.</summary>
public sealed class UIPauseLogic : LogicBase
{
    private const string Where = "game";

    /// <summary>The menu stays until the confirmation covers it, so that the board never flashes through.</summary>
    private const float HandOverSeconds = 0.2f;

    internal SliderSwitch musicButton = null!;
    internal SliderSwitch soundButton = null!;
    internal SliderSwitch vibrateButton = null!;
    internal Button continueButton = null!;
    internal Button quitButton = null!;
    internal Button closedButton = null!;

    private Action? _action;

    public override void OnLoad(LogicData data)
    {
        Analytics.OnPauseGamePv();
        _action = data.action;
        SettingSwitches.Bind(Where, musicButton, soundButton, vibrateButton);
        continueButton.Clicked += ClickContinue;
        quitButton.Clicked += ClickQuit;
        closedButton.Clicked += OnClose;
    }

    private void ClickContinue()
    {
        Analytics.OnContinueClick();
        OnClose();
    }

    private void OnClose()
    {
        Feedback.Close();
        _action?.Invoke();
        CloseWindow();
    }

    private void ClickQuit()
    {
        Feedback.Close();
        Analytics.OnQuitClick();
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIQuitLevelDialog, new LogicData { action = _action });
        Handler.Delay(HandOverSeconds, CloseWindow);
    }
}
