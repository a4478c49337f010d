/*
 * Checks when rewarded ads, interstitials and banners appear, what they report and how the game
 * continues afterwards. The tests steer the supply of ads through the adPlugin setting, time
 * through the headless clock, and eligibility through the level, CanShowAD and purchases. AtHome
 * prepares a player at a chosen stage with the dialogs closed and time for ads to load. The
 * interstitial tests keep to one rule: the callback handed over runs once per trigger, whether or
 * not an ad is shown.
 */
using Mirevo.Api;
using Mirevo.Api.Model;
using Pelmora.Device;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.AdsTests;

public sealed class AdManagerTests
{
    /// <summary>
    /// How long the tests let the game run after a launch or a closed ad before they go on. The
    /// first test sees the next rewarded ad requested and filled within this time.
    /// </summary>
    private const double LoadSeconds = 2;

    [Fact]
    public void A_free_prop_needs_an_ad_that_is_watched_to_its_end() => Isolated.Run(() =>
    {
        using var game = GameDriver.InLevel(new GameSetup
        {
            Save = new PreparedSave(Stage: 8),
            Settings = """{ "adPlugin": { "fills": false } }""",
        });
        var revenue = new List<AdInfo>();
        CalvioMediation.Instance.OnAdRevenuePaidEvent += revenue.Add;
        game.WaitForPlay().Open(WindowUIConfig.UIBuyBombPropDialog);

        game.Tap("FREE");
        game.RunUntil(() => game.Sent("reward_ad_trigger_complete").Count == 1);
        // With nothing to fill the request, the trigger gives up by itself after a duration near
        // 6000, and no show has been reported.
        Assert.InRange((long)game.Sent("reward_ad_trigger_complete")[0]["duration"]!, 5950, 6100);
        Assert.Empty(game.Sent("reward_ad_show"));

        Deployment.Override("""{ "adPlugin": { "fills": true } }""");
        game.Tap("FREE");
        game.CloseAdEarly();
        game.RunFor(LoadSeconds);
        Assert.Equal(0, GameManager.Role.BombCount);

        // Switching windows during the ad must not wake the game under it.
        int eventsBefore = game.EventNames.Count;
        game.Tap("FREE");
        Application.ReportWindowFocus(false);
        Application.ReportWindowFocus(true);
        game.RunFor(3);
        Assert.True(Application.IsPaused);
        game.WatchAd();
        game.RunFor(LoadSeconds);

        Assert.Equal(1, GameManager.Role.BombCount);
        // Skipping the earlier events leaves those of the watched ad, and name[10..] cuts off the
        // prefix reward_ad_. The request and fill at the end belong to the next ad.
        Assert.Equal(
            ["trigger", "show", "impression", "paid", "over", "trigger_complete", "request", "fill"],
            game.EventNames.Skip(eventsBefore).Where(name => name.StartsWith("reward_ad_")).Select(name => name[10..]));
        Assert.Equal(
            ["Failure NoAvailableAd", "ShowNotRewarded AdClosed", "ShowAndRewarded AdClosed"],
            game.Sent("reward_ad_trigger_complete").Select(sent => $"{sent["result"]} {sent["reason"]}"));
        Assert.Equal(["False", "True"], game.Sent("reward_ad_over").Select(sent => sent["rewarded"]));
        Assert.Equal(["True", "True"], game.Sent("lib_ad_game_focused").Select(sent => sent["switch_to_ad_activity"]));
        // Both displayed ads bring revenue, including the one that was closed early.
        Assert.Equal(2, revenue.Count(ad => ad is { PlacementName: "FreeTool", AdValue.Value: 15_000 }));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Interstitials_are_earned_keep_their_distance_and_continue_the_game_once() => Isolated.Run(() =>
    {
        using var game = AtHome(stage: 6);
        int continued = 0;
        GameManager.CanShowAD = true;
        // Stage 6 is too low even with CanShowAD set, and level 7 is refused while CanShowAD is
        // off; the ad needs both.
        Assert.False(IsShown());

        GameManager.Role.CurrentLevel = 7;
        GameManager.CanShowAD = false;
        Assert.False(IsShown());
        GameManager.CanShowAD = true;
        Assert.True(IsShown());
        Assert.Single(game.Sent("in_game_open"), sent => Equals(sent["which"], "inter_complete"));

        // IsShown has already run 2 seconds since it closed the ad, so about 57 have passed. That
        // is too soon for a triggered interstitial but enough with isFore, and 5 seconds more
        // suffice for both.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(55));
        Assert.False(IsShown());
        Assert.True(KestrowAdManager.ShouldInterstitial(isFore: true));
        game.Host.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.True(IsShown());
        // Three refused and two shown interstitials have each run the callback once.
        Assert.Equal(5, continued);

        // The third of a day is followed by the offer, which holds the game until it is closed.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.True(IsShown());
        Assert.Equal(5, continued);
        game.Tap(game.WaitFor<UIRemoveAdsLogic>().closedButton);
        game.RunFor(1);
        Assert.Equal(6, continued);
        Assert.Empty(game.OpenDialogs);
        Assert.True(game.ShowsBanner);
        Assert.Empty(game.Errors);

        // Tells the outcomes apart by the callback: a refused ad runs it before the trigger call
        // returns, while a granted one leaves it waiting behind the loading dialog. In the granted
        // case the ad is also closed here, so that the next call starts afresh.
        bool IsShown()
        {
            int before = continued;
            KestrowAdManager.LoadingTriggerInterstitial("GameComplete", () => continued++);
            if (continued > before)
                return false;

            game.RunFor(1);
            Assert.Equal([WindowUIConfig.UIADLoadingDialog], game.OpenDialogs);
            Assert.False(game.ShowsBanner || game.ShowsInterstitial);
            game.CloseInterstitial();
            game.RunFor(LoadSeconds);
            return true;
        }
    });

    [Fact]
    public void The_game_goes_on_once_without_an_ad_and_when_the_focus_beats_the_close() => Isolated.Run(() =>
    {
        using var game = AtHome(stage: 8, """{ "adPlugin": { "fills": false } }""");
        int continued = 0;
        GameManager.CanShowAD = true;
        // Without a fill the callback runs within this call, so the player is not kept waiting.
        KestrowAdManager.LoadingTriggerInterstitial("SetHomeBack", () => continued++);
        Assert.Equal(1, continued);

        Deployment.Override("""{ "adPlugin": { "fills": true } }""");
        // Leaves time for an ad to load now that requests are filled.
        game.RunFor(5);
        KestrowAdManager.LoadingTriggerInterstitial("SetHomeBack", () => continued++);
        game.RunUntil(() => game.ShowsInterstitial);
        // The focus arrives while the ad is still open and already lets the game continue, so the
        // later close must not run the callback a second time.
        GameManager.Instance.CallFocus(true);
        Assert.Equal(2, continued);

        game.CloseInterstitial();
        game.RunFor(LoadSeconds);
        Assert.Equal(2, continued);
        Assert.False(KestrowAdManager.ShouldInterstitial());
    });

    [Fact]
    public void The_banner_comes_with_the_second_level_and_goes_when_the_ads_are_bought_away() => Isolated.Run(() =>
    {
        using var game = AtHome(stage: 0);
        Assert.False(game.ShowsBanner);

        GameManager.Role.CurrentLevel = 8;
        GameManager.CanShowAD = true;
        KestrowAdManager.EnableBanner();
        KestrowAdManager.EnableBanner();
        Assert.True(game.ShowsBanner);
        // Enabling twice reports two shows, but one payment and one opening event.
        Assert.Equal(2, game.Sent("banner_ad_show").Count);
        Assert.Single(game.Sent("banner_ad_paid"));
        Assert.Single(game.Sent("in_game_open"), sent => Equals(sent["which"], "banner_show"));

        game.Tap(game.Open<OfferLogic>(WindowUIConfig.UIRemoveAdsDialog).buyButton);
        game.AnswerStore("Buy");
        game.RunFor(1);
        game.CloseDialogs();
        Assert.False(game.ShowsBanner);

        // By then the days that every payer is spared have run out too.
        game.Host.Clock.Advance(TimeSpan.FromDays(10));
        KestrowAdManager.EnableBanner();
        Assert.False(game.ShowsBanner || KestrowAdManager.ShouldInterstitial(isFore: true));

        // Buying the ads away leaves rewarded ads available. Starting from null makes the check
        // fail also if the callback does not run.
        bool? isEarned = null;
        KestrowAdManager.RewardProgress("DailyBouns", 6, null, earned => isEarned = earned);
        game.WatchAd();
        Assert.True(isEarned);
    });

    [Fact]
    public void A_payer_is_spared_the_ads_for_some_days() => Isolated.Run(() =>
    {
        using var game = AtHome(stage: 8);
        GameManager.CanShowAD = true;
        game.Open(WindowUIConfig.UIShoppingDialog);
        game.TapShopRow(game.ShopRows()[^1].Goods.id);
        game.AnswerStore("Buy");
        game.RunFor(1);
        game.CloseDialogs();
        KestrowAdManager.EnableBanner();
        Assert.False(game.ShowsBanner || KestrowAdManager.ShouldInterstitial());

        // Seven days after the purchase the banner and the interstitials are back, whereas the
        // bought removal of ads still holds after ten.
        game.Host.Clock.Advance(TimeSpan.FromDays(7));
        KestrowAdManager.EnableBanner();
        Assert.True(game.ShowsBanner && KestrowAdManager.ShouldInterstitial());
    });

    /// <summary>
    /// The four launches share one folder, so what one leaves behind reaches the next through its
    /// saved files. The second is killed with its ad open, the third reports that ad, and the
    /// fourth has nothing left to report.
    /// </summary>
    [Fact]
    public void An_ad_that_the_game_was_killed_in_is_reported_at_the_next_launch_only()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Assert.Empty(Launch(path, closesAd: true));
        Assert.Empty(Launch(path, closesAd: false));
        Assert.Equal(["2 AddHole"], Launch(path, closesAd: true));
        Assert.Empty(Launch(path, closesAd: true));

        static string[] Launch(string path, bool closesAd) => Isolated.Run(() =>
        {
            using var game = new GameDriver(new GameSetup { DataPath = path });
            game.RunFor(LoadSeconds);
            KestrowAdManager.RewardProgress("AddHole", 6, null, null);
            game.RunUntil(() => game.ShowsRewardedAd);
            if (closesAd)
                game.CloseAdEarly();
            game.Host.Kill();
            return game.Sent("lib_fullscreen_ad_killed")
                .Select(sent => $"{sent["ad_format"]} {sent["impression_scene"]}")
                .ToArray();
        });
    }

    [Theory]
    [InlineData(ConsentForm.Accept)]
    [InlineData(ConsentForm.Refuse)]
    public void The_game_has_its_ads_after_either_answer_to_the_consent_form(string answer) => Isolated.Run(() =>
    {
        using var game = new GameDriver(new GameSetup
        {
            Save = new PreparedSave(Stage: 8),
            Settings = """{ "consent": { "required": true } }""",
        });
        game.RunFor(LoadSeconds);
        Assert.Empty(game.Sent("banner_ad_request"));

        game.Tap(answer);
        game.GoHome().RunUntil(() => game.ShowsBanner, LoadSeconds);
        var stored = TcString.Parse(Phone.Consent.GetTcString());
        // A refusal is stored as purpose 1 without consent, yet the banner has appeared in either
        // case.
        Assert.Equal(answer == ConsentForm.Accept, stored.PurposeConsents.Contains(1));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Closes the dialogs because tests compare OpenDialogs with exact lists, then runs on so that
    /// the ads can load before the first trigger.
    /// </summary>
    private static GameDriver AtHome(int stage, string? settings = null)
    {
        var game = GameDriver.AtHome(new GameSetup { Save = new PreparedSave(stage), Settings = settings });
        game.CloseDialogs();
        game.RunFor(LoadSeconds);
        return game;
    }
}
