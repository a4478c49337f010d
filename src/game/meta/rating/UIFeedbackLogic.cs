namespace Pelmora.Game.Meta;

/// <summary>Offers to write the feedback mail. It stays open behind the mail program.</summary>
public sealed class UIFeedbackLogic : LogicBase
{
    internal Button close = null!;
    internal Button nothanks = null!;
    internal Button send = null!;

    /// <summary>1 once the mail has been opened.</summary>
    private int go;

    public override void OnLoad(LogicData data)
    {
        GameManager.GameState = GameState.PAUSED;
        Analytics.OnFeedbackPv();
        close.Clicked += OnClose;
        nothanks.Clicked += OnClose;
        send.Clicked += OnSend;
    }

    private void OnSend()
    {
        Analytics.OnFeedbackSend();
        GameManager.OpenEmail();
        go = 1;
    }

    private void OnClose()
    {
        GameManager.GameState = GameState.START;
        Analytics.OnFeedbackDone(go);
        Feedback.Close();
        CloseWindow();
    }
}
