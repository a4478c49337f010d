/*
 * Gives the localization tests direct access to the raw texts, so that they can compare what the
 * lookups and components show with what a table really holds.
 */
using System.Text.RegularExpressions;
using Pelmora.Localization;

namespace Pelmora.Tests.LocalizationTests;

/// <summary>Reads the tables directly, without the current language and without the fallback.</summary>
internal static class Tables
{
    /// <summary>
    /// Runs from "&lt;" to the next "&gt;", so "&lt;u&gt;Go&lt;/u&gt;" holds two tags and not one
    /// long match.
    /// </summary>
    public const string Tag = "<[^>]*>";

    /// <summary>
    /// A language without an arm throws, so callers pass only supported ones or substitute English
    /// first.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Of(LocalLanguage language) => language switch
    {
        LocalLanguage.English => LanguageEn.Properties,
        LocalLanguage.French => LanguageFr.Properties,
        LocalLanguage.German => LanguageDe.Properties,
        LocalLanguage.Indonesian => LanguageIn.Properties,
        LocalLanguage.Italian => LanguageIt.Properties,
        LocalLanguage.Japanese => LanguageJa.Properties,
        LocalLanguage.Polish => LanguagePl.Properties,
        LocalLanguage.Portuguese => LanguagePt.Properties,
        LocalLanguage.Russian => LanguageRu.Properties,
        LocalLanguage.Spanish => LanguageEs.Properties,
        LocalLanguage.Turkish => LanguageTh.Properties,
        LocalLanguage.ChineseTraditional => LanguageZhHK.Properties,
        _ => throw new ArgumentOutOfRangeException(nameof(language)),
    };

    /// <summary>
    /// Tags vanish without leaving a blank, so words separated only by a tag run together.
    /// </summary>
    public static string WithoutTags(string text) => Regex.Replace(text, Tag, "");
}
