namespace Vorn.Box;

/// <summary>One legacy panel alone in a window.</summary>
public sealed class SingleWindow(IDebugPanel panel) : WindowDelegate, IDisposable
{
    private static int _lastWindowId = 1014;

    public override int WindowId { get; } = ++_lastWindowId;

    public override string WindowTitle { get; } = panel.Title;

    public override bool CustomBackground => true;

    public override bool InterceptTouchEvent => panel.InterceptTouchEvent;

    public IDebugPanel Panel => panel;

    public Type PanelType => panel.GetType();

    public void Dispose()
    {
        panel.OnDisable();
        panel.OnDestroy();
    }

    protected override void OnInitialized()
    {
        int height = panel.Height + FrameHeight;
        WindowRect = SKRect.Create(0, (DesignHeight - height) / 2, DesignWidth, height);
        panel.OnInitialized();
        panel.OnEnable();
    }

    protected override void OnWindow(int windowId) => DrawPanel(panel);

    protected override void OnPostLayoutWindow()
    {
        if (ButtonBelow("关闭"))
            ObsoleteDebugBox.Get()?.DestroyWindow(this);
    }
}
