namespace Pelmora.Localization;

/// <summary>A label that shows the text of a key and follows the language.</summary>
public class LocaleText : Label, ITextLocaleComponent
{
    private readonly LocaleTextMeshBinder _binder;

    public LocaleText(string key, TextStyle style, params IReadOnlyList<string>? arguments) : base("", style)
    {
        _binder = new LocaleTextMeshBinder { Owner = this };
        Add(_binder);
        _binder.BindKey(key, arguments);
    }

    public virtual string Key => _binder.Key;

    public virtual void BindKey(string newKey, params IReadOnlyList<string>? newArgs) =>
        _binder.BindKey(newKey, newArgs);

    public virtual void BindArguments(params IReadOnlyList<string>? newArgs) => _binder.BindArguments(newArgs);
}

// One kind of label draws plain and rich text, in the world and on a canvas, so these differ in name only.

/// <summary>Localized rich text in the world.</summary>
public class LocaleTextMeshPro(string key, TextStyle style, params IReadOnlyList<string>? arguments)
    : LocaleText(key, style, arguments);

/// <summary>Localized rich text on a canvas.</summary>
public class LocaleTextMeshProUGUI(string key, TextStyle style, params IReadOnlyList<string>? arguments)
    : LocaleText(key, style, arguments);

/// <inheritdoc/>
public class TextMeshProUGUIEx(string key, TextStyle style, params IReadOnlyList<string>? arguments)
    : LocaleTextMeshProUGUI(key, style, arguments);
