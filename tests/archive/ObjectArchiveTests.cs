/*
 * Checks the archives that keep one object per file: their formats, what Value and MemoryValue
 * refer to, how saves overlap and which file is loaded. A test assigns Value, calls Save and
 * awaits the returned task, or plants a file first and then opens the archive. HeldOperation and
 * InterceptedFileSystem stop or break file operations at a chosen moment. The last two tests work
 * on BinarySerializer directly, without an archive.
 */
using System.Runtime.Serialization;
using System.Text;
using Kestrow.Archive;
using Pelmora.Headless;
using static Pelmora.Tests.ArchiveTests.ArchiveRig;

namespace Pelmora.Tests.ArchiveTests;

public class ObjectArchiveTests
{
    private const string TextFile = "ObjectFiles/note.txt";

    [Fact]
    public void Every_kind_reads_back_what_it_wrote_from_a_file_of_its_own() => Isolated.Run(() =>
    {
        using var host = Start();
        RoundTrip<IBinaryArchive<Progress>>("save.bin");
        RoundTrip<IJsonArchive<Progress>>("save.json");
        RoundTrip<IXmlArchive<Progress>>("save.xml");
        RoundTrip<IDataContractArchive<Progress>>("save.xxml");
        RoundTrip<IDataContractJsonArchive<Progress>>("save.xjson");

        // All kinds share the name "save" and differ in the extension, so a mix-up of files would
        // show here.
        void RoundTrip<T>(string fileName) where T : class, IObjectArchive<Progress>
        {
            var archive = Archives.GetArchive<T>("save");
            Assert.Null(archive.MemoryValue);
            archive.Value = new Progress { owned = true, level = 7, endTime = 1L << 40, name = "é" };
            host.Await(archive.Save());
            // Disposing makes the next request build a new archive from the file instead of
            // returning this one, as NotSame confirms.
            archive.Dispose();

            var reopened = host.Await(Archives.GetArchiveAsync<T, Progress>("save"));
            Assert.NotSame(archive, reopened);
            // Progress defines no equality, so the values are compared through its ToString, which
            // prints all fields.
            Assert.Equal($"{archive.MemoryValue}", $"{reopened.MemoryValue}");
            Assert.True(IsStored($"ObjectFiles/{fileName}"));
        }
    });

    [Fact]
    public void Value_is_a_detached_copy_of_the_last_save() => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = Archives.GetArchive<IBinaryArchive<Progress>>("save");
        archive.Value = Progress.Sample;
        // An assigned value is not readable through Value until Save has been called.
        Assert.Null(archive.Value);

        // The task is not awaited: the copy behind Value is taken during the call itself.
        archive.Save();
        archive.MemoryValue!.level = 8;
        // This edits a copy that is thrown away, so Value still reads 7. MemoryValue is the live
        // object and keeps the 8 from the line above.
        archive.Value!.level = 9;
        Assert.Equal((7, 8), (archive.Value.level, archive.MemoryValue.level));

