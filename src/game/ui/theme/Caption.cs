namespace Pelmora.Game.UI;

/// <summary>
/// What a part of the kit says: a text key, which follows the language, or a plain text such as a price.
/// </summary>
public readonly record struct Caption(string Text, bool IsKey)
{
    /// <summary>For a label that its dialog fills in.</summary>
    public static Caption None => Plain("");

    public static implicit operator Caption(string key) => new(key, IsKey: true);

    public static Caption Plain(string text) => new(text, IsKey: false);

    public Label ToLabel(TextStyle style) => Show(new Label("", style));

    public T Show<T>(T label) where T : Label
    {
        if (IsKey)
            return label.Localized(Text);

        label.Text = Text;
        return label;
    }
}
