/*
 * Keeps each value under its key as bytes: numbers and strings as UTF-8 text, objects in the form
 * that BinarySerializer gives them. Numbers go in through Put and come out through Get, both by
 * way of the string methods, and every read ends in Find. The type is not stored with the value,
 * so writer and reader have to agree on key and type.
 */
using System.Globalization;
using System.Runtime.Serialization;
using System.Text;
using Kestrow.Archive;

namespace Pelmora.Game.Meta;

/// <summary>A bag of named values, kept as invariant text. A missing or empty one reads as the default.</summary>
public sealed class BuilderData
{
    private readonly Dictionary<string, byte[]?> _entries = [];

    public void PutStringExtra(string key, string? value) => _entries[key] = Encoding.UTF8.GetBytes(value ?? "");

    public string? GetStringExtra(string key, string? defaultValue = null) =>
        Find(key) is { } bytes ? Encoding.UTF8.GetString(bytes) : defaultValue;

    public void PutIntExtra(string key, int value) => Put(key, value);

    public int GetIntExtra(string key, int defaultValue = 0) => Get(key, defaultValue);

    public void PutLongExtra(string key, long value) => Put(key, value);

    public long GetLongExtra(string key, long defaultValue = 0) => Get(key, defaultValue);

    public void PutFloatExtra(string key, float value) => Put(key, value);

    public float GetFloatExtra(string key, float defaultValue = 0) => Get(key, defaultValue);

    public void PutDoubleExtra(string key, double value) => Put(key, value);

    public double GetDoubleExtra(string key, double defaultValue = 0) => Get(key, defaultValue);

    public void PutVector2Extra(string key, Vector2 value)
    {
        Put(key + "_x", value.X);
        Put(key + "_y", value.Y);
    }

    /// <summary>
    /// Without the two entries this gives (0, 0), which BasePopup.OnCreate takes to mean that no
    /// container was set.
    /// </summary>
    public Vector2 GetVector2Extra(string key) => new(GetFloatExtra(key + "_x"), GetFloatExtra(key + "_y"));

    public void PutSerializableObjectExtra<T>(string key, T? value) where T : class =>
        _entries[key] = BinarySerializer<T>.Serialize(value);

    /// <summary>An object of another type also reads as the default.</summary>
    public T? GetSerializableObjectExtra<T>(string key, T? defaultValue = null) where T : class
    {
        try
        {
            // A missing key hands null to Deserialize, and a null result falls back too;
            // exceptions other than SerializationException reach the caller.
            return BinarySerializer<T>.Deserialize(Find(key)) ?? defaultValue;
        }
        catch (SerializationException)
        {
            return defaultValue;
        }
    }

    /// <summary>
    /// Writing and parsing share the invariant culture: with a decimal comma, 1.5 would be kept as
    /// "1,5" and read back as 15.
    /// </summary>
    private void Put(string key, IFormattable value) =>
        PutStringExtra(key, value.ToString(null, CultureInfo.InvariantCulture));

    /// <summary>
    /// Text that does not parse as T gives the default, so 1.5 put as a float and read as an int
    /// yields defaultValue.
    /// </summary>
    private T Get<T>(string key, T defaultValue) where T : struct, IParsable<T> =>
        T.TryParse(GetStringExtra(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private byte[]? Find(string key) => _entries.GetValueOrDefault(key) is { Length: > 0 } bytes ? bytes : null;
}
