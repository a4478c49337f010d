using System.Text.RegularExpressions;

namespace Pelmora.Localization;

/// <summary>Reads the language out of a system's locale name, such as "de-DE" or "zh_TW.UTF-8".</summary>
public static partial class DeviceLocale
{
    /// <summary>The language of a locale name; undetermined for "C" and for an unknown or malformed name.</summary>
    public static DeviceLanguage LanguageOf(string? localeName)
    {
        var match = NamePattern.Match(localeName?.Trim().ToLowerInvariant() ?? "");
        return match.Groups["language"].Value switch
        {
            "af" => DeviceLanguage.Afrikaans,
            "ar" => DeviceLanguage.Arabic,
            "eu" => DeviceLanguage.Basque,
            "be" => DeviceLanguage.Belarusian,
            "bg" => DeviceLanguage.Bulgarian,
            "ca" => DeviceLanguage.Catalan,
            "cs" => DeviceLanguage.Czech,
            "da" => DeviceLanguage.Danish,
            "nl" => DeviceLanguage.Dutch,
            "en" => DeviceLanguage.English,
            "et" => DeviceLanguage.Estonian,
            "fo" => DeviceLanguage.Faroese,
            "fi" => DeviceLanguage.Finnish,
            "fr" => DeviceLanguage.French,
            "de" => DeviceLanguage.German,
            "el" => DeviceLanguage.Greek,
            "he" or "iw" => DeviceLanguage.Hebrew,
            "hu" => DeviceLanguage.Hungarian,
            "is" => DeviceLanguage.Icelandic,
            "id" or "in" => DeviceLanguage.Indonesian,
            "it" => DeviceLanguage.Italian,
            "ja" => DeviceLanguage.Japanese,
            "ko" => DeviceLanguage.Korean,
            "lv" => DeviceLanguage.Latvian,
            "lt" => DeviceLanguage.Lithuanian,
            "no" or "nb" or "nn" => DeviceLanguage.Norwegian,
            "pl" => DeviceLanguage.Polish,
            "pt" => DeviceLanguage.Portuguese,
            "ro" => DeviceLanguage.Romanian,
            "ru" => DeviceLanguage.Russian,
            "sh" or "sr" or "hr" or "bs" => DeviceLanguage.SerboCroatian,
            "sk" => DeviceLanguage.Slovak,
            "sl" => DeviceLanguage.Slovenian,
            "es" => DeviceLanguage.Spanish,
            "sv" => DeviceLanguage.Swedish,
            "th" => DeviceLanguage.Thai,
            "tr" => DeviceLanguage.Turkish,
            "uk" => DeviceLanguage.Ukrainian,
            "vi" => DeviceLanguage.Vietnamese,
            "hi" => DeviceLanguage.Hindi,
            "zh" => ChineseOf(match.Groups["subtag"].Captures),
            _ => DeviceLanguage.Undetermined,
        };
    }

    // A language, then script and region, then the encoding and the modifier of a POSIX name.
    [GeneratedRegex(@"^(?<language>[a-z]{2,3})([-_](?<subtag>[a-z0-9]{1,8}))*([.@].*)?$")]
    private static partial Regex NamePattern { get; }

    // The script stands before the region and so decides: "zh-Hans-HK" is simplified.
    private static DeviceLanguage ChineseOf(CaptureCollection subtags) =>
        subtags.FirstOrDefault()?.Value switch
        {
            "hant" or "cht" or "tw" or "hk" or "mo" => DeviceLanguage.ChineseTraditional,
            "hans" or "chs" or "cn" or "sg" => DeviceLanguage.ChineseSimplified,
            _ => DeviceLanguage.Chinese,
        };
}
