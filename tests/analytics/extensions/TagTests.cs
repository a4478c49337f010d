/*
 * Checks the tag rules that sort users: by campaign source, by group strategies that react to
 * events, and by the stored history of ad values. A test builds rule JSON, partly through Anyone,
 * On and EcpmRule, starts a headless game and reads which tag events went out. A move between
 * groups is itself an event named after its rule set, which Moves condenses to group and priority,
 * as in "A1". Further tests cover the retries after a failed fetch and the byte layout of
 * EcpmArchive, the latter without a game.
 */
using Kestrow.Analytics.Extensions.Tags;
using Kestrow.Host;
using Mirevo.Api.Model;
using Pelmora.Headless;
using static Pelmora.Tests.ExtensionsTests.ExtensionRig;

namespace Pelmora.Tests.ExtensionsTests;

public class TagTests
{
    /// <summary>
    /// Spliced into a rule, this admits a user who has no group yet and sets no time limit. The
    /// limit has to be written out: a rule without one is skipped, as no_limit_given shows.
    /// </summary>
    private const string Anyone = """
        "strategy_current_group": "NULL", "strategy_time_limit": -1
        """;

    [Fact]
    public void The_traffic_source_listens_until_a_campaign_matches() => Isolated.Run(() =>
    {
        using var game = Start("""
            {"user_traffic_source": [{"event_condition": "sale"}, {"event_name": "t_upper", "event_condition": "Sale"},
              {"event_name": "t_sale", "event_condition": "sale"},
              {"event_name": "t_summer", "event_condition": "summer"}]}
            """);
        foreach (var campaign in new[] { "winter", "summer_sale", "summer" })
        {
            KestrowRuntime.InvokeCmd($"-campaign google:{campaign}");
            game.Step(2);
        }

        // winter matches nothing. summer_sale contains both sale and summer, but the earlier rule
        // wins and listening ends there, so the later summer changes nothing. Matching respects
        // case, which rules out t_upper, and the rule without a name is passed over.
        Assert.Equal("t_sale", game.Names("t_"));
    });

