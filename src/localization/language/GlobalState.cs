namespace Pelmora.Localization;

/// <summary>Holds the current language, which follows the device at every start and is never saved.</summary>
public sealed partial class GlobalState
{
    private readonly Func<LocalLanguage>? _onLanguageRecognizer;

    internal GlobalState(Func<LocalLanguage>? languageRecognizer = null)
    {
        _onLanguageRecognizer = languageRecognizer;
        LocaleLanguage = RecognizeLanguage();
    }

    /// <summary>Raised by every <see cref="SetLocaleLanguage"/>, with the language as the device names it.</summary>
    public event Action<DeviceLanguage>? OnLanguageChangedEvent;

    /// <summary>Raised by every <see cref="SetLocaleLanguage"/>, also when the language stays the same.</summary>
    public event Action<LocalLanguage>? OnLocalLanguageChangedEvent;

    public static GlobalState Instance => field ??= new GlobalState();

    public LocalLanguage LocaleLanguage
    {
        get;
        private set
        {
            field = value;
            Fonts.PreferredFallback = FallbackFontOf(value);
        }
    }

    /// <summary>Makes a language current until the game ends, and tells the listeners before it returns.</summary>
    public void SetLocaleLanguage(LocalLanguage language)
    {
        LocaleLanguage = language;
        OnLanguageChangedEvent?.Invoke(language.ToSystem());
        OnLocalLanguageChangedEvent?.Invoke(language);
    }

    // In every other language, the only Chinese on screen is that of the developer tools.
    private static FallbackFont FallbackFontOf(LocalLanguage language) => language switch
    {
        LocalLanguage.Japanese => FallbackFont.Japanese,
        LocalLanguage.ChineseTraditional => FallbackFont.TraditionalChinese,
        _ => FallbackFont.SimplifiedChinese,
    };

    private LocalLanguage RecognizeLanguage()
    {
        if (_onLanguageRecognizer is not null)
            return _onLanguageRecognizer();

        var device = DeviceLocale.LanguageOf(Application.Locale);
        return device == DeviceLanguage.Undetermined ? LocalLanguage.English : device.ToLocal();
    }
}
