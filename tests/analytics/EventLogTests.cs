/*
 * Tests the local event log: counting by name and time, reading while events still arrive, and
 * taking in events that the platform backed up. Events enter through the hub or a backup file in
 * the data folder, and are counted through the statistics provider.
 */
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
        // The quote and the OR must be matched as plain text: this name counts 0 and leaves the 3
        // of its neighbour alone.
        const string Hostile = "b') OR 1=1 --";
        using var rig = new AnalyticsRig().Started();
        var statistics = rig.Hub.GetStatisticsProvider();
        rig.Hub.SendEvent("a");
        rig.Hub.SendEvent("a");
        // The clock moves on by a second, so two events lie before the noted time and one does
        // not.
        rig.Host.RunFor(1);
        var later = TimeUtil.TimeMilliseconds;
        rig.Hub.SendEvent("a");

        Assert.Equal([(Hostile, 0), ("a", 3)], rig.Host.Await(statistics.QueryEventsCount([Hostile, "a"], 0, 0)));
        Assert.Equal((1, 2), (rig.Logged("a", begin: later), rig.Logged("a", end: later - 1)));

        var loading = statistics.WaitForCompletion();
        // Sent while the load is still running, and it must be in the result all the same.
        rig.Hub.SendEvent("meanwhile");
        rig.Host.Await(loading);
        Assert.Subset(statistics.QueryAllEvents().ToHashSet(), new HashSet<string> { "a", "meanwhile" });
    });

    [Fact]
    public void Events_backed_up_by_the_platform_go_to_the_log_and_the_listeners_only() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "ObjectFiles/NativeEventBackups.backups");
        // The bare 7 is skipped. Both "odd" entries survive unusable params or an unusable time
        // and are logged at 6000 or later, while "old" keeps its own time of 5000.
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
        // The file must be gone after the import, or the next start would take the same events in
        // again.
        Assert.False(File.Exists(file));
    });
}
