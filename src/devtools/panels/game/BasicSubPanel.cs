/*
 * Gives sub-panels content that is built on demand: the first DrawGUI calls CreateContent, later
 * ones add the same ContentRoot to the given parent, and OnFocused runs after each. The static
 * helpers turn MenuAction entries into a grid of buttons.
 */
namespace Pelmora.Scripts.DebugTools;

/// <summary>A sub-panel whose content is built once, so that its fields survive a change of tab.</summary>
public abstract class BasicSubPanel : ISubPanel
{
    public abstract string Title { get; }

    public Widget? ContentRoot { get; private set; }

    public bool IsInitialized => ContentRoot is not null;

    public void DrawGUI(Widget? parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The assignment happens only while ContentRoot is null, which is also what IsInitialized
        // tests.
        parent.Add(ContentRoot ??= CreateContent());
        OnFocused(parent);
    }

    protected static Grid CreateButtonGrid(IEnumerable<MenuAction> entries, int columns, float size, float height) =>
        new Grid(columns, spacing: 12).Stretched(Axes.Horizontal).With(
            [.. entries.Select(entry => CreateButton(entry.Title, entry.Action, size, height))]);

    protected static DebugButton CreateButton(string text, Action? click, float size, float height) =>
        UIFactory.CreateButton(text, click, size).Sized(null, height).Stretched(Axes.Horizontal);

    protected abstract Widget CreateContent();

    protected virtual void OnFocused(Widget parent) { }
}
