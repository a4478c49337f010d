using Kestrow.Analytics;
using Kestrow.Host;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pelmora.Device;
using Pelmora.Headless;
using static Pelmora.Tests.AnalyticsTests.AnalyticsRig;

namespace Pelmora.Tests.AnalyticsTests;

public class AttributionTests
{
    /// <summary>
    /// Three sources name three campaigns: the tracker says spring, the install referrer autumn and
    /// the deferred link summer sale. The link wins, while the other two are still stored under
    /// their own platforms. A second start over the same folder then shows what lasts.
    /// </summary>
    [Fact]
    public void The_highest_source_wins_and_its_first_campaign_stays_for_good()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            var changes = new List<string?>();
            using var rig = new AnalyticsRig(new() { DataPath = path }, () =>
            {
                Phone.Attribution = new LocalAttributionTracker { ConversionData = """{"campaign":"spring"}""" };
                Phone.InstallReferrer = new LocalInstallReferrer { Campaign = "autumn" };
                // The escaped space must be decoded, so the campaign is expected as "summer sale",
                // without the ad parameter that follows it.
                Phone.AppEvents = LinkedTo("analysis://authority?campaign=summer%20sale&ad=7");
            });
            // Subscribed before the services start, so that the list holds the whole run of
            // changes and can be compared with the events.
            rig.Attribution.OnCampaignChangedEvent += (_, campaign) => changes.Add(campaign);
            rig.Started();

