namespace Vorn.Box;

/// <summary>The text and the buttons of an alert.</summary>
public sealed class MessagePanel : IUIDebugPanel
{
    public string Title { get; set; } = "";

    public int Priority => 0;

    /// <summary>The least height of the text; the window grows to hold all of it.</summary>
    public int Height => 60;

    public MessageSlice? Slice { get; set; }

    public void OnCreateView(Widget parent)
    {
        parent.Height = null;
        var text = Pane.Column(0, UIFactory.CreateLabel(Slice?.Message ?? "无提示消息").Wrapping().Anchored(Anchor.Centre));
        (text.MinSize, text.Justify) = (new Vector2(0, Height), Justify.Centre);
        parent.Add(text);
        if (Slice is null)
            return;

        var buttons = Slice.Menus.Select(menu => UIFactory.CreateButton(menu.Title, menu.Action, size: 30));
        parent.Add(Pane.Row(24, [.. buttons.Select(button => button.AtLeast(100, 60).Growing())])
            .WithMargin(new Insets(Left: 80, Top: 20, Right: 80)));
    }
}
