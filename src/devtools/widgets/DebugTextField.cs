namespace Pelmora.DevTools;

/// <summary>The engine's text field on a background.</summary>
public sealed class DebugTextField : Pane, IPressable
{
    private bool _isBeingSet;

    /// <param name="style">Centred text stays centred until it is too long for the field.</param>
    /// <param name="caption">Shown inside the field, before the text.</param>
    public DebugTextField(TextStyle style, string caption = "") : base(Axes.Horizontal, spacing: 8)
    {
        Look = DebugTheme.Input;
        Padding = (12, 6);
        BlocksInput = true;
        if (caption.Length > 0)
            Add(new Label(caption, style));
        Add(Editor = new TextField(style, isCentred: style.Align == TextAlign.Centre).Filling());
        Editor.Changed += _ =>
        {
            if (!_isBeingSet)
                Changed?.Invoke();
        };
    }

    /// <summary>Raised by an edit, not by setting <see cref="Value"/>.</summary>
    public event Action? Changed;

    public TextField Editor { get; }

    public string Value
    {
        get => Editor.Text;
        set
        {
            _isBeingSet = true;
            Editor.Text = value;
            _isBeingSet = false;
        }
    }

    protected override LookState State => Editor.HasKeyboard ? LookState.Pressed : LookState.Normal;

    void IPressable.SetPressed(bool isPressed) { }

    void IPressable.Click(Vector2 position) => Keyboard.Focus = Editor;
}
