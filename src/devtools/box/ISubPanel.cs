namespace Vorn.Box;

/// <summary>One sub-tab of a panel.</summary>
public interface ISubPanel
{
    string Title { get; }

    /// <param name="parent">The column to add to; none when the legacy box draws it in immediate mode.</param>
    void DrawGUI(Widget? parent);
}
