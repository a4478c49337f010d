/*
 * Checks the simulated ads, which are driven by the sample monitor file and shown as pages with
 * buttons in place of the plug-in's ads. Simulated builds the rig that switches them on. The tests
 * then load and trigger as usual, tap the buttons of the pages and let game time pass, because
 * impressions and revenue follow a timed script. Results, events and log lines show what reached
 * the mediation.
 */
using Kestrow.Mediation;
using Mirevo.Api.Model;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.MediationTests;

public sealed class SimulatorTests
{
    [Fact]
    public void Full_screen_ads_follow_the_sample_monitor_file() => Isolated.Run(() =>
    {
        var log = new RecordingLog();
        using var rig = Simulated(() => Phone.SystemLog = log).Start(rig => rig.Reward, rig => rig.Interstitial);
        Assert.Equal([1L, 0L, 0L], rig.Values("adslog_error", "err_type"));
        Assert.Equal(["win_before_waiting"], rig.Values("adslog_bidding_ad_request", "request_opportunity"));

        rig.TriggerReward();
        // The impression must fall between 3.9 and 6.9 seconds after the trigger. This ad brings
        // no revenue even then, and closing it later still rewards.
        rig.Game.RunFor(3.9);
        Assert.Empty(rig.Game.Sent("reward_ad_impression"));
        rig.Game.RunFor(3);
        Assert.Single(rig.Game.Sent("reward_ad_impression"));
        Assert.Empty(rig.Paid);
        rig.Game.RunFor(0.2);
        rig.Game.Tap("Close");

        // The ad that is left is scripted to fail; the bidder's earns without saying how much.
        rig.TriggerReward();
        rig.TriggerInterstitial();
        // The rewarded ad fails by its script, while the interstitial is clicked and then failed
        // by hand. It has already earned by then, so its revenue stays although its result is
        // Failure.
        rig.Game.RunFor(8);
        rig.Game.Tap("Click");
        rig.Game.Tap("Fail to show");

        Assert.Equal(["ShowAndRewarded", "ShowFailure", "Failure"], rig.Results);
        Assert.Equal(250_000, Assert.Single(rig.Paid).AdValue.Value);
        Assert.Equal(["-1_Monitor showSuccess : false"], rig.Values("reward_ad_display_faile", "error_massage"));
        Assert.Single(rig.Game.Sent("interstitial_ad_click"));
        Assert.DoesNotContain(Platform.Facebook, rig.Winners.Select(ad => ad.Platform));
        // The simulator makes its own clients, so the plug-in is never asked for one.
        Assert.DoesNotContain(nameof(IAdPlugin.Platform_CreateClient), rig.Plugin.Calls);
        // The log gives the value in thousandths beside the raw one: 250 for 250000.
        Assert.Contains(log.Lines, line =>
            line.StartsWith("Mediation::ads Out: ==> OnAdPaid # { Tid=")
            && line.EndsWith("Value=250, AdValue=[{Value: 250000, CurrencyCode: USD}]. }"));
        Assert.Empty(rig.Game.Errors);
    });

    [Theory]
    [InlineData("Close", "ShowNotRewarded")]
    [InlineData("Fail to show", "ShowFailure")]
    public void A_page_is_still_up_when_its_button_is_heard_and_tells_of_nothing_after(string button, string result) =>
        Isolated.Run(() =>
        {
            using var rig = Simulated().Start(rig => rig.Reward);
            rig.TriggerReward();
            rig.Game.RunFor(1);
            // One second is well before the impression, so closing now gives no reward.
            var page = SceneManager.FindAll<FullScreenComponent>().Single();
            var heard = new List<bool>();
            // Each event notes whether the page was already destroyed. A single false means one
            // event, raised while the page was still up.
            page.OnAdClosedEvent += () => heard.Add(page.Node.IsDestroyed);
            page.OnAdFailedToShowEvent += _ => heard.Add(page.Node.IsDestroyed);

            rig.Game.Tap(button);
            rig.Game.RunFor(10);

            Assert.Equal([false], heard);
            Assert.True(page.Node.IsDestroyed);
            Assert.Equal([result], rig.Results);
            Assert.Empty(rig.Game.Sent("reward_ad_impression"));
        });

    [Fact]
    public void The_banner_earns_every_ten_seconds_and_a_second_load_replaces_its_view() => Isolated.Run(() =>
    {
        using var rig = Simulated().Start(rig => rig.Banner);
        rig.Banner.ShowBanner("Home");
        rig.Game.RunFor(21);
        // Three payments ten seconds apart span twenty seconds, so the first does not wait for a
        // full interval.
        Assert.Equal([500L, 500L, 500L], rig.Values("banner_ad_paid", "revenue"));

        var view = SceneManager.FindAll<Button>().Single(button => button.Name == "BannerView");
        Assert.Equal(new Vector2(960, 150), view.Size);
        // Tapping the banner counts as a click and opens a page, which has to be closed before
        // going on.
        rig.Game.Tap(view);
        rig.Game.Tap("Close");
        Assert.Single(rig.Game.Sent("banner_ad_click"));

        // A separate loader with the same placement id is used, because rig.Banner keeps returning
        // the loader it made first.
        new BannerLoader(rig.Banner.PlacementId, AdPosition.Top).Load("Other");
        rig.Game.RunFor(2);
        Assert.True(view.IsDestroyed);
        Assert.Single(SceneManager.FindAll<BannerComponent>());
    });

    /// <summary>
    /// Combines the debug package, the monitor preference and the sample file, copied into the data
    /// folder under the name the simulator reads. The optional action runs during the set-up,
    /// before the rig's own.
    /// </summary>
    private static MediationRig Simulated(Action? install = null) => new(
        new GameSetup
        {
            IsDebugPackage = true,
            Preferences = new() { ["lib_m_debugger_ad_monitor"] = 1 },
            Install = install,
        },
        ("_monitor_config_m.json", Assets.ReadText("settings/monitor_config.sample.json")!));

    private sealed class RecordingLog : ISystemLog
    {
        public List<string> Lines { get; } = [];

        public void Println(int priority, string tag, string message) => Lines.Add($"{tag} {message}");
    }
}
