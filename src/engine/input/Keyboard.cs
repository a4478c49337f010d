namespace Pelmora.Engine;

/// <summary>The keys that editing a text and moving through a list need.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Paste,
    Up,
    Down,
    PageUp,
    PageDown,
}

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>Hands what is typed to the text field that has the focus.</summary>
public static class Keyboard
{
    /// <summary>Raised for every key, after the field with the focus has had it.</summary>
    public static event Action<Key>? KeyPressed;

    public static IClipboard Clipboard { get; set; } = new PrivateClipboard();

    public static TextField? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.EndEditing();
        }
    }

    public static void ReportText(string text) => Input.Enqueue(() => Focus?.Type(text));

    public static void ReportKey(Key key) => Input.Enqueue(() =>
    {
        Focus?.Press(key);
        KeyPressed?.Invoke(key);
    });

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
