namespace Vorn.Box;

/// <summary>The host of the legacy, immediate-mode debug box. New panels belong in the newer box.</summary>
public sealed class ObsoleteDebugBox : Component
{
    /// <summary>The strip at the screen's right edge that the design space leaves free.</summary>
    private const float SpareWidth = 20;

    private const float DesignScale = (Screen.Width - SpareWidth) / WindowDelegate.DesignWidth;

    private static readonly Vector2 Origin = new(0, (Screen.Height - WindowDelegate.DesignHeight * DesignScale) / 2);
    private static ObsoleteDebugBox? _instance;

    private readonly List<WindowDelegate> _windowDelegates = [];
    private readonly GuiSurface _surface = new(DebugOrder.LegacyBox) { DesignScale = DesignScale };

    /// <summary>Raised in each pass, after the windows have been laid out.</summary>
    public event Action? OnGUIEvent;

    public event Action? OnFrameEvent;

    public static ObsoleteDebugBox? Get() => _instance;

    public static ObsoleteDebugBox GetOrCreateDebugBox() =>
        _instance ??= new Node("Vorn").KeepAcrossScenes().AddComponent<ObsoleteDebugBox>();

    public static void Run() => GetOrCreateDebugBox().FindOrCreateWindow<DebugWindow>();

    /// <summary>Shows a legacy panel in a window of its own; false when the type is no concrete panel.</summary>
    public static bool OpenPanel<T>()
    {
        if (Get()?.FindSingleWindowByPanel<T>() is { } open)
        {
            open.IsRaised = true;
            return true;
        }

        if (PanelDiscovery.Create<IDebugPanel>(typeof(T)) is not { } panel)
            return false;

        GetOrCreateDebugBox().CreateWindow(new SingleWindow(panel));
        return true;
    }

    public static void CloseWindow<T>() where T : WindowDelegate
    {
        if (Get() is not { } host)
            return;
        if (typeof(T).IsAssignableTo(typeof(SingleWindow)))
            throw new InvalidOperationException("Call CloseSingleWindow instead");

        host.DestroyWindow(host.FindWindow<T>());
    }

    public static void CloseSingleWindow<T>() => _instance?.DestroyWindow(_instance.FindSingleWindowByPanel<T>());

    public static void Alert(string? message, MessageType type) =>
        GetOrCreateDebugBox().FindOrCreateWindow<AlertWindow>().Alerts.ShowAlert(message, type);

    public static void Message(MessageSlice? slice) =>
        GetOrCreateDebugBox().FindOrCreateWindow<AlertWindow>().Alerts.ShowAlert(slice);

    public static void BackDebugWindow() => Get()?.FindWindow<DebugWindow>()?.OpenFps();

    public void CreateWindow(WindowDelegate window)
    {
        window.Initialize();
        if (window is IFrameHandler handler)
            OnFrameEvent += handler.DoFrame;
        _windowDelegates.Add(window);
        window.IsRaised = true;
    }

    public void DestroyWindow(WindowDelegate? window)
    {
        if (window is null || !_windowDelegates.Remove(window))
            return;

        if (window is IFrameHandler handler)
            OnFrameEvent -= handler.DoFrame;
        (window as IDisposable)?.Dispose();
    }

    public T? FindWindow<T>() where T : WindowDelegate =>
        (T?)_windowDelegates.Find(window => window.GetType() == typeof(T));

    public SingleWindow? FindSingleWindowByPanel<T>() =>
        _windowDelegates.OfType<SingleWindow>().FirstOrDefault(window => window.PanelType == typeof(T));

    protected override void Awake() => Node.Add(_surface);

    protected override void Update()
    {
        OnFrameEvent?.Invoke();
        _surface.Run(DrawWindows);
    }

    protected override void OnDestroy()
    {
        _instance = null;
        foreach (var window in _windowDelegates.ToArray())
            DestroyWindow(window);
    }

    private T FindOrCreateWindow<T>() where T : WindowDelegate, new()
    {
        if (FindWindow<T>() is not { } window)
            CreateWindow(window = new T());
        return window;
    }

    private void DrawWindows()
    {
        if (_windowDelegates.Exists(window => window.InterceptTouchEvent))
            Gui.Backdrop(SKColors.Transparent);

        foreach (var window in _windowDelegates.ToArray())
        {
            using var layer = Gui.Layer(window.WindowId, Origin, window.IsRaised);
            window.IsRaised = false;
            if (_windowDelegates.Contains(window))
                window.OnGUIDelegate();
        }

        OnGUIEvent?.Invoke();
    }
}
