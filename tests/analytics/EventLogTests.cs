using Kestrow.Analytics;
using Kestrow.Host;
using Pelmora.Headless;
using static Pelmora.Tests.AnalyticsTests.AnalyticsRig;

namespace Pelmora.Tests.AnalyticsTests;

public class EventLogTests
{
    [Fact]
    public void Events_are_counted_by_name_and_time() => Isolated.Run(() =>
    {
        const string Hostile = "b') OR 1=1 --";
        using var rig = new AnalyticsRig().Started();
        var statistics = rig.Hub.GetStatisticsProvider();
        rig.Hub.SendEvent("a");
        rig.Hub.SendEvent("a");
        rig.Host.RunFor(1);
        var later = TimeUtil.TimeMilliseconds;
        rig.Hub.SendEvent("a");

        Assert.Equal([(Hostile, 0), ("a", 3)], rig.Host.Await(statistics.QueryEventsCount([Hostile, "a"], 0, 0)));
        Assert.Equal((1, 2), (rig.Logged("a", begin: later), rig.Logged("a", end: later - 1)));

        var loading = statistics.WaitForCompletion();
        rig.Hub.SendEvent("meanwhile");
        rig.Host.Await(loading);
        Assert.Subset(statistics.QueryAllEvents().ToHashSet(), new HashSet<string> { "a", "meanwhile" });
    });

    [Fact]
    public void Events_backed_up_by_the_platform_go_to_the_log_and_the_listeners_only() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "ObjectFiles/NativeEventBackups.backups");
        Files.ReplaceText(file, """
            [{"EventName":"old","params":{"lib_event_timestamp":5000,"share":0.5,"none":null,"flag":true}},
             7,
             {"EventName":"odd","IsSensitivity":"yes","params":3},
             {"EventName":"odd","params":{"lib_event_timestamp":"soon"}}]
            """);

        using var rig = new AnalyticsRig(new() { DataPath = folder.Path }).Started();

        Assert.Equal(
            "old => {lib_event_timestamp(Int64): 5000,share(Double): 0.5,none(String): null,flag(String): True}",
            rig.HeardAs("old").Single().ToString());
        Assert.Equal((1, 2), (rig.Logged("old", 5000, 5000), rig.Logged("odd", begin: 6000)));
        Assert.Empty(rig.Handed(Firebase, "old"));
        Assert.False(File.Exists(file));
    });

    [Theory]
    [InlineData("\u0001 junk, and enough of it to fill the header of a database file \u0002")]
    [InlineData("""{"firstOpenTime":"x","campaignUser":[],"latestPrivacyVersion":{},"deviceId":null}""")]
    public void With_junk_in_every_file_the_start_up_still_ends(string junk)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() => new AnalyticsRig(new() { DataPath = path }).Started().Dispose());
        File.WriteAllText(Path.Combine(path, "ObjectFiles/NativeEventBackups.backups"), "");
        using var damaged = new TemporaryFolder();
        var damagedPath = damaged.Path;

        // In a second folder, because the first run's database is still open in this process.
        foreach (var file in Directory.GetFiles(path, "*", SearchOption.AllDirectories))
            Files.ReplaceText(Path.Combine(damagedPath, Path.GetRelativePath(path, file)), junk);

        Isolated.Run(() =>
        {
            using var rig = new AnalyticsRig(new() { DataPath = damagedPath });
            Assert.Equal(InitResult.Success, rig.Host.Await(rig.Hub.InitTask));
            rig.Host.Await(rig.Hub.GetStatisticsProvider().WaitForCompletion());

            rig.Started().Hub.SendEvent("after");
            Assert.Contains("after", rig.Hub.GetStatisticsProvider().QueryAllEvents());
            Assert.Equal(0, rig.Logged("after"));
            Assert.Equal(1, rig.TimesHeard("lib_initialize_analytics_appsflyer"));
            Assert.DoesNotContain(rig.Host.Errors, error => error.Contains("at Kestrow.Analytics."));
        });
    }
}
