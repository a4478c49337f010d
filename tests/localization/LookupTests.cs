/*
 * Tests text lookup by key, from the plain getters to formatted texts with converted arguments.
 * LocaleRuntime finds a text by name, ArgumentConverter turns string arguments into parameter
 * types, and extra sources are asked when the tables have no answer. GlobalState supplies the
 * current language and the extra sources, so the tests that change or read it run in Isolated.Run.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pelmora.Headless;
using Pelmora.Localization;
using static Pelmora.Localization.LocalLanguage;

namespace Pelmora.Tests.LocalizationTests;

public class LookupTests
{
    [Fact]
    public void Every_getter_reads_the_current_table_and_then_English() => Isolated.Run(() =>
    {
        // Covers every enum value, including languages without a table, which must read English.
        foreach (var language in Enum.GetValues<LocalLanguage>())
        {
            GlobalState.Instance.SetLocaleLanguage(language);
            var table = Tables.Of(LocaleConfig.Supports.Contains(language) ? language : LocalLanguage.English);

            // A key missing from the language's table is expected in English, not as null.
            foreach (var (key, english) in LanguageEn.Properties)
                Assert.Equal(table.GetValueOrDefault(key, english), LocaleRuntime.Instance.GetFormatLocale(key, null));
            // Keys are exact here: letter case and blanks count. "TexDay" gives null too, because
            // it needs a number and is not a plain property.
            Assert.All(["", "texwelcome", " TexWelcome", "TexDay"], key => Assert.Null(Locale.GetProperty(key)));
        }
    });

    [Fact]
    public void Formatted_texts_put_the_value_where_the_language_wants_it() => Isolated.Run(() =>
    {
        (LocalLanguage Language, string Took, string Day, string Prices, string Expiry)[] cases =
        [
            (English, "It took 01:15 to complete!", "Day 7", "$/month/week/day", "7 days"),
            (Thai, "It took 01:15 to complete!", "Day 7", "$/month/week/day", "7 days"),
            (French, "Dépensez 01:15 pour terminer !", "Jour 7", "$/mois/semaine/jour", "7 jours"),
            (German, "Geben Sie 01:15 aus, um es abzuschließen!", "Tag 7", "$/Monat/Woche/Tag", "7 Tagen"),
            (Indonesian, "Belanjakan 01:15 untuk menyelesaikannya!", "Hari 7", "$/bulan/minggu/hari", "7 hari"),
            (Italian, "Spendi 01:15 per completare!", "Giorno 7", "$/mese/settimana/giorno", "7 giorni"),
            (Japanese, "01:15 を使って完了してください!", "7日目", "$/月/週/日", "7日後"),
            (Polish, "Wydaj 01:15, aby ukończyć!", "Dzień 7", "$/miesiąc/tydzień/dzień", "7 dni"),
            (Portuguese, "Custou 01:15 para completar!", "Dia 7", "$/mês/semana/dia", "7 dias"),
            (Russian, "Потратьте 01:15, чтобы завершить!", "День 7", "$/месяц/неделя/день", "7 дней"),
            (Spanish, "¡Gasta 01:15 para completarlo!", "Día 7", "$/mes/semana/día", "7 días"),
            (Turkish, "Tamamlamak için 01:15 harcayın!", "Gün 7", "$/ay/hafta/gün", "7 gün"),
            (ChineseTraditional, "花費01:15完成！", "第7天", "$/月/週/天", "7天後"),
        ];

        foreach (var (language, took, day, prices, expiry) in cases)
        {
            GlobalState.Instance.SetLocaleLanguage(language);
            Assert.Equal(took, Locale.TexTookComplete("01:15"));
            Assert.Equal(day, Locale.TexDay(7));
            // Only the first call gets the currency sign, so the three results join to one string
            // such as "$/month/week/day".
            Assert.Equal(prices, Locale.TexBonusMonth("$") + Locale.TexBonusWeek("") + Locale.TexBonusDay(""));
            // A second 7 would mean that the number was inserted twice.
            Assert.Single(Regex.Matches(Locale.TexSubscriptionDes(7), "7"));
            Assert.Contains(expiry, Locale.TexSubscriptionDes(7));
        }
    });

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")] // "i" and "I" are different letters
    [InlineData("de-DE")] // "." groups digits
    [InlineData("sv-SE")] // the minus sign is not a hyphen
    public void Lookups_by_name_are_the_same_in_every_culture(string culture) => Isolated.Run(() =>
    {
        // The cultures are chosen to break parsing or case conversion that depends on the current
        // culture. In German, for example, "1.5" would be read as 15.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var runtime = LocaleRuntime.Instance;

        // Blanks around a number are ignored, and the result has neither digit grouping nor a
        // culture's own minus sign.
        Assert.Equal("Day -1000", runtime.GetFormatLocale("TexDay", [" -1000 "]));
        // The true flag turns on the loose search, which ignores letter case, blanks, tabs and
        // underscores. Without it the name must match exactly, as the null for "tex incredible"
        // shows.
        Assert.Equal("Day 3", runtime.GetFormatLocale("tex day", true, ["3"]));
        Assert.Equal("/month", runtime.GetFormatLocale("TexBonusMonth", [""]));
        Assert.Equal("Play", runtime.GetFormatLocale("GetProperty", ["TexPlay"]));
        Assert.Equal("Incredible!", runtime.FindProperty(" tex \t_incredible ", true));
        Assert.Null(runtime.FindProperty("tex incredible"));
        Assert.Equal(DeviceLanguage.Italian, DeviceLocale.LanguageOf("IT"));

        // A key in the wrong case, an argument that does not fit, no argument for TexDay and one
        // for TexLevel all give an empty text, not an exception.
        Assert.Equal("", runtime.GetFormatLocale("texDay", ["3"]));
        Assert.Equal("", runtime.GetFormatLocale("TexDay", ["x"]));
        Assert.Equal("", runtime.GetFormatLocale("TexDay", null));
        Assert.Equal("", runtime.GetFormatLocale("TexLevel", ["1"]));

        // These arguments look enough like numbers to be accepted, so the failure comes later and
        // is thrown: "3.500" is no integer, and 9999999999 exceeds the int maximum of 2147483647.
        Assert.Throws<FormatException>(() => runtime.GetFormatLocale("TexDay", ["3.500"]));
        Assert.Throws<OverflowException>(() => runtime.GetFormatLocale("TexDay", ["9999999999"]));
        Assert.Throws<KeyNotFoundException>(() => runtime.GetFormatLocale("GetProperty", ["Nothing"]));

        Assert.True(ArgumentConverter.TryConvert("1.5", typeof(double), out object? number));
        Assert.Equal(1.5, number);
    });

    /// <summary>
    /// A float needs a decimal point, so "5" is refused. A bool accepts any of the non-empty words
    /// tried, and "yes" becomes false. A char needs exactly one character.
    /// </summary>
    [Theory]
    [InlineData("9999999999", typeof(long), 9999999999L)]
    [InlineData("-0.5", typeof(float), -0.5f)]
    [InlineData("5", typeof(float), null)]
    [InlineData("TRUE", typeof(bool), true)]
    [InlineData("yes", typeof(bool), false)]
    [InlineData("", typeof(bool), null)]
    [InlineData("x", typeof(char), 'x')]
    [InlineData("xy", typeof(char), null)]
    public void An_argument_fits_a_parameter_by_its_looks(string argument, Type type, object? expected)
    {
        // A null expectation stands for a refusal, in which case the out value must be null too.
        Assert.Equal(expected is not null, ArgumentConverter.TryConvert(argument, type, out object? value));
        Assert.Equal(expected, value);
    }

    [Fact]
    public void Extra_sources_answer_in_order_what_the_tables_cannot() => Isolated.Run(() =>
    {
        // An empty answer counts as none, so the search goes on to "second" and stops before
        // "third".
        GlobalState.Instance.AddExtraSource(new FixedSource(""));
        GlobalState.Instance.AddExtraSource(new FixedSource("second"));
        GlobalState.Instance.AddExtraSource(new FixedSource("third"));
        var runtime = LocaleRuntime.Instance;

        Assert.Equal("Play", runtime.FindProperty("TexPlay"));
        Assert.Equal("second", runtime.FindProperty("Other"));
        // The argument does not fit, so the sources are asked for a formatted text. The capitals
        // prove that GetLocaleTextFormat answered.
        Assert.Equal("SECOND", runtime.GetFormatLocale("TexDay", ["x"]));
        // An empty key is not passed on, although the sources would answer it.
        Assert.Null(runtime.FindProperty(""));
    });

    [Fact]
    public void Without_the_generated_code_there_is_no_runtime()
    {
        // The constructor looks up the generated class by name through this delegate, and null
        // means that it was not found.
        var error = Assert.Throws<TypeLoadException>(() => new LocaleRuntime(_ => null));

        Assert.Equal("Can't find class for name Languages.Generated.LanguageRuntime", error.Message);
    }

    /// <summary>
    /// Answers any key with the same text, in capitals for formatted requests, so a test can tell
    /// which source and which method replied.
    /// </summary>
    private sealed class FixedSource(string text) : IExtraLocaleSource
    {
        public string GetLocaleText(string key) => text;

        public string GetLocaleTextFormat(string key, IReadOnlyList<string> args) => text.ToUpperInvariant();

        public Picture? GetLocaleSprite(string key) => null;
    }
}
