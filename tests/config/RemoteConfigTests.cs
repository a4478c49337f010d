/*
 * Checks which source answers a remote config read, when listeners are told of a change, and what
 * is reported about each fetch. Values reach the client through Publish; an explicit refresh or a
 * return to the window then makes the running game take them up. FailingClient replaces the local
 * client to break one chosen step, and the last test covers the size limits of custom signals
 * apart from any fetch.
 */
using Kestrow.Config;
using Kestrow.Host;
using Newtonsoft.Json.Linq;
using Pelmora.Device;
using Pelmora.Headless;
using static Pelmora.Tests.ConfigTests.ConfigRig;

namespace Pelmora.Tests.ConfigTests;

public class RemoteConfigTests
{
    private const string Greeting = "config_test_string";
    /// <summary>
    /// Its result is 0 for success, 1 when the activation fails and 2 when the fetch does.
    /// </summary>
    private const string Fetched = "lib_remoteconfig_fetch_activate";
    private const string Updated = "lib_remoteconfig_config_update";

    [Fact]
    public void Defaults_hold_until_a_fetch_succeeds_and_listeners_hear_of_each_turn() => Isolated.Run(() =>
    {
        using var rig = Boot(options: new() { Offline = true });
        var (heard, heardLate) = (0, 0);
        // Added first on purpose: the listener after it must still be called when this one throws.
        Remote.ConfigChangedEvent += () => throw new InvalidOperationException("A listener's own problem.");
        Remote.ConfigChangedEvent += () => heard++;
        // Reading is refused until the first fetch has ended; even a failed one then opens the way
        // to the defaults.
        Assert.Throws<NotSupportedException>(() => Read(Greeting));

        Assert.Equal(FetchResult.Failure, rig.Host.Await(Remote.GetFetchResultAsync()));
        Assert.Equal(("Hello RemoteConfig!", ValueSource.Local), Read(Greeting));
        Assert.Equal(166, JArray.Parse(Read("exchange_rate_config").Text).Count);
        Assert.Equal(("", ValueSource.None), Read("nothing"));
        Assert.Contains(
            "Debug", Assert.Throws<InvalidOperationException>(() => Read(Greeting, RemoteSource.Debug)).Message);
        // This event calls a late subscriber at once if a change has already happened, so
        // heardLate is 1 without another fetch.
        Remote.StickConfigChangedEvent += () => heardLate++;
        Assert.Equal((1, 1), (heard, heardLate));

        Application.IsOnline = true;
        rig.PublishAndFetch("""{"config_test_string":"Grüße"}""");
        Assert.Equal(FetchResult.Success, rig.Host.Await(Remote.GetFetchResultAsync()));
        Assert.Equal(("Grüße", ValueSource.Remote), Read(Greeting));
        Assert.Equal((2, 2), (heard, heardLate));

        // Nothing new is published yet, so this return to the window raises no event. The second
        // one finds the changed file, and heard goes from 2 to 3. The object is read back as
        // compact JSON, without the space.
        Refocus();
        Publish("""{"config_test_string":{"a": 1}}""");
        Refocus();
        Assert.Equal(("""{"a":1}""", ValueSource.Remote), Read(Greeting));
        Assert.Equal(3, heard);

        rig.Started();
        // The offline attempt and the explicit refresh are the two fetches counted; the change
        // picked up on refocus is reported as an update instead.
        Assert.Equal([2L, 0L], rig.HeardValues(Fetched, "result"));
        Assert.Equal([1L, 2L], rig.HeardValues(Fetched, "call_count_on_open"));
        Assert.Equal(["True"], rig.HeardValues(Updated, "active_new_value"));
    });

