/*
 * Checks what is kept as JSON: preferences on disk, objects written field by field, and overrides
 * of the deployment settings. The preference tests work on a temporary folder and look at it again
 * after the host has gone, either through a second host or by reading the files.
 */
using Newtonsoft.Json;
using Pelmora.Headless;

namespace Pelmora.Tests.EngineTests;

public class StorageTests
{
    [Fact]
    public void Preferences_are_on_disk_by_the_end_of_the_frame_and_keep_their_kinds()
    {
        using var folder = new TemporaryFolder();
        var options = new HeadlessOptions { DataPath = folder.Path };
        Isolated.Run(() =>
        {
            var host = new HeadlessHost(options);
            Preferences.SetInt("int", -3);
            Preferences.SetFloat("float", 2);
            Preferences.SetString("text", "2027-01-04T10:00:00");
            host.Step();
            // Kill takes the place of a normal close, so the values can be on disk only because
            // the frame just stepped wrote them.
            host.Kill();
        });

        Isolated.Run(() =>
        {
            using var host = new HeadlessHost(options);
            // The whole number 2 was stored as a float, so asking for an int gives the fallback 7.
            // The text that looks like a date must come back unchanged, although Json.NET turns
            // such strings into dates by default.
            Assert.Equal((-3, 2f, 7), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetInt("float", 7)));
            Assert.Equal("2027-01-04T10:00:00", Preferences.GetString("text"));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1")]
    [InlineData("{\"a\": 1} junk")]
    [InlineData("{\"a\": [1]}")]
    public void Damaged_preferences_are_set_aside(string damage)
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(path, damage);
        Isolated.Run(() =>
        {
            using var host = new HeadlessHost(new HeadlessOptions { DataPath = folder.Path });
            // Some of the cases hold a readable "a", but a file with a fault is refused as a
            // whole.
            Assert.False(Preferences.HasKey("a"));
            Preferences.SetInt("b", 2);
        });

        Assert.Equal(damage, File.ReadAllText(path + ".damaged"));
        Assert.Contains("\"b\": 2", File.ReadAllText(path));
    }

    [Fact]
    public void Field_json_takes_fields_only_and_keeps_defaults()
    {
        // Enums are written as numbers, a null string as "" and a null list as []. The private
        // field appears because it is marked, and the property is left out.
        Assert.Equal("""{"day":1,"name":"","list":[],"_hidden":5}""", FieldJson.ToJson(new Sample()));

        // The null for day leaves Monday in place. Were "Property" taken, it would set _hidden to
        // 9 instead of 6.
        var read = FieldJson.FromJson<Sample>("""{"list":[1],"day":null,"_hidden":6,"Property":9,"$type":"System.Object"}""")!;
        Assert.Equal((DayOfWeek.Monday, 6, 1), (read.day, read.Property, read.list!.Single()));
        Assert.ThrowsAny<JsonException>(() => FieldJson.FromJson<Sample>("[1]"));
    }

    /// <summary>
    /// The first case is broken JSON, while the others parse and are refused for their entries.
    /// Both kinds must end in the same exception type.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"applicationId": "com.kestrow.pelmora.test"}""")]
    [InlineData("""{"host": {"serviceDomain": 1}}""")]
    public void Settings_that_are_not_shipped_entries_are_refused(string json) =>
        Assert.Throws<FormatException>(() => Deployment.Override(json));

    private sealed class Sample
    {
        public DayOfWeek day = DayOfWeek.Monday;
        public string? name = null;
        public List<int>? list = null;

        [Serialized]
        private int _hidden = 5;

        public int Property { get => _hidden; set => _hidden = value; }
    }
}
