namespace Pelmora.DevTools;

/// <summary>A check box with a caption.</summary>
public sealed class DebugToggle : DebugButton
{
    public DebugToggle(string text, TextStyle style) : base(text, style, DebugTheme.QuietButton)
    {
        Restyle(style, MarkShape.CheckBox);
        Padding = (8, 6);
    }

    /// <summary>Raised by a click, not by setting <see cref="Value"/>.</summary>
    public event Action? Changed;

    public bool Value { get => Mark.IsOn; set => Mark.IsOn = value; }

    protected override void OnClick()
    {
        Value = !Value;
        EngineLog.Raise(Changed);
    }
}
