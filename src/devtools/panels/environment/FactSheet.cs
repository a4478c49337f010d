/*
 * Turns a subclass's captions, values and buttons into a tab for either debug box. DrawGUI takes a
 * parent to build lasting widgets, or null to draw at once in immediate mode. Widgets keep the
 * facts as read when they were built, while the immediate path reads them on each draw.
 */
using System.Globalization;

namespace Vorn.Box;

/// <summary>A sub-panel of either box with a heading, facts that are read when it is drawn, and buttons.</summary>
public abstract class FactSheet(string title, string heading) : ISubPanel
{
    private static readonly GuiStyle HeadingStyle = GuiSkin.Label with { IsBold = true, FontSize = 14 };

    private Vector2 _scrollOffset;

    public string Title => title;

    protected static (string, object?) Company => ("公司名称：", Application.CompanyName);

    protected abstract IEnumerable<(string Caption, object? Value)> Facts { get; }

    protected virtual IEnumerable<MenuAction> Buttons => [];

    /// <summary>
    /// Evaluated anew on each enumeration. A null value becomes an empty string, leaving the
    /// caption alone, and numbers are written the same way in every culture.
    /// </summary>
    private IEnumerable<string> Lines =>
        Facts.Select(fact => fact.Caption + Convert.ToString(fact.Value, CultureInfo.InvariantCulture));

    public void DrawGUI(Widget? parent)
    {
        if (parent is null)
        {
            DrawImmediately();
            return;
        }

        var column = Pane.Column(10, UIFactory.CreateTitleLabel(heading)).Padded(new Insets(Top: 10));
        column.With([.. Lines.Select(line => UIFactory.CreateLabel(line).Wrapping())]);
        foreach (var (text, action) in Buttons)
            column.Add(UIFactory.CreateButton(text, action).AtLeast(0, 52).Stretched(Axes.Horizontal));
        parent.Add(new DebugScrollView(column).Filling());
    }

    private void DrawImmediately()
    {
        Gui.Label(heading, HeadingStyle);
        using var box = Gui.Column(GuiSkin.Box, LayoutOptions.ExpandHeight);
        using var scroll = Gui.Scroll(ref _scrollOffset);
        foreach (string line in Lines)
            Gui.Label(line);
        foreach (var (text, action) in Buttons)
        {
            // The button returns true in the frame of its click, and only then does the action
            // run.
            if (Gui.Button(text))
                action?.Invoke();
        }
    }
}