        archive.Dispose();
        Refuses<ArgumentException>("Archive is Disposed!", () => archive.Save());
    });

    [Theory]
    [InlineData("save save save", "3", 2)]
    [InlineData("save clear", null, 1)]
    [InlineData("clear save", "2", 2)]
    public void Requests_during_a_write_fold_into_the_last(string requests, string? stored, int writes) =>
        Isolated.Run(() =>
        {
            using var host = Start();
            var archive = Archives.GetArchive<IFileArchive>("note");
            // Holds the first write open, so that the requests below arrive while it is under way.
            using var write = new HeldOperation("Write");
            archive.Value = "0";
            var saving = archive.Save();
            write.WaitUntilReached();

            // Values are numbered from 1. Three saves store "3" with two writes, the held one and
            // one for all that followed. In "save clear" the clear cancels the waiting save, so
            // one write happens and the file is gone.
            foreach (var (index, request) in requests.Split().Index())
            {
                archive.Value = $"{index + 1}";
                if (request == "clear")
                    archive.Clear();
                else
                    Assert.Same(saving, archive.Save());
            }

            write.Release();
            host.Await(saving);
            Assert.Equal((stored, writes), (Files.ReadText(archive.FilePath), write.Count));
            Assert.False(IsStored(TextFile + ".tmp"));
        });

    [Fact]
    public void A_failed_save_is_logged_and_its_task_still_ends() => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = Archives.GetArchive<IFileArchive>("note");
        archive.Value = "text";
        // Any file operation throws while this is in place. Await returns normally, so a caller
        // learns of the failure from the log and not from the task.
        using (new InterceptedFileSystem(_ => throw new IOException("disk full")))
            host.Await(archive.Save());

        Assert.Equal(["[Archive] Save of note.txt failed: disk full"], host.Errors);
    });

    [Theory]
    [InlineData(null, "temporary")]
    [InlineData("", "temporary")]
    [InlineData("main", "main")]
    public void A_temporary_file_counts_only_without_a_main_file(string? main, string loaded) => Isolated.Run(() =>
    {
        using var host = Start();
        // An empty main file counts as missing. In the first two cases the temporary file takes
        // the main name, in the third it is discarded, so it is gone in all of them.
        Plant(TextFile + ".tmp", [.. "temporary"u8]);
        if (main != null)
            Plant(TextFile, Encoding.UTF8.GetBytes(main));

        Assert.Equal(loaded, Archives.GetArchive<IFileArchive>("note").MemoryValue);
        Assert.Equal(Encoding.UTF8.GetBytes(loaded), Stored(TextFile));
        Assert.False(IsStored(TextFile + ".tmp"));
    });

    [Fact]
    public void Xml_warns_of_unknown_parts_and_takes_no_document_type() => Isolated.Run(() =>
    {
        using var host = Start();
        Plant("ObjectFiles/odd.xml", [.. "<Progress hue='red'><extra/><level>4</level></Progress>"u8]);
        // The unknown attribute and element cost only a warning each; the known member is still
        // read.
        Assert.Equal(4, Archives.GetArchive<IXmlArchive<Progress>>("odd").MemoryValue!.level);
        Assert.Contains(host.Log, entry => entry.Message == "Unknown attribute hue='red'");
        Assert.Contains(host.Log, entry => entry.Message.StartsWith("Unknown Node:extra\t"));

        // The data contract serializer expects the namespace it derives from the CLR namespace, so
        // this text must follow a rename of the latter.
        const string space = "xmlns='http://schemas.datacontract.org/2004/07/Pelmora.Tests.ArchiveTests'";
        // The plain variant shows that the bare root element is readable, so the null of the typed
        // one comes from its document type.
        foreach (var (name, prologue) in new[] { ("plain", ""), ("typed", "<!DOCTYPE Progress [<!ENTITY e '4'>]>") })
        {
            Plant($"ObjectFiles/{name}.xml", Encoding.UTF8.GetBytes($"{prologue}<Progress/>"));
            Plant($"ObjectFiles/{name}.xxml", Encoding.UTF8.GetBytes($"{prologue}<Progress {space}/>"));
            Assert.Equal(name == "typed", Archives.GetArchive<IXmlArchive<Progress>>(name).Value is null);
            Assert.Equal(name == "typed", Archives.GetArchive<IDataContractArchive<Progress>>(name).Value is null);
        }
    });

    [Fact]
    public void Binary_records_are_read_by_member_name_and_never_as_another_type() => Isolated.Run(() =>
    {
        // Latin-1 maps a byte to one character and back without loss, so the binary record can be
        // edited as a string. The replacement names have the same length as the old ones, which
        // keeps length prefixes valid.
        var older = Encoding.Latin1.GetString(BinarySerializer<Progress>.Serialize(Progress.Sample)!);
        // A stored member with an unknown name is skipped, and "unclaimed", now absent, prints as
        // [].
        Assert.Equal("True 7 1099511627776 [] é", Read(older.Replace("unclaimed", "forgotten")));
        Assert.Throws<SerializationException>(() => Read(older.Replace("Progress", "Intruder")));
        // The order of the replacements matters: "level" has to be out of the way before "owned"
        // takes its name. The bool then stands where an int is expected and is refused.
        Assert.Throws<SerializationException>(() => Read(older.Replace("level", "other").Replace("owned", "level")));

        static string Read(string file) => $"{BinarySerializer<Progress>.Deserialize(Encoding.Latin1.GetBytes(file))}";
    });

    [Fact]
    public void A_value_that_writes_itself_owns_the_whole_file()
    {
        var bytes = BinarySerializer<Greeting>.Serialize(new Greeting { Text = "hi" });

        // BinaryWriter puts the length 2 before the two UTF-8 bytes. Nothing else is in the file,
        // neither a type name nor member names.
        Assert.Equal(Hex("02 6869"), bytes);
        Assert.Equal("hi", BinarySerializer<Greeting>.Deserialize(bytes)!.Text);
    }

    private sealed class Greeting : IBinarySerializable
    {
        public string Text { get; set; } = "";

        public void Serialize(BinaryWriter writer) => writer.Write(Text);

        public void Deserialize(BinaryReader reader) => Text = reader.ReadString();
    }
}
