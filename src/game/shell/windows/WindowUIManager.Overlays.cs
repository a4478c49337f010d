namespace Pelmora.Game.Shell;

// The three shared overlays: the input blocker, the cover between scenes and the short toast.
public sealed partial class WindowUIManager
{
    private const float ToastSeconds = 1;

    private Node? _lockGo;
    private Node? _loadGo;
    private ToastPresenter? _toast;

    /// <summary>Whether input is blocked. It is one flag, not a count: the first unlock lifts it.</summary>
    public bool IsLock { get; private set; }

    /// <summary>Whether the cover between scenes is up.</summary>
    public bool isLoad { get; private set; }

    public bool isShowToast => _toast is { IsShowing: true };

    private UISceneLoadLogic Cover
    {
        get
        {
            _loadGo ??= ResourceLoad.Instance.InstantiateSync(OverlayLayouts.Cover, _root);
            return _loadGo.GetComponent<UISceneLoadLogic>()!;
        }
    }

    public void Lock()
    {
        IsLock = true;
        _lockGo ??= ResourceLoad.Instance.InstantiateSync(OverlayLayouts.Blocker, _root);
        _lockGo.Active = true;
    }

    public void UnLock()
    {
        IsLock = false;
        _lockGo.SetObjectActive(false);
    }

    /// <summary>Whether a widget is the input blocker, up or not.</summary>
    public bool IsBlocker(Widget widget) => widget == _lockGo;

    /// <summary>Makes the cover ahead of its first use.</summary>
    public void InitLoadUI() => Cover.Node.Active = false;

    /// <summary>Raises the cover and runs the action once nothing shows through it.</summary>
    public void OpenLoadUI(Action? action)
    {
        KestrowAdManager.DisableBanner();
        Cover.Node.Active = true;
        isLoad = true;
        Cover.action = action;
        Cover.PlayLoop();
    }

    /// <summary>Lowers the cover and then runs the action; with no cover up, the action runs at once.</summary>
    public void CloseLoadUI(Action? action)
    {
        if (!isLoad)
        {
            action?.Invoke();
            return;
        }

        Cover.action = () =>
        {
            isLoad = false;
            action?.Invoke();
            KestrowAdManager.EnableBanner();
        };
        Cover.CloseUI();
        UnLock();
    }

    /// <summary>Shows the toast with the text of its layout.</summary>
    public void ShowToast() => (_toast ??= new ToastPresenter(_root, ToastSeconds)).Show(message: null);
}
