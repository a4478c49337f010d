/*
 * Pins the stored bytes of the preference journal, the property journal and the binary object
 * format to written-out fixtures, so that a change which would make existing saves unreadable
 * shows up. MakeChanges puts the same five changes into either journal, and the file is then
 * compared byte for byte. Other tests go the opposite way: they plant bytes first, open the
 * archive and check the values, the log and the rewritten file. Numbers in the fixtures are
 * little-endian, so FEFFFFFF is -2.
 */
using System.Text;
using Kestrow.Archive;
using Pelmora.Headless;
using static Pelmora.Tests.ArchiveTests.ArchiveRig;

namespace Pelmora.Tests.ArchiveTests;

public class ByteFormatTests
{
    // Checksum, key size, value size, type, deleted, key, value.
    private const string IntRecord = "1EE84BBB 01000000 04000000 02 00 69 FEFFFFFF";

    [Fact]
    public void Preference_records_match_the_fixture() => Isolated.Run(() =>
    {
        using var host = Start();
        MakeChanges(host, OpenJournal(PreferenceFile), "hi");

        // The journal grows by one record per change: deleting i adds a fifth record with no value
        // and the deleted mark, and the first stays. Sizes count UTF-8 bytes, so the key é has
        // size 2.
        var expected = Hex($"""
            {IntRecord}
            B5EE2FC9 01000000 08000000 04 00 6C 0000000000010000
            48D4AAB4 01000000 01000000 01 00 62 01
            1E9162C9 02000000 02000000 06 00 C3A9 6869
            FF52F884 01000000 00000000 02 01 69
            """);
        Assert.Equal(expected, Stored(PreferenceFile));
    });

    [Fact]
    public void Preference_types_without_a_setter_are_read_and_survive_a_rewrite() => Isolated.Run(() =>
    {
        using var host = Start();
        // The values are 1.5 as a float, -2 as a double and two raw bytes. The lone FF at the end
        // is too short for a header; a record simply added behind it would be misread, so the new
        // "i" has to survive that as well.
        Plant(PreferenceFile, Hex("""
            8EC9F784 01000000 04000000 03 00 66 0000C03F
            EA3BDF29 01000000 08000000 05 00 64 00000000000000C0
            236801E2 01000000 02000000 07 00 79 0102
            FF
            """));
        var archive = OpenJournal(PreferenceFile);
        archive.SetInt("i", 1);

        var values = host.Reopen(archive).GetAll().ToDictionary();
        Assert.Equal([1.5f, -2.0, new byte[] { 1, 2 }, 1], [values["f"], values["d"], values["y"], values["i"]]);
    });

    /// <summary>
    /// The sound record before the damage has a 14-byte header, 1 byte of key and 4 of value, hence
    /// offset 19. The sizes tried are -14, which cancels out the header, and twice int.MaxValue,
    /// whose 32-bit sum overflows to -2. The last two cases get past the checksum and fail on the
    /// value: one byte for an int, and the unknown type 09.
    /// </summary>
    [Theory]
    [InlineData("00000000 0100", "Truncated header at offset 19")]
    [InlineData("00000000 F2FFFFFF 00000000 02 00", "Truncated body at offset 19")]
    [InlineData("00000000 FFFFFF7F FFFFFF7F 02 00", "Truncated body at offset 19")]
    [InlineData("00000000 01000000 01000000 01 00 62 01", "CRC Mismatch at offset 19. Data corrupted")]
    [InlineData("B658C6F5 01000000 01000000 02 00 73 01 " + IntRecord, "Decode Value for key [s] failed")]
    [InlineData("B7DFC722 01000000 01000000 09 00 73 01", "Decode Value for key [s] failed")]
    public void Preference_decoding_stops_at_damage_and_says_why(string damage, string reason) => Isolated.Run(() =>
    {
        using var host = Start();
        Plant(PreferenceFile, Hex(IntRecord + damage));

        Assert.Equal("i=-2", OpenJournal(PreferenceFile).Describe());
        Assert.Equal($"[Archive] {reason}. Stopping.", Assert.Single(host.Log).Message);
    });

