namespace Pelmora.Game.Shell;

/// <summary>The arguments of a dialog. Any of them may be left out; some dialogs take a subclass with more.</summary>
public class LogicData
{
    /// <summary>Where the dialog was opened from, for analytics.</summary>
    public string? From;

    /// <summary>Seconds spent in the level.</summary>
    public int ExpendTime;

    /// <summary>Filled in by the window manager.</summary>
    public string? uiName;

    /// <summary>The dialog's completion.</summary>
    public Action? action;

    /// <summary>Runs before the dialog's own work.</summary>
    public Action? preAction;

    public Action<string>? actionString;

    public Action<bool, string>? actionBoolString;

    public Action<bool>? actionBool;

    public Level? LevelData;

    /// <summary>The message of a notice, or the name of the place that asked for a load.</summary>
    public string? content;

    /// <summary>Whether a notice shows the coin counter.</summary>
    public bool showObject;
}
