using Pelmora.Desktop;
using Pelmora.Localization;

namespace Pelmora.Tests.DesktopTests;

public class SystemLocaleTests
{
    [Theory]
    // Linux: the variables in their order of precedence, "C" included.
    [InlineData("LANG=de_DE.UTF-8", null, "en-US", DeviceLanguage.German)]
    [InlineData("LC_MESSAGES=pl_PL LANG=de_DE.UTF-8", null, "en-US", DeviceLanguage.Polish)]
    [InlineData("LC_ALL=C LC_MESSAGES=pl_PL LANG=de_DE.UTF-8", null, "en-US", DeviceLanguage.Undetermined)]
    [InlineData("LC_ALL= LANG=zh_HK.UTF-8", null, "", DeviceLanguage.ChineseTraditional)]
    // Windows: no variables, and the culture of the interface.
    [InlineData("", null, "zh-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("", null, "", DeviceLanguage.Undetermined)]
    // macOS: the chosen language wins over the region that a terminal puts in LANG, and LC_ALL wins over both.
    [InlineData("", "zh-Hant-US", "", DeviceLanguage.ChineseTraditional)]
    [InlineData("LANG=en_US.UTF-8", "ja-JP", "en-US", DeviceLanguage.Japanese)]
    [InlineData("LC_ALL=fr_FR.UTF-8 LANG=en_US.UTF-8", "ja-JP", "en-US", DeviceLanguage.French)]
    public void The_language_comes_from_what_each_system_sets(
        string variables, string? macLanguage, string culture, DeviceLanguage expected)
    {
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        string name = SystemLocale.Choose(set.GetValueOrDefault, () => macLanguage, () => culture);

        Assert.Equal(expected, DeviceLocale.LanguageOf(name));
    }
}
