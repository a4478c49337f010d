/*
 * Verifies that the fonts can draw the translated texts and that the language decides which
 * fallback font serves characters shared between languages. The coverage test sets each supported
 * language, collects the characters of its texts and looks them up in the main face of every
 * weight and in the language's own face. The other test watches Fonts.PreferredFallback as the
 * language changes.
 */
using Pelmora.Headless;
using Pelmora.Localization;

namespace Pelmora.Tests.LocalizationTests;

public class FontCoverageTests
{
    [Fact]
    public void Every_text_on_screen_is_drawn_with_the_fonts_of_its_language() => Isolated.Run(() =>
    {
        foreach (var language in LocaleConfig.Supports)
        {
            GlobalState.Instance.SetLocaleLanguage(language);
            // Null means that the main face has to cover the language alone.
            string? ownFont = language switch
            {
                LocalLanguage.Japanese => "NotoSansJP-Black",
                LocalLanguage.ChineseTraditional => "NotoSansTC-Black",
                _ => null,
            };
            var ownFace = ownFont is null ? null : new Fonts.Face(ownFont);

            // CharactersOnScreen reads the current language, so it must run after the switch
            // above. Its sample arguments add digits, a colon and currency signs to the characters
            // checked.
            foreach (var weight in Enum.GetValues<FontWeight>())
            {
                // A glyph borrowed from another language's font would stand out, so that counts as missing.
                var missing = CharactersOnScreen().Where(character =>
                    !Fonts.MainFace(weight).Has(character) && ownFace?.Has(character) != true);
                // The two strings are equal only if nothing is missing; otherwise the failure
                // message names the language and lists the characters.
                Assert.Equal($"{language} lacks ", $"{language} lacks {string.Concat(missing)}");
            }
        }
    });

    [Fact]
    public void The_language_chooses_the_font_for_shared_characters() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost(new HeadlessOptions { Locale = "ja-JP" });
        var state = GlobalState.Instance;
        Assert.Equal(FallbackFont.Japanese, Fonts.PreferredFallback);

        state.SetLocaleLanguage(LocalLanguage.ChineseTraditional);
        Assert.Equal(FallbackFont.TraditionalChinese, Fonts.PreferredFallback);

        // German has no fallback of its own, so the preference returns to Simplified Chinese
        // instead of staying with the previous language's font.
        state.SetLocaleLanguage(LocalLanguage.German);
        Assert.Equal(FallbackFont.SimplifiedChinese, Fonts.PreferredFallback);
    });

    /// <summary>Leaves out the reminders, which the device draws.</summary>
    private static IEnumerable<char> CharactersOnScreen() =>
        LanguageEn.Properties.Keys
            .Where(key => key.StartsWith("Tex", StringComparison.Ordinal))
            .Select(key => Locale.GetProperty(key)!)
            .Concat([Locale.TexTookComplete("01:23"), Locale.TexDay(456), Locale.TexSubscriptionDes(789)])
            .Concat([Locale.TexBonusMonth("$"), Locale.TexBonusWeek("€"), Locale.TexBonusDay("¥")])
            .SelectMany(Tables.WithoutTags)
            .Distinct();
}
