/*
 * Feeds events to a headless game and checks when counted events release a milestone, how often
 * and with what dollar value. Start loads the rules, Send or Analysis.SendEvent supplies events,
 * and the GameDriver reports what went out. The restart test opens two games in turn on one
 * folder, which carries the counts across. The last two tests call MultiShot and EventInfoUtility
 * without a game.
 */
using Kestrow.Analytics;
using Kestrow.Analytics.Extensions.CoreEvents;
using Pelmora.Headless;
using static Pelmora.Tests.ExtensionsTests.ExtensionRig;

namespace Pelmora.Tests.ExtensionsTests;

public class MilestoneTests
{
    [Fact]
    public void Rules_fire_at_their_thresholds_with_the_value_in_dollars() => Isolated.Run(() =>
    {
        // Besides two rules that fire, the list holds entries that must stay quiet: a negative
        // rate, a rule waiting for its own event, one without a group, one without a name and a
        // null.
        var rules = """
            {"core_event_config": [
              {"event_name": "m_every", "adjust_key": "t", "event_group": [{"event_name": "a", "send_threshold": 3}]},
              {"event_name": "m_once", "single_event": true, "adjust_key": "t", "multi_shots_rate": 2, "event_group": [
                {"event_name": "b", "send_threshold": 1}, null, {"event_name": "early", "send_threshold": 1}]},
              {"event_name": "m_silent", "multi_shots_rate": -1.5, "event_group": [{"event_name": "a"}]},
              {"event_name": "m_itself", "event_group": [{"event_name": "a"}, {"event_name": "m_itself"}]},
              {"event_name": "m_empty"}, {"event_key": "nameless", "event_group": [{"event_name": "a"}]}, null]}
            """;
        using var game = Start(rules, new GameSetup().SendingAtStartUp("early"));

        Analysis.SendEvent("a", ("value", 0.911), ("currency", "eur"));
        Analysis.SendEvent("a", ("value", 5), ("currency", "XYZ"));
        Assert.Equal("", game.Names("m_"));
        Analysis.SendEvent("a", ("value", -4));
        Send("b", "b", "early", "a", "a", "a");

        // The first b completes m_once, since early was counted during start-up, and the rate of 2
        // sends it twice. As a single event it ignores the second b.
        Assert.Equal("m_every m_once m_once m_every", game.Names("m_"));
        Assert.Equal(["a", "value", "currency", "source"], game.Sent("m_every")[0].Keys.Take(4));
        // 0.911 EUR converts to 1 dollar, while 5 XYZ and -4 add nothing. The sum then starts
        // over, so three a's without a value give 0.
        Assert.Equal([1, 0], game.Values("m_every"));
        Assert.Equal(["1", null], game.Attributed("m_every").Select(sent => ((double?)sent["af_revenue"])?.ToString()));
        Assert.DoesNotContain("", game.EventNames);
    });