            Assert.Equal("summer sale", changes[^1]);
            Assert.Equal(changes, rig.HeardValues("lib_campaign_check", "campaign").Cast<string?>());
            Assert.Equal("autumn", AttributionStorage.GetCampaign(AttributionPlatform.Firebase));
            Assert.Equal("spring", AttributionStorage.GetCampaign(AttributionPlatform.AppsFlyer));
            // The link has no adset, which the event reports as the text "null".
            Assert.Equal(["null"], rig.HeardValues("trafficsource", "adset"));
            Assert.Equal(1, rig.TimesHeard("lib_campaign_user"));
            Assert.Equal(UserSource.Campaign, rig.Host.Await(AttributeModule.GetUserSource(0)));
        });

        // The same folder with a new link: winter is reported as a traffic source, but the stored
        // campaign stays and the user is not counted again.
        Isolated.Run(() =>
        {
            using var rig = new AnalyticsRig(
                new() { DataPath = path },
                () => Phone.AppEvents = LinkedTo("analysis://authority?campaign=winter")).Started();
            var told = new List<string?>();
            // Subscribes after the start and is still told the stored campaign, once.
            rig.Attribution.OnCampaignChangedEvent += (_, campaign) => told.Add(campaign);

            Assert.Equal(["summer sale"], told);
            Assert.Equal(["winter"], rig.HeardValues("trafficsource", "campaign"));
            Assert.Equal(0, rig.TimesHeard("lib_campaign_user"));
        });
    }

    [Fact]
    public void Answers_that_name_no_campaign_leave_the_user_organic() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig(install: () =>
        {
            // Three ways of naming no campaign: a link that is not absolute, although it carries
            // one, and the names Organic and None.
            Phone.AppEvents = LinkedTo("relative/target?campaign=x");
            Phone.Attribution = new LocalAttributionTracker { ConversionData = """{"campaign":"Organic"}""" };
            Phone.InstallReferrer = new LocalInstallReferrer { Campaign = "None" };
        }).Started();

        Assert.Null(AttributionStorage.GetCampaign(AttributionPlatform.Firebase));
        Assert.Equal(UserSource.Unknown, rig.Host.Await(AttributeModule.GetUserSource(0.5f)));
        Assert.Equal(0, rig.TimesHeard("trafficsource") + rig.TimesHeard("analysis_referrer"));
        Assert.Empty(rig.Host.Errors);
    });

    [Fact]
    public void A_campaign_set_by_command_outranks_what_its_source_reports() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig().Started();
        var module = (AttributeModule)rig.Attribution;
        bool Command(string value)
        {
            var bundle = new Bundle();
            bundle.PutExtra("value", value);
            return new CampaignMonitor(module).OnReceive("campaign", bundle);
        }

        // A value without a colon is turned down. With an unknown source before the colon the
        // command is accepted and its campaign is heard, but no current campaign comes of it.
        Assert.False(Command("google"));
        Assert.True(Command("nowhere:lost"));
        Assert.Null(module.GetCampaignDirectly());

        // The source "google" ends up under the Firebase platform, as the storage check below
        // shows. The empty campaign sent next leaves "pretend" in place and is heard as "空".
        Assert.True(Command("google:pretend"));
        Assert.True(Command("Firebase:"));
        // Plays the source's own report, which arrives after the command and must still lose to
        // it.
        module.OnCampaignChanged(new(AttributionPlatform.Firebase, CampaignState.SdkReturned, "real"));
        Assert.Equal("pretend", module.GetCampaignDirectly());
        Assert.Equal("pretend", AttributionStorage.GetCampaign(AttributionPlatform.Firebase));
        Assert.Equal(["lost", "pretend", "空"], rig.HeardValues("lib_campaign_user", "campaign"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Purchases_and_ad_revenue_reach_both_services(bool facebookLogsByItself) => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig(configure: setting =>
        {
            // The package reads this switch when it is made.
            setting.FacebookSetting.AutoLogAppEventsEnabled = facebookLogsByItself;
            GameContext.RegisterPackage(new AttributeModule());
        });
        // Sent before the services have started, yet expected in the tracker's journal below, so
        // an early call has to be held until then.
        rig.Attribution.TrackRevenue("value_top", "token", 2, "USD");
        rig.Started();
        rig.Attribution.TrackRevenue("no_token", "", 2, "USD");
        // The quotation mark in the product name checks the escaping: the content id must still
        // parse as JSON and give the same name back.
        rig.Attribution.TrackTransactionStart(new("iap_pay_init", "", "coins\"1", "", null, null));
        rig.Attribution.TrackTransactionSuccess(new("iap_purchase_success", "token", "coins", "order", 0.99, "EUR"));
        rig.Attribution.TrackAdRevenue(
            new AdvertisingContext { Source = MediationNetworkType.TradPlus, RevenueAmount = 0.5 });

        // The tracker gets amounts as text with five decimals: 2 becomes 2.00000 and 0.99 becomes
        // 0.99000.
        Assert.Equal("2.00000", Assert.Single(rig.Handed(AppsFlyer, "value_top"))["af_revenue"]);
        Assert.Empty(rig.Handed(AppsFlyer, "no_token"));
        Assert.Equal(
            """{"af_currency":"EUR","af_revenue":"0.99000","af_quantity":"1"}""",
            Assert.Single(rig.Handed(AppsFlyer, "af_purchase")).ToString(Formatting.None));
        Assert.Equal("Tradplus", Assert.Single(rig.Handed(AppsFlyer, "unknown"))["mediation"]);
        Assert.Equal(0.5, Assert.Single(rig.Handed(Facebook, "AdImpression"))["_valueToSum"]);

        var started = rig.Handed(Facebook, "fb_mobile_initiated_checkout");
        var bought = rig.Handed(Facebook, "purchase");
        // The ad impression above is expected either way. Checkout and purchase are handed over
        // only when Facebook does not log by itself.
        if (facebookLogsByItself)
        {
            Assert.Empty(started.Concat(bought));
            return;
        }

        Assert.Equal("0", started[0]["fb_payment_info_available"]);
        Assert.Equal("coins\"1", JArray.Parse((string)started[0]["fb_content_id"]!)[0]);
        Assert.Equal("""[{"id":"coins","quantity":1,"item_price":0.99}]""", bought[0]["fb_content"]);
    });

    private static LocalAppEventsService LinkedTo(string target) =>
        new() { DeferredLink = new AppLink("link", target) };
}
