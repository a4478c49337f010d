/*
 * Passes each call straight to the engine's Preferences and keeps no state of its own; only 64-bit
 * integers and booleans are converted on the way.
 */
namespace Kestrow.Mediation;

/// <summary>The engine's preference store, with 64-bit integers kept as texts and booleans as 1 or 0.</summary>
internal static class APlayerPrefs
{
    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    /// <summary>
    /// The number is stored under the string type, so it must be read back with GetString.
    /// </summary>
    public static void SetLong(string key, long value) => SetString(key, value.ToText());

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The default takes the same 1-or-0 route as a stored value. Only 1 reads as true; a stored 2
    /// would be false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void Remove(string key) => Preferences.DeleteKey(key);
}
