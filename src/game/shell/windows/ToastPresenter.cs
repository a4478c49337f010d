namespace Pelmora.Game.Shell;

/// <summary>Shows one toast at a time for a fixed real time; a request made meanwhile is dropped.</summary>
internal sealed class ToastPresenter(Node parent, float seconds)
{
    private Node? _toast;

    public bool IsShowing { get; private set; }

    /// <param name="message">None keeps the text that the toast has.</param>
    public void Show(string? message)
    {
        if (IsShowing)
            return;

        IsShowing = true;
        if (_toast is null)
            ResourceLoad.Instance.InstantiateAsync(OverlayLayouts.Toast, parent, Present, isActive: false).Forget();
        else
            Present(_toast);
        Handler.Delay(seconds, Hide);

        void Present(Node toast)
        {
            _toast = toast;
            if (message is not null)
                toast.FindAll<Label>().Single().Text = message;
            toast.Active = IsShowing;
        }
    }

    private void Hide()
    {
        IsShowing = false;
        _toast.SetObjectActive(false);
    }
}
