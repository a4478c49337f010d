/*
 * Checks how local, remote and built-in experiments put a player into a group, keep that group
 * between runs and report it. Settings and published values go in through the Boot callback,
 * before any package starts; the tests then read back the events and signals that the rig
 * recorded. BootWithAllKinds declares one experiment of each kind for the test that spans three
 * runs, where each run builds on what the previous one left in the shared data folder.
 */
using Kestrow.Config;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Headless;
using Pelmora.Tests.AnalyticsTests;
using static Kestrow.Config.ExperimentGroup;
using static Pelmora.Tests.ConfigTests.ConfigRig;

namespace Pelmora.Tests.ConfigTests;

public class ExperimentTests
{
    [Fact]
    public void Groups_are_reported_can_be_forced_distributed_and_closed_and_outlive_the_process()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var rig = BootWithAllKinds(
                path, """{"price":{"percent":1,"groups":[{"weight":1,"config":{"x":1}}]}}""");
            // Hints can only draw B from the weights 0, 1, 0; theme gets n because no published
            // colour matches a variant; price draws A, the sole group in its JSON.
            Assert.Equal(["3B", "15n", "12A"], rig.HeardValues("join_exp", "current_group"));
            Assert.Equal(["""{"x":1}"""], rig.HeardValues("lib_exp", "exp_group_config"));
            Assert.Equal("3B_15n_12A", rig.Handed(AnalyticsRig.Firebase, "game_model")[^1]["value"]);
            Assert.Equal("price=A;hints=B", Signal(rig));
            Assert.Empty(rig.Handed(AnalyticsRig.Firebase, "experiment_3"));

