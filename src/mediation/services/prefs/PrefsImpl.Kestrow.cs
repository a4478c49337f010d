/*
 * Adapts the static APlayerPrefs to IPrefs, so that PrefsManager can use it wherever the app does
 * not run on Android. Its conversions of long and boolean values therefore apply here too.
 */
namespace Mirevo.Plugins.Kestrow;

/// <summary>The engine's store, for devices without the ad plug-in.</summary>
internal sealed class PrefsImpl : IPrefs
{
    public void SetString(string key, string value) => APlayerPrefs.SetString(key, value);

    public string GetString(string key, string defaultValue) => APlayerPrefs.GetString(key, defaultValue);

    public void SetFloat(string key, float value) => APlayerPrefs.SetFloat(key, value);

    public float GetFloat(string key, float defaultValue) => APlayerPrefs.GetFloat(key, defaultValue);

    /// <summary>
    /// Ends up as text, so GetString on the same key returns the digits.
    /// </summary>
    public void SetLong(string key, long value) => APlayerPrefs.SetLong(key, value);

    public void SetBool(string key, bool value) => APlayerPrefs.SetBool(key, value);

    public bool GetBool(string key, bool defaultValue) => APlayerPrefs.GetBool(key, defaultValue);

    public bool HasKey(string key) => APlayerPrefs.HasKey(key);

    public void Remove(string key) => APlayerPrefs.Remove(key);
}
