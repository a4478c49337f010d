/*
 * Checks how ads are loaded, ranked, kept, shown and reported for the full-screen formats. Each
 * test starts a MediationRig with the loaders it needs, triggers shows through it and compares the
 * trigger results with the ads and events the rig collected. Settings overrides and files placed
 * before the start decide prices, price ladders and experiment groups. Time moves only when a test
 * runs the game or advances its clock, so waits, refills and expiry happen at known points.
 */
using System.Globalization;
using Kestrow.Mediation;
using Mirevo.Api.Model;
using Mirevo.Core.Database;
using Mirevo.Core.RemoteConfig;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.MediationTests;

public sealed class LoaderTests
{
    // Two units of one network for each full-screen format, and no other network.
    private const string PriceLadders = """
        {
          "errno": 0,
          "data": {
            "platforms": [{ "platformId": 50027, "androidAppKey": "local-max" }],
            "controllers": [
              {
                "app_placement_id": "730002",
                "ad_style": "1",
                "concurrent": 1025,
                "ad": [{ "platform_id": 50027, "placement_id": "max-1" }, { "platform_id": 50027, "placement_id": "max-2" }]
              },
              {
                "app_placement_id": "730003",
                "ad_style": "2",
                "concurrent": 1025,
                "ad": [{ "platform_id": 50027, "placement_id": "max-1" }, { "platform_id": 50027, "placement_id": "max-2" }]
              }
            ]
          }
        }
        """;

    [Fact]
    public void The_dearest_ad_wins_and_a_held_ad_is_not_loaded_twice() => Isolated.Run(() =>
    {
        using var rig = new MediationRig().Start(rig => rig.Reward);
        // Both networks fill and both raise the loaded event, but the winner event comes for the
        // dearer ad alone.
        Assert.Equal([(Platform.Applovin, 15_000), (Platform.Admob, 4_000L)], rig.Loaded.Select(Price));
        Assert.Equal([(Platform.Applovin, 15_000L)], rig.Winners.Select(Price));
        Assert.Equal([50036, 50002], rig.Loaded.Select(ad => ad.NetworkId));

        // The refill finds the other network's ad still there, and now the dearer one.
        Deployment.Override("""{ "adPlugin": { "rewardEcpm": 1 } }""");
        rig.TriggerReward();
        rig.Game.WatchAd();
        rig.Game.RunFor(2);
        // One refill, named cache, joins the two first loads: the other network still holds its ad
        // and is not asked again.
        Assert.Equal(["Init", "Init", "cache"], rig.Loaded.Select(ad => ad.PlacementName));
        Assert.Single(rig.Winners);

        rig.TriggerReward();
        // The refill is worth 1 against 4 for the ad that was held, so the second show goes to
        // step 2.
        Assert.Equal(
            ["50027|1|max-reward", "50002|2|admob-reward"],
            rig.Values("reward_ad_show", "platform_step_unitid"));
        Assert.Equal(["1_1_0", "1_1_0"], rig.Values("reward_ad_trigger", "cache"));

        var fills = DatabaseHandler.GetInstance()
            .QueryLatestNFillRecordWithValueDescAsync(AdFormat.Reward, 5, Platform.Applovin);
        // The records hold thousandths of the ad's value: 15_000 is stored as 15.0. They come back
        // dearest first.
        Assert.Equal([15.0, 1.0], rig.Game.Host.Await(fills).Select(fill => fill.Value));
        Assert.Empty(rig.Game.Errors);

        static (Platform, long) Price(AdInfo ad) => (ad.Platform, ad.AdValue.Value);
    });

