namespace Pelmora.Localization;

/// <summary>Converts between the game's languages and the device's.</summary>
public static class LanguageExtension
{
    public static LocalLanguage ToLocal(this DeviceLanguage language) => language switch
    {
        >= DeviceLanguage.Afrikaans and <= DeviceLanguage.ChineseTraditional => (LocalLanguage)language,
        DeviceLanguage.Hindi => LocalLanguage.Hindi,
        _ => LocalLanguage.Unknown,
    };

    /// <summary>The device's value for a language; undetermined for Malay, which devices do not report.</summary>
    public static DeviceLanguage ToSystem(this LocalLanguage language) => language switch
    {
        >= LocalLanguage.Afrikaans and <= LocalLanguage.ChineseTraditional => (DeviceLanguage)language,
        LocalLanguage.Hindi => DeviceLanguage.Hindi,
        _ => DeviceLanguage.Undetermined,
    };
}
