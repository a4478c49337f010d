using System.Text.RegularExpressions;

namespace Vorn.Box;

/// <summary>Shows one settings object, with its keys and secrets masked.</summary>
public partial class SettingsDrawer(object settings) : ISubPanel
{
    public object Settings => settings;

    public string Title { get; } = settings.GetType().Name.Replace("Settings", "").Replace("Setting", "");

    /// <summary>The settings classes mask what they know to be secret; this catches the ones that forget.</summary>
    protected string Text => Secret().Replace(settings.ToString() ?? "", "***");

    public virtual void DrawGUI(Widget? parent) => parent?.Add(new DebugScrollView(new LongText(Text)).Filling());

    /// <summary>
    /// The value of a field with a telling name, unless it only says that there is none. A name that ends in
    /// "ConfigKey" holds the name of a remote value, which is no secret.
    /// </summary>
    [GeneratedRegex(
        @"(?<=(?:(?<!config)key|(?:secret|token|password)\w*) *[:=] *)(?!未配置|null\b)[^\s,][^\r\n,]*",
        RegexOptions.IgnoreCase)]
    private static partial Regex Secret();
}

/// <summary>Shows one settings object in the legacy box.</summary>
public sealed class LegacySettingsDrawer(object settings) : SettingsDrawer(settings)
{
    public override void DrawGUI(Widget? parent) => Gui.Label(Text);
}
