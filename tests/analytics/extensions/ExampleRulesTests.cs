/*
 * Plays the example configuration from the docs folder through whole games and checks which events
 * its rules send, and with what values. The long test uses three runs over one folder, where
 * counts and sums from one run complete rules in the next. Other tests compare the documentation
 * page with the file, check settings read by other packages, and spoil single values to see that
 * the remaining rules still work. WatchAd and BuyCoins supply the ads and purchases that move the
 * rules forward.
 */
using System.Text.RegularExpressions;
using Kestrow.Host;
using Kestrow.Mediation;
using Kestrow.Purchasing;
using Mirevo.Core.RemoteConfig;
using Newtonsoft.Json.Linq;
using Pelmora.Game.Meta;
using Pelmora.Headless;
using Pelmora.Tests.CommerceTests;
using Pelmora.Tests.ConfigTests;
using static Pelmora.Tests.ExtensionsTests.ExtensionRig;

namespace Pelmora.Tests.ExtensionsTests;

/// <summary>The documented examples, in the running game with real ads and purchases.</summary>
public class ExampleRulesTests
{
    /// <summary>
    /// Rules that must stay silent once they have fired. The order matters, because the checks
    /// filter this list and compare the result in sequence.
    /// </summary>
    private static readonly string[] OnceOnly =
    [
        "two_rewarded_ads", "first_purchase_value", "ecpm_exceed_0_01", "rewarded_ecpm_exceed_0_012", "valuable_viewer",
        "from_summer_campaign", "user_grouping_strategy", "viewer_grouping",
    ];

    private static string Example => Document("remote-config.example.json");

    [Fact]
    public void The_page_shows_exactly_what_the_example_file_holds()
    {
        // Each JSON block of the page is an object of its own; their properties are joined in page
        // order. As the texts are compared, a different order fails too, and a property shown
        // twice makes the JObject constructor throw.
        var shown = Regex.Matches(Document("remote-config.md"), "```json(.*?)```", RegexOptions.Singleline)
            .SelectMany(block => JObject.Parse(block.Groups[1].Value).Properties());
        Assert.Equal(JObject.Parse(Example).ToString(), new JObject(shown).ToString());
    }

    [Fact]
    public void Ads_a_purchase_and_a_campaign_fire_each_rule_and_restarts_keep_the_progress()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = AtHome(path);
            WatchAd(game);
            // One ad pays 0.015, which is below two cents and just one of the two ads needed.
            Assert.Equal((0, 0), (game.Times("two_rewarded_ads"), game.Times("ad_value_2_cents")));
            Assert.Equal("ecpm_exceed_0_01", game.Names("ecpm_"));
            Assert.Equal([0.015], game.Values("rewarded_ecpm_exceed_0_012"));
            Assert.Equal(1, game.Times("valuable_viewer"));
            Assert.Equal("viewer", Assert.Single(game.Sent("viewer_grouping"))["group_name"]);
            // The filter leaves out revenue reported for other ad formats.
            var impression = Assert.Single(game.Attributed("adRevenue"), ad => (string?)ad["ad_type"] == "Reward");
            Assert.Equal("USD", (string?)impression["currency"]);
            Assert.Equal(0.015, (double)impression["revenue"]!, 6);

