namespace Pelmora.Device;

/// <summary>The advertising plug-in's own key-value store. A write has been saved when it returns.</summary>
public interface IAdPreferences
{
    void PutString(string key, string value);

    string GetString(string key, string fallback);

    void PutFloat(string key, float value);

    float GetFloat(string key, float fallback);

    void PutLong(string key, long value);

    void PutBoolean(string key, bool value);

    bool GetBoolean(string key, bool fallback);

    bool Contains(string key);

    void Remove(string key);
}
