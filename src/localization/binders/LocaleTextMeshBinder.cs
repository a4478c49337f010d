namespace Pelmora.Localization;

/// <summary>Keeps the label that it is attached to showing the text of a key.</summary>
/// <param name="key">The key of a plain or a formatted text. Empty leaves the label alone.</param>
/// <param name="arguments">The value of a formatted text.</param>
public class LocaleTextMeshBinder(string key = "", params IReadOnlyList<string>? arguments)
    : LocaleBinder(key), ITextLocaleComponent
{
    /// <summary>None on a node that is no label; the binder then does nothing.</summary>
    public Label? TextMesh => Node as Label;

    public virtual void BindKey(string newKey, params IReadOnlyList<string>? newArgs)
    {
        arguments = newArgs;
        Rebind(newKey);
    }

    public virtual void BindArguments(params IReadOnlyList<string>? newArgs) => BindKey(Key, newArgs);

    protected override void Bind()
    {
        if (TextMesh is not { } label || string.IsNullOrEmpty(Key))
            return;

        if (arguments is not { Count: > 0 })
        {
            label.Text = LocaleRuntime.Instance.FindProperty(Key, false);
            return;
        }

        try
        {
            label.Text = LocaleRuntime.Instance.GetFormatLocale(Key, false, arguments);
        }
        catch (Exception)
        {
            // A bad argument must not take the screen down with it: the old text stays.
        }
    }
}

/// <summary>The binder for rich text, which every label can show.</summary>
public class LocaleTextMeshProBinder(string key = "", params IReadOnlyList<string>? arguments)
    : LocaleTextMeshBinder(key, arguments);
