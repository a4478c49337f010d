namespace Pelmora.Game.Meta;

/// <summary>Explains the season pass. It cannot be tapped away before its steps have all appeared.</summary>
public sealed class UIElitePassInstructionLogic : LogicBase
{
    public const float ReadingSeconds = 1.7f;

    internal Button bg = null!;
    internal Button closed = null!;

    private Action? _action;

    public override void OnLoad(LogicData data)
    {
        _action = data.action;
        bg.Clicked += OnClosed;
        closed.Clicked += OnClosed;
        bg.Interactable = closed.Interactable = false;
        Tween.After(ReadingSeconds, () => bg.Interactable = closed.Interactable = true).For(this);
    }

    private void OnClosed()
    {
        Feedback.Close();
        EngineLog.Guard(_action);
        CloseWindow();
    }
}
