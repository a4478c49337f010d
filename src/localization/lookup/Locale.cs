namespace Pelmora.Localization;

/// <summary>The one place where the game reads a visible text, in the language that is current at the call.</summary>
/// <remarks>The build adds a getter for every line of texts/English.txt, named as its key.</remarks>
public static partial class Locale
{
    /// <summary>The text of a key in the current language, else in English, else null.</summary>
    public static string? GetProperty(string key)
    {
        var (found, text) = ReadCurrentTable(key);
        if (found || GlobalState.Instance.LocaleLanguage == LocalLanguage.English)
            return text;

        return LanguageEn.ReadProperty(key).Text;
    }

    private static partial (bool Found, string? Text) ReadCurrentTable(string key);
}
