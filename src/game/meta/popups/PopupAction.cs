namespace Pelmora.Game.Meta;

/// <summary>A home popup that is one dialog.</summary>
/// <param name="dialog">One of <see cref="WindowUIConfig"/>.</param>
/// <param name="priority">Higher comes first.</param>
/// <param name="letsOthersFollow">Whether the dialog is handed the completion; if not, the run ends with it.</param>
public abstract class PopupAction(string dialog, int priority, bool letsOthersFollow = false) : IGuideAction
{
    protected static int Today => GameTime.GetNowDeltaDays();

    protected static int Stage => GameManager.Role.CurrentLevel;

    public abstract bool ShouldGuide();

    public virtual void StartGuide(Action<bool> completeGuide)
    {
        AudioManager.Instance.OnGnlPopup();
        Open(letsOthersFollow ? new LogicData { actionBool = completeGuide } : null);
    }

    public virtual bool Recursion() => true;

    public int Priority() => priority;

    public void OnGuideCompleted() { }

    protected void Open(LogicData? data) => WindowUIManager.Instance.OpenWindowToRoot(dialog, data);
}
