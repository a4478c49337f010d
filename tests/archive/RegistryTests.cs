/*
 * Tests how archives are found, opened, deleted and given a codec by name. The registry keeps one
 * archive per kind and name, so the tests compare references to see whether a request met an
 * existing entry, and plant files to see what a fresh one loads. Blocking and asynchronous
 * requests share that entry, also while it is still loading.
 */
using System.Text;
using Kestrow.Archive;
using Pelmora.Headless;
using static Pelmora.Tests.ArchiveTests.ArchiveRig;

namespace Pelmora.Tests.ArchiveTests;

public class RegistryTests
{
    [Fact]
    public void One_archive_answers_to_every_spelling_of_its_kind_and_name() => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = Archives.GetJsonArchive<Progress>("save");

        Assert.Equal(Files.InData(Path.Join("ObjectFiles", "save.json")), archive.FilePath);
        // Folder and extension are stripped from the name, so this path leads to the same entry
        // and not outside the data folder.
        Assert.Same(archive, Archives.GetArchive<IJsonArchive<Progress>>("../../elsewhere/save.bin"));
        // Zero seconds leaves no time to wait: the task for an open archive must be complete at
        // once.
        Assert.Same(archive, host.Await(Archives.GetJsonArchiveAsync<Progress>("save."), seconds: 0));
        // The entry was opened for Progress, so a request with another value type is refused and
        // does not replace it.
        Assert.Throws<NotSupportedException>(() => Archives.GetJsonArchive<object>("save"));
        Assert.Throws<InvalidCastException>(() => Archives.GetArchive<IJsonArchive<Progress>, object>("other"));
        Refuses<AssertionException>(
            "Method Called required on main thread.",
            () => host.Await(Background.Run(() => Archives.GetJsonArchive<Progress>("save"))));
    });

    [Fact]
    public void Names_that_are_blank_or_could_leave_the_folder_are_refused() => Isolated.Run(() =>
    {
        using var host = Start();
        // Some names are empty once the folder or extension is removed, as "saves/" and ".bin"
        // are. A backslash or a drive colon is refused on sight, and so are Windows device names,
        // even with extensions, as in "COM1.a.b".
        foreach (var name in new[] { null!, "", " ", ".bin", "saves/", "...", @"..\x.bin", "C:x", "nul", "COM1.a.b" })
        {
            Refuses<ArgumentException>(
                "Invalidated archive name :" + name,
                () => Archives.GetArchive<IFileArchive>(name));
        }
    });

    [Fact]
    public void A_blocking_request_takes_over_a_load_under_way() => Isolated.Run(() =>
    {
        using var host = Start();
        Plant("ObjectFiles/note.txt", [.. "stored"u8]);
        using var read = new HeldOperation("Read");
        var loading = Archives.GetArchiveAsync<IFileArchive>("note");
        read.WaitUntilReached();
        // A second request during the load gets the same task and starts no second read.
        Assert.Same(loading, Archives.GetArchiveAsync<IFileArchive>("note"));

        // The release has to come from another thread, because the next line blocks this one until
        // the read has finished.
        Background.Run(read.Release);
        var archive = Archives.GetArchive<IFileArchive>("note");
        Assert.Equal("stored", archive.MemoryValue);

        // The value is changed before the asynchronous load is awaited. Its completion must hand
        // out the same archive and not put "stored" back.
        archive.Value = "changed";
        Assert.Same(archive, host.Await(loading));
        Assert.Equal(("changed", 1), (archive.MemoryValue, read.Count));
    });

    [Fact]
    public void A_failing_load_hands_out_an_empty_archive() => Isolated.Run(() =>
    {
        using var host = Start();
        // Both files must exist, so that opening them gets as far as the failing read.
        Plant("Properties/early.properties", [1]);
        Plant("Properties/late.properties", [1]);
        using var files = new InterceptedFileSystem(operation =>
        {
            if (operation == "Read")
                throw new IOException("unreadable");
        });

        Assert.Empty(host.Await(Archives.GetArchiveAsync<IPropertiesArchive>("late")).GetAll());
        Assert.Empty(Archives.GetArchive<IPropertiesArchive>("early").GetAll());
        // The log must hold a single entry for the two requests together.
        Assert.Equal("IOException: unreadable", Assert.Single(host.Log).Message);
    });

    [Fact]
    public void Deleting_removes_the_file_and_the_entry_whether_open_or_not() => Isolated.Run(() =>
    {
        using var host = Start();
        // Deleting an archive that has neither a file nor an entry is no error.
        Archives.DeleteArchive<IFileArchive>("never");
        Plant("ObjectFiles/open.txt", [1]);
        Plant("ObjectFiles/closed.txt", [1]);
        var open = Archives.GetArchive<IFileArchive>("open");

        Archives.DeleteArchive<IFileArchive>("open");
        Archives.DeleteArchive<IFileArchive>("closed");

        Assert.Empty(Files.System.List(Files.InData("ObjectFiles")));
        // The entry is gone as well, so this opens a new archive without a file. The old object
        // keeps its value in memory.
        Assert.Null(Archives.GetArchive<IFileArchive>("open").MemoryValue);
        Assert.NotNull(open.MemoryValue);
    });

    [Fact]
    public void A_custom_kind_uses_the_codec_registered_when_it_was_opened() => Isolated.Run(() =>
    {
        using var host = Start();
        Assert.Throws<KeyNotFoundException>(() => Archives.GetArchive<IObjectArchive<string>>("a"));
        // The latest registration applies to archives opened after it; "a" keeps the codec and
        // extension it was opened with.
        Archives.RegisterObjectArchiveCreator(".narrow", new TextCodec(Encoding.ASCII));
        var first = Archives.GetArchive<IObjectArchive<string>>("a");
        Archives.RegisterObjectArchiveCreator(".wide", new TextCodec(Encoding.Unicode));
        var second = Archives.GetArchive<IObjectArchive<string>>("b");
        // The overload that names the value type does not find the registered codec.
        Assert.Throws<KeyNotFoundException>(() => Archives.GetArchive<IObjectArchive<string>, string>("c"));

        first.Value = second.Value = "A";
        host.Await(Task.WhenAll(first.Save(), second.Save()));

        Assert.Equal(Hex("41"), Stored("ObjectFiles/a.narrow"));
        // UTF-16 in little-endian order writes "A" as 41 00, ASCII as 41 alone, so the bytes tell
        // which codec was used.
        Assert.Equal(Hex("4100"), Stored("ObjectFiles/b.wide"));
    });

    private sealed class TextCodec(Encoding encoding) : IObjectArchiveDelegate<string>
    {
        public byte[] ObjectSerialize(string data) => encoding.GetBytes(data);

        public string DeserializeObject(byte[] data) => encoding.GetString(data);
    }
}