    [Fact]
    public void A_rule_met_too_early_waits_across_a_restart_and_ends_at_its_limit()
    {
        const string rules = """
            {"core_event_config": [
              {"event_name": "m_late", "time_limit_begin": 24, "time_limit": 48,
               "event_group": [{"event_name": "a", "send_threshold": 1}]},
              {"event_name": "m_window", "event_begin": 20, "event_end": 30,
               "event_group": [{"event_name": "b", "send_threshold": 1}]}]}
            """;
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Start(rules, At(path));
            Send([.. Enumerable.Repeat("a", 53), "b"]);
            game.SkipHours(1);
            Assert.Equal("", game.Names("m_"));
        });
        Isolated.Run(() =>
        {
            using var game = Start(rules, At(path, hours: 23));
            Assert.Equal("", game.Names("m_"));
            game.SkipHours(1);
            // Hour 23 + 1 reaches the begin of 24. Of the 53 times the rule was met, 50 were held
            // for release; the other 3 stay in the counter, so the next a reports 4.
            Assert.Equal(50, game.Times("m_late"));

            // What came beyond the fiftieth snapshot went on counting.
            Send("a", "b");
            Assert.Equal(4L, game.Sent("m_late")[^1]["a"]);
            game.SkipHours(24);
            Send("a", "b");
            // Hour 48 is already past the limit, so m_late stays at 50 + 1. m_window fires for the
            // b at hour 24 but not at 0 or 48, outside its 20 to 30.
            Assert.Equal((51, 1), (game.Times("m_late"), game.Times("m_window")));
        });
    }

    [Fact]
    public void Rules_that_count_each_other_come_to_rest_without_losing_a_count() => Isolated.Run(() =>
    {
        using var game = Start("""
            {"core_event_config": [
              {"event_name": "m_ping", "event_group": [{"event_name": "m_pong", "send_threshold": 1}]},
              {"event_name": "m_pong", "event_group": [{"event_name": "m_ping", "send_threshold": 1}]}]}
            """);
        Send("m_pong");
        Assert.Equal("m_pong m_ping m_pong", game.Names("m_"));
        Send("m_pong");
        // The m_pong that ended the first chain was counted without firing m_ping again, so it and
        // the new one make 2.
        Assert.Equal(2L, game.Sent("m_ping")[1]["m_pong"]);
    });

    [Fact]
    public void Odd_keys_get_files_of_their_own_and_a_refused_name_spares_the_other_rules() => Isolated.Run(() =>
    {
        // The first two keys differ only after the dot and the third would climb out of the
        // folder, so the names must escape both dots and slashes.
        string[] keys = ["ltv_0.5", "ltv_0.9", "../O_User_Strategy", "Level-10"];
        var rules = keys.Select(key => Rule(key, "m_fine")).Prepend(Rule("bad", "not a name"));
        using var game = Start(
            $"{{\"core_event_config\": [{string.Join(',', rules)}]}}", new() { IsDebugPackage = true });
        Send("a");
        game.Step(2);

        Assert.Equal(4, game.Times("m_fine"));
        Assert.Contains("not a name", Assert.Single(game.Errors));
        string[] files = ["ltv_0%2e5", "ltv_0%2e9", "%2e%2e%2fo_user_strategy", "level-10"];
        Assert.All(files, name => Assert.True(File.Exists(ArchivePath($"lib_core_ext@{name}.json")), name));

        static string Rule(string key, string name) =>
            $$"""{"event_key": "{{key}}", "event_name": "{{name}}", "event_group": [{"event_name": "a"}]}""";
    });

    [Fact]
    public void A_fractional_rate_is_met_on_average_and_an_absurd_one_ends() => Isolated.Run(() =>
    {
        // If a call gives 2 shots and, one time in five, a third, the sum averages 2200 with a
        // deviation near 13, so these random bounds are about four deviations wide.
        Assert.InRange(Enumerable.Range(0, 1000).Sum(_ => Shots(2.2f)), 2150, 2250);
        Assert.Equal(1000, Shots(float.PositiveInfinity));

        static int Shots(float rate)
        {
            var shots = 0;
            Kestrow.Analytics.Extensions.MultiShot.Fire(rate, () => shots++);
            return shots;
        }
    });

    /// <summary>
    /// Ad revenue arrives in millionths, so 2,500,000 is 2.5. A null value falls back to the
    /// revenue, numbers held as strings count as 0, and a currency that is not text becomes USD.
    /// </summary>
    [Theory]
    [InlineData("interstitial_ad_paid", 2_500_000, null, 2.5)]
    [InlineData("other", 5, null, 5)]
    [InlineData("other", 5, 3, 3)]
    [InlineData("other", "5", "3", 0)]
    public void An_event_is_worth_its_value_or_else_its_revenue(
        string name, object revenue, object? value, double worth)
    {
        var sent = new EventInfo(name, false, [("Revenue", revenue), ("VALUE", value), ("currency", 7)]);
        Assert.Equal(("USD", worth), EventInfoUtility.TryGetCurrencyValue(sent));
    }
}
