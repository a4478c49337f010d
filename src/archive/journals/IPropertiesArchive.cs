using System.Diagnostics.CodeAnalysis;

namespace Kestrow.Archive;

/// <summary>A key-value store, read from memory and written in the background; a key keeps its type.</summary>
public interface IPropertiesArchive : IArchive
{
    void SetInt(string key, int value);

    void SetLong(string key, long value);

    void SetBool(string key, bool value);

    void SetText(string key, string? value);

    int GetInt(string key, int defaultValue = 0);

    long GetLong(string key, long defaultValue = 0);

    bool GetBool(string key, bool defaultValue = false);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetText(string key, string? defaultValue = "");

    KeyValuePair<string, object>[] GetAll();

    /// <summary>Whether there was such a key.</summary>
    bool DeleteKey(string key);

    /// <summary>The number of keys removed.</summary>
    int DeleteAll();

    bool HasKey(string key);

    /// <summary>Completes when the writer has dealt with every change made so far.</summary>
    Task WaitForCompletion();
}

/// <summary>The binary key-value store, in which setting an empty text deletes the key.</summary>
public interface IPreferenceArchive : IPropertiesArchive;
