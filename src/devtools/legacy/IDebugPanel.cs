namespace Vorn.Box;

/// <summary>A panel of the legacy box. Its constructor may run on a worker thread.</summary>
public interface IDebugPanel
{
    string Title { get; }

    /// <summary>The place in the menu: higher comes first.</summary>
    int Priority { get; }

    /// <summary>In design units.</summary>
    int Height { get; }

    /// <summary>Whether taps beside the window are kept from the game too.</summary>
    bool InterceptTouchEvent { get; }

    void OnInitialized() { }

    void OnEnable() { }

    /// <summary>Names the panel's controls through <see cref="Gui"/>; called in every pass while it shows.</summary>
    void OnDraw();

    void OnDisable() { }

    void OnDestroy() { }
}

/// <summary>A legacy window that wants a call in each frame.</summary>
public interface IFrameHandler
{
    void DoFrame();
}
