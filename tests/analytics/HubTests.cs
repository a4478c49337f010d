/*
 * Tests the event hub inside the running application: the form that values take, filters, waiting
 * events, failures, naming rules and reporting windows. An event can end up in the journals of the
 * back-ends, in the local log and with the OnSendEvent listeners, and the tests compare what each
 * of them got. The back-ends start only while the host runs, so a test that sends before Started
 * exercises the queue, and one that sends after it exercises direct delivery.
 */
using Kestrow.Analytics;
using Kestrow.Archive;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Headless;
using static Pelmora.Tests.AnalyticsTests.AnalyticsRig;

namespace Pelmora.Tests.AnalyticsTests;

public class HubTests
{
    [Fact]
    public void Values_reach_each_back_end_in_its_own_form() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig().Started();
        EventParameter[] given =
        [
            ("none", null), ("flag", true), ("count", 7), ("value", 2.5f), ("price", 1.5.ToFormatDecimal(2)),
            ("currency", "USD"),
        ];
        rig.Hub.SendEvent("sale", given);
        // The same name again, now with a whole number as value and a currency that is not text,
        // for the comparison at the end.
        rig.Hub.SendEvent("sale", ("value", 5), ("currency", 978));

        // Null, the flag and the formatted price become text, 7 widens to Int64 and 2.5f to
        // Double. Only the start is compared, because the timestamp that the hub appends differs
        // from run to run.
        Assert.StartsWith(
            "sale => {none(String): null,flag(String): True,count(Int64): 7,value(Double): 2.5,price(String): 1.50," +
            "currency(String): USD,lib_net_status(String): WIFI,lib_event_timestamp(Int64): ",
            rig.HeardAs("sale").First().ToString());
        Assert.Distinct(rig.HeardValues("sale", "lib_event_id"));
        Assert.Equal("USD", rig.Handed(Firebase, "sale")[0]["currency"]);

