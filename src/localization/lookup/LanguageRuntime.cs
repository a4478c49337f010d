namespace Pelmora.Localization;

/// <summary>The generated tables as an <see cref="IRuntime"/>.</summary>
public class LanguageRuntime : IRuntime
{
    public virtual string? FindProperty(string key) => Locale.GetProperty(key);

    /// <exception cref="NotSupportedException">Always: the tables hold no pictures.</exception>
    public virtual Picture? FindPicture(string key) =>
        throw new NotSupportedException($"Can't find picture for key {key}");

    public virtual LocalLanguage GetDefaultLanguage() => LocaleConfig.DefaultLanguage;
}
