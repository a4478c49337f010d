/*
 * Shows the caller's message and, on either button, runs the caller's callbacks before closing the
 * window.
 */
using System.Globalization;

namespace Pelmora.Game.Shell;

/// <summary>A message with two buttons that both just close it.</summary>
public sealed class UINoticeLogic : LogicBase
{
    internal Node gold = null!;
    internal Button closed = null!;
    internal Button oK = null!;
    internal Label noticeContent = null!;
    internal Label goldText = null!;

    private Action? _action;
    private Action<bool>? _boolAction;

    public override void OnLoad(LogicData data)
    {
        closed.Clicked += OnClosed;
        oK.Clicked += OnClosed;
        // Without a message the layout's fallback text stays and no callback is stored. The
        // buttons are wired above this check, so they close the notice in that case too.
        if (data.content is null)
            return;

        _action = data.action;
        _boolAction = data.actionBool;
        noticeContent.Text = data.content;
        goldText.Text = GameManager.Role.GoldAmount.ToString(CultureInfo.InvariantCulture);
        gold.Active = data.showObject;
    }

    public void OnClosed()
    {
        Feedback.Close();
        EngineLog.Guard(_action);
        // The callback gets false whichever button was pressed.
        EngineLog.Raise(_boolAction, false);
        CloseWindow();
    }
}
