/*
 * Forwards each call to the plug-in's preferences under the unchanged key, so renaming a key here
 * would part the two sides.
 */
namespace Mirevo.Plugins.Android;

/// <summary>The ad plug-in's store, in which the plug-in sees the same keys.</summary>
internal sealed class PrefsImpl : IPrefs
{
    /// <summary>
    /// Fetched from Phone at each call; no reference is kept.
    /// </summary>
    private static IAdPreferences Store => Phone.AdPreferences;

    public void SetString(string key, string value) => Store.PutString(key, value);

    public string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);

    public void SetFloat(string key, float value) => Store.PutFloat(key, value);

    public float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    /// <summary>
    /// Stored as a real 64-bit value, unlike the engine's store, which keeps text.
    /// </summary>
    public void SetLong(string key, long value) => Store.PutLong(key, value);

    public void SetBool(string key, bool value) => Store.PutBoolean(key, value);

    public bool GetBool(string key, bool defaultValue) => Store.GetBoolean(key, defaultValue);

    public bool HasKey(string key) => Store.Contains(key);

    public void Remove(string key) => Store.Remove(key);
}
