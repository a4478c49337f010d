using Kestrow.Mediation;
using Mirevo.Core.Utils;
using Newtonsoft.Json.Linq;
using Pelmora.Headless;

namespace Pelmora.Tests.MediationTests;

public sealed class CommandTests
{
    [Fact]
    public void Commands_are_read_strictly_and_damaged_files_still_give_a_report() => Isolated.Run(() =>
    {
        // The first file is cut-off JSON. The second is valid, but its "data" is a number instead
        // of an object.
        using var rig = new MediationRig(null, ("_cache_m", "[1"), ("_monitor_config_m.json", "{ \"data\": 3 }"));
        Assert.All([null, "", "loopback"], echo => Assert.Equal(echo, CommandBridge.ExecuteCmdFromNative(echo)));
        // Ignored for, in turn, no URI, a different host, wrong letter case and a missing
        // placement_id. All give null, and the log stays off.
        string[] ignored =
            ["no uri", "mv://other/show_log", "mv://cmd/Show_Log", "mv://cmd/change_placement_request_state?state=0"];
        Assert.All(ignored, command => Assert.Null(CommandBridge.ExecuteCmdFromNative(command)));
        Assert.False(L.ShowLog());

        // The time is in milliseconds and is cut to whole seconds: 5999 becomes 5. An unreadable
        // time falls back to the current game time.
        Send("app_resumed?time=5999");
        Assert.Equal(5, BackgroundTriggerChecker.AppResumeTime);
        Send("app_resumed?time=abc");
        Assert.Equal(GameTime.GetTimeSeconds(), BackgroundTriggerChecker.AppResumeTime);

        Assert.Equal(
            "Please check mv://cmd/change_ad_monitor_mode?type=3 for type.",
            Assert.Throws<Exception>(() => Send("change_ad_monitor_mode?type=3")).Message);
        Send("change_ad_monitor_mode?type=1");
        Assert.False(Mediation.UsePrefabAd());

        // Must precede the report, which is expected to show the log as on.
        Send("show_log");
        var report = JObject.Parse(Send("read_mediation_config")!);
        Assert.True((bool)report["log_on"]!);
        Assert.Equal(3, report.SelectToken("ad_config.default_.data.controllers")!.Count());
        // The damaged files contribute no data, while the default configuration above is still
        // reported in full.
        Assert.Empty(report.SelectTokens("ad_config['cached','monitor'].data"));
    });

    [Fact]
    public void A_batch_of_the_plug_ins_events_is_sent_whole_or_not_at_all() => Isolated.Run(() =>
    {
        using var rig = new MediationRig().Start();
        SendEvents($$"""
            [{"n":"e1","p":[{"k":"a","v":"{{new string('x', 150)}}","t":0},{"k":"b","v":"12","t":1},
              {"k":"c","v":2.5,"t":2},{"k":"d","v":null,"t":0}]}]
            """);
        // A lone object is no batch: it sends no event and, as the exact count below shows,
        // reports no exception.
        SendEvents("""{"n":"e1"}""");
        string[] malformed =
        [
            "5", "{}", """{"n":"e","p":[1]}""", """{"n":"e","p":[{"k":"a","t":0}]}""",
            """{"n":"e","p":[{"k":"a","v":1,"t":1.0}]}""", """{"n":"e","p":[{"k":"a","v":1,"t":3}]}""",
            """{"n":"e","p":[{"k":"a","v":"abc","t":1}]}""", "{",
        ];
        // Each batch puts a good event before the bad entry. If events went out one by one, "e1"
        // would be sent more than once.
        Array.ForEach(malformed, entry => SendEvents($$"""[{"n":"e1"},{{entry}}]"""));

        var sent = Assert.Single(rig.Game.Sent("e1"));
        // Text is cut from 150 to 100 characters, a quoted "12" becomes a whole number under type
        // 1, and a null text is sent as "null".
        Assert.Equal([new string('x', 100), 12L, 2.5, "null"], [sent["a"], sent["b"], sent["c"], sent["d"]]);
        Assert.Equal(malformed.Length, rig.Game.Sent("lib_mv_native_event_exception").Count);
        Assert.StartsWith(
            "is_events?events=",
            (string?)rig.Values("lib_mv_native_event_exception", "raw_command_start")[0]);

        // The JSON travels as a query value, so it has to be escaped.
        static void SendEvents(string json) => Send($"send_analysis_events?events={Uri.EscapeDataString(json)}");
    });

    [Fact]
    public void A_paused_placement_lets_one_load_through_at_a_time_in_a_debug_package() => Isolated.Run(() =>
    {
        using var rig = new MediationRig(new GameSetup { IsDebugPackage = true });
        string gate = $"change_placement_request_state?placement_id={rig.Reward.PlacementId}&state=";
        // The gate closes before the rig starts, so not even the first load gets through.
        Send(gate + 0);
        rig.Start(rig => rig.Reward);
        Assert.Empty(rig.Game.Sent("reward_ad_request"));

        // State 2 lets a single load through. After the ad has been watched, another second passes
        // without a second request.
        Send(gate + 2);
        rig.TriggerReward();
        rig.Game.WatchAd();
        rig.Game.RunFor(1);
        Assert.Single(rig.Game.Sent("reward_ad_request"));
        Assert.Equal(100_000, Assert.Single(rig.Paid).AdValue.Value);
        Assert.Equal([15_000L], rig.Values("reward_ad_paid", "revenue"));

        // In a debug package a malformed batch throws to the caller, whereas the rig without that
        // setting sends an exception event.
        Assert.Throws<ArgumentException>(() => Send("send_analysis_events?events=[5]"));
        Assert.DoesNotContain(rig.Game.Host.Log, line => line.Message.Contains("Analytic error"));
        Assert.Empty(rig.Game.Errors);
    });

    [Theory]
    [InlineData("debug-bridge://open?log=1", true, "debug-bridge://open?log=1")]
    [InlineData("debug-bridge://open?log=true", false, "debug-bridge://open?log=true")]
    [InlineData("vorn-com.kestrow.pelmora://cmd?log=1&token=secret", false, "vorn-com.kestrow.pelmora://")]
    public void The_launch_link_can_force_the_log_and_never_leaks_a_token(string link, bool logs, string logged) =>
        Isolated.Run(() =>
        {
            using var host = new HeadlessHost(new HeadlessOptions { LaunchLink = link });
            Assert.False(Mediation.Instance.DebugMode);
            // Only "log=1" on the debug-bridge link turns the log on; "log=true" does not, and
            // neither does the same parameter on the other link. DebugMode stays off in each case.
            Assert.Equal(logs, L.ShowLog());
            // The link that carries a token is logged only up to "://", so its whole query is left
            // out.
            Assert.Contains(host.Log, line => line.Message == $"Mediation::d absoluteURL = {logged}");
        });

    private static string? Send(string command) => CommandBridge.ExecuteCmdFromNative($"mv://cmd/{command}");
}