            Assert.Throws<ArgumentException>(
                () => ExperimentClient.SwitchExperimentIntoGroupForce("hints", D, "", true));
            Assert.Throws<ArgumentException>(
                () => ExperimentClient.SwitchExperimentIntoGroupForce("closed", A, "", true));
            ExperimentClient.SwitchExperimentIntoGroupForce("hints", C, "panel", serialized: true);
            // Hints is already in C, so this call adds no join_exp event: after the three from
            // start-up, only the two with the referrer panel follow.
            ExperimentClient.SwitchExperimentIntoGroupForce("hints", C, "again", serialized: true);
            ExperimentClient.SwitchExperimentIntoGroupForce("theme", A, "panel", serialized: false);
            Assert.Equal(["panel", "panel"], rig.HeardValues("join_exp", "referrer").Skip(3));
            Assert.Equal("price=A;hints=C;theme=A", Signal(rig.Started()));
            Assert.Empty(rig.Host.Errors);
        });

        Isolated.Run(() =>
        {
            // The entry with distributeGroup 1 puts hints into A, ahead of the C stored by the
            // first run. The null entry does no harm, and the others name B or a fourth group,
            // which hints lacks.
            using var rig = BootWithAllKinds(path, """
                {"colour":"dark","experiments_distribution":{"configs":[null,
                  {"experimentName":"hints","enable":true,"distributeGroup":1,"distributeObject":1},
                  {"experimentName":"hints","enable":true,"distributeGroup":2,"distributeObject":2},
                  {"experimentName":"hints","enable":false,"distributeGroup":2},
                  {"experimentName":"hints","enable":true,"distributeGroup":4}]}}
                """);
            // Theme's forced A was not serialized, so the published dark colour decides and gives
            // B. Price keeps its stored A although its JSON is no longer published.
            Assert.Equal(["3A", "15B", "12A"], rig.HeardValues("join_exp", "current_group"));
            Assert.Equal(["DistributeGroup", "OriginGroup", "OriginGroup"], rig.HeardValues("join_exp", "source"));
            Assert.Equal("colour=dark", ((RemoteExperiment)Opened("theme")).GetEntriesDesc());
            ExperimentClient.CloseExperiment("price");
        });

        Isolated.Run(() =>
        {
            // Without a distribution hints is back in the serialized C, so the A of the second run
            // did not overwrite it. Price was closed in that run and is not reported again.
            using var rig = BootWithAllKinds(path, """{"experiments_distribution":""}""");
            Assert.Equal(["3C", "15n"], rig.HeardValues("join_exp", "current_group"));
            // Clearing the forced C uncovers B, the group drawn in the first run and kept beside
            // it.
            LocalExperimentHelper.ClearForceGroup(ExperimentClient.GetLocalExperiment("hints"));
            Assert.Equal(B, Opened("hints").Group);
            Assert.Equal(["3"], rig.HeardValues("clearForceGroup", "exp"));
        });
    }

    [Fact]
    public void A_local_group_is_drawn_by_weight_and_redrawn_only_as_the_strategy_says() => Isolated.Run(() =>
    {
        using var rig = Boot().Started();
        // Groups count from 1, so about 30 % of the 2000 draws, 600, should return 1. The margin
        // of 80 is nearly four standard deviations, which keeps chance failures rare.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => LocalExperimentHelper.Regroup([30, 0, 70]) == 1), 520, 680);
        Assert.Throws<IndexOutOfRangeException>(() => LocalExperimentHelper.Regroup([0, 0]));

        var migration = new InitialConfiguration();
        // The weights 1, 0 could only draw A, so the B of old must come from this event. For new
        // it answers H, which has no weight there, and the weights decide.
        migration.MigrateEvent += name => name == "old" ? B : H;
        Assert.Equal(B, LocalExperimentHelper.Open(Local(7, "old", 1, 0), migration)!.Group);
        Assert.Equal(["7B"], rig.HeardValues("exp_migrate", "exp"));

        // These calls share id 12, so each meets the group left by the one before. The weights 50,
        // 0 are a multiple of 1, 0 and keep A, while 0, 1 conflicts: NotSupported then throws,
        // RegroupNewUser keeps A for this player, and RegroupAll draws again and gets C, the only
        // outcome reported as exp_conflict.
        Assert.Equal(A, Open(GroupConflictStrategy.NotSupported, 1, 0));
        Assert.Equal(A, Open(GroupConflictStrategy.NotSupported, 50, 0));
        Assert.Throws<NotSupportedException>(() => Open(GroupConflictStrategy.NotSupported, 0, 1));
        Assert.Equal(A, Open(GroupConflictStrategy.RegroupNewUser, 0, 1));
        Assert.Equal(C, Open(GroupConflictStrategy.RegroupAll, 0, 0, 1));
        Assert.Equal(["12A-C"], rig.HeardValues("exp_conflict", "exp"));

        ExperimentGroup Open(GroupConflictStrategy strategy, params int[] weights)
        {
            var config = Local(12, "new", weights);
            config.strategy = strategy;
            return LocalExperimentHelper.Open(config, migration)!.Group;
        }
    });

    /// <summary>
    /// The factor may run in either direction: 2, 4 against 1, 2 passes with 2. The lists 2, 4 and
    /// 3, 6 have equal proportions but a factor of 1.5, so they conflict, as do lists of different
    /// lengths.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, new[] { 50, 50 }, false)]
    [InlineData(new[] { 2, 4 }, new[] { 1, 2 }, false)]
    [InlineData(new[] { 0, 4 }, new[] { 0, 4 }, false)]
    [InlineData(new[] { 1, 1 }, new[] { 3, 2 }, true)]
    [InlineData(new[] { 2, 4 }, new[] { 3, 6 }, true)]
    [InlineData(new[] { 1, 1 }, new[] { 1, 1, 1 }, true)]
    public void Weights_conflict_unless_one_list_is_a_whole_multiple(int[] stored, int[] configured, bool conflict) =>
        Assert.Equal(conflict, new LocalExperiment(Local(1, "any", stored)).IsConflict(configured));

    [Fact]
    public void Only_sound_unfiltered_experiments_for_this_kind_of_user_open() => Isolated.Run(() =>
    {
        using var rig = Boot(() =>
        {
            // An install version found in the preferences makes the player an old user, so it must
            // be there before the packages start; start-up then removes the key.
            Preferences.SetString("lib_first_install_ver", "0.9.0");
            var (forNew, forOld) = (Local(1, "for new", 1), Local(2, "for old", 1));
            (forNew.targetObject, forOld.targetObject) = (ExperimentObject.OnlyNewUser, ExperimentObject.OnlyOldUser);
            // Only for old survives: for new targets the other kind of player, id 1000 is refused,
            // bare has no weights, and FilterEvent rejects filtered.
            Declared.LocalExperiments =
                [forNew, forOld, Local(1000, "big id", 1), Local(4, "bare"), Local(5, "filtered", 1)];
            Declared.InitProvider = new Provider(new() { FilterEvent = name => name != "filtered" });
        });

        Assert.Equal(InitResult.Success, rig.Host.Await(Experiments.InitTask));
        Assert.Equal(["for old"], ExperimentClient.GetAllOpenedExperiments().Select(experiment => experiment.Name));
        Assert.False(Preferences.HasKey("lib_first_install_ver"));
        Assert.True(Rules.IsMatchCondition("{'==':[{var:'lib_user_type'},2]}"));
    });

    [Fact]
    public void A_stalled_fetch_is_waited_for_only_so_long_and_a_repeated_id_fails_the_start_up() => Isolated.Run(() =>
    {
        using var rig = Boot(() =>
        {
            Phone.RemoteConfig = new StalledClient();
            Declared.LocalExperiments = [Local(1, "first", 1), Local(1, "second", 1)];
            Declared.InitProvider = new Provider(new() { RemoteTimeoutInMs = 5000 });
        });

        Assert.Equal(InitResult.Failure, rig.Host.Await(Experiments.InitTask));
        Assert.InRange(Time.RealTime, 6.5, 7);
        // The first experiment is opened and reported before the repeated id stops the start-up,
        // hence one join_exp and no closing event.
        Assert.Equal((1, 0), (rig.TimesHeard("join_exp"), rig.TimesHeard("lib_initialize_ab_test")));
    });

    [Fact]
    public void The_custom_signal_takes_whole_entries_up_to_its_limit() => Isolated.Run(() =>
    {
        // The entries take 248 + 2 and 247 + 2 characters, which with the semicolon between them
        // makes 500. Adding ;c=A would reach 504, so the third entry is left out whole.
        var (first, second) = (new string('a', 248), new string('b', 247));
        using var rig = Boot().Started();
        ExperimentCoder.EncodeCustomSignals(
            new[] { first, second, "c" }.Select(name => new LocalExperiment(Local(1, name, 1)) { OriginGroup = A }));

        Assert.Equal($"{first}=A;{second}=A", Signal(rig));
    });

    private static AnalyticsRig BootWithAllKinds(string path, string remoteValues) => Boot(
        () =>
        {
            Publish(remoteValues);
            Declared.LocalExperiments = [Local(3, "hints", 0, 1, 0)];
            Declared.RemoteExperiments =
                [new() { id = 15, experimentName = "theme", variantInfos = [Variant(A, "light"), Variant(B, "dark")] }];
            Declared.BuiltInExperiments = [new() { id = 12, experimentName = "price" }];
        },
        new() { DataPath = path }).Started();

    private static VariantInfo Variant(ExperimentGroup group, string colour) =>
        new() { group = group, arguments = [new Argument("colour", colour)] };

    private static string? Signal(AnalyticsRig rig) =>
        (string?)rig.Handed(LocalRemoteConfigClient.Service, "custom_signals")[^1]["lib_exp"];

    private sealed class Provider(InitialConfiguration configuration) : IInitConfigurationProvider
    {
        public InitialConfiguration Provide() => configuration;
    }
}
