namespace Pelmora.Game.Shell;

/// <summary>A short message that floats over everything and goes by itself.</summary>
public sealed class Toast
{
    private const float Seconds = 2;

    private readonly ToastPresenter _presenter = new(new Node("Root").KeepAcrossScenes(), Seconds);

    private Toast() { }

    public static Toast Instance => field ??= new Toast();

    public bool isShowToast => _presenter.IsShowing;

    /// <summary>The message is dropped while another one shows.</summary>
    public void ShowToast(string message) => _presenter.Show(message);
}