    [Fact]
    public void Strategies_move_the_user_upward_and_remember_facts_and_tags()
    {
        const string rules = $$"""
            {"user_grouping_strategy": [
              {"strategy_group": "no_limit_given", "strategy_current_group": "NULL", "strategy_priority": 9},
              {"strategy_group": "A", {{Anyone}}, "strategy_priority": 1,
               "strategy_static_condition": ["early", "level_5"]},
              {"strategy_group": "B", "strategy_current_group": "A", "strategy_priority": 2, "strategy_time_limit": 720,
               "strategy_dynamic_condition": ["watch", "share"]},
              {"strategy_group": "C", "strategy_current_group": "B", "strategy_priority": 2, "strategy_time_limit": 720,
               "strategy_dynamic_condition": ["share"]},
              {"strategy_group": "D", "strategy_current_group": "B", "strategy_priority": 3, "strategy_time_limit": -1,
               "strategy_static_condition": ["level_5"]}]}
            """;
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Start(rules, At(path).SendingAtStartUp("early"));
            Send("share", "level_5", "watch");
            // Static conditions accept events from before the move, so early and level_5 lead to
            // A. Dynamic ones count from entering the group: watch came after A but share came
            // before it, so B still waits for share.
            Assert.Equal("A1", Moves(game));
        });
        Isolated.Run(() =>
        {
            // 29 days are 696 hours, still inside the limit of 720.
            using var game = Start(rules, At(path, hours: 29 * 24));
            Send("level_5");
            Assert.Equal("", Moves(game));
            Send("share");
            // watch was remembered over the restart, so one share completes B. C also asks for
            // share but has the same priority as B, and a move must go up.
            Assert.Equal("B2", Moves(game));

            // Nothing new happens for D: it is the hourly check that finds it.
            game.Host.Clock.Advance(TimeSpan.FromDays(2));
            Loop.Frame(3500);
            Assert.Equal("B2", Moves(game));
            // The check runs on frame time: 3500 + 100 makes the 3600 seconds. Moving the clock by
            // two days did not trigger it.
            Loop.Frame(100);
            Assert.Equal("B2 D3", Moves(game));
        });
    }

    [Fact]
    public void Sets_that_wait_for_each_others_moves_come_to_rest() => Isolated.Run(() =>
    {
        using var game = Start($$"""
            {"user_grouping_key": ["a/b.c"],
             "user_grouping_strategy": [{{On("a/b.c", "X")}}, {{On("a/b.c", "Y")}}],
             "a/b.c": [{{On("user_grouping_strategy", "X")}}, {{On("user_grouping_strategy", "Y")}}]}
            """);
        Send("a/b.c");
        game.Step(2);

        // The sent a/b.c moves the first set to X, whose event moves the second set to X, which
        // sends a/b.c again: two in all. By then both sets have left NULL, so the Y rules no
        // longer apply and the loop ends.
        Assert.Equal(("X1", 2), (Moves(game), game.Times("a/b.c")));
        Assert.Contains("a/b.c", File.ReadAllText(ArchivePath("O_Label_Container.json")));
        // The set's name is escaped for the file, since a slash would point to a folder; inside
        // the label file it stands unchanged.
        Assert.True(File.Exists(ArchivePath("a%2Fb%2Ec_user.json")));

        static string On(string tag, string group) => $$"""
            {"strategy_group": "{{group}}", {{Anyone}}, "strategy_priority": 1,
             "strategy_dynamic_condition": ["{{tag}}"]}
            """;
    });

    [Fact]
    public void After_a_failed_fetch_the_retries_back_off_and_then_every_handler_catches_up() => Isolated.Run(() =>
    {
        // user_grouping_strategy is a rule set even when not listed under user_grouping_key.
        // Listing it too must not make it move twice, hence the single B1 below.
        var rules = $$"""
            {"user_traffic_source": [{"event_name": "t_any"}],
             "user_ecpm_event_config": [{{EcpmRule("t_rich", "max_overtop", 100)}}],
             "user_grouping_key": ["t_set", "user_grouping_strategy"],
             "t_set": [{"strategy_group": "A", {{Anyone}}, "strategy_priority": 1}],
             "user_grouping_strategy": [{"strategy_group": "B", {{Anyone}}, "strategy_priority": 1}]}
            """;
        using var game = Start(rules, new() { Offline = true });
        Pay(100);
        KestrowRuntime.InvokeCmd("-campaign google:any");
        game.RunFor(13);
        // One first fetch and three retries, after waits of 2, 4 and 8 seconds.
        Assert.Equal(1 + 3, game.Times("lib_remoteconfig_fetch_activate"));

        Application.IsOnline = true;
        // Coming online does not start a fetch by itself. The next retry is due 16 seconds after
        // the last one, so these 15 seconds pass without a tag and the following second brings
        // them.
        game.RunFor(15);
        Assert.Equal("", game.Names("t_"));
        game.RunFor(1);
        Assert.Equal(("t_any t_rich t_set", "B1"), (game.Names("t_"), Moves(game)));
    });

    [Fact]
    public void A_failed_first_fetch_is_retried_ever_more_slowly_until_a_retry_succeeds() => Isolated.Run(() =>
    {
        using var game = Start("{}", new() { Offline = true });
        game.RunFor(200);
        Application.IsOnline = true;
        game.RunFor(200);

        // Each fetch reports its result: 2 when nothing could be fetched, 0 when the values came into force.
        var fetches = game.Sent("lib_remoteconfig_fetch_activate");
        long[] times = [.. fetches.Select(fetch => (long)fetch["lib_event_timestamp"]!)];
        var waits = times.Zip(times.Skip(1), (before, after) => Math.Round((after - before) / 1000.0));
        // The waits double up to 64. The seven retries up to second 190 fall in the offline time,
        // the eighth comes at 254 and succeeds, and nothing is fetched after it.
        Assert.Equal(
            ("2 4 8 16 32 64 64 64", "2 2 2 2 2 2 2 2 0"),
            (string.Join(' ', waits), string.Join(' ', fetches.Select(fetch => fetch["result"]))));
    });

    [Fact]
    public void Ecpm_rules_judge_the_stored_history()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            // Stored for the second run: 10 and 30 in the first hour, 80 two hours later, a banner
            // of 1 and a fill of 500. Thresholds are compared with these raw numbers, not with
            // dollars.
            using var game = Start("{}", At(path));
            Pay(10, AdFormat.Interstitial);
            game.Step();
            Pay(30);
            game.Host.Clock.Advance(TimeSpan.FromHours(2));
            Pay(80, AdFormat.Interstitial);
            Pay(1, AdFormat.Banner);
            Fill(500, AdFormat.Reward);
            game.RunFor(5.1);
        });
        Isolated.Run(() =>
        {
            string[] rules =
            [
                EcpmRule("t_max_equal", "max_overtop", 80), EcpmRule("t_max_equal", "max_overtop", 1),
                EcpmRule("t_no_max", "max_overtop", 81), EcpmRule("t_no_min_equal", "min_under", 10),
                EcpmRule("t_min", "min_under", 11), EcpmRule("t_mean_equal", "average_overtop", 40),
                EcpmRule("t_no_mean_equal", "average_under", 40), EcpmRule("t_first", "average_under", 21, times: 2),
                EcpmRule("t_last", "average_overtop", 55, times: -2), EcpmRule("t_hour", "average_under", 21, hours: 1),
                EcpmRule("t_no_last_in_hour", "max_overtop", 0, times: -1, hours: 1),
                EcpmRule("t_all", "min_under", 2).Replace("iandr", "all"),
                EcpmRule("t_fill", "max_overtop", 500).Replace("impression", "fill"),
                EcpmRule("t_no_method", "Max_Overtop", 0), EcpmRule("", "max_overtop", 0),
            ];
            using var game = Start($"{{\"user_ecpm_event_config\": [{string.Join(',', rules)}]}}", At(path, hours: 3));
            Assert.Equal("t_max_equal t_min t_mean_equal t_first t_last t_hour t_all t_fill", game.Names("t_"));
            Assert.DoesNotContain("", game.EventNames);
            // Two interstitials at 24 bytes a record; the 30 was paid in another format.
            Assert.Equal(48, new FileInfo(ArchivePath("O_Interstitial_Impression.bytes")).Length);
        });
    }

    [Fact]
    public void The_history_keeps_the_first_and_the_latest_fifty_and_survives_a_cut_file()
    {
        var archive = new EcpmArchive();
        for (var value = 0; value < 130; value++)
            archive.Add(new EcpmRecord(AdType.Banner, value, Timestamp: 0x0102));
        var bytes = archive.GetBytes();

        // This is the second record. Its first number, 20, is the length of what follows: 4 bytes
        // of type, 8 of value and 8 of timestamp, low byte first.
        Assert.Equal(
            "14000000" + "08000000" + "0100000000000000" + "0201000000000000", Convert.ToHexString(bytes, 24, 24));
        Assert.Equal(
            Enumerable.Range(0, 50).Concat(Enumerable.Range(80, 50)),
            new EcpmArchive(bytes).Records.Select(record => (int)record.Value));
        // 47 bytes are one short of two records, so the cut one is dropped.
        Assert.Single(new EcpmArchive(bytes[..47]).Records);
        // Byte 48 begins the third record. With its length zeroed, reading stops and keeps the two
        // before it.
        bytes[48] = 0;
        Assert.Equal(2, new EcpmArchive(bytes).Records.Count);
    }

    private static string Moves(GameDriver game) => string.Join(
        ' ', game.Sent("user_grouping_strategy").Select(move => $"{move["group_name"]}{move["strategy_priority"]}"));

    /// <summary>
    /// A positive times takes the first values, a negative one the last and 0 all of them; hours of
    /// -1 means no limit. Callers alter the ad type or mode by replacing text in the result, so a
    /// name must not contain those words.
    /// </summary>
    private static string EcpmRule(string name, string method, int threshold, int times = 0, int hours = -1) => $$"""
        {"event_name": "{{name}}", "ad_type": "iandr", "ad_value_acquisition_mode": "impression",
         "calculation_method": "{{method}}", "ecpm_threshold": {{threshold}},
         "times_limit": {{times}}, "time_limit": {{hours}}}
        """;
}