    /// <summary>
    /// Fills are written as unit:value, oldest first. In the last row the dearest fill belongs to a
    /// unit outside the ladder, and the choice falls back to the first unit, not to max-2 with its
    /// fill of 1.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Reward, "", "max-1")]                                              // no fills: the first unit
    [InlineData(AdFormat.Reward, "max-2:9 max-1:1 max-1:1 max-1:1", "max-2")]               // among the last five
    [InlineData(AdFormat.Interstitial, "max-2:9 max-1:1 max-1:1 max-1:1", "max-1")]         // not among the last three
    [InlineData(AdFormat.Reward, "max-2:1 max-gone:9", "max-1")]                            // a unit no longer there
    public void A_price_ladder_starts_from_the_unit_of_the_dearest_recent_fill(
        AdFormat format, string fills, string asked) => Isolated.Run(() =>
    {
        // The ladders go in as the cached configuration. Starting without a loader matters: a load
        // at this point would pick its unit before the fills are in the database.
        using var rig = new MediationRig(null, ("_cache_m", PriceLadders)).Start();
        var database = DatabaseHandler.GetInstance();
        foreach (string fill in fills.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            rig.Game.Host.Await(database.InsertAsync(Fill(fill)));

        rig.Start(rig => format == AdFormat.Reward ? rig.Reward : rig.Interstitial);
        // A single loaded ad means the unit that was asked first filled, so the ladder went no
        // further.
        Assert.Equal([asked], rig.Loaded.Select(ad => ad.UnitId));

        AdFillRecord Fill(string text) => new()
        {
            AdFormat = format,
            Platform = Platform.Applovin,
            UnitId = text.Split(':')[0],
            Value = double.Parse(text.Split(':')[1], CultureInfo.InvariantCulture),
        };
    });

    /// <summary>
    /// Seven triggers must give seven results: one before the start, five through Play, and one
    /// straight after the app was covered.
    /// </summary>
    [Fact]
    public void Every_trigger_has_one_result_whatever_the_plug_in_does() => Isolated.Run(() =>
    {
        using var rig = new MediationRig();
        rig.TriggerInterstitial();
        rig.Start(rig => rig.Interstitial);

        var error = new NativeAdError(3, "no fill") { NetworkCode = "204", NetworkMessage = "slow" };
        // The plug-in's error is reported as code_message/networkcode_networkmessage, here 3_no
        // fill/204_slow.
        Play((ad, unit) => ad.OnAdFailedToShow(unit, error));
        // An exception from the plug-in ends the trigger like a failed show. It is also the one
        // case here that reaches the error log.
        Play((_, _) => throw new InvalidOperationException("The plug-in broke."));
        // The first callback settles the trigger; the second close and the late failure must not
        // add results.
        Play((ad, unit) =>
        {
            ad.OnAdClosed(unit);
            ad.OnAdClosed(unit);
            ad.OnAdFailedToShow(unit, null);
        });
        // The callback arrives on another thread and must still count as a normal close.
        Play((ad, unit) => Background.Run(() => ad.OnAdClosed(unit)));
        // No callback comes at all. The app losing and regaining focus is enough to end the
        // trigger, and as a success.
        Play((_, _) => Application.Cover().Dispose());
        // No game time passes between the end of the last Play and this trigger beyond its two
        // seconds, which is too soon after the return to the app.
        rig.TriggerInterstitial();

        Assert.Equal(["Failure", "Failure", "Failure", "Success", "Success", "Success", "Failure"], rig.Results);
        Assert.Equal(
            [
                "SdkNotInitialized", "AdFailedToShow", "AdFailedToShow", "AdClosed", "AdClosed",
                "AdFocusCompatibilityFallback", "ReturnedFromBackgroundTooSoon",
            ],
            rig.Values("interstitial_ad_trigger_complete", "reason"));
        Assert.Equal("3_no fill/204_slow", rig.Values("interstitial_ad_display_failed", "error_massage")[0]);
        Assert.Contains("The plug-in broke.", Assert.Single(rig.Game.Errors));

        // The answer has to be in place before the trigger. The two seconds afterwards let late
        // callbacks arrive and the next ad load.
        void Play(Action<IAdCallbacks, string> show)
        {
            rig.Plugin.OnShow(show);
            rig.TriggerInterstitial();
            rig.Game.RunFor(2);
        }
    });

    [Fact]
    public void A_reward_waits_for_a_late_ad_unless_it_is_cancelled() => Isolated.Run(() =>
    {
        using var rig = new MediationRig(new GameSetup { Settings = """{ "adPlugin": { "fills": false } }""" });
        // TriggerReward returns the token source of the wait, and cancelling it ends this trigger
        // with a ShowFailure before any ad has come.
        rig.Start(rig => rig.Reward).TriggerReward().Cancel();

        // By now the loader rests for half a minute between its tries; a trigger must not have to wait for that.
        rig.Game.RunFor(40);
        Deployment.Override("""{ "adPlugin": { "fills": true } }""");
        rig.TriggerReward();
        rig.Game.WatchAd();

        Assert.Equal(["ShowFailure", "ShowAndRewarded"], rig.Results);
        Assert.Equal(["CanceledByUser", "AdClosed"], rig.Values("reward_ad_trigger_complete", "reason"));
        // The range pins the growing pauses: tries at a short fixed interval would give more than
        // seven failures in this time, and a loader that gave up early fewer than three.
        Assert.InRange(rig.Game.Sent("reward_ad_failed").Count, 3, 7);
        // Revenue carries the name given at the trigger, Offer, not the name Init given at the
        // load.
        Assert.Equal("Offer", Assert.Single(rig.Paid).PlacementName);
    });

    [Fact]
    public void An_ad_that_is_triggered_twice_reports_its_show_and_revenue_once() => Isolated.Run(() =>
    {
        using var rig = new MediationRig().Start(rig => rig.Reward);
        var ad = AdCacheHolder.GetInstance(AdFormat.Reward).FindForTrigger();
        // Reports a trigger for the cached ad without showing it, so the show that follows must
        // not be counted for the abandoned trigger as well.
        MediationAnalyticApi.CallFullScreenTriggerEvent(false, new TriggerData(rig.Reward, "Abandoned"), ad);

        rig.TriggerReward();
        rig.Game.WatchAd();

        Assert.Single(rig.Game.Sent("reward_ad_show"));
        Assert.Single(rig.Game.Sent("reward_ad_paid"));
        Assert.Single(rig.Paid);
    });

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_rewarded_ad_when_the_server_says_so() => Isolated.Run(() =>
    {
        // The sample rates are JSON inside a JSON string, hence the escaped quotes, and a rate may
        // be a number or a string.
        using var rig = new MediationRig(null, (LocalRemoteConfigClient.FileName, """
            { "lib_mv_reward_show_strategy": "2", "lib_mv_sample_rate": "{\"ad_load_latency\": 1, \"adx\": \"1\"}" }
            """));
        // The rewarded loader is never asked to load before its trigger, so only the interstitial
        // is at hand. Start runs twice here, but its callback is counted once.
        rig.Start().Start(rig => rig.Interstitial).TriggerReward();
        rig.Game.CloseInterstitial();
        rig.Game.RunFor(2);

        Assert.Equal(1, rig.TimesStarted);
        Assert.Equal(["ShowAndRewarded"], rig.Results);
        Assert.Equal([1L], rig.Values("reward_ad_over", "actual_format"));
        Assert.Equal(["True"], rig.Values("reward_ad_over", "rewarded"));
        Assert.Equal([2L], rig.Values("adslog_imp", "ad_format"));
        // The ad keeps both formats: the one that was triggered and the one that was really shown.
        Assert.Equal((AdFormat.Reward, AdFormat.Interstitial), (rig.Paid[0].AdFormat, rig.Paid[0].ActualFormat));
        Assert.Equal(2, rig.Game.Sent("interstitial_ad_fill").Count);
        Assert.Equal("max-interstitial|500|loaded", rig.Values("adslog_load_latency", "KestrowAds_0")[0]);
    });

    /// <summary>
    /// Both launches have the same configuration file, but a launch uses the value stored by an
    /// earlier one. The first sees null and is Disabled, so the expired ad is still used, with
    /// discard true; the second sees 2 and lands in group B, without that mark.
    /// </summary>
    [Fact]
    public void An_expired_ad_is_a_last_resort_until_a_later_launch_joins_the_experiment()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Assert.Equal("Disabled true", Launch(path, storedGroup: null));
        Assert.Equal("B none", Launch(path, storedGroup: "2"));

        static string Launch(string path, string? storedGroup) => Isolated.Run(() =>
        {
            using var rig = new MediationRig(
                new GameSetup { DataPath = path },
                (LocalRemoteConfigClient.FileName, """{ "lib_exp_reuse_discard_ad_reward": "2" }"""));
            Assert.Equal(storedGroup, URemoteConfig.GetStaticValueForThisAppOpen("lib_exp_reuse_discard_ad_reward"));

            // The ad is loaded first and then aged by two hours, which puts it past its expiry
            // when the trigger comes.
            rig.Start(rig => rig.Reward).Game.Host.Clock.Advance(TimeSpan.FromHours(2));
            rig.TriggerReward();
            return $"{rig.Values("lib_exp_reuse_discard_ad_reward", "group_name").Single()} "
                + (rig.Values("reward_ad_trigger", "discard").Single() ?? "none");
        });
    }
}
