/*
 * Checks how the game's packages start and how remote values steer currency rates, regional
 * blocking and purchases. Start launches a headless game with the given remote values, and
 * GameSetup can prepare settings, locale or a missing network beforehand. Tests of stored values
 * run several games in turn on one folder, because switches and rates fetched in one run take
 * effect in the next. Sell and Buy drive the store for the purchase tests: Sell must set the
 * catalogue before the start, Buy needs a running game.
 */
using System.Reflection;
using Kestrow.Analytics.Extensions.Tags;
using Kestrow.Config;
using Kestrow.Host;
using Kestrow.Mediation;
using Kestrow.Purchasing;
using Pelmora.Headless;
using Pelmora.Tests.ConfigTests;
using static Pelmora.Tests.ExtensionsTests.ExtensionRig;

namespace Pelmora.Tests.ExtensionsTests;

public class RemoteControllerTests
{
    [Fact]
    public void All_fourteen_packages_start_in_injector_order() => Isolated.Run(() =>
    {
        string[] order =
        [
            "VibrationModule", "RemoteConfigModule", "RemoteController", "AnalysisModule", "AttributeModule",
            "CrashModule", "PrivacyModule", "JsonExpressionModule", "ExperimentModule", "NotificationsModule",
            "UserValueExtension", "CoreEventExtension", "PlayStorePurchaseModule", "TagEventExtension",
        ];
        // The registry is a private static field found by name. If it is renamed, GetField returns
        // null and the next line throws, as the null-forgiving mark only quiets the compiler.
        var registry = typeof(GameContext).GetField("Packages", BindingFlags.Static | BindingFlags.NonPublic)!;
        var packages = ((IDictionary<string, IPackageAPI>)registry.GetValue(null)!).Values;
        var started = new List<string>();
        // Start order is sampled at log messages: whatever has left Idle and is not yet listed
        // gets appended. Packages that leave Idle between two messages are added in registry
        // order, so the check needs a message between starts. It must be set before the game is
        // created.
        LogHandler.LogMessageReceived = (_, _, _) => started.AddRange(packages
            .Where(package => ((AbstractPackage)package).CurrentStatus != Status.Idle)
            .Select(package => package.GetType().Name)
            .Except(started)
            .ToList());

        using var game = GameDriver.AtHome(new() { IsDebugPackage = true });
        Assert.Equal(order, started);
        Assert.All(packages, package => Assert.Equal(Status.Initialized, ((AbstractPackage)package).CurrentStatus));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_purchase_reaches_listeners_and_attribution_in_dollars() => Isolated.Run(() =>
    {
        using var game = Start("{}", new GameSetup().Prepared(() => Sell(("euro", "EUR"), ("odd", "XYZ"))));
        // 9.11 EUR at 0.911 to the dollar is 10 USD. XYZ has no rate, so listeners hear nothing of
        // that purchase, while attribution still gets it in its own currency.
        Assert.Equal([("USD", 10)], Buy(game, "euro", "odd"));
        Assert.Equal(
            [("USD", 10), ("XYZ", 9.11)],
            game.Attributed("af_purchase").Select(sent => ((string?)sent["af_currency"], (double)sent["af_revenue"]!)));
    });

    [Fact]
    public void The_rates_skip_nonsense_hold_for_the_run_and_outlast_a_failed_fetch()
    {
        // Rates are units per dollar and may be numbers or text. Zero, negative, NaN and
        // overflowing rates are dropped, and so is GBP at exactly 1, which the second run expects
        // to be unknown.
        const string rates = """
            {"exchange_rate_config": [{"currency": "eur", "rate": "0.5"}, {"currency": "AAA", "rate": 0},
              {"currency": "BBB", "rate": -2}, {"currency": "CCC", "rate": "NaN"}, {"currency": "DDD", "rate": "1e999"},
              {"currency": "JPY", "rate": 100}, {"rate": 1}, {"currency": "GBP", "rate": 1}]}
            """;
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Start(rates, At(path) with { Offline = true });
            // Nothing has been fetched or stored yet, so the dollar is the one currency of the two
            // with a worth.
            Assert.Equal([null, 1], Dollars("EUR", "usd"));
        });
        Isolated.Run(() =>
        {
            using var game = Start(rates, At(path));
            // One unit is worth 1 / rate: 1 / 0.5 = 2 for the euro and 1 / 100 = 0.01 for the yen.
            // Codes match in any case.
            Assert.Equal([2, 0.01, 1], Dollars("Eur", "JPY", "USD"));
            Assert.All(Dollars("AAA", "BBB", "CCC", "DDD", "GBP", ""), value => Assert.Null(value));

            ConfigRig.Publish(rates.Replace("0.5", "0.25"));
            ConfigRig.Refocus();
            game.RunFor(1);
            // The new rate of 0.25 is fetched on refocus but does not replace the one in use, so
            // the euro stays at 2.
            Assert.Equal([2], Dollars("EUR"));
        });
        Isolated.Run(() =>
        {
            using var game = Start("{}", At(path) with { Offline = true });
            // With no network the stored table applies, now with the rate published late in the
            // previous run: 1 / 0.25 = 4.
            Assert.Equal([4], Dollars("EUR"));
        });

        static IEnumerable<double?> Dollars(params string[] codes) =>
            codes.Select(code => Controller.GetCurrencyExchanger().Exchange(code, 1)?.Value);
    }

