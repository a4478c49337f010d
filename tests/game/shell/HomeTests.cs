/*
 * Plays the home screen through taps, events and waits: starting a level and coming back, which
 * icons show, the season badge, the ads dialogs and the banner check. Progress, purchases and
 * settings are changed directly on the managers, and the tests then show the screen again, post an
 * event or let time pass before they look. Keep such a trigger between a change and its check.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.ShellTests;

public class HomeTests
{
    [Fact]
    public void Play_answers_after_the_intro_and_the_same_home_screen_is_there_on_return() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        Assets.Register("Game.scene", () => new Node("An empty level"));
        game.Tap(game.WaitFor<UIPrivacyLogic>().ok);
        game.RunUntil(() => game.EventNames.Contains("home_pv"));
        var home = game.Home;
        // home_pv is sent before the intro has ended, so this tap must do nothing and the state
        // stays IDLE.
        game.Tap(home._playButton);
        Assert.Equal(GameState.IDLE, GameManager.GameState);

        game.GoHome().Tap(home._playButton);
        // A second tap must not start the level twice; home_play_click is expected once below.
        game.Host.Tap(home._playButton);
        game.WaitFor<UILoadLogic>();
        game.WaitUntilClosed<UILoadLogic>();
        var level = SceneManager.ActiveScene;
        Assert.Equal("Game", level.Name);
        Assert.False(home.IsRunning);
        Assert.Single(game.Sent("home_play_click"));
        Assert.Contains(game.Sent("time_statistics"), sent => Equals(sent["which"], "home"));

        GameManager.GameState = GameState.IDLE;
        GameManager.Role.CurrentLevel = 4;
        WindowUIManager.Instance.OpenLoadUI(() => ScenesExtension.OpenScene(Scenes.Main));
        game.RunFor(1.1);
        Assert.True(game.Host.CanTap(home._playButton));
        // The number shown is not the stored one: a current level of 4 reads as Level 3.
        Assert.Contains("Level 3", GameDriver.TextsOf(home.Node));
        // The level's nodes are switched off, not thrown away, so playing again finds the same
        // scene object.
        Assert.DoesNotContain(level.Root.Children, root => root.Active);

        game.Play();
        Assert.Same(level, SceneManager.ActiveScene);
        Assert.Single(game.Sent("home_pv"));
        Assert.Single(game.Sent("app_daily_active"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Icons_appear_as_the_player_comes_further_and_go_with_a_purchase() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();
        var home = game.Home;
        ElitePassManager.OpenElitePass();
        (string Name, Button Button)[] icons =
        [
            ("daily", home._weeklyButton),
            ("starter", home._starterPackButton),
            ("pass", home.elitePassButton),
            ("ads", home._removeADButton),
        ];

        // Daily starts at 10, the starter pack at 12 and the pass at 16; stages 9, 11 and 15 check
        // just below those limits.
        Assert.Equal("", ShownAt(stage: 9));
        Assert.Equal("daily", ShownAt(stage: 10));
        Assert.Equal("daily", ShownAt(stage: 11));
        Assert.Equal("daily starter", ShownAt(stage: 12));
        Assert.Equal("daily starter", ShownAt(stage: 15));
        Preferences.SetInt(PlayerPrefsKey.UnlockRemoveIcon, 1);
        Assert.Equal("daily starter pass ads", ShownAt(stage: 16));

        // The saved purchase takes the starter icon away and permanent ad freedom the ads icon;
        // the other two stay.
        PurchaseSave.SavePurchaseId(GoodsIds.StarterPack);
        PurchaseManager.Instance.FreeAD = HaveFreeAD.Permanent;
        EventBus.Instance.PostEvent(Events.ID_HIDE_ICON);
        Assert.Equal("daily pass", ShownAt(stage: 16));

        string ShownAt(int stage)
        {
            GameManager.Role.CurrentLevel = stage;
            // Hiding and showing the node makes the screen decide again which icons belong to the
            // new stage.
            home.Node.Active = false;
            home.Node.Active = true;
            return string.Join(' ', icons.Where(icon => icon.Button.Active).Select(icon => icon.Name));
        }
    });

    [Fact]
    public void The_season_badge_marks_a_new_season_and_then_counts_unclaimed_rewards() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();
        var home = game.Home;
        GameManager.Role.CurrentLevel = 16;
        ElitePassManager.OpenElitePass();
        ElitePassManager.AddCollectKey(10);

        EventBus.Instance.PostEvent(Events.ID_SEASON_START);
        Assert.True(home.exclamationMark.ActiveInHierarchy);
        // A season lasts 30 days from midnight, so 29d 13h means that between ten and eleven hours
        // of the first day have passed.
        Assert.Equal(["29d 13h"], GameDriver.TextsOf(home.elitePassButton));

        Preferences.SetInt(PlayerPrefsKey.NewSeasonIconTip, 1);
        EventBus.Instance.PostEvent(Events.ID_ELITE_PASS_TIP, false);
        Assert.False(home.exclamationMark.ActiveInHierarchy);
        Assert.Equal(["29d 13h", $"{ElitePassManager.UnclaimRewardCount()}"], GameDriver.TextsOf(home.elitePassButton));

        EventBus.Instance.PostEvent(Events.ID_HIDE_PASS_TIP);
        // Thirty days on, the season is over; the extra 1.1 seconds let the icon refresh with no
        // event posted.
        game.Host.Clock.Advance(TimeSpan.FromDays(30));
        game.RunFor(1.1);
        Assert.Equal(["Finished"], GameDriver.TextsOf(home.elitePassButton));
    });

    [Fact]
    public void The_remove_ads_icon_offers_the_pack_after_more_than_twenty_offers() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(new GameSetup { Preferences = { [PlayerPrefsKey.UnlockRemoveIcon] = 1 } });

        // A count of 20 still brings the plain dialog and 21 the pack, so the limit is strictly
        // above 20.
        foreach (var (count, dialog) in new[] { (20, "UI-RemoveAdsDialog"), (21, "UI-RemoveAdsPackDialog") })
        {
            Preferences.SetInt(PlayerPrefsKey.CountOfRemoveAD, count);
            game.Tap(game.Home._removeADButton);
            game.RunFor(0.5);
            Assert.Equal([dialog], game.OpenDialogs);
            game.CloseDialogs();
        }
    });

    [Fact]
    public void The_periodic_check_brings_the_banner_only_to_a_player_who_should_see_it() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();
        var role = GameManager.Role;
        Action[] obstacles =
        [
            () => role.CurrentLevel = 1,
            () => GameManager.CurrentPageNoAd = true,
            () => role.PayTimes = 5,
            () => PurchaseManager.Instance.FreeAD = HaveFreeAD.Permanent,
        ];

        // One obstacle alone must keep the banner away. The free case comes last because ShowsWith
        // does not set ShowAd back to false.
        Assert.All(obstacles, obstacle => Assert.False(ShowsWith(obstacle)));
        Assert.True(ShowsWith(() => { }));

        bool ShowsWith(Action obstacle)
        {
            (role.CurrentLevel, role.PayTimes, GameManager.CurrentPageNoAd) = (2, 0, false);
            PurchaseManager.Instance.FreeAD = HaveFreeAD.Default;
            obstacle();
            game.RunFor(10.1);
            return GameManager.ShowAd;
        }
    });
}
