/*
 * Checks events released by summed ad revenue and by single high payments. Pay feeds a headless
 * game amounts in millionths of a dollar, while the thresholds in the rules are in dollars. Sums,
 * event counts and activations are stored in the game's folder, so the restart test runs two games
 * on the same one. The last test calls ECpmEventService directly for its event names.
 */
using Kestrow.Analytics.Extensions.UserValues;
using Mirevo.Api.Model;
using Pelmora.Headless;
using static Pelmora.Tests.ExtensionsTests.ExtensionRig;

namespace Pelmora.Tests.ExtensionsTests;

public class ValueEventTests
{
    [Fact]
    public void Sums_are_sent_at_the_threshold_and_start_over() => Isolated.Run(() =>
    {
        using var game = Start("""
            {"user_value_event_config": [
              {"event_name": "v_half", "value_threshold": 1, "value_rate": 0.5, "adjust_key": "t"},
              {"event_name": "v_admob", "value_threshold": 0.7, "target_platforms": [50002], "single_event": true},
              {"event_name": "v_off"}, {"event_key": "nameless", "value_threshold": 0},
              {"event_name": "v_itself", "value_threshold": 0, "event_group": [{"event_name": "v_itself"}]}],
             "user_value_iap_config": [{"event_name": "v_purchases", "value_threshold": 0.1}],
             "user_value_iaap_config": [{"event_name": "v_mix", "value_threshold": 2, "multi_shots_rate": 2}]}
            """);
        Pay(400_000, network: 50002);
        Pay(400_000, network: 50001);
        Pay(-300_000);
        // The payment from 50001 must not count for v_admob, as 0.4 + 0.4 would pass 0.7.
        Assert.Equal("", game.Names("v_"));
        Pay(300_001);
        Pay(900_000, network: 50002);

        // The negative payment is ignored, so the fourth brings 1.100001 and fires v_half, which
        // starts over. The fifth lifts v_mix to 2.000001 and its rate sends it twice. v_purchases
        // stays quiet because these are ad payments.
        Assert.Equal("v_half v_admob v_mix v_mix", game.Names("v_"));
        // The value rate halves the sum: 1.100001 * 0.5 is about 0.55.
        Assert.Equal(0.55, Assert.Single(game.Values("v_half")), 4);
        Assert.Equal(0.55, (double)Assert.Single(game.Attributed("v_half"))["af_revenue"]!, 4);
        Assert.Equal(
            ["USD", "user_value_iaap_config", 2.000001, 1.0, 2.0],
            game.Sent("v_mix")[0].Values.Take(5).Select(value => value is double sum ? Math.Round(sum, 6) : value));
        Assert.DoesNotContain("", game.EventNames);
    });

    [Fact]
    public void A_sum_waits_for_its_events_and_its_hour_even_over_a_restart()
    {
        const string rules = """
            {"user_value_event_config": [
              {"event_name": "v_active", "value_threshold": 1, "activate_event_name": "opened"},
              {"event_name": "v_known", "value_threshold": 2, "activate_event_name": "won"},
              {"event_name": "v_group", "value_threshold": 1,
               "event_group": [{"event_name": "won", "send_threshold": 2}]},
              {"event_name": "v_later", "value_threshold": 1, "time_limit_begin": 2},
              {"event_name": "v_ended", "value_threshold": 2, "time_limit": 1},
              {"event_name": "v_window", "value_threshold": 1, "value_begin": 2, "value_end": 3}]}
            """;
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            // The replacement touches v_known alone, since in v_group a comma follows "won". So
            // v_known does not listen for won in this run and must find it among the stored events
            // in the next.
            using var game = Start(rules.Replace("\"won\"}", "\"other\"}"), At(path));
            Pay(1_500_000);
            Send("won");
            Assert.Equal("", game.Names("v_"));
            Send("opened");
            Assert.Equal("v_active", game.Names("v_"));
        });
        Isolated.Run(() =>
        {
            using var game = Start(rules, At(path, hours: 1.5));
            Pay(600_000);
            // 1.5 was summed before the activating event was known, and 0.6 more makes 2.1.
            // v_ended also needs 2, but its limit of one hour has passed.
            Assert.Equal("v_known", game.Names("v_"));
            Send("won");
            Assert.Equal(2L, Assert.Single(game.Sent("v_group"))["won"]);
            game.SkipHours(1);
            // The sum that reached the threshold was set aside as 1.5 until hour 2; the later 0.6
            // belongs to the next one.
            Assert.Equal([1.5], game.Values("v_later"));
            Pay(1_100_000);
            // Hour 2.5 is inside the window from 2 to 3. The payments at hours 0 and 1.5 were not
            // summed.
            Assert.Equal([1.1], game.Values("v_window"));
            Assert.Equal(0, game.Times("v_ended"));
        });
    }

    [Fact]
    public void Each_ecpm_threshold_is_reported_once_when_exceeded() => Isolated.Run(() =>
    {
        using var game = Start("""
            {"ecpm_event_config": {"ecpm_threshold": [0.05, 0.01, 0.01], "banner_ecpm_threshold": [0.01]}}
            """);
        Pay(10_000, AdFormat.Banner);
        // 0.01 equals the threshold and does not exceed it.
        Assert.Equal("", game.Names("ecpm_"));
        Pay(60_000, AdFormat.Interstitial);
        Assert.Equal(("ecpm_exceed_0_05 ecpm_exceed_0_01", ""), (game.Names("ecpm_"), game.Names("banner_")));
        Pay(60_000, AdFormat.Banner);
        Pay(60_000, AdFormat.Banner);
        Pay(60_000, AdFormat.UnKnown);

        Assert.Equal((1, 1), (game.Times("banner_ecpm_exceed_0_01"), game.Times("ecpm_exceed_0_01")));
        // Four of the five payments reach attribution; the one of unknown format leaves an error
        // instead.
        Assert.Equal(4, game.Attributed("adRevenue").Count);
        Assert.Contains("adStyle", Assert.Single(game.Errors));
    });

    /// <summary>
    /// Dot and minus become underscores, and a tiny number is written as 0 and not with an
    /// exponent.
    /// </summary>
    [Theory]
    [InlineData(2, "ecpm_exceed_2")]
    [InlineData(0.0000001, "ecpm_exceed_0")]
    [InlineData(-1.5, "ecpm_exceed__1_5")]
    public void A_threshold_becomes_a_valid_event_name(double threshold, string name) =>
        Assert.Equal(name, ECpmEventService.EventNameOf("ecpm", threshold));
}
