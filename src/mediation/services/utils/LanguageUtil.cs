using Pelmora.Localization;

namespace Mirevo.Core.Utils;

/// <summary>Names the device's language as the configuration server expects it.</summary>
internal static class LanguageUtil
{
    private const string Fallback = "en";

    /// <summary>
    /// In the order of <see cref="DeviceLanguage"/>. The server spells the two Chinese scripts unlike.
    /// </summary>
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en",
        "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is", "id", "it",
        "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk",
        "sl", "es", "sv", "th", "tr", "uk", "vi", "zh_CN", "zh-HK", "hi", Fallback,
    ];

    public static string GetLanguageCode() => GetLanguageCode(DeviceLocale.LanguageOf(Application.Locale));

    public static string GetLanguageCode(DeviceLanguage language) =>
        Codes.ElementAtOrDefault((int)language) ?? Fallback;
}
