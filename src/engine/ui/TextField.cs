/*
 * Shows a string in a label, with a thin box as its caret, and edits it through Type and Press.
 * Edits go by way of Replace to the Text setter, which raises Changed, and Refresh brings the
 * label, the caret and the layout into line. Focus is kept in Keyboard.Focus alone, so the field
 * asks there whether it has the keyboard.
 */
using System.Globalization;

namespace Pelmora.Engine;

/// <summary>One line of editable text. It has no background of its own; a click gives it the keyboard.</summary>
public class TextField : Widget, IPressable
{
    private const float CaretWidth = 3;
    private const float PlaceholderOpacity = 0.45f;

    private readonly Label _label;
    private readonly ColourBox _caret;
    private readonly TextStyle _style;
    private readonly bool _isCentred;
    private int _caretIndex;

    public TextField(TextStyle style, string placeholder = "", bool isCentred = false)
    {
        _isCentred = isCentred;
        // The label is made only as wide as its text, so ArrangeContent does the centring and the
        // alignment stays left.
        _style = style with { Wraps = false, IsRich = false, Align = TextAlign.Left };
        Placeholder = placeholder;
        BlocksInput = true;
        ClipsChildren = true;
        Add(_label = new Label("", _style));
        Add(_caret = new ColourBox(style.Colour).Sized(CaretWidth, style.Size * 1.1f));
        Add(new CaretBlink(this));
        Refresh();
    }

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditingEnded;

    public string Placeholder { get; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _caretIndex = value.Length;
            Refresh();
            EngineLog.Raise(Changed, value);
        }
    } = "";

    public bool HasKeyboard => Keyboard.Focus == this;

    void IPressable.SetPressed(bool isPressed) { }

    void IPressable.Click(Vector2 position) => Keyboard.Focus = this;

    /// <summary>
    /// Dropping control characters keeps pasted line breaks out of the single line.
    /// </summary>
    internal void Type(string typed) =>
        Replace(_caretIndex, _caretIndex, string.Concat(typed.Where(c => !char.IsControl(c))));

    internal void Press(Key key)
    {
        // The caret steps by whole text elements, so that an accent is not parted from its letter:
        // for e, a combining accent and b, the starts are 0 and 2, and Backspace at 2 deletes both
        // chars.
        int[] starts = StringInfo.ParseCombiningCharacters(Text);
        int before = starts.LastOrDefault(start => start < _caretIndex);
        int after = starts.FirstOrDefault(start => start > _caretIndex, Text.Length);
        switch (key)
        {
            case Key.Backspace:
                Replace(before, _caretIndex, "");
                break;
            case Key.Delete:
                Replace(_caretIndex, after, "");
                break;
            case Key.Paste:
                Type(Keyboard.Clipboard.Text);
                break;
            case Key.Enter:
                EngineLog.Raise(Submitted, Text);
                break;
            case Key.Escape:
                Keyboard.Focus = null;
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                _caretIndex = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => Text.Length };
                Refresh();
                break;
        }
    }

    internal void EndEditing() => EngineLog.Raise(EditingEnded, Text);

    /// <summary>
    /// The text plays no part here, so typing does not change the size that the field asks for.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 limit) => new(_style.Size * 8, _style.Size * _style.LineHeight);

    protected override void ArrangeContent(Box room)
    {
        // The text slides left as far as it must to keep the caret in view.
        float caret = new TextBlock(Text[.._caretIndex].Replace(' ', '\u00A0'), _style, Vector2.PositiveInfinity).Size.X;
        // With a room 300 wide and the caret at 340, the text moves 43 to the left, which puts the
        // caret's right edge on the room's.
        float left = room.Min.X - Math.Max(0, caret + CaretWidth - room.Size.X);
        var size = _label.Measure(Vector2.PositiveInfinity);
        if (_isCentred)
            left += Math.Max(0, room.Size.X - size.X - CaretWidth) / 2;
        _label.PlaceExactly(new Vector2(left + size.X / 2, room.Centre.Y), size);
        _caret.PlaceExactly(new Vector2(left + caret + CaretWidth / 2, room.Centre.Y), _caret.Measure(room.Size));
    }

    private void Replace(int start, int end, string inserted)
    {
        // The setter moves the caret to the end and raises Changed, so the caret is placed
        // afterwards, and capped in case a listener shortened the text.
        Text = Text[..start] + inserted + Text[end..];
        _caretIndex = Math.Min(start + inserted.Length, Text.Length);
        Refresh();
    }

    private void Refresh()
    {
        _label.Text = Text.Length > 0 ? Text : Placeholder;
        _label.Alpha = Text.Length > 0 ? 1 : PlaceholderOpacity;
        _caret.Alpha = HasKeyboard ? 1 : 0;
        // Moving the caret leaves the label's text as it was, so the layout must be invalidated
        // here for the caret to be placed anew.
        InvalidateLayout();
    }

    private sealed class CaretBlink(TextField field) : Component
    {
        protected override void Update() => field._caret.Alpha = field.HasKeyboard && Time.RealTime % 1 < 0.6 ? 1 : 0;

        /// <summary>
        /// A disabled field gives up the keyboard, but leaves it alone when something else has it.
        /// </summary>
        protected override void OnDisable()
        {
            if (field.HasKeyboard)
                Keyboard.Focus = null;
        }
    }
}
