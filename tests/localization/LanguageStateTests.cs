/*
 * Covers how the game language is chosen and announced: system locale names are parsed to a
 * DeviceLanguage, converted to a LocalLanguage and held by GlobalState, which raises events on
 * each choice. The tests check parsing, conversion in both directions, the choice at start and the
 * order of the events.
 */
using Pelmora.Headless;
using Pelmora.Localization;

namespace Pelmora.Tests.LocalizationTests;

public class LanguageStateTests
{
    [Theory]
    [InlineData(DeviceLanguage.German, "de", "de-DE", "de_AT.UTF-8", "de_DE@euro", "DE-ch")]
    [InlineData(DeviceLanguage.Spanish, "es-419")]
    [InlineData(DeviceLanguage.Indonesian, "id-ID", "in_ID", "ID")]
    [InlineData(DeviceLanguage.Turkish, "tr_TR.UTF-8")]
    [InlineData(DeviceLanguage.Thai, "th-TH")]
    [InlineData(DeviceLanguage.ChineseTraditional, "zh_TW.UTF-8", "zh-HK", "zh-MO", "zh-Hant", "zh-Hant-CN")]
    [InlineData(DeviceLanguage.ChineseSimplified, "zh_CN", "zh-SG", "zh-Hans-HK")]
    [InlineData(DeviceLanguage.Chinese, "zh")]
    [InlineData(DeviceLanguage.Undetermined, "", "C", "C.UTF-8", "POSIX", "ms-MY", "xx-YY", "de-", "delta", "%s/..")]
    public void Locale_names_of_every_system_are_understood(DeviceLanguage expected, params string[] names) =>
        Assert.All(names, name => Assert.Equal(expected, DeviceLocale.LanguageOf(name)));

    [Theory]
    [InlineData("de_DE.UTF-8", LocalLanguage.German, "Spielen")]
    [InlineData("hi-IN", LocalLanguage.Hindi, "Play")]
    [InlineData("C", LocalLanguage.English, "Play")]
    public void Every_start_follows_the_device_again(string locale, LocalLanguage expected, string play)
    {
        // Lives outside the isolated runs, so the second start finds whatever the first one left
        // in the data path.
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { Locale = locale, DataPath = folder.Path };

        for (int start = 0; start < 2; start++)
        {
            Isolated.Run(() =>
            {
                using var host = new HeadlessHost(options);
                Assert.Equal(expected, GlobalState.Instance.LocaleLanguage);
                Assert.Equal(play, Locale.TexPlay());
                // Done last, so that the second start would fail if it restored this choice
                // instead of reading the device locale.
                GlobalState.Instance.SetLocaleLanguage(LocalLanguage.Japanese);
            });
        }
    }

    [Fact]
    public void Conversions_keep_the_language_wherever_both_sides_have_it()
    {
        // Undetermined is left out because its counterpart has another name, Unknown; that pair is
        // checked separately below.
        var shared = Enum.GetValues<DeviceLanguage>().Except([DeviceLanguage.Undetermined]);

        Assert.All(shared, language => Assert.Equal(language.ToString(), language.ToLocal().ToString()));
        Assert.All(shared, language => Assert.Equal(language, language.ToLocal().ToSystem()));
        Assert.Equal(LocalLanguage.Unknown, DeviceLanguage.Undetermined.ToLocal());
        Assert.Equal(DeviceLanguage.Undetermined, LocalLanguage.Unknown.ToSystem());
    }

    [Fact]
    public void Listeners_hear_every_choice_even_of_the_current_language() => Isolated.Run(() =>
    {
        var state = new GlobalState(() => LocalLanguage.Polish);
        var heard = new List<string>();
        state.OnLocalLanguageChangedEvent += language => heard.Add($"game {language}");
        state.OnLanguageChangedEvent += language => heard.Add($"device {language}");

        state.SetLocaleLanguage(state.LocaleLanguage);
        state.SetLocaleLanguage(LocalLanguage.Malay);

        // Device listeners are called first although they subscribed last. Choosing Polish again
        // still raises both events, and Malay has no device counterpart, so it is announced there
        // as Undetermined.
        Assert.Equal(["device Polish", "game Polish", "device Undetermined", "game Malay"], heard);
    });
}
