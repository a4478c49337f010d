/*
 * Checks how progress in older record files is carried into the archives of the current rules.
 * WriteLegacyFiles lays the records into a data folder, a game started over that folder takes them
 * in, and Remaining tells which files are still there. The values in LegacyFiles and Rules are
 * tuned to each other, so that one further event or payment completes a carried-over rule;
 * changing one side means recalculating the other.
 */
using System.Text.RegularExpressions;
using Kestrow.Analytics.Extensions.CoreEvents;
using Kestrow.Analytics.Extensions.UserValues;
using Kestrow.Host;
using Pelmora.Headless;
using static Pelmora.Tests.ExtensionsTests.ExtensionRig;

namespace Pelmora.Tests.ExtensionsTests;

public class MigrationTests
{
    /// <summary>
    /// Thresholds sit just above the stored progress: "a" needs 3 and has 2. The zero rate of
    /// v_zero covers a total that can never yield a value.
    /// </summary>
    private const string Rules = """
        {"core_event_config": [{"event_name": "m", "multi_shots_rate": 3,
           "event_group": [{"event_name": "a", "send_threshold": 3}]}],
         "user_value_event_config": [
           {"event_name": "v_halved", "value_threshold": 5, "value_rate": 0.5},
           {"event_name": "v_zero", "value_threshold": 5, "value_rate": 0}],
         "user_value_iap_config": [{"event_name": "v_iap", "value_threshold": 1, "multi_shots_rate": 3}],
         "user_value_iaap_config": [
           {"event_key": "k", "event_name": "v_mix", "value_threshold": 9, "activate_event_name": "go"}],
         "ecpm_event_config": {"ecpm_threshold": [0.01, 0.02]}}
        """;

    /// <summary>
    /// Names in angle brackets are short forms that WriteLegacyFiles completes. The stray 7 and the
    /// "x" check that entries of the wrong type do not spoil their neighbours. The order of the
    /// keys matters to the tests that pair or compare them.
    /// </summary>
    private static readonly Dictionary<string, string> LegacyFiles = new()
    {
        ["CoreEventRecord"] = """
            {"<CoreEventInfos>": [7, {"eventKey": "", "<EventName>": "m", "<Value>": 1.5,
              "<CoreDict>": {"keys": ["a", "b"], "values": [2, "x"]},
              "CoreEventGroupStorage": [
                {"<Value>": 0.25, "<DataList>": [{"event_name": "a", "send_threshold": 3}]},
                {"<Value>": 4, "<DataList>": []}]}]}
            """,
        ["UserValueRecord"] = """
            {"<RevenueInfos>": [{"<EventName>": "v_halved", "<TotalRevenue>": 2.0},
              {"<EventName>": "v_zero", "<TotalRevenue>": 2.0}]}
            """,
        ["O_Storage_IAPRecord"] = """
            {"<RevenueInfos>": [{"<EventName>": "v_iap", "<TotalRevenue>": 3, "<RevenueStorage>": [4.5, 7]}]}
            """,
        ["O_Storage_MixRecord"] = """
            {"<RevenueInfos>": [
              {"eventKey": "k", "<EventName>": "v_mix", "<IsActivated>": 1, "<RevenueStorage>": [1e1]}]}
            """,
        ["O_Storage_ECpmRecord"] = """{"eCpmInfo": {"acedRevenues": [0.01]}}""",
    };

    [Fact]
    public void Each_legacy_file_is_taken_over_once()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        WriteLegacyFiles(path);
        Isolated.Run(() =>
        {
            using var game = Start(Rules, At(path));
            Assert.Empty(Remaining(path));
            // The stored group entry worth 0.25 is sent at start; the one worth 4 has an empty
            // list and is not.
            Assert.Equal([0.25], game.Values("m"));
            Assert.Equal("v_iap", game.Names("v_"));
            Assert.Equal([4.5], game.Values("v_iap"));
            Assert.Contains("\"totalRevenue\":2.0", File.ReadAllText(ArchivePath("lib_uac_advalue@v_zero.json")));

            Send("a", "go");
            Pay(1_000_000);
            game.SkipHours(0);
            // One "a" raises the stored count from 2 to 3, and the multi-shot rate of 3 sends the
            // stored value 1.5 three times.
            Assert.Equal([0.25, 1.5, 1.5, 1.5], game.Values("m"));
            // The stored 2.0 plus half of the 1.0 just paid is 2.5, which is half of the threshold
            // 5.
            Assert.Equal([2.5], game.Values("v_halved"));
            Assert.Equal([10], game.Values("v_mix"));
            // 0.01 is stored as already reached, so the payment reports just the next step.
            Assert.Equal("ecpm_exceed_0_02", game.Names("ecpm_"));
        });

        // As if the files could not be deleted: the archives win.
        WriteLegacyFiles(path);
        Isolated.Run(() =>
        {
            using var game = Start(Rules, At(path));
            Send("a");
            Pay(1_000_000);
            // Reading the records again would lift "a" to 3 once more and fire m. Silence shows
            // that the archived progress was kept.
            Assert.Equal((0, "", ""), (game.Times("m"), game.Names("v_"), game.Names("ecpm_")));
            // The other four files are removed although their content is ignored; the eCPM record
            // stays.
            Assert.Equal(["O_Storage_ECpmRecord"], Remaining(path));
        });
    }

    [Fact]
    public void Unreadable_rule_files_go_and_empty_ones_stay() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        // Pairs by position: broken JSON for the first and last file, then an array, an empty text
        // and an empty object in between.
        foreach (var (name, text) in LegacyFiles.Keys.Zip(["{oops", "[]", "", "{}", "{oops"]))
            File.WriteAllText(Path.Combine(folder.Path, name), text);

        using var game = Start(Rules, At(folder.Path));
        // The eCPM record stays although it is broken, unlike the core event record with the same
        // text.
        Assert.Equal(["O_Storage_IAPRecord", "O_Storage_ECpmRecord"], Remaining(folder.Path));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_file_that_cannot_be_read_fails_its_package_and_nothing_else() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        WriteLegacyFiles(folder.Path);
        // The open handle shares the file with nobody, so reading it fails. Both handles are
        // declared before the game and therefore outlive it.
        using var coreLock = File.OpenWrite(Path.Combine(folder.Path, "CoreEventRecord"));
        using var valueLock = File.OpenWrite(Path.Combine(folder.Path, "UserValueRecord"));

        using var game = GameDriver.AtHome(At(folder.Path).Serving(Rules));
        Assert.Equal(InitResult.Failure, game.Host.Await(GameContext.Resolve<CoreEventExtension>()!.InitTask));
        Assert.Equal(InitResult.Failure, game.Host.Await(GameContext.Resolve<UserValueExtension>()!.InitTask));
        Assert.Contains("CoreEventRecord", Remaining(folder.Path));
    });

    private static void WriteLegacyFiles(string path)
    {
        // Turns <Value> into <Value>k__BackingField, the name a serializer of fields sees for an
        // auto-property. Plain names such as eventKey are left as they are.
        foreach (var (name, text) in LegacyFiles)
            File.WriteAllText(Path.Combine(path, name), Regex.Replace(text, @"<\w+>", "$0k__BackingField"));
    }

    private static string[] Remaining(string path) =>
        [.. LegacyFiles.Keys.Where(name => File.Exists(Path.Combine(path, name)))];
}
