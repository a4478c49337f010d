/*
 * Fronts the one IPrefs that suits the device, so that callers such as AdPrefs and URemoteConfig
 * need not know the platform.
 */
namespace Kestrow.Mediation;

/// <summary>The mediation's key-value store, wherever this device keeps it.</summary>
internal static class PrefsManager
{
    /// <summary>
    /// Chosen once, when this class is first used, and kept for the whole run. The two classes
    /// share a name, so the namespaces are needed to tell them apart.
    /// </summary>
    public static IPrefs Prefs { get; } =
        RunningOn.Android ? new Mirevo.Plugins.Android.PrefsImpl() : new Mirevo.Plugins.Kestrow.PrefsImpl();

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);

    public static void SetLong(string key, long value) => Prefs.SetLong(key, value);

    public static void SetBool(string key, bool value) => Prefs.SetBool(key, value);

    public static bool GetBool(string key, bool defaultValue) => Prefs.GetBool(key, defaultValue);

    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static void Remove(string key) => Prefs.Remove(key);
}
