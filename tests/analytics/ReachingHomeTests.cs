/*
 * Drives analytics start-up through headless games whose surroundings are broken: junk in stored
 * files, a stalling or babbling server, an install identity that throws, a blocked database path.
 * Each test plants its damage before the game starts, lets the game go to the home screen, and
 * then looks at what was sent, what the statistics answer and which errors were raised. The checks
 * separate the broken part from its neighbours: a failed profile or event log must not keep the
 * privacy event from going out.
 */
using Kestrow.Analytics;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Headless;
using Reply = Pelmora.Tests.LoopbackServer.Reply;

namespace Pelmora.Tests.AnalyticsTests;

public class ReachingHomeTests
{
    [Theory]
    [InlineData("\u0001 junk, and enough of it to fill the header of a database file \u0002")]
    [InlineData("""{"firstOpenTime":"x","campaignUser":[],"latestPrivacyVersion":{},"deviceId":null}""")]
    public void With_junk_in_every_file_of_the_packages(string junk)
    {
        using var sound = new TemporaryFolder();
        using var damaged = new TemporaryFolder();
        var (soundPath, damagedPath) = (sound.Path, damaged.Path);
        // This run exists to learn which files the packages write, so the list of names follows
        // the packages by itself.
        Isolated.Run(() => new AnalyticsRig(new() { DataPath = soundPath }).Started().Dispose());

        // In a second folder, because the first run's database is still open in this process.
        var names = Directory.GetFiles(soundPath, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(soundPath, file))
            .Append("ObjectFiles/NativeEventBackups.backups")
            .ToList();
        // Guards the list: without the database in it, the test would pass and never have damaged
        // the event log.
        Assert.Contains(names, name => name.EndsWith("lib_event_log.db"));
        names.ForEach(name => Files.ReplaceText(Path.Combine(damagedPath, name), junk));

        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(new GameSetup { DataPath = damagedPath });
            var statistics = GameContext.Resolve<IAnalysis>()!.GetStatisticsProvider();
            game.Host.Await(statistics.WaitForCompletion());

            // A count of 1 shows that the log accepts and returns events again after its file held
            // junk.
            Assert.Equal([("privacy_agree", 1)], game.Host.Await(statistics.QueryEventsCount(["privacy_agree"], 0, 0)));
            Assert.Single(game.Sent("privacy_agree"));
            Assert.Single(game.Sent("lib_initialize_analytics_appsflyer"));
            // Looks for stack frames of the analytics code, so errors from elsewhere do not fail
            // this test.
            Assert.DoesNotContain(game.Errors, error => error.Contains("at Kestrow.Analytics."));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_servers_that_stall_or_answer_garbage(bool stalls) => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(_ => stalls ? Reply.Stall : Reply.Garbage);
        var site = server.Address;
        // With three dollar signs, three braces insert a value and the JSON's own braces stay
        // literal.
        var settings = $$$"""{"analytics":{"conversionAddress":"{{{site}}}"},"privacy":{"policyUrl":"{{{site}}}/p"}}""";
        using var game = new GameDriver(new GameSetup { Settings = settings });
        game.RunFor(1);
        // Holds the game back until the server has really been asked twice; otherwise home could
        // be reached before any bad answer mattered.
        game.Host.PumpUntil(() => server.Requests.Count >= 2);

        Assert.Empty(game.GoHome().Errors);
    });

    [Fact]
    public void With_a_profile_that_cannot_be_loaded() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(new GameSetup { Install = () => Phone.Identity = new WithoutInstallTime() });

        Assert.Equal(InitResult.Failure, game.Host.Await(GameContext.Resolve<IAnalysis>()!.InitTask));
        Assert.Equal("False", Assert.Single(game.Sent("lib_initialize_analytics"))["success"]);
        Assert.Single(game.Sent("lib_initialize_analytics_firebase"));
        Assert.Single(game.Sent("privacy_agree"));
    });

    [Fact]
    public void With_an_event_log_that_cannot_be_opened() => Isolated.Run(() =>
    {
        // A folder where the database file belongs cannot be set aside and replaced like a damaged file.
        using var folder = new TemporaryFolder();
        // The inner folder makes the one named like the database non-empty.
        Directory.CreateDirectory(Path.Combine(folder.Path, "SQLite3", "lib_event_log.db", "in the way"));
        using var game = GameDriver.AtHome(new GameSetup { DataPath = folder.Path });
        var statistics = GameContext.Resolve<IAnalysis>()!.GetStatisticsProvider();
        game.Host.Await(statistics.WaitForCompletion());

        // The query still answers with a row, but counts 0 because nothing was stored, while the
        // event itself was sent.
        Assert.Equal([("privacy_agree", 0)], game.Host.Await(statistics.QueryEventsCount(["privacy_agree"], 0, 0)));
        Assert.Single(game.Sent("privacy_agree"));
        Assert.Equal(InitResult.Success, game.Host.Await(GameContext.Resolve<IAnalysis>()!.InitTask));
    });

    private sealed class WithoutInstallTime : LocalInstallIdentity
    {
        public override long GetFirstInstallTime() => throw new IOException();
    }
}
