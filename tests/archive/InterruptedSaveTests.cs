/*
 * Breaks off saves at one file operation after another and checks that a reopened archive holds
 * the old or the new state and can be saved again. Store gives text files and journals the same
 * four handles, so one test body serves them all. InterceptedFileSystem numbers or picks the
 * operations, and Strike decides which of them fail. Further tests cover a journal catching up
 * after failed writes, and quitting with changes still unsaved.
 */
using Kestrow.Archive;
using Pelmora.Headless;
using static Pelmora.Tests.ArchiveTests.ArchiveRig;

namespace Pelmora.Tests.ArchiveTests;

public class InterruptedSaveTests
{
    private const string Text = "ObjectFiles/store.txt";

    [Theory]
    [InlineData(Text, "first save")]
    [InlineData(Text, "change")]
    [InlineData(Text, "delete all")]
    [InlineData(PreferenceFile, "first save")]
    [InlineData(PreferenceFile, "change")]
    [InlineData(PreferenceFile, "compaction")]
    [InlineData(PreferenceFile, "delete all")]
    [InlineData(PropertiesFile, "first save")]
    [InlineData(PropertiesFile, "change")]
    [InlineData(PropertiesFile, "compaction")]
    [InlineData(PropertiesFile, "delete all")]
    public void A_fault_at_any_file_operation_leaves_the_old_or_the_new_state(string file, string scenario) =>
        Isolated.Run(() =>
        {
            using var host = Start();
            // First a single operation fails and the later ones work, as with a passing disk
            // error; then everything after the fault fails too, as if the game had died there.
            foreach (var stopsDead in new[] { false, true })
            {
                var outcomes = new HashSet<string>();
                var wasHit = true;
                // Moves the fault one operation further each round until the save finishes before
                // reaching it. A save of three operations is hit at 0, 1 and 2, and the round with
                // 3 runs through and ends the loop.
                for (var faultAt = 0; wasHit; faultAt++)
                {
                    WipeData();
                    var store = Prepare(host, file, scenario);
                    var before = store.State();
                    var operations = 0;
                    // The interceptor is in place for this one save, and the wait lies inside its
                    // scope so that the worker's operations are counted too.
                    using (new InterceptedFileSystem(_ => Strike(operations++, faultAt, stopsDead)))
                        host.Await(scenario == "delete all" ? store.Clear() : store.Set("the new value"));

                    wasHit = operations > faultAt;
                    // Read from the archive in memory, which has the new value even when the save
                    // failed.
                    var after = store.State();
                    store.Archive.Dispose();

                    store = Open(file);
                    // A save that was hit may leave either state, but one that ran undisturbed
                    // must leave the new one.
                    Assert.Contains(store.State(), wasHit ? [before, after] : new[] { after });
                    outcomes.Add(store.State());
                    AssertTakesAnotherSave(host, file, store);
                }

                // Both states must have turned up over the rounds; if one were missing, the faults
                // would not have struck on both sides of the point where the save takes effect.
                Assert.Equal(2, outcomes.Count);
            }
        });

    [Theory]
    [InlineData(PreferenceFile)]
    [InlineData(PropertiesFile)]
    public void A_failed_write_is_logged_and_made_up_for_by_the_next(string journal) => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = OpenJournal(journal);
        // Numbers "Finish" as 0 and the rest as -1, so writes fail halfway while other operations
        // go through.
        using (new InterceptedFileSystem(operation => Strike(operation == "Finish" ? 0 : -1, 0, stopsDead: false)))
        {
            archive.SetInt("a", 1);
            archive.SetInt("b", 2);
            host.Await(archive.WaitForCompletion());
        }

        archive.SetInt("c", 3);

        // The disk works again when c is set, and that write must bring a and b along. The errors
        // show that an append failed first and then a compaction.
        Assert.Equal("a=1 b=2 c=3", host.Reopen(archive).Describe());
        Assert.Equal(["[Archive] Append failed: disk fault", "[Archive] compact failed: disk fault"], host.Errors);
    });

    [Fact]
    public void Quitting_waits_for_every_change_even_those_behind_a_running_write()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        string[] files = [Text, PreferenceFile, PropertiesFile];
        Isolated.Run(() =>
        {
            using var host = Start(path);
            foreach (var store in files.Select(Open))
            {
                store.Set("early");
                Background.WaitUntilIdle(TimeSpan.FromSeconds(30));
                // Nobody waits for this save. Leaving the block disposes the host, and that has to
                // get the value onto the disk.
                store.Set("last");
            }
        });

        Isolated.Run(() =>
        {
            using var host = Start(path);
            Assert.Equal(["last", "key=last", "key=last"], files.Select(file => Open(file).State()));
        });
    }

    private static void Strike(int operation, int faultAt, bool stopsDead)
    {
        // With faultAt 2, operations 0 and 1 pass and 2 throws; 3 and later ones throw only if
        // stopsDead is set.
        if (operation == faultAt || (stopsDead && operation > faultAt))
            throw new IOException("disk fault");
    }

    private static Store Prepare(HeadlessHost host, string file, string scenario)
    {
        var store = Open(file);
        // Nothing has been stored in this case, so the old state is the empty one.
        if (scenario == "first save")
            return store;

        (store.Archive as IPropertiesArchive)?.SetInt("bystander", 1);
        // Replacing 60,000 characters with a short value leaves the journal mostly outdated, which
        // gives it cause to compact.
        host.Await(store.Set(scenario == "compaction" ? new string('x', 60_000) : "the old value"));
        return store;
    }

    private static void AssertTakesAnotherSave(HeadlessHost host, string file, Store store)
    {
        host.Await(store.Set("a later value"));
        store.Archive.Dispose();
        var reopened = Open(file);
        // What the archive holds in memory must match what a fresh load finds, so damage left by
        // the fault cannot hide behind the later save.
        Assert.Equal(store.State(), reopened.State());
        reopened.Archive.Dispose();
    }

    private static Store Open(string file)
    {
        if (file == Text)
        {
            var text = Archives.GetArchive<IFileArchive>("store");
            // A text file is cleared by saving null, which State shows as an empty string.
            return new Store(text, () => text.MemoryValue ?? "", SaveText, () => SaveText(null));

            Task SaveText(string? value)
            {
                text.Value = value;
                return text.Save();
            }
        }

        var journal = OpenJournal(file);
        return new Store(
            journal,
            journal.Describe,
            value => Change(() => journal.SetText("key", value)),
            () => Change(() => journal.DeleteAll()));

        // Makes the change before asking for completion, so the returned task covers it.
        Task Change(Action change)
        {
            change();
            return journal.WaitForCompletion();
        }
    }

    /// <summary>An object archive or a journal, seen as a place for one text.</summary>
    private sealed record Store(IArchive Archive, Func<string> State, Func<string, Task> Set, Func<Task> Clear);
}