    [Fact]
    public void Legacy_preferences_are_migrated_and_never_bring_deleted_keys_back() => Isolated.Run(() =>
    {
        using var host = Start();

        // Length with bit 30 for deleted, type, key size, key, value. The last length would loop for ever.
        Plant("Preferences/store.tmp", Hex("""
            0A000000 02 01000000 69 FEFFFFFF
            07000040 01 01000000 62 01
            FCFFFFFF
            """));
        // Length 8 covers the type, the key size, one byte of key and two of value. This entry is
        // absent from the result, so the .tmp file is preferred when both exist.
        Plant("Preferences/store.prefs", Hex("08000000 06 01000000 74 6869"));

        var archive = host.Reopen(OpenJournal(PreferenceFile));
        Assert.Equal(Hex(IntRecord), Stored(PreferenceFile));
        Assert.StartsWith("Load From File failed.", Assert.Single(host.Log).Message);

        // The legacy files held i, so an archive that read them again after this would no longer
        // be empty.
        archive.DeleteAll();
        Assert.Equal("", host.Reopen(archive).Describe());
    });

    [Fact]
    public void Property_lines_match_the_fixture() => Isolated.Run(() =>
    {
        using var host = Start();
        var archive = OpenJournal(PropertiesFile);
        // The comma, line break and backslash in this text would break up a line of the file
        // unless escaped.
        MakeChanges(host, archive, "a,b\n\\");
        archive.SetInt("z", 47);
        archive = host.Reopen(archive);

        // Checksums are hexadecimal without leading zeros, which is why the one for z has seven
        // digits. The blank last line stands for the line break that ends the file.
        const string lines = """
            i,-2,2,0,10ABB065
            l,1099511627776,4,0,FA43BD80
            b,True,1,0,225E51DE
            é,a\,b\n\\,6,0,E7B5B405
            i,,2,1,3FEC77D8
            z,47,2,0,EA65A8E

            """;
        Assert.Equal([0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(lines)], Stored(PropertiesFile));
        Assert.Equal((47, "a,b\n\\"), (archive.GetInt("z"), archive.GetText("é")));
    });

    [Fact]
    public void A_binary_record_matches_the_fixture()
    {
        // Names, types and values of the members follow the same order. The set is stored in its
        // place as a reference to object 3, and its items 3 and 30 come after the other values.
        byte[] expected =
        [
            .. Hex("00 01000000 FFFFFFFF 01000000 00000000"), // header
            .. Hex("0C 02000000"), .. Text(typeof(Progress).Assembly.FullName!), // library
            .. Hex("05 01000000"), .. Text("Pelmora.Tests.ArchiveTests.Progress"), .. Hex("05000000"), // class
            .. Text("owned"), .. Text("level"), .. Text("endTime"), .. Text("unclaimed"), .. Text("name"),
            .. Hex("00 00 00 07 01  01 08 09 08  02000000"), // member types, their primitives, the library
            .. Hex("01  07000000  0000000000010000  09 03000000  06 04000000 02 C3A9"), // values
            .. Hex("0F 03000000 02000000 08 03000000 1E000000"), // the set
            0x0B,
        ];

        Assert.Equal(expected, BinarySerializer<Progress>.Serialize(Progress.Sample));
        Assert.Equal($"{Progress.Sample}", $"{BinarySerializer<Progress>.Deserialize(expected)}");

        // One length byte is enough below 128 bytes, and counting characters is right for ASCII
        // only. The name é is therefore spelled out in hex above.
        static byte[] Text(string text) => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)];
    }

    private static void MakeChanges(HeadlessHost host, IPropertiesArchive archive, string text)
    {
        Action[] changes =
        [
            () => archive.SetInt("i", -2),
            () => archive.SetLong("l", 1L << 40),
            () => archive.SetBool("b", true),
            () => archive.SetText("é", text),
            () => archive.DeleteKey("i"),
        ];
        foreach (var change in changes)
        {
            change();
            // Each change is written before the next is made, so the file gets its records one at
            // a time and in this order.
            host.Await(archive.WaitForCompletion());
        }
    }
}
