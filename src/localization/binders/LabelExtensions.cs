namespace Pelmora.Localization;

/// <summary>Lets a layout localize any label in one call.</summary>
public static class LabelExtensions
{
    /// <summary>
    /// Shows the text of a key at once and after every change of language: <c>label.Localized("TexPlay")</c> or
    /// <c>label.Localized("TexDay", "3")</c>. Another call replaces the key; an empty key releases the label.
    /// </summary>
    public static T Localized<T>(this T label, string key, params IReadOnlyList<string>? arguments) where T : Label
    {
        if (label.GetComponent<LocaleTextMeshBinder>() is not { } binder)
        {
            binder = new LocaleTextMeshProBinder();
            label.Add(binder);
        }

        binder.BindKey(key, arguments);
        return label;
    }
}
