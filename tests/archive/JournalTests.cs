/*
 * Drives the two journal archives, preferences and properties, through damage, random use,
 * overlapping writes, image replacement and refused calls. The theories run the same body against
 * either file, so a difference in format shows up as a failure of one case. A body starts a host,
 * opens the journal, changes it and then compares Describe() or the stored bytes with what it
 * expects. Changes return before they are on disk, so a body awaits WaitForCompletion or reopens
 * the archive before it relies on the file.
 */
using System.Text;
using Kestrow.Archive;
using Pelmora.Headless;
using static Pelmora.Tests.ArchiveTests.ArchiveRig;

namespace Pelmora.Tests.ArchiveTests;

public class JournalTests
{
    public static TheoryData<string> Journals => [PreferenceFile, PropertiesFile];

    [Theory]
    [MemberData(nameof(Journals))]
    public void Cut_at_any_byte_it_keeps_its_whole_records_and_takes_new_ones(string journal) => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = OpenJournal(journal);
        // The list covers an overwrite, a deletion and text with the separator, a line feed, a
        // backslash and characters of several bytes, so that cuts also fall inside escapes and
        // inside a character.
        Action[] changes =
        [
            () => archive.SetInt("a", 1),
            () => archive.SetText("ü", "x,\n雪\\"),
            () => archive.SetInt("a", 2),
            () => archive.DeleteKey("ü"),
            () => archive.SetBool("b", true),
        ];

        // A line is whole without its line feed.
        var slack = journal == PropertiesFile ? 1 : 0;
        // Pairs the length of the file after a change with the contents at that point. The entry
        // for length 0 guarantees a match for cuts that come before the end of the first record.
        var states = new List<(int End, string State)> { (0, "") };
        foreach (var change in changes)
        {
            change();
            // Without this wait the length would be read before the change is in the file, and the
            // pair would be wrong.
            host.Await(archive.WaitForCompletion());
            states.Add((Stored(journal).Length - slack, archive.Describe()));
        }

