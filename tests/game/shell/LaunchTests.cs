/*
 * Follows the game from its start to the home screen and compares the analytics events, the saved
 * state and the splash. Two launches given the same data path act as one player coming back,
 * because the folder is what they share. Consent gates loading: loading_done is not sent until the
 * privacy dialog is accepted, so a test that wants the home screen taps ok or lets GoHome get past
 * the dialog.
 */
using Kestrow.Analytics;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.ShellTests;

public class LaunchTests
{
    /// <summary>
    /// Serves as a filter on the events sent and, for a first launch, as their expected order.
    /// </summary>
    private static readonly string[] LaunchEvents =
        ["loading_pv", "app_open", "app_first_open", "privacy_pv", "privacy_accept", "loading_done", "home_pv"];

    [Fact]
    public void A_new_player_is_asked_for_consent_and_given_props_once()
    {
        // The folder is made outside both runs so that it outlives the first one.
        using var folder = new TemporaryFolder();
        string path = folder.Path;

        Isolated.Run(() =>
        {
            using var game = new GameDriver(new GameSetup { DataPath = path });
            var dialog = game.WaitFor<UIPrivacyLogic>();
            game.RunFor(3);
            Assert.DoesNotContain("loading_done", game.EventNames);

            game.Tap(dialog.ok);
            // A second tap must not send privacy_accept again; comparing the whole sequence below
            // would show the duplicate.
            game.Host.Tap(dialog.ok);
            game.GoHome();

            Assert.Equal(LaunchEvents, game.EventNames.Where(LaunchEvents.Contains));
            Assert.Equal((2, 2), (GameManager.Role.UndoCount, GameManager.Role.ResetCount));
            Assert.Null(SplashActivity.splashObject);
            Assert.Empty(game.OpenDialogs);

            // These values differ from a new player's: if props were handed out again, the second
            // launch would find 2 undos instead of 0.
            GameManager.Role.UndoCount = 0;
            GameManager.Role.GoldAmount = 340;
            GameManager.MusicEnable = false;
            Assert.Contains("340", GameDriver.TextsOf(game.Home.Node));
            Assert.Empty(game.Errors);
        });

        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(new GameSetup { DataPath = path });

            var sent = game.EventNames.Where(LaunchEvents.Contains);
            Assert.Equal(["loading_pv", "app_open", "loading_done", "home_pv"], sent);
            Assert.Equal((0, 340), (GameManager.Role.UndoCount, GameManager.Role.GoldAmount));
            Assert.Equal((false, true), (GameManager.MusicEnable, GameManager.SoundEnable));
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void Refusing_on_the_policy_page_is_recorded_but_only_accepting_starts_the_game() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var terms = game.WaitFor<UIPrivacyLogic>()._link.Text;
        var privacy = GameContext.Resolve<IPrivacy>()!;

        game.Host.Tap(terms.LinkPosition(0));
        game.Tap("Close");
        game.RunFor(1);
        Assert.False(GameManager.CurrentPageNoAd);

        // Both refusals must send the same number of privacy events, so a repeated one is recorded
        // like the first.
        int firstAnswer = EventsOfARefusal();
        Assert.True(privacy.PrivacyIsRefused);
        Assert.Equal(firstAnswer, EventsOfARefusal());
        Assert.DoesNotContain("loading_done", game.EventNames);

        game.GoHome();
        Assert.False(privacy.PrivacyIsRefused);
        Assert.Empty(game.Errors);

        int EventsOfARefusal()
        {
            game.Host.Tap(terms.LinkPosition(1));
            Assert.True(GameManager.CurrentPageNoAd);
            // Counted after the page has opened, so that the difference leaves out the events of
            // opening it.
            int before = game.EventNames.Count(name => name.Contains("privacy"));
            game.Tap("Decline");
            game.RunFor(1);
            return game.EventNames.Count(name => name.Contains("privacy")) - before;
        }
    });

    [Fact]
    public void A_developer_link_is_reported_without_its_token_and_query() => Isolated.Run(() =>
    {
        string scheme = "vorn-" + RuntimeCommandDeepLink.SanitizeScheme(HeadlessOptions.ReleaseIdentifier);
        // SECRET stands once in the host part and once in the query. A URI parser may turn the
        // host into lower case, so the search below ignores case.
        using var game = new GameDriver(new GameSetup { LaunchLink = $"{scheme}://SECRET?cmd=SECRET" });
        game.WaitFor<UIPrivacyLogic>();

        var opening = Assert.Single(game.Sent("app_open"));
        Assert.Equal("link", opening["entry"]);
        Assert.StartsWith("vorn-", (string)opening["link"]!);
        Assert.DoesNotContain("SECRET", (string)opening["link"]!, StringComparison.OrdinalIgnoreCase);
    });

    [Fact]
    public void A_launch_from_a_reminder_is_reported_as_one()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        // This first launch leaves reminders scheduled, and the second one finds them through the
        // shared folder.
        Isolated.Run(() => GameDriver.AtHome(new GameSetup { DataPath = path }).Dispose());

        Isolated.Run(() =>
        {
            using var game = new GameDriver(new GameSetup { DataPath = path });
            var reminders = (LocalNotificationCenter)Phone.Notifications;
            reminders.Tap(reminders.Scheduled[0]);
            game.GoHome();

            Assert.Equal("notification", Assert.Single(game.Sent("app_open"))["entry"]);
        });
    }

    [Fact]
    public void A_home_scene_that_fails_to_load_is_reported_and_the_splash_stays() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        // The failing loader is put in before consent, because accepting is what lets the home
        // scene load. loading_done is sent all the same, so the failure has to show as an error
        // and as a message on the splash.
        Assets.Register("Main.scene", () => throw new InvalidDataException());

        game.Tap(game.WaitFor<UIPrivacyLogic>().ok);
        game.RunUntil(() => game.EventNames.Contains("loading_done"));
        game.RunFor(1);

        Assert.Equal(["The home scene could not be loaded."], game.Errors);
        Assert.Contains("You can try again later!", GameDriver.TextsOf(SplashActivity.splashObject!));
    });
}
