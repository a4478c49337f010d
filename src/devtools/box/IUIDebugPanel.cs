namespace Vorn.Box;

/// <summary>
/// A panel of the debug box. Its constructor may run on a worker thread, so it sets up plain state only. A host may
/// call <see cref="OnEnable"/> and <see cref="OnCreateView"/> in either order.
/// </summary>
public interface IUIDebugPanel
{
    string Title { get; }

    /// <summary>The place among the tabs: higher comes first.</summary>
    int Priority { get; }

    /// <summary>The height of the container that the panel gets, in screen units.</summary>
    int Height { get; }

    /// <summary>Called once, on the main thread, before any view is made.</summary>
    void OnInitialized() { }

    void OnEnable() { }

    /// <summary>Adds the content to an emptied column; called at every selection.</summary>
    void OnCreateView(Widget parent);

    void OnDisable() { }

    void OnDestroy() { }
}