    /// <summary>
    /// A null code means that no fetch event is sent, because the failure comes before the fetch
    /// begins. The names firebase and activate have no branch in FailingClient: the first is
    /// handled by making Firebase unavailable, and the second needs none because activation fails
    /// in every case.
    /// </summary>
    [Theory]
    [InlineData("firebase", null)]
    [InlineData("defaults", null)]
    [InlineData("settings", null)]
    [InlineData("fetch", 2L)]
    [InlineData("activate", 1L)]
    public void An_error_at_any_step_ends_the_fetch_as_a_failure(string step, long? code) => Isolated.Run(() =>
    {
        using var rig = Boot(() =>
        {
            Phone.RemoteConfig = new FailingClient(step);
            if (step == "firebase")
                Phone.Firebase = new LocalFirebaseApp { Status = DependencyStatus.Unavailable };
        });
        var heard = 0;
        Remote.ConfigChangedEvent += () => heard++;
        rig.Started();

        // Nor does a published change count, as long as it cannot be activated.
        Publish("""{"key":"value"}""");
        Refocus();
        Assert.Equal(FetchResult.Failure, rig.Host.Await(Remote.GetFetchResultAsync()));
        // Listeners are told once although the fetch failed, since the values have settled, and
        // experiments still start.
        Assert.Equal((1, 0), (heard, rig.TimesHeard(Updated)));
        Assert.Equal(code, rig.HeardValues(Fetched, "result").SingleOrDefault());
        Assert.Equal(InitResult.Success, rig.Host.Await(Experiments.InitTask));
    });

    [Fact]
    public void Forcing_local_values_has_the_debug_source_answer_everything() => Isolated.Run(() =>
    {
        using var rig = Boot(() =>
        {
            var settings = RemoteConfigSetting.LoadSettings();
            // The read asks for the Firebase source, yet the answer comes from ConfigList. The
            // published other is not in that list, so it reads as empty instead of falling back to
            // the remote value.
            settings.Debug = settings.ForceUseLocalValue = true;
            settings.ConfigList.Add(
                new(Greeting) { ValueType = Kestrow.Config.Setting.ValueType.Double, LocalValueDouble = 1.5 });
            Publish("""{"config_test_string":"remote","other":"remote"}""");
        }).Started();

        Assert.Equal(("1.5", ValueSource.Local), Read(Greeting));
        Assert.Equal(("", ValueSource.None), Read("other"));
    });

    [Theory]
    [InlineData(HeadlessOptions.ReleaseIdentifier)]
    [InlineData(HeadlessOptions.DebugIdentifier)]
    public void Signals_beyond_the_limits_are_dropped_and_only_a_debug_package_complains(string identifier) =>
        Isolated.Run(() =>
        {
            using var rig = Boot(options: new() { Identifier = identifier });
            var (longestKey, longestValue) = (new string('k', 250), new string('v', 500));
            var signals = new CustomSignals();
            // Both lengths sit exactly on the limits of 250 and 500 and are accepted; the second
            // Put replaces the first value. The loop then tries a blank key and one character too
            // many on either side.
            signals.Put(longestKey, "first");
            signals.Put(longestKey, longestValue);
            foreach (var (key, value) in new[] { (" ", ""), (longestKey + "k", ""), ("key", longestValue + "v") })
            {
                var error = Record.Exception(() => signals.Put(key, value));
                Assert.Equal(identifier == HeadlessOptions.DebugIdentifier, error is ArgumentException);
            }

            Assert.Equal($$"""{"{{longestKey}}":"{{longestValue}}"}""", signals.ToJson());
        });

    /// <summary>Fails at one step, and at every activation.</summary>
    private sealed class FailingClient(string step) : LocalRemoteConfigClient
    {
        /// <summary>
        /// This step throws before a task exists, while the others return a failed task, so both
        /// ways of failing are covered.
        /// </summary>
        public override Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) =>
            step == "defaults" ? throw new IOException() : base.SetDefaultsAsync(defaults);

        public override Task SetConfigSettingsAsync(ConfigSettings settings) =>
            step == "settings" ? Task.FromException(new IOException()) : base.SetConfigSettingsAsync(settings);

        public override Task FetchAsync(TimeSpan cacheExpiration) =>
            step == "fetch" ? Task.FromException(new IOException()) : base.FetchAsync(cacheExpiration);

        public override Task<bool> ActivateAsync() => Task.FromException<bool>(new IOException());
    }
}