    /// <summary>
    /// Locale and clock offset must both fit. 240 minutes is refused although it lies between 210
    /// and 270, the offset the next test uses, so the offsets are single values and not a range.
    /// </summary>
    [Theory]
    [InlineData("fa-IR", 210, true)]
    [InlineData("fa-IR", 240, false)]
    [InlineData("en-US", 210, false)]
    public void Without_switches_everything_is_blocked_inside_the_region_only(
        string locale, int minutes, bool isBlocked) => Isolated.Run(() =>
    {
        using var game = Start("{}", InZone(new() { Locale = locale }, minutes));
        Assert.Equal((isBlocked, isBlocked), (Mediation.ShouldBlockMediation(), game.Times("lib_ir_block") == 1));
    });

    [Fact]
    public void Blocked_events_wait_for_the_run_after_the_switches_open()
    {
        // False is accepted as a boolean or as text in any case. The text "no" does not open a
        // switch, and the one for user_value_iaap_config is left out, which keeps b_mix blocked.
        const string values = """
            {"core_event_config": [{"event_name": "b_core", "event_group": [{"event_name": "a", "send_threshold": 1}]}],
             "user_value_event_config": [{"event_name": "b_ads", "value_threshold": 1}],
             "user_value_iaap_config": [{"event_name": "b_mix", "value_threshold": 1}],
             "ecpm_event_config": {"ecpm_threshold": [1]},
             "lib_ir_block": {"core_event_config_block": "FALSE", "user_value_event_config_block": false,
               "ecpm_event_config_block": "false", "mediation_block": "false", "user_value_iap_config_block": "no"}}
            """;
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Play(path);
            // The open switches have been published, yet this run still blocks. The a and the 2
            // dollars are stored all the same.
            Assert.Equal(("", ""), (game.Names("b_"), game.Names("ecpm_")));
        });
        Isolated.Run(() =>
        {
            using var game = Play(path);
            // The first b_ads comes from the 2 dollars stored in the previous run, before this
            // run's a and payment. b_core waits for a new a and then reports both. The earlier
            // payment's threshold event is not made up for.
            Assert.Equal(("b_ads b_core b_ads", "ecpm_exceed_1"), (game.Names("b_"), game.Names("ecpm_")));
            Assert.Equal(2L, game.Sent("b_core")[0]["a"]);
            // The two True values are the switch set to "no" and the missing one.
            Assert.Equal(
                "False False True True False False", string.Join(' ', game.Sent("lib_ir_block")[0].Values.Take(6)));
        });

        static GameDriver Play(string path)
        {
            var game = Start(values, InZone(At(path) with { Locale = "FA-ir" }, 270));
            Send("a");
            Pay(2_000_000);
            return game;
        }
    }

    [Fact]
    public void When_the_start_fails_nobody_is_left_waiting_and_dollars_still_count() => Isolated.Run(() =>
    {
        using var game = Start("{}", new GameSetup().Prepared(() =>
        {
            Sell(("euro", "EUR"), ("dollar", "USD"));
            // The exception is set before the game starts, so whatever awaits this task fails at
            // once.
            FirebaseUtil.Instance.FirebaseInitTaskCompletionSource.SetException(new IOException("broken"));
        }));

        Assert.Equal(InitResult.Failure, game.Host.Await(Controller.InitTask));
        Assert.True(Controller.GetCurrencyExchanger().WaitForCompletion().IsFaulted);
        Assert.False(Controller.ShouldBlockMediation());
        // Without rates the euro purchase has no dollar worth and raises no event; the dollar one
        // needs no conversion.
        Assert.Equal([("USD", 9.11)], Buy(game, "euro", "dollar"));
    });

    [Fact]
    public void Values_that_cannot_be_read_fail_the_tag_package_instead_of_hanging_it() => Isolated.Run(() =>
    {
        using var game = Start(
            "{}", new GameSetup().Prepared(() => RemoteConfigSetting.LoadSettings().FirebaseEnable = false));
        Assert.Equal(InitResult.Failure, game.Host.Await(GameContext.Resolve<TagEventExtension>()!.InitTask));
        Assert.Equal(InitResult.Failure, game.Host.Await(Controller.InitTask));
    });

    /// <summary>Replaces the catalogue with products that cost 9.11 each.</summary>
    private static void Sell(params (string Id, string Currency)[] products)
    {
        var catalogue = products.Select(product => new Production(
            product.Id,
            ProductType.Consumable,
            [new(Metadata.LocalizedPrice, "9.11"), new(Metadata.IsoCurrencyCode, product.Currency)]));
        PurchasingSettings.LoadSettings().ProductsGroups = [new() { GroupId = "common", Products = [.. catalogue] }];
    }

    private static List<(string, double)> Buy(GameDriver game, params string[] productIds)
    {
        var revenues = new List<(string, double)>();
        var store = GameContext.Resolve<IPurchasing>()!;
        // Rounding lets the converted double be compared with an exact 10.
        store.RevenuePaid += paid => revenues.Add((paid.IsoCurrencyCode, Math.Round(paid.Revenue, 6)));
        foreach (var id in productIds)
        {
            // The purchase is left pending here, because the store's answer on the next line is
            // what completes it. Awaiting it first would leave nothing to deliver that answer.
            var purchase = store.InitiatePurchaseAsync(RequestBuilder.newBuilder(id, "test").Build());
            game.AnswerStore("Buy");
            game.Host.Await(purchase).Process(deal => deal.Success());
            game.RunFor(0.5);
        }

        return revenues;
    }
}
