using System.Text.RegularExpressions;
using Kestrow.Host;

namespace Pelmora.DevTools;

/// <summary>Shows one settings object, in either box, with its keys and secrets masked.</summary>
public sealed partial class SettingsDrawer(object settings) : ISubPanel
{
    public object Settings => settings;

    public string Title { get; } = settings.GetType().Name.Replace("Settings", "").Replace("Setting", "");

    /// <summary>The settings classes mask what they know to be secret; this catches the ones that forget.</summary>
    private string Text => Secret().Replace(settings.ToString() ?? "", "***");

    public static SettingsDrawer[] ForAllSettings() =>
        [.. SettingStore.GetAllSettings().Select(registered => new SettingsDrawer(registered))];

    public void DrawGUI(Widget? parent)
    {
        if (parent is null)
            Gui.Label(Text);
        else
            parent.Add(new DebugScrollView(new LongText(Text)).Filling());
    }

    /// <summary>The value of a field with a telling name, unless it only says that there is none.</summary>
    [GeneratedRegex(
        @"(?<=(?:key|(?:secret|token|password)\w*) *[:=] *)(?!未配置|null\b)[^\s,][^\r\n,]*", RegexOptions.IgnoreCase)]
    private static partial Regex Secret();
}
