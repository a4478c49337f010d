using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Pelmora.Desktop;

/// <summary>The language that the user has chosen for the system.</summary>
internal static partial class SystemLocale
{
    /// <summary>The culture's name, such as "fa-IR"; empty when the system names none.</summary>
    public static string Name => Choose(
        Environment.GetEnvironmentVariable,
        () => OperatingSystem.IsMacOS() ? MacPreferredLanguage() : null,
        () => CultureInfo.CurrentUICulture.Name);

    /// <summary>The first that is set of LC_ALL, LC_MESSAGES, the language of macOS, LANG and the culture.</summary>
    /// <remarks>
    /// Windows and the macOS desktop set no variable, and then the culture of Windows is that of its interface. On
    /// macOS the culture follows LANG, which a terminal sets from the region rather than from the chosen language.
    /// </remarks>
    internal static string Choose(Func<string, string?> variable, Func<string?> macLanguage, Func<string> culture)
    {
        Func<string?>[] sources =
        [
            () => variable("LC_ALL"), () => variable("LC_MESSAGES"), macLanguage, () => variable("LANG"), culture,
        ];
        return CultureNameOf(sources.Select(source => source()).FirstOrDefault(name => !string.IsNullOrEmpty(name)));
    }

    /// <summary>Spells a POSIX name as a culture's: "fa_IR.UTF-8" as "fa-IR".</summary>
    /// <remarks>
    /// Of language_TERRITORY.codeset@modifier the codeset and the modifier are dropped: "@euro" names a currency, and
    /// no reader asks for a script. "C" and "POSIX" are the system's untranslated default, no culture. The names of
    /// Windows and macOS pass unchanged.
    /// </remarks>
    private static string CultureNameOf(string? name)
    {
        string culture = (name ?? "").Split('.', '@')[0].Replace('_', '-');
        return culture is "C" or "POSIX" ? "" : culture;
    }

    /// <summary>The first language of the user's list in the system settings, such as "zh-Hant-TW".</summary>
    [SupportedOSPlatform("macos")]
    private static unsafe string? MacPreferredLanguage()
    {
        const int Size = 64;
        try
        {
            nint languages = CoreFoundation.CFLocaleCopyPreferredLanguages();
            if (languages == 0)
                return null;

            try
            {
                byte* name = stackalloc byte[Size];
                return CoreFoundation.CFArrayGetCount(languages) > 0
                    && CoreFoundation.CFStringGetCString(
                        CoreFoundation.CFArrayGetValueAtIndex(languages, 0), name, Size, CoreFoundation.Utf8)
                    ? Marshal.PtrToStringUTF8((nint)name)
                    : null;
            }
            finally
            {
                CoreFoundation.CFRelease(languages);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [SupportedOSPlatform("macos")]
    private static unsafe partial class CoreFoundation
    {
        public const uint Utf8 = 0x08000100;

        private const string Library = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

        /// <summary>An array of strings that the caller releases.</summary>
        [LibraryImport(Library)]
        public static partial nint CFLocaleCopyPreferredLanguages();

        [LibraryImport(Library)]
        public static partial nint CFArrayGetCount(nint array);

        /// <summary>A string that the array keeps.</summary>
        [LibraryImport(Library)]
        public static partial nint CFArrayGetValueAtIndex(nint array, nint index);

        [LibraryImport(Library)]
        [return: MarshalAs(UnmanagedType.U1)]
        public static partial bool CFStringGetCString(nint text, byte* buffer, nint size, uint encoding);

        [LibraryImport(Library)]
        public static partial void CFRelease(nint value);
    }
}
