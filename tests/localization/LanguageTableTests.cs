/*
 * Checks the translation tables themselves, language by language, against the English table and
 * against formatting rules that the texts depend on. Most tests take their languages from
 * AllLanguages, read the raw table through Tables.Of and compare keys, tags, links or numbers.
 * Since no fallback is involved, a missing key shows up here instead of being covered by English.
 */
using System.Text.RegularExpressions;
using Pelmora.Localization;

namespace Pelmora.Tests.LocalizationTests;

public class LanguageTableTests
{
    /// <summary>
    /// The last two digits are the alpha value, so the text is invisible but still takes up its
    /// room.
    /// </summary>
    private const string Hidden = "<color=#00000000>";

    /// <summary>
    /// Every key here has a partner with "1" appended, such as "TexPassEnd1".
    /// </summary>
    private static readonly string[] PairKeys =
    [
        "TexUnlockElitePass", "TexPassEnd", "TexSeasonEnd", "TexElitePassOtherRewards", "TexElitePassBonusBank",
        "TexActivateExcluedRewards", "TexActivateToClaimCoin",
    ];

    /// <summary>
    /// Two messages on weekdays and three on Saturday and Sunday, "Mon01" to "Sun03", which makes
    /// 16 keys.
    /// </summary>
    private static readonly string[] WeekdayKeys =
    [
        .. from day in new[] { "Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun" }
           from send in Enumerable.Range(1, day is "Sat" or "Sun" ? 3 : 2)
           select $"{day}0{send}",
    ];

    /// <summary>
    /// 16 weekday keys, the same 16 with "VIP" in front and four recalls give 36 reminders.
    /// </summary>
    private static readonly string[] ReminderKeys =
    [
        .. WeekdayKeys, .. WeekdayKeys.Select(key => "VIP" + key), "D3Recall", "D7Recall", "D14Recall", "DormantRecall",
    ];

    public static TheoryData<LocalLanguage> AllLanguages => [.. LocaleConfig.Supports];

    private static IReadOnlyDictionary<string, string> English => LanguageEn.Properties;

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void A_table_has_the_English_keys_and_texts_of_its_own(LocalLanguage language)
    {
        var table = Tables.Of(language);
        // The key comparison is exact, so translating one of these texts also means removing its
        // key here.
        string[] leftToEnglish = language == LocalLanguage.Portuguese
            ? ["TexSlectScrew", "TexMoveScrew", "TexGreat", "TexFeedTip", "TexSend", "TexNotice"]
            : [];

        Assert.Equal(240, English.Count);
        Assert.Equal(English.Keys.Except(leftToEnglish).Order(), table.Keys.Order());
        // Blank texts fail, and so do braces, which would be left over from a format placeholder.
        Assert.All(table.Values, text => Assert.DoesNotMatch(@"^\s*$|[{}]", text));

        // Languages share single words such as "Bonus", but no phrases.
        if (language != LocalLanguage.English)
            Assert.DoesNotContain(table, entry => entry.Value.Contains(' ') && entry.Value == English[entry.Key]);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_reminder_is_a_message_of_its_own(LocalLanguage language)
    {
        var table = Tables.Of(language);

        // Titles and descriptions share one set, so a title may not equal a description either.
        Assert.Distinct(ReminderKeys.SelectMany(key => new[] { table[key], table[key + "Des"] }));
        // Titles end in a blank and symbols. The pattern includes surrogates because .NET matches
        // UTF-16 units, and an emoji outside the basic plane consists of two.
        Assert.All(ReminderKeys, key => Assert.Matches(@" [\p{So}\p{Cs}\u23F1]+\uFE0F?$", table[key]));
    }

    /// <summary>
    /// The pair texts are exempt because their tags depend on where the pass name stands in the
    /// sentence; the pair test checks them instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Tags_are_those_of_the_English_text(LocalLanguage language) =>
        Assert.All(
            Tables.Of(language).Where(entry => !PairKeys.Contains(entry.Key)),
            entry => Assert.Equal(Matches(English[entry.Key], Tables.Tag), Matches(entry.Value, Tables.Tag)));

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Links_name_the_documents_in_the_order_that_the_dialogs_open_them(LocalLanguage language)
    {
        // The tags are matched only by lookaround, so each match is just the linked words and can
        // be compared with the document's name.
        const string LinkWords = """(?<=<u><link="0\d">).*?(?=</link></u>)""";
        var table = Tables.Of(language);
        string terms = table["TexTermsSevice"];
        string privacy = table["TexPrivacyPolicy"];

        Assert.Equal([terms, privacy], Matches(table["TexWelcomeTip"], LinkWords));
        Assert.Equal([privacy, terms], Matches(table["TexPolicyService"], LinkWords));
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Each_text_of_a_pair_shows_what_the_other_hides(LocalLanguage language)
    {
        var table = Tables.Of(language);
        string name = table["TexElitePass"];

        Assert.All(PairKeys, key =>
        {
            // With the name "Pass", the text "Get Pass now" splits into "Get " and " now". The
            // partner text must then hide "Pass" and show the runs, while the main text hides the
            // runs and shows "Pass". A name at the start or end leaves an empty run, which gets no
            // tags.
            string[] runs = Tables.WithoutTags(table[key + "1"]).Split(name);
            string nameOnly = string.Join(name, runs.Select(run => run == "" ? "" : $"{Hidden}{run}</color>"));

            Assert.True(runs.Length > 1, "The sentence does not name the pass.");
            Assert.Equal(string.Join($"{Hidden}{name}</color>", runs), table[key + "1"]);
            // A blank before the last closing tag is accepted as well.
            Assert.Contains(table[key], new[] { nameOnly, Regex.Replace(nameOnly, "</color>$", " </color>") });
        });
        Assert.Contains($"<color=#E97900>{name}</color>", table["TexUnlockStage"]);
        Assert.Contains($"<color=#E97900>{name}</color>", table["TexUnpaidUpgradeTip"]);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Numbers_are_those_of_the_English_text(LocalLanguage language)
    {
        // Tags are removed first, or the digits of a colour code would count as numbers.
        static string[] Numbers(string text) => Matches(Tables.WithoutTags(text), @"\d+%?");

        Assert.All(Tables.Of(language), entry => Assert.Equal(Numbers(English[entry.Key]), Numbers(entry.Value)));
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void The_gift_text_keeps_its_blanks(LocalLanguage language)
    {
        string indent = language is LocalLanguage.Japanese or LocalLanguage.ChineseTraditional ? "  " : " ";

        Assert.Matches($@"^{indent}\S.*[!！]  \S", Tables.Of(language)["TexRewardPopupContent"]);
    }

    /// <summary>
    /// Keeps order and duplicates, so comparing two results also compares the sequence.
    /// </summary>
    private static string[] Matches(string text, string pattern) =>
        [.. Regex.Matches(text, pattern).Select(match => match.Value)];
}
