/*
 * Tests how a built-in experiment assigns a user to a group from a remote document, a stored
 * record and a random value. Open publishes a document and opens the experiment "price" again, so
 * successive calls act on the same stored user. Other tests boot the rig with declared experiments
 * and look at what the start opened. A group comes either from the draw or from a published group
 * that overrules it.
 */
using Kestrow.Config;
using Kestrow.Host;
using Newtonsoft.Json.Linq;
using Pelmora.Headless;
using Pelmora.Tests.AnalyticsTests;
using static Kestrow.Config.ExperimentGroup;
using static Pelmora.Tests.ConfigTests.ConfigRig;

namespace Pelmora.Tests.ConfigTests;

public class BuiltInExperimentTests
{
    /// <summary>
    /// A weight of 1 against 0 leaves the draw one possible group, so the expected result does not
    /// depend on chance.
    /// </summary>
    private const string OnlyA = "groups:[{weight:1},{weight:0}]";
    private const string OnlyB = "groups:[{weight:0},{weight:1}]";
    private const string RegroupAll = "group_conflict_strategy:2";

    [Fact]
    public void A_user_keeps_one_random_value_through_every_change_of_the_document() => Isolated.Run(() =>
    {
        using var rig = Boot().Started();
        // So small a percent keeps the user out almost surely while the record is still created.
        // The random value is then fixed at 0.5 for the steps below.
        Open(rig, $"percent:1e-9,{OnlyA}")!.randomValue = 0.5;
        (string Document, ExperimentGroup? Group)[] history =
        [
            ($"percent:0.3,{OnlyA}", Invalidate),
            ($"percent:0.6,{OnlyA}", A),
            ($"percent:0.55,{OnlyB}", A),
            ($"percent:0.5,{OnlyB},{RegroupAll}", B),
            ($"percent:0.4,{OnlyB},{RegroupAll}", Invalidate),
            ($"percent:0.9,{OnlyA}", A),
            ($"percent:0,{OnlyA}", Invalidate),
            ($"percent:0.5,{OnlyA}", A),
            ($"percent:0.5,{OnlyA},condition:{{'==':[1,2]}}", A),
            ($"percent:0.5,{OnlyA},condition:{{'==':[1,3]}},{RegroupAll}", null),
        ];
        // The value 0.5 is in at 0.5 or more and out at 0.3. A change of weights keeps group A
        // until the strategy regroups, which gives B. A failed condition also spares a member, but
        // with regrouping the experiment does not open at all, hence the null.
        foreach (var (document, group) in history)
        {
            var opened = Open(rig, document);
            // The document is part of both tuples only to show in a failure which step it was.
            Assert.Equal((document, group, 0.5), (document, opened?.Group, opened?.randomValue ?? 0.5));
        }

        // The last step closed the experiment, so opening it again draws a new value.
        Assert.NotEqual(0.5, Open(rig, $"percent:1,{OnlyA}")!.randomValue);
        Assert.Throws<NotSupportedException>(() => Open(rig, $"percent:1,{OnlyB},group_conflict_strategy:0"));
    });

    [Fact]
    public void A_published_group_overrules_the_draw_for_those_who_meet_its_condition() => Isolated.Run(() =>
    {
        using var rig = Boot().Started();
        Assert.Equal(A, Open(rig, $"percent:1,{OnlyA},publish:{{group:'b',condition:false}}")!.Group);
        // The document has two groups, so a published third one does not exist and the draw
        // stands.
        Assert.Equal(A, Open(rig, $"percent:1,{OnlyA},publish:{{group:'C'}}")!.Group);

        var opened = Open(rig, "percent:1,groups:[{},{},{config:[3]}],publish:{group:3}")!;
        Assert.Equal((C, "[3]"), (opened.Group, opened.Current!.Config));
        Assert.Equal(GroupSource.DistributeGroup, opened.GroupSource);
        // The drawn group stays on record beneath the published one.
        Assert.Equal(A, opened.OriginGroup);
    });

