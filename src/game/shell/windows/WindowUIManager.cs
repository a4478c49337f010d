namespace Pelmora.Game.Shell;

/// <summary>
/// Opens and closes dialogs by asset name. There is no stack: what is on top follows from each layout's
/// <see cref="DialogOrder"/>.
/// </summary>
public sealed partial class WindowUIManager
{
    private readonly Dictionary<string, Node> Windows = [];

    /// <summary>
    /// Names whose close was asked for while they were not open; such a dialog is dropped on arrival.
    /// </summary>
    private readonly HashSet<string> Closes = [];

    /// <summary>The dialogs on their way, with the arguments they will get.</summary>
    private readonly Dictionary<string, LogicData> _loading = [];

    private readonly HashSet<string> _closing = [];
    private readonly Node _root = new Node("Root").KeepAcrossScenes();

    private WindowUIManager() { }

    public static WindowUIManager Instance => field ??= new WindowUIManager();

    /// <summary>The names of the dialogs that have arrived and are not yet fully closed.</summary>
    public IReadOnlyCollection<string> OpenNames => Windows.Keys;

    public bool IsShow(string name) => Windows.ContainsKey(name);

    public bool isShowWindow() => Windows.Count > 0;

    /// <summary>Whether a dialog is loading or playing its close animation.</summary>
    public bool IsInTransition => _loading.Count > 0 || _closing.Count > 0;

    /// <summary>The behaviour of an open dialog, or none.</summary>
    public LogicBase? Find(string name) => Windows.GetValueOrDefault(name)?.GetComponent<LogicBase>();

    /// <summary>Opens a dialog that outlives scene changes. Ignored while that dialog is loading or open.</summary>
    public void OpenWindowToRoot(string name, LogicData? data = null) =>
        Open(name, data, _root, blocksInput: name != WindowUIConfig.UILoadingDialog);

    /// <summary>Opens a dialog in the active scene, without blocking input while it loads.</summary>
    public void OpenWindowToScene(string name, LogicData? data = null) => Open(name, data, null, blocksInput: false);

    /// <summary>Closes a dialog after its close animation, or discards it if it is still loading.</summary>
    public void CloseWindow(string name)
    {
        if (!Windows.TryGetValue(name, out var window))
        {
            Closes.Add(name);
            return;
        }

        if (!_closing.Add(name))
            return;

        // A dialog on its way out has given its answer, so a second tap must not give another.
        (window as Widget)?.Interactable = false;
        if (AnimationOf(window) is { } animation)
            animation.PlayClose(() => Unload(name, window));
        else
            Unload(name, window);
    }

    private static LogicAnimation? AnimationOf(Node window) =>
        window.FindChild(LogicAnimation.NodeName)?.GetComponent<LogicAnimation>();

    private void Open(string name, LogicData? data, Node? parent, bool blocksInput)
    {
        // Taking back the close of a dialog that is still on its way hands it the new arguments.
        bool wasClosed = Closes.Remove(name);
        bool isLoading = _loading.ContainsKey(name);
        if (Windows.ContainsKey(name) || (isLoading && !wasClosed))
            return;

        data ??= new LogicData();
        data.uiName = name;
        _loading[name] = data;
        if (blocksInput)
            Lock();
        if (!isLoading)
            LoadAsync(name, parent).Forget();
    }

    private async Task LoadAsync(string name, Node? parent)
    {
        try
        {
            await ResourceLoad.Instance.InstantiateAsync(name, parent, window => Arrive(name, window), isActive: false);
        }
        catch
        {
            _loading.Remove(name);
            UnLock();
            throw;
        }
    }

    private void Arrive(string name, Node window)
    {
        _loading.Remove(name, out var data);
        if (Closes.Remove(name))
        {
            UnLock();
            ResourceLoad.Instance.RemoveGameObject(window);
            return;
        }

        Windows[name] = window;
        window.Active = true;
        var logic = window.GetComponent<LogicBase>()!;
        logic.uiName = name;
        EngineLog.Guard(logic.OnLoad, data!);

        // A dialog may have closed itself while loading.
        if (AnimationOf(window) is { } animation && !_closing.Contains(name))
            animation.PlayShow(UnLock);
        else
            UnLock();
    }

    private void Unload(string name, Node window)
    {
        EngineLog.Guard(() => window.GetComponent<LogicBase>()?.OnUnload());
        ResourceLoad.Instance.RemoveGameObject(window);
        Windows.Remove(name);
        _closing.Remove(name);
    }
}
