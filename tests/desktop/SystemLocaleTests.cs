/*
 * Checks how the system's language settings become one locale name and what the rest of the game
 * makes of it. SystemLocale.Choose gets three lookups, for the environment variables, the macOS
 * language and the culture, so the rows stand in for any system without touching the real one. The
 * first test maps the chosen name to a device language. The second starts a game with that name in
 * Iran's time zone and compares what localization, mediation and analytics each read from it.
 */
using Kestrow.Analytics.Extensions.Remote;
using Kestrow.Mediation;
using Mirevo.Core.Utils;
using Newtonsoft.Json.Linq;
using Pelmora.Desktop;
using Pelmora.Headless;
using Pelmora.Localization;
using static Pelmora.Tests.ExtensionsTests.ExtensionRig;

namespace Pelmora.Tests.DesktopTests;

public class SystemLocaleTests
{
    // Iran's local time, where the regional check also asks for the culture.
    private const int IranMinutes = 210;

    [Theory]
    // Linux: the variables in their order of precedence, "C" included.
    [InlineData("LANG=de_DE.UTF-8", null, "en-US", DeviceLanguage.German)]
    [InlineData("LC_MESSAGES=pl_PL LANG=de_DE.UTF-8", null, "en-US", DeviceLanguage.Polish)]
    [InlineData("LC_ALL=C LC_MESSAGES=pl_PL LANG=de_DE.UTF-8", null, "en-US", DeviceLanguage.Undetermined)]
    [InlineData("LC_ALL= LANG=zh_HK.UTF-8", null, "", DeviceLanguage.ChineseTraditional)]
    // Windows: no variables, and the culture of the interface.
    [InlineData("", null, "zh-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("", null, "", DeviceLanguage.Undetermined)]
    // macOS: the chosen language wins over the region that a terminal puts in LANG, and LC_ALL wins over both.
    [InlineData("", "zh-Hant-US", "", DeviceLanguage.ChineseTraditional)]
    [InlineData("LANG=en_US.UTF-8", "ja-JP", "en-US", DeviceLanguage.Japanese)]
    [InlineData("LC_ALL=fr_FR.UTF-8 LANG=en_US.UTF-8", "ja-JP", "en-US", DeviceLanguage.French)]
    public void The_language_comes_from_what_each_system_sets(
        string variables, string? macLanguage, string culture, DeviceLanguage expected)
    {
        // An absent variable is looked up as null, while "LC_ALL=" gives an empty string, and both
        // must let the next source speak. "C" is a real answer: it ends the search and leaves the
        // language undetermined, even with LANG=de_DE behind it.
        string name = SystemLocale.Choose(VariablesOf(variables).GetValueOrDefault, () => macLanguage, () => culture);

        Assert.Equal(expected, DeviceLocale.LanguageOf(name));
    }

    /// <summary>
    /// The codeset and the modifier are dropped and the underscore becomes a hyphen, so
    /// sr_RS.UTF-8@latin is read as sr-RS. "C" and "POSIX" give an empty culture name, for which
    /// the country is "unknown".
    /// </summary>
    [Theory]
    [InlineData("LANG=fa_IR.UTF-8", "", "fa-IR", LocalLanguage.English, "en", true, "IR")]
    [InlineData("LANG=en_US.UTF-8", "", "en-US", LocalLanguage.English, "en", false, "US")]
    [InlineData("LANG=zh_TW.UTF-8", "", "zh-TW", LocalLanguage.ChineseTraditional, "zh-HK", false, "TW")]
    [InlineData("LANG=sr_RS.UTF-8@latin", "", "sr-RS", LocalLanguage.SerboCroatian, "sr", false, "RS")]
    [InlineData("LANG=de_DE@euro", "", "de-DE", LocalLanguage.German, "de", false, "DE")]
    [InlineData("LC_ALL=C LANG=fa_IR.UTF-8", "", "", LocalLanguage.English, "en", false, "unknown")]
    [InlineData("LANG=C.UTF-8", "", "", LocalLanguage.English, "en", false, "unknown")]
    [InlineData("LANG=POSIX", "", "", LocalLanguage.English, "en", false, "unknown")]
    // Windows and macOS name cultures already.
    [InlineData("", "fa-IR", "fa-IR", LocalLanguage.English, "en", true, "IR")]
    [InlineData("", "zh-Hant-TW", "zh-Hant-TW", LocalLanguage.ChineseTraditional, "zh-HK", false, "TW")]
    public void Every_reader_of_the_locale_gets_a_culture_name(
        string variables,
        string culture,
        string cultureName,
        LocalLanguage language,
        string mediationCode,
        bool isBlocked,
        string country) => Isolated.Run(() =>
    {
        // All rows share the Iranian time zone, so only the culture decides about the block: fa-IR
        // is blocked, en-US is not.
        string locale = SystemLocale.Choose(VariablesOf(variables).GetValueOrDefault, () => null, () => culture);
        using var game = Start("{}", InZone(new() { Locale = locale }, IranMinutes));
        var prediction = ValuePredictRequest.BuildBodyAsync(Analysis.GetStatisticsProvider(), [], 0, 0);

        // isBlocked stands twice because the block must show both in the mediation's answer and as
        // exactly one lib_ir_block event.
        Assert.Equal(
            (cultureName, language, mediationCode, isBlocked, isBlocked, country),
            (Application.Locale, GlobalState.Instance.LocaleLanguage, LanguageUtil.GetLanguageCode(),
                Mediation.ShouldBlockMediation(), game.Times("lib_ir_block") == 1,
                (string?)JObject.Parse(game.Host.Await(prediction))["fo_country"]));
    });

    /// <summary>
    /// Turns "A=x B=y" into a lookup. An empty text gives an empty one, and "LC_ALL=" keeps its
    /// name with an empty value. Names must not repeat, or ToDictionary throws, and a value must
    /// hold no equals sign.
    /// </summary>
    private static Dictionary<string, string> VariablesOf(string variables) =>
        variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
}