    [Fact]
    public void A_published_group_outlives_a_start_without_the_document_until_the_document_withdraws_it()
    {
        // With a percent of 0 the draw admits nobody, so group B can only come from publishing.
        const string Published = "{price:{percent:0,groups:[{},{}],publish:{group:'b'}}}";
        const string Withdrawn = "{price:{percent:0,groups:[{},{}]}}";
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(Path.Join(folder.Path, "ObjectFiles"));
        // This record holds group A but nothing about publishing, and must still load.
        File.WriteAllText(
            Path.Join(folder.Path, "ObjectFiles", "bui_exp_price.json"),
            """{"id":12,"experimentName":"price","group":1,"percent":1,"groups":[{"name":1,"weight":1}]}""");
        (string RemoteValues, ExperimentGroup Group, GroupSource Source)[] starts =
        [
            ("{}", A, GroupSource.OriginGroup), // a record stored before published groups were kept
            (Published, B, GroupSource.DistributeGroup),
            ("{}", B, GroupSource.DistributeGroup),
            (Withdrawn, Invalidate, GroupSource.OriginGroup),
            ("{}", Invalidate, GroupSource.OriginGroup),
        ];
        // The starts build on each other through the shared folder, so their order matters: a
        // start without a document has to repeat the result of the one before it.
        foreach (var (remoteValues, group, source) in starts)
        {
            Isolated.Run(() =>
            {
                using var rig = Boot(
                    () =>
                    {
                        Publish(remoteValues);
                        Declared.BuiltInExperiments = [new() { id = 12, experimentName = "price" }];
                    },
                    new() { DataPath = folder.Path }).Started();
                var opened = Opened("price");
                Assert.Equal((remoteValues, group, source), (remoteValues, opened.Group, opened.GroupSource));
            });
        }
    }

    [Fact]
    public void Unusable_values_of_a_document_fall_back_one_by_one() => Isolated.Run(() =>
    {
        using var rig = Boot();
        var record = BuiltInRemoteExperimentHelper.JsonToBuiltInExperiment("price", 1, JObject.Parse("""
            {exp_tag:7, percent:'0.5', group_conflict_strategy:9, publish:{group:'nobody'},
             groups:[{weight:50.0},{weight:-1},{weight:'5'},{weight:99999999999},{},{weight:6},{},{},{weight:9}]}
            """));

        Assert.Equal(("7", 0), (record.tag, record.percent));
        Assert.Equal(GroupConflictStrategy.RegroupNewInstallUser, record.conflictStrategy);
        // Only a whole number that is neither negative nor too large for an int counts as a
        // weight; 50.0, '5' and a missing one become 0. Nine groups are given but eight are kept,
        // so the 9 is lost.
        Assert.Equal([0, 0, 0, 0, 0, 6, 0, 0], record.groups.Select(group => group.weight));
        Assert.Equal(Invalidate, record.publish!.group);
    });

    /// <summary>
    /// The group list of "bad" holds a number instead of an object. A release package skips that
    /// experiment and opens "good"; a debug package fails and opens none.
    /// </summary>
    [Theory]
    [InlineData(HeadlessOptions.ReleaseIdentifier, InitResult.Success, 1)]
    [InlineData(HeadlessOptions.DebugIdentifier, InitResult.Failure, 0)]
    public void A_malformed_document_fails_the_start_up_of_a_debug_package_only(
        string identifier, InitResult result, int opened) => Isolated.Run(() =>
    {
        using var rig = Boot(
            () =>
            {
                Publish("{bad:{percent:1,groups:[1]},good:{percent:1,groups:[{weight:1}]}}");
                Declared.BuiltInExperiments =
                    [new() { id = 1, experimentName = "bad" }, new() { id = 2, experimentName = "good" }];
            },
            new() { Identifier = identifier });

        Assert.Equal(result, rig.Host.Await(Experiments.InitTask));
        Assert.Equal(opened, ExperimentClient.GetAllOpenedExperiments().Length);
    });

    /// <summary>
    /// The id and name are the same in all calls, which is what lets a later call find the record
    /// of an earlier one.
    /// </summary>
    private static BuiltInExperiment? Open(AnalyticsRig rig, string members)
    {
        rig.PublishAndFetch($"{{price:{{{members}}}}}");
        return BuiltInRemoteExperimentHelper.Open(Rules, new() { id = 12, experimentName = "price" });
    }
}