            Assert.True(KestrowRuntime.InvokeCmd("-campaign google:summer_sale"));
            game.Step(2);
            Assert.Equal("from_summer_campaign", game.Names("from_"));
            Assert.Empty(game.Errors);
        });
        Isolated.Run(() =>
        {
            using var game = AtHome(path);
            WatchAd(game);
            var milestone = Assert.Single(game.Sent("two_rewarded_ads"));
            // The ad of the previous run counts: 1 + 1 = 2, with a summed value of 0.015 + 0.015 =
            // 0.03.
            Assert.Equal((2L, "core_event_config"), (milestone["reward_ad_paid"], milestone["source"]));
            Assert.Equal([0.03], game.Values("two_rewarded_ads"));
            Assert.Equal(0.03, (double)Assert.Single(game.Attributed("two_rewarded_ads"))["af_revenue"]!, 5);
            // Allows up to 0.002 more than the two rewarded ads brought.
            Assert.InRange(Assert.Single(game.Values("ad_value_2_cents")), 0.03, 0.032);

            var price = BuyCoins(game);
            Assert.Equal([price], game.Values("first_purchase_value"));
            // The purchase and the ad revenue are added and halved: a price of 4.97 would give
            // (4.97 + 0.03) / 2 = 2.5.
            Assert.Equal((price + 0.03) / 2, Assert.Single(game.Values("total_value_3")), 0.002);
            Assert.Equal("payer", Assert.Single(game.Sent("user_grouping_strategy"))["group_name"]);
            // The other five names fired in the first run and must be missing here.
            Assert.Equal(
                ["two_rewarded_ads", "first_purchase_value", "user_grouping_strategy"],
                OnceOnly.Where(game.EventNames.Contains));
            Assert.Empty(game.Errors);
        });
        Isolated.Run(() =>
        {
            using var game = AtHome(path);
            WatchAd(game);
            WatchAd(game);
            BuyCoins(game);
            Assert.Empty(OnceOnly.Intersect(game.EventNames));
            // This rule may repeat. Two more ads bring 0.015 and then 0.03, which passes two cents
            // once.
            Assert.Equal(1, game.Times("ad_value_2_cents"));
        });
    }

    [Fact]
    public void The_switches_of_the_other_packages_take_effect() => Isolated.Run(() =>
    {
        // Serving and Prepared both add steps that run before the packages start, so the
        // experiments and the values are there when they are first read.
        using var game = GameDriver.AtHome(new GameSetup().Serving(Example).Prepared(() =>
        {
            ConfigRig.Declared.LocalExperiments = [ConfigRig.Local(3, "hints", 1000, 1)];
            ConfigRig.Declared.BuiltInExperiments = [new() { id = 12, experimentName = "price" }];
        }));
        game.RunFor(1);

        // 150 yen come to 1, which shows that the exchange rate is in force.
        Assert.Equal(1, Controller.GetCurrencyExchanger().Exchange("JPY", 150)?.Value);
        Assert.Equal(RewardShowStrategy.InterstitialFallback, URemoteConfig.GetRewardShowStrategy());
        Assert.Equal("50026,50037", URemoteConfig.GetValue("lib_mv_adx_switch"));
        Assert.Equal("2", URemoteConfig.GetValue(URemoteConfig.ReuseInterstitialKey));
        Assert.Contains("ad_load_latency", game.Host.Await(URemoteConfig.GetSampleRate()));
        Assert.Equal(Kestrow.Config.ExperimentGroup.B, ConfigRig.Opened("hints").Group);
        Assert.Equal(2, ConfigRig.Opened("price").GroupCount);
        Assert.Equal("Hello from the file!", ConfigRig.Read("config_test_string").Text);
    });

    /// <summary>
    /// The quotes are already escaped for JSON, because the text is put between quotes and parsed
    /// below. The rules then receive an array that breaks off, or a complete array with something
    /// trailing after it.
    /// </summary>
    [Theory]
    [InlineData("[{\\\"event_name\\\":")]
    [InlineData("[[7]], \\\"array\\\": 3")]
    public void A_malformed_text_costs_its_own_rules_and_a_log_line(string junk) => Isolated.Run(() =>
    {
        var values = JObject.Parse(Example);
        // Each of these seven keys must cost one log line with the message counted below. The
        // exchange rates are spoilt as well but are kept out of that number.
        string[] spoilt =
        [
            "core_event_config", "user_value_iap_config", "user_value_iaap_config", "ecpm_event_config",
            "user_ecpm_event_config", "user_traffic_source", "user_grouping_strategy",
        ];
        foreach (var key in spoilt.Append("exchange_rate_config"))
            values[key] = JToken.Parse($"\"{junk}\"");
        var lines = new List<string>();
        // Set before the game starts, so that lines written while the rules are read are caught.
        LogHandler.LogMessageReceived = (_, _, message) => lines.Add(message);

        using var game = GameDriver.AtHome(new GameSetup { IsDebugPackage = true }.Serving(values.ToString()));
        // 50,000 micros are 0.05, enough for the two-cent rule, whose own configuration was left
        // intact.
        Pay(50_000);
        Send("reward_ad_paid", "reward_ad_paid");

        Assert.Equal(spoilt.Length, lines.Count(line => line.Contains("A remote value cannot be read")));
        Assert.Equal(1, game.Times("ad_value_2_cents"));
        Assert.Equal(["viewer_grouping"], OnceOnly.Where(game.EventNames.Contains));
        Assert.Empty(game.Errors);
    });

    private static string Document(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "docs", name));

    private static GameDriver AtHome(string path) =>
        GameDriver.AtHome((At(path) with { Save = new PreparedSave(14) }).Serving(Example));

    private static void WatchAd(GameDriver game)
    {
        // Stays null until the callback reports, so the wait below ends on a granted reward and
        // not on a mere answer. The callback is registered before the ad is watched, and the extra
        // time at the end lets the resulting events go out.
        bool? isRewarded = null;
        KestrowAdManager.RewardProgress("test", 6, null, result => isRewarded = result);
        game.WatchAd();
        game.RunUntil(() => isRewarded == true);
        game.RunFor(2);
    }

    /// <returns>The revenue that purchasing announced.</returns>
    private static double BuyCoins(GameDriver game)
    {
        // Subscribes before buying, or the announcement would be missed. Assert.Single also makes
        // sure that the purchase is announced once.
        var revenues = new List<double>();
        GameContext.Resolve<IPurchasing>()!.RevenuePaid += paid => revenues.Add(paid.Revenue);
        game.OpenShop();
        game.BuyInShop(game.ShopIds().First(id => id.Contains("coin", StringComparison.OrdinalIgnoreCase)));
        return Assert.Single(revenues);
    }
}
