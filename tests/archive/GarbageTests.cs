/*
 * Feeds damaged bytes to the object archives and to each file a journal may be loaded from, and
 * checks that loading copes. Corruptions derives the damaged versions from a sound file. Ruin
 * expects an object archive to load without errors and leave the file alone, while a journal must
 * also accept and keep a new value afterwards.
 */
using Kestrow.Archive;
using Pelmora.Headless;
using static Pelmora.Tests.ArchiveTests.ArchiveRig;

namespace Pelmora.Tests.ArchiveTests;

public class GarbageTests
{
    /// <summary>
    /// Shared equally by three kinds of damage, 100 rounds each; two fixed inputs come on top, so
    /// one sound file gives 302 cases.
    /// </summary>
    private const int Rounds = 300;

    [Fact]
    public void Garbage_in_an_object_file_never_fails_a_load() => Isolated.Run(() =>
    {
        using var host = Start();
        Ruin<IBinaryArchive<Progress>>(host);
        Ruin<IJsonArchive<Progress>>(host);
        Ruin<IXmlArchive<Progress>>(host);
        Ruin<IDataContractArchive<Progress>>(host);
        Ruin<IDataContractJsonArchive<Progress>>(host);
        Assert.Empty(host.Errors);
    });

    [Theory]
    [InlineData(PreferenceFile, ".rp .bak .tmp .prefs")]
    [InlineData(PropertiesFile, ".properties .bak")]
    public void Garbage_in_any_journal_file_leaves_a_working_archive(string journal, string extensions) =>
        Isolated.Run(() =>
        {
            using var host = Start();
            var archive = OpenJournal(journal);
            archive.SetText("text", "some words");
            archive.SetInt("number", 4);
            archive = host.Reopen(archive);
            var sound = Stored(journal);
            var soundLegacy = Hex("0A000000 02 01000000 69 FEFFFFFF 08000000 06 01000000 74 6869");

            foreach (var extension in extensions.Split())
            {
                // The legacy files have a layout of their own, so they are damaged from a legacy
                // sample. Bytes of the current format would hardly get far into that reader.
                foreach (var garbage in Corruptions(extension is ".tmp" or ".prefs" ? soundLegacy : sound))
                {
                    WipeData();
                    Plant(Path.ChangeExtension(journal, extension), garbage);
                    // This reopening loads the garbage; the one after SetInt shows that the new
                    // value reached the disk and can be read back.
                    archive = host.Reopen(archive);
                    archive.SetInt("afterwards", 1);
                    archive = host.Reopen(archive);
                    Assert.Equal(1, archive.GetInt("afterwards"));
                }
            }

            // Complaints in the log are expected here, so just exceptions count as failure.
            Assert.DoesNotContain(host.Log, entry => entry.Type == LogType.Exception);
        });

    private static void Ruin<T>(HeadlessHost host) where T : IObjectArchive<Progress>
    {
        var archive = Archives.GetArchive<T>("store");
        archive.Value = Progress.Sample;
        host.Await(archive.Save());

        foreach (var garbage in Corruptions(File.ReadAllBytes(archive.FilePath)))
        {
            // The archive is let go before its file is replaced, so that the next GetArchive has
            // to load the garbage.
            archive.Dispose();
            File.WriteAllBytes(archive.FilePath, garbage);
            archive = Archives.GetArchive<T>("store");
            // Compared as text, where null becomes an empty string, so a load that yields nothing
            // passes too.
            Assert.Equal($"{archive.MemoryValue}", $"{archive.Value}");
            Assert.Equal(garbage, File.ReadAllBytes(archive.FilePath));
        }
    }

    /// <summary>Noise, endless nesting, and sound files with a changed byte or an extreme length in them.</summary>
    private static IEnumerable<byte[]> Corruptions(byte[] sound)
    {
        // A parser that recurses once per bracket would run out of stack, which .NET code cannot
        // catch.
        yield return [.. "{\"level\":"u8, .. Enumerable.Repeat((byte)'[', 100_000)];
        yield return [0xFF, 0xFE, 0x0A];

        // The fixed seed repeats the same damage in each run, so a failure can be reproduced.
        var random = new Random(3);
        int[] extremes = [int.MaxValue, int.MinValue, 0x7FFFFF00, -4, -14, 0];
        for (var round = 0; round < Rounds; round++)
        {
            // Noise is 0 to 39 bytes long. The other kinds work on a copy, so damage does not pile
            // up from round to round.
            var bytes = round % 3 == 0 ? new byte[random.Next(40)] : sound.ToArray();
            if (round % 3 == 0)
                random.NextBytes(bytes);
            else if (round % 3 == 1)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            else
                BitConverter.TryWriteBytes(bytes.AsSpan(random.Next(bytes.Length)), random.GetItems(extremes, 1)[0]);

            yield return bytes;
        }
    }
}
