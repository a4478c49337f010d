/*
 * Starts the whole game headless and checks what analytics, remote configuration and experiments
 * do on a first start, after restarts, with junk in the saved files and with a silent server.
 * Games run inside Isolated.Run, so a restart is a second run on the same data folder. Where
 * experiments matter, AtHomeWithExperiments declares them in a load-phase callback, then runs the
 * test's own preparation, such as Publish, before the driver reaches home.
 */
using Kestrow.Analytics;
using Kestrow.Config;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Headless;
using static Pelmora.Tests.ConfigTests.ConfigRig;

namespace Pelmora.Tests.ConfigTests;

public class RunningGameTests
{
    /// <summary>
    /// The price is JSON inside a JSON string, hence the escaped quotes. By JsonLogic's rules its
    /// condition holds once lib_fo_vname is present: "missing" then gives an empty list, which "!"
    /// turns into true. Four equal weights leave groups A to D open.
    /// </summary>
    private const string RemoteValues = """
        {"config_test_string":"from the file",
         "price":"{\"percent\":1,\"condition\":{\"!\":{\"missing\":[\"lib_fo_vname\"]}},
           \"groups\":[{\"weight\":1},{\"weight\":1},{\"weight\":1},{\"weight\":1}]}"}
        """;

    [Fact]
    public void A_first_start_reports_itself_and_refused_consent_drops_sensitive_events() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();
        var hub = GameContext.Resolve<IAnalysis>()!;
        GameContext.Resolve<IPrivacy>()!.PrivacyIsRefused = true;
        hub.SendEvent("sensitive", isSensitivity: true);
        game.RunFor(1);

        string[] names =
        [
            "lib_first_open_kestrow", "lib_initialize_analytics", "lib_initialize_remoteconfig",
            "lib_initialize_ab_test",
            "lib_remoteconfig_fetch_activate", "lib_app_launch", "sensitive",
        ];
        var journal = File.ReadAllLines(Files.InData(ServiceJournal.FileName));
        foreach (var (name, logged) in game.Host.Await(hub.GetStatisticsProvider().QueryEventsCount(names, 0, 0)))
        {
            // The quotes around the name keep a longer event name that contains it from being
            // counted. The name also goes into the compared tuple, so that a failure tells which
            // event was wrong.
            var handed = journal.Count(
                line => line.Contains($"\"{LocalEventService.Service}\"") && line.Contains($"\"{name}\""));
            var times = name == "sensitive" ? 0 : 1;
            Assert.Equal((name, times, times), (name, logged, handed));
        }

        Assert.Equal("other", game.Sent("lib_app_launch")[0]["from"]);
        Assert.Equal(0L, game.Sent("lib_remoteconfig_fetch_activate")[0]["result"]);
        Assert.Contains(journal, line => line.Contains("game_model") && line.Contains("\"null\""));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_file_takes_effect_on_the_first_start_and_the_group_survives_restarts()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var first = Isolated.Run(() => Visit(path, seed: 1, RemoteValues));
        Assert.Matches("^from the file 12[A-D] ", first);
        // Another seed could draw another group, so an equal result means that the group and its
        // random value came from the folder.
        Assert.Equal(first, Isolated.Run(() => Visit(path, seed: 2, RemoteValues)));
        // Damaged values cost only the text, which falls back to its default, while the group and
        // the random value stay as they were.
        Assert.Equal(
            first.Replace("from the file", "Hello RemoteConfig!"),
            Isolated.Run(() => Visit(path, seed: 3, "{damaged")));

        static string Visit(string path, int seed, string remoteValues)
        {
            using var game = AtHomeWithExperiments(new() { DataPath = path, Seed = seed }, () => Publish(remoteValues));
            var complained = game.Host.Log.Any(line => line.Message.Contains(LocalRemoteConfigClient.FileName));
            Assert.Equal(remoteValues != RemoteValues, complained);
            var group = game.Sent("join_exp")[^1]["current_group"];
            return $"{Read("config_test_string").Text} {group} {((BuiltInExperiment)Opened("price")).randomValue}";
        }
    }

    [Theory]
    [InlineData("\u0001 junk \u0002")]
    [InlineData("[null, {}]")]
    [InlineData("""{"group":9,"weights":[],"groups":[null],"configs":[null,{}],"lastIdArray":[0],"price":"[]"}""")]
    public void With_junk_in_every_file_the_experiments_start_and_the_game_reaches_home(string junk)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        // This run only fills the folder. The replacement puts an experiments_distribution entry
        // in front of the first key.
        Isolated.Run(() => AtHomeWithExperiments(new() { DataPath = path }, () => Publish(
            RemoteValues.Replace("{\"config", "{\"experiments_distribution\":\"{}\",\"config"))).Dispose());

        string[] marks = ["exp_", "ExperimentLoadResult", "remote-config", "notifications"];
        var files = Directory.GetFiles(path, "*", SearchOption.AllDirectories)
            .Where(file => marks.Any(Path.GetFileName(file).Contains))
            .ToList();
        // Guards the test itself: if a file were renamed, it would silently escape the junk.
        Assert.Equal(8, files.Count);
        files.ForEach(file => File.WriteAllText(file, junk));

        Isolated.Run(() =>
        {
            // Nothing is published this time, so the junk is all that the game finds in those
            // files.
            using var game = AtHomeWithExperiments(new() { DataPath = path });
            Assert.True(ExperimentClient.IsInitialized);
            Assert.InRange(Opened("hints").Group, ExperimentGroup.A, ExperimentGroup.B);
            Assert.Equal(("Hello RemoteConfig!", ValueSource.Local), Read("config_test_string"));
            Assert.NotEmpty(((LocalNotificationCenter)Phone.Notifications).Scheduled);
        });
    }

    [Fact]
    public void With_a_server_that_never_answers_the_game_reaches_home() => Isolated.Run(() =>
    {
        using var game = AtHomeWithExperiments(new(), () => Phone.RemoteConfig = new StalledClient());
        // The fetch is still pending here, so the game got home without waiting for its end.
        Assert.False(Remote.GetFetchResultAsync().IsCompleted);
        Assert.Empty(game.Errors);
    });

    /// <summary>The application declares no experiment of its own, so this declares one of each kind.</summary>
    private static GameDriver AtHomeWithExperiments(
        GameSetup setup, Action? prepare = null) => GameDriver.AtHome(setup with
        {
            Install = () => Loop.On(LoadPhase.AfterAssembliesLoaded, () =>
            {
                // Runs before the game reads its declarations. The preparation comes last and can
                // therefore still replace them. An Install already present in the given setup is
                // overwritten.
                VariantInfo variant = new() { group = ExperimentGroup.A, arguments = [new("colour", "dark")] };
                Declared.LocalExperiments = [Local(3, "hints", 1, 1)];
                Declared.RemoteExperiments = [new() { id = 15, experimentName = "theme", variantInfos = [variant] }];
                Declared.BuiltInExperiments = [new() { id = 12, experimentName = "price" }];
                prepare?.Invoke();
            }),
        });
}
