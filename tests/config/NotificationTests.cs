/*
 * Checks what the notification module tells its listeners about scheduled reminders, launches from
 * a tapped notification and pushes. Listen gathers the three kinds of event into one list, so a
 * test can compare their order as well as their content. It hears only what is raised after the
 * call, so it has to run before the step under test, in some tests even before Started.
 */
using Kestrow.Config;
using Kestrow.Host;
using Newtonsoft.Json.Linq;
using Pelmora.Device;
using Pelmora.Headless;
using static Pelmora.Tests.ConfigTests.ConfigRig;

namespace Pelmora.Tests.ConfigTests;

public class NotificationTests
{
    private static NotificationsModule Module => GameContext.Resolve<NotificationsModule>()!;

    private static LocalNotificationCenter Center => (LocalNotificationCenter)Phone.Notifications;

    [Fact]
    public void Reminders_come_due_while_the_game_runs_and_the_rest_wait_for_the_next_run()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var rig = Boot(options: new() { DataPath = path }).Started();
            var heard = Listen();
            Schedule("soon", TimeSpan.FromSeconds(1));
            Module.CancelNotification(Schedule("cancelled", TimeSpan.FromSeconds(2)).Id);
            Schedule("missed", TimeSpan.FromHours(1));
            Schedule("next run", TimeSpan.FromDays(80));
            rig.Host.RunFor(3);

            // The cancelled reminder is heard as expired and never as received. The other two lie
            // beyond the three seconds that were run and stay pending.
            Assert.Equal(["received soon", "expired cancelled"], heard);
            Assert.Equal(["missed", "next run"], Module.PendingNotifications.Select(pending => pending.Title));
        });

        Isolated.Run(() =>
        {
            var options = new HeadlessOptions { DataPath = path };
            using var rig = Boot(options: options with { StartTime = options.StartTime.AddDays(1) });
            var heard = Listen();
            rig.Started();
            // This run starts a day later, so the reminder due after an hour has passed unheard.
            // The one for day 80 is still held by the center, though the module does not list it
            // as pending.
            Assert.Empty(Module.PendingNotifications);
            Assert.Equal("next run", Assert.Single(Center.Scheduled).Notification.Title);

            // Starting from day 1, this moves the clock to day 81, past the due time.
            rig.Host.Clock.Advance(TimeSpan.FromDays(80));
            rig.Host.Step(2);
            Assert.Equal(["received next run"], heard);
        });
    }

    [Theory]
    [InlineData("Game_Channel", "junk", "local_push", "unknown")]
    [InlineData("elsewhere", """{"item":"gift"}""", "fcm", "gift")]
    public void A_launch_from_a_notification_is_reported_once(string channel, string data, string from, string item) =>
        Isolated.Run(() =>
        {
            // The tap is placed before the packages start, and Started is called only after
            // Listen, so that the click raised during start-up is heard. Data that is not JSON,
            // such as junk, gives the item unknown.
            using var rig = Boot(() => Center.Tap(new(4, channel, new("tapped", "") { IntentData = data })));
            var heard = Listen();
            rig.Started();
            Refocus();

            Assert.Equal(["clicked tapped"], heard);
            Assert.Equal([from], rig.HeardValues("lib_app_launch", "from"));
            Assert.Equal([item], rig.HeardValues("lib_app_launch", "item"));
        });

    [Fact]
    public void A_push_is_heard_once_with_its_data_intact_and_the_token_is_never_logged() => Isolated.Run(() =>
    {
        using var rig = Boot(options: new() { Identifier = HeadlessOptions.DebugIdentifier }).Started();
        var log = new StringWriter();
        EngineLog.Output = TextWriter.Synchronized(log);
        var push = (LocalPushMessaging)Phone.Push;
        var heard = new List<IKestrowNotification>();
        Module.OnReceiveNotification += heard.Add;
        // Pasted unescaped into a JSON string, this text would end the value early and add an item
        // of its own.
        const string Awkward = "\",\"item\":\"forged\\";

        push.IssueToken("secret-token");
        push.Deliver(Message("twice", "first"));
        push.Deliver(Message("once", ""));
        push.Deliver(Message("silent", "") with { Notification = null });
        rig.Host.RunFor(1);
        push.Deliver(Message("twice", Awkward));
        // The repeated id yields one notification, and it carries the second message's note, not
        // first. The one called once is heard only in the seconds that follow, and silent, which
        // has no Notification, is not heard.
        Assert.Equal(Awkward, JObject.Parse(Assert.Single(heard).IntentData!)["note"]);
        rig.Host.RunFor(3);

        Assert.Equal(["twice", "once"], heard.Select(notification => notification.Id));
        // Finding this line shows that the token's arrival was logged, which gives the next check
        // its meaning.
        Assert.Contains("Received Registration Token", log.ToString());
        Assert.DoesNotContain("secret-token", log.ToString());

        static PushMessage Message(string id, string note) =>
            new(id, new Dictionary<string, string> { ["note"] = note }, new("title", "body", "many"));
    });

    private static IKestrowNotification Schedule(string title, TimeSpan delay) =>
        Module.CreateNotification(title, "body").Build(-1).SendAtTime(Clock.Now + delay);

    private static List<string> Listen()
    {
        var heard = new List<string>();
        Module.OnReceiveNotification += notification => heard.Add($"received {notification.Title}");
        Module.OnClickedNotification += notification => heard.Add($"clicked {notification.Title}");
        Module.OnExpiredNotification += notification => heard.Add($"expired {notification.Title}");
        return heard;
    }
}