        var (summed, whole) = (rig.Handed(Facebook, "sale")[0], rig.Handed(Facebook, "sale")[1]);
        // A Double value becomes Facebook's sum and the text currency moves to fb_currency. The
        // whole number 5 gives no sum, and 978 stays under its plain key.
        Assert.Equal(2.5, summed["_valueToSum"]);
        Assert.Equal(("USD", null), ((string?)summed["fb_currency"], summed["currency"]));
        Assert.Equal((null, 978), (whole["_valueToSum"], (int)whole["currency"]!));
    });

    [Fact]
    public void A_filter_picks_back_ends_but_never_shuts_out_the_log_or_the_listeners() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig();
        // The predicate is asked about a platform: "early" may go to all but Facebook, and "local"
        // to no back-end.
        var game = rig.Hub.CreateCondition(platform => platform != Platform.Facebook);
        // The event is sent before the property, so the reversed order checked below cannot come
        // from the order of these calls.
        game.SendEvent("early");
        game.SetUserProperty("u_early", "1");
        rig.Hub.CreateCondition(_ => false).SendEvent("local");
        rig.Started();

        // What waited for a back-end reaches it properties first.
        var order = rig.Journal(Firebase).Select(line => (string?)line["name"]);
        Assert.Equal(["u_early", "early"], order.Where(name => name is "early" or "u_early" or "local"));
        Assert.Empty(rig.Handed(Facebook, "early"));
        Assert.Equal((1, 1, 1), (rig.Logged("early"), rig.Logged("local"), rig.TimesHeard("local")));

        var properties = Archives.GetArchive<IPreferenceArchive>("lib_property_log");
        Assert.Equal("1", properties.GetText("u_early", ""));
        // An empty value removes the property from the log rather than storing an empty text.
        game.SetUserProperty("u_early", "");
        Assert.False(properties.HasKey("u_early"));
    });

    [Fact]
    public void A_back_end_or_listener_that_throws_does_not_cost_the_others_the_event() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig().Started();
        var lastListenerHeard = 0;
        // Replaced only after the start, so that the start itself meets a working service.
        Phone.Events = new BrokenEventService();
        // The throwing listener comes first on purpose: a plain call of the delegate would stop
        // there and never reach the second one.
        rig.Hub.OnSendEvent += (_, _) => throw new InvalidOperationException("listener");
        rig.Hub.OnSendEvent += (_, _) => lastListenerHeard++;

        rig.Hub.SendEvent("sturdy");

        Assert.Equal((1, 1, 1), (rig.Handed(Facebook, "sturdy").Count, rig.Logged("sturdy"), lastListenerHeard));
        // One error comes from the back-end and one from the listener, so both failures are
        // reported and not swallowed.
        Assert.Equal(2, rig.Host.Errors.Count);
    });

    /// <summary>
    /// Three bad calls are made: from a worker thread, with a hyphen in the name and with a text of
    /// 101 characters. A release package logs each event once, while a debug package throws and
    /// logs none.
    /// </summary>
    [Theory]
    [InlineData(HeadlessOptions.ReleaseIdentifier, true)]
    [InlineData(HeadlessOptions.DebugIdentifier, false)]
    public void Only_a_release_package_forgives_a_bad_name_or_another_thread(string identifier, bool forgives) =>
        Isolated.Run(() =>
        {
            using var rig = new AnalyticsRig(new() { Identifier = identifier }).Started();
            var hub = rig.Hub;
            // A failed assertion in a listener is caught by the hub and does not reach the test,
            // so the last line looks for it among the errors.
            hub.OnSendEvent += (_, _) => Assert.True(Loop.IsMainThread);

            Exception? fromWorker = null;
            var worker = new Thread(() => fromWorker = Record.Exception(() => hub.SendEvent("from_worker")));
            worker.Start();
            // Waits for the worker to end, because only then may its exception be read.
            worker.Join();
            var badName = Record.Exception(() => hub.SendEvent("level-up"));
            var longValue = Record.Exception(() => hub.SendEvent("long", ("text", new string('x', 101))));
            // A step lets the main thread take over the worker's event before the log is counted.
            rig.Host.Step();

            Assert.Equal(forgives ? null : typeof(NotSupportedException), fromWorker?.GetType());
            // In a debug package both errors are ArgumentExceptions. In a release package both are
            // null, and null also satisfies "is not".
            Assert.All([badName, longValue], error => Assert.Equal(forgives, error is not ArgumentException));
            Assert.All(["from_worker", "level-up", "long"], name => Assert.Equal(forgives ? 1 : 0, rig.Logged(name)));
            Assert.DoesNotContain(rig.Host.Errors, error => error.Contains("Assert"));
        });

    [Fact]
    public void Each_broken_naming_rule_has_its_message() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        (Action<string> Check, string Name, string? Complaint)[] cases =
        [
            (EventUtility.CheckEventName, new string('a', 40), null),
            (EventUtility.CheckEventName, new string('a', 41), "[1, 40]"),
            (EventUtility.CheckEventName, " ", "统计事件 eventName 不可为空"),
            (EventUtility.CheckEventName, "1st_level", "必须以字母开头"),
            (EventUtility.CheckEventName, "GA_level", null),
            (EventUtility.CheckEventName, "firebase_campaign", "firebase_ 为统计事件 eventName 保留前缀"),
            (EventUtility.CheckEventName, "first_open", "first_open 为统计事件 eventName 保留字，不可作为事件名使用"),
            (EventUtility.CheckEventParameterKey, "first_open", null),
            (EventUtility.CheckUserPropertyKey, new string('a', 25), "[1, 24]"),
            (EventUtility.CheckUserPropertyKey, "user_id", "不可作为属性名使用"),
        ];
        // A null complaint means that the name must pass. The lengths sit at the limits: 40
        // letters are fine for an event and 41 are not, and 25 are too many for a user property.
        // The word first_open is reserved as an event name only, so it passes as a parameter key.
        foreach (var (check, name, complaint) in cases)
        {
            if (complaint is null)
                check(name);
            else
                Assert.Contains(complaint, Assert.Throws<ArgumentException>(() => check(name)).Message);
        }
    });

    [Fact]
    public void An_event_outside_its_reporting_window_reaches_nobody() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig(configure: setting => setting.PeriodicReportConfiguration =
        [
            new("since_open", TickType.FirstOpenTime, 24),
            new("since_update", TickType.LastUpdateTime, 26),
            new("since_send", TickType.FirstSendTime, 2),
            new("unlimited", TickType.FirstOpenTime, 0),
        ]).Started();
        string[] names = ["since_open", "since_update", "since_send", "unlimited"];

        // The sends fall 23 hours, 25 hours and 25 hours plus 1 ms after the start. The 24-hour
        // window admits the first only and the 26-hour window all three. The 2-hour window opens
        // with its own first send at hour 23, so it still admits hour 25 exactly but not the
        // millisecond after. A length of 0 means no limit.
        foreach (var wait in new[] { TimeSpan.FromHours(23), TimeSpan.FromHours(2), TimeSpan.FromMilliseconds(1) })
        {
            rig.Host.Clock.Advance(wait);
            Array.ForEach(names, name => rig.Hub.SendEvent(name));
        }

        Assert.Equal([1, 3, 2, 3], names.Select(rig.TimesHeard));
    });

    [Fact]
    public void A_Firebase_that_fails_to_start_gets_nothing_and_the_others_are_told() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig();
        // Set before the host runs, so that the services find the failure already there when they
        // start.
        FirebaseUtil.Instance.FirebaseInitTaskCompletionSource.SetResult(InitResult.Failure);
        Assert.Empty(rig.Started().Handed(Firebase, "lib_initialize_analytics"));
        Assert.Equal("False", Assert.Single(rig.Handed(Facebook, "lib_initialize_analytics_firebase"))["success"]);
    });

    [Fact]
    public void A_crash_key_waits_for_Firebase() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig();
        GameContext.Resolve<CrashModule>()!.RaiseCrashKey(new CrashKey("level", "7"));
        // Ten steps are too short for Firebase to come up, so the key has to wait. After Started
        // it arrives exactly once.
        rig.Host.Step(10);
        Assert.Empty(rig.Handed("crashlytics", "level"));
        Assert.Equal("7", Assert.Single(rig.Started().Handed("crashlytics", "level"))["value"]);
    });

    /// <summary>
    /// Fails in each member, and the asynchronous one throws at the call itself instead of
    /// returning a failed task.
    /// </summary>
    private sealed class BrokenEventService : IEventService
    {
        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
            throw new IOException();

        public void SetUserProperty(string key, string? value) => throw new IOException();

        public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentGrant> consent) => throw new IOException();

        public Task<string> GetAnalyticsInstanceIdAsync() => throw new IOException();
    }
}