        var image = Stored(journal);
        // The upper bound is inclusive, so the undamaged image is tried as well.
        for (var cut = 0; cut <= image.Length; cut++)
        {
            Plant(journal, image[..cut]);
            archive = host.Reopen(archive);
            // With ends at 0, 10 and 20, a cut at 15 expects the state that belongs to 10: the
            // torn record is dropped and the ones before it stay.
            Assert.Equal(states.Last(state => state.End <= cut).State, archive.Describe());

            archive.SetLong("later", cut);
            // The left argument is evaluated first, so it describes the archive before reopening.
            // A torn tail left in the file would spoil the record appended after it, and the two
            // sides would differ.
            Assert.Equal(archive.Describe(), (archive = host.Reopen(archive)).Describe());
        }
    });

    [Theory]
    [MemberData(nameof(Journals))]
    public void Random_changes_and_reopenings_agree_with_a_dictionary(string journal) => Isolated.Run(() =>
    {
        using var host = Start();
        // The fixed seed makes a failing sequence repeatable.
        var random = new Random(7);
        var archive = OpenJournal(journal);
        var model = new Dictionary<string, object>();
        for (var step = 0; step < 6000; step++)
        {
            // Three slots for a type keep the keys few, so overwrites and deletions of existing
            // keys are frequent.
            var slot = random.Next(3);
            switch (random.Next(100))
            {
                case < 10:
                    // Only the values -2 to 2 occur, so setting a key to the value it already has
                    // is common too.
                    archive.SetInt($"i{slot}", Note($"i{slot}", random.Next(-2, 3)));
                    break;
                case < 20:
                    archive.SetLong($"l{slot}", Note($"l{slot}", random.NextInt64()));
                    break;
                case < 30:
                    archive.SetBool($"b{slot}", Note($"b{slot}", random.Next(2) == 0));
                    break;
                case < 55:
                    // Up to 8999 characters, drawn from the separator, the escape sign, both line
                    // break characters and a three-byte character, make the file grow quickly.
                    var text = random.GetString("ab,\\n\r\n 雪", random.Next(1, 9000));
                    archive.SetText($"t{slot}", Note($"t{slot}", text));
                    break;
                case < 78:
                    // The first letter ties a key to one type, so a set never meets a value of
                    // another type, which the archive would refuse.
                    var key = $"{"ilbt"[random.Next(4)]}{slot}";
                    Assert.Equal(model.Remove(key), archive.DeleteKey(key));
                    break;
                case < 80:
                    // DeleteAll returns how many keys it removed, which must match the model
                    // before that is cleared.
                    Assert.Equal(model.Count, archive.DeleteAll());
                    model.Clear();
                    break;
                case < 97:
                    // The host advances without awaiting completion, so later changes can arrive
                    // while earlier ones are still being written.
                    host.Step();
                    break;
                default:
                    archive = host.Reopen(archive);
                    Assert.Equal(Describe(model), archive.Describe());
                    break;
            }
        }

        Assert.Equal(Describe(model), host.Reopen(archive).Describe());
        // Reopening a whole file must not report any damaged record.
        Assert.Empty(host.Log);

        // Stores the value in the model and hands it back, so the model and the archive get the
        // same one from a single expression.
        T Note<T>(string key, T value) where T : notnull => (T)(model[key] = value);
    });

    [Theory]
    [MemberData(nameof(Journals))]
    public void Changes_made_during_a_write_are_not_mistaken_for_written(string journal) => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = OpenJournal(journal);
        archive.SetInt("key", 1);
        // Reopening puts the key in the file first; otherwise the deletion below would have
        // nothing stored to cancel.
        archive = host.Reopen(archive);

        // The tombstone is being written when the key comes back.
        archive.DeleteKey("key");
        archive.SetInt("key", 2);
        archive = host.Reopen(archive);
        Assert.Equal("key=2", archive.Describe());

        archive.SetText("big", new string('x', 60_000));
        host.Await(archive.WaitForCompletion());
        archive.DeleteKey("big");
        host.Await(archive.WaitForCompletion());
        // The deleted text alone took 60,000 bytes, so a length of at most 30 shows that the file
        // was compacted. The lower bound holds because "key" is still stored.
        Assert.InRange(Stored(journal).Length, 1, 30);

        // A compaction that still holds "key" is running when everything goes.
        archive.SetText("big", new string('x', 60_000));
        host.Await(archive.WaitForCompletion());
        archive.DeleteKey("big");
        archive.DeleteAll();
        // A compaction that finishes late must not bring "key" back.
        Assert.Equal("", host.Reopen(archive).Describe());
    });

    [Theory]
    [MemberData(nameof(Journals))]
    public void An_image_replaces_everything_unless_it_is_damaged(string journal) => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = OpenJournal(journal);
        archive.SetInt("imaged", 1);
        archive = host.Reopen(archive);
        var image = Stored(journal);

        archive.SetInt("dropped", 2);
        // Three bytes are cut because one would not do: a properties line without its line feed
        // still counts as whole.
        Assert.Throws<InvalidDataException>(() => host.Await(((JournalArchive)archive).WriteAllAsync(image[..^3])));
        // The refused image has changed nothing, neither the older key nor the newer one.
        Assert.Equal("dropped=2 imaged=1", archive.Describe());

        // These changes are still pending when the image arrives. They must not be appended after
        // it, hence the byte for byte comparison below.
        archive.SetInt("dropped", 3);
        archive.SetInt("dropped", 4);
        host.Await(((JournalArchive)archive).WriteAllAsync(image));
        Assert.Equal(image, Stored(journal));

        archive.SetInt("later", 5);
        // The archive goes on from the image: "dropped" is gone and the new key is added to
        // "imaged".
        Assert.Equal("imaged=1 later=5", host.Reopen(archive).Describe());
    });

    [Theory]
    [MemberData(nameof(Journals))]
    public void A_complete_temporary_file_is_adopted_and_can_be_inspected(string journal) => Isolated.Run(() =>
    {
        using var host = Start();
        Func<string, KeyValuePair<string, object>[]> inspect = journal == PropertiesFile
            ? PropertiesArchive.LoadPropertiesOnly
            : RobustPreferenceArchive.LoadPreferenceOnly;
        // Looking at a store that does not exist yields nothing and must not create its file.
        Assert.Empty(inspect("store"));
        Assert.False(IsStored(journal));
        Assert.Throws<ArgumentException>(() => inspect("../store"));

        var archive = OpenJournal(journal);
        archive.SetBool("kept", true);
        // The file has to be complete before it is renamed, because only a complete temporary file
        // is adopted.
        host.Await(archive.WaitForCompletion());
        File.Move(archive.FilePath, Path.ChangeExtension(archive.FilePath, ".bak"));

        // Inspection alone, without opening an archive, reads the temporary file and moves it to
        // the main name.
        Assert.Equal("kept=True", Describe(inspect("store")));
        Assert.True(IsStored(journal));
    });

    [Theory]
    [MemberData(nameof(Journals))]
    public void Refused_changes_leave_the_archive_as_it_was(string journal) => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = OpenJournal(journal);
        archive.SetLong("n", 5);
        host.Await(archive.WaitForCompletion());
        var image = Stored(journal);

        // Setting an equal value is accepted but writes nothing, which the comparison with the
        // image at the end confirms.
        archive.SetLong("n", 5);
        Refuses<ArgumentException>("The different type of Key n already exist.", () => archive.SetText("n", "5"));
        Refuses<FormatException>("The value type of the key [n] is not matched.", () => archive.GetInt("n"));
        Refuses<ArgumentException>("The key of preference file can not be null.", () => archive.SetInt("", 1));
        Refuses<ArgumentException>(
            "The key of preference file to delete can not be null.",
            () => archive.DeleteKey(""));
        // The background thread's assertion reaches the test through Await.
        Assert.Throws<AssertionException>(() => host.Await(Background.Run(() => archive.SetLong("n", 6))));
        archive.Dispose();
        Refuses<ArgumentException>("Archive is Disposed!", () => archive.SetLong("n", 6));

        host.Await(archive.WaitForCompletion());
        // Reads still work after Dispose, and an unknown key returns the default passed in.
        Assert.Equal((5, 9), (archive.GetLong("n"), archive.GetInt("unknown", 9)));
        Assert.Equal(image, Stored(journal));
    });

    [Fact]
    public void Preferences_hold_exactly_up_to_their_limits() => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = OpenJournal(PreferenceFile);
        // A one-letter key adds 15 bytes to the text, so 524,273 characters make exactly 524,288
        // bytes. One more gives the 524,289 in the message below.
        var largest = new string('x', 524_288 - 14 - 1);
        Refuses<ArgumentException>(
            "Value size (524289 bytes) exceeds the limit (524288 bytes). Key: a",
            () => archive.SetText("a", largest + "x"));

        foreach (var key in new[] { "a", "b", "c", "d" })
            archive.SetText(key, largest);
        archive = host.Reopen(archive);
        // The capacity does not count the 14 bytes per record. The four records use 4 * 14 = 56
        // bytes less than 2,097,152, which leaves room for the key "e" and 55 characters; a 56th
        // is refused.
        archive.SetText("e", new string('x', 4 * 14 - 1));
        Refuses<InvalidOperationException>(
            "Archive is full! Capacity: 2097152 bytes. Key: e",
            () => archive.SetText("e", new string('x', 4 * 14)));

        // Emptying "a" frees the room that "f" needs. An empty text is not kept as a key here, so
        // "a" is missing from the list below.
        archive.SetText("a", "");
        archive.SetInt("f", 1);
        Assert.Equal(["b", "c", "d", "e", "f"], host.Reopen(archive).GetAll().Select(pair => pair.Key).Order());
    });

    [Fact]
    public void Properties_skip_a_damaged_line_and_refuse_what_a_line_cannot_hold() => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = OpenJournal(PropertiesFile);
        // The comma separates key and value in a line, so a key cannot contain one.
        Refuses<ArgumentException>("The key [a,b] cannot contains ','", () => archive.SetInt("a,b", 1));
        Refuses<ArgumentException>("The value of key[a] can not be null.", () => archive.SetText("a", null));
        archive.SetInt("a", 1);
        archive.SetText("empty", "");
        archive.SetBool("flag", true);
        host.Await(archive.WaitForCompletion());

        // Only the value changes, from 1 to 7, which is enough to make that line count as damaged.
        // The other lines must survive the switch to CRLF line breaks.
        var damaged = Encoding.UTF8.GetString(Stored(PropertiesFile)).Replace("a,1", "a,7").ReplaceLineEndings("\r\n");
        Plant(PropertiesFile, Encoding.UTF8.GetBytes(damaged));
        archive = host.Reopen(archive);

        // The damaged key falls back to 0. The stored empty text comes back as it is and not as
        // "none", unlike in a preference file.
        Assert.Equal((0, "", true), (archive.GetInt("a"), archive.GetText("empty", "none"), archive.GetBool("flag")));
        Assert.Equal("[Archive] Corrupted line detected in stream.", Assert.Single(host.Log).Message);
    });
}
