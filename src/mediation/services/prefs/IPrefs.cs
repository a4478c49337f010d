namespace Kestrow.Mediation;

/// <summary>A typed key-value store. A 64-bit value is only ever written, for the plug-in to read.</summary>
internal interface IPrefs
{
    void SetString(string key, string value);

    string GetString(string key, string defaultValue);

    void SetFloat(string key, float value);

    float GetFloat(string key, float defaultValue);

    void SetLong(string key, long value);

    void SetBool(string key, bool value);

    bool GetBool(string key, bool defaultValue);

    bool HasKey(string key);

    void Remove(string key);
}
