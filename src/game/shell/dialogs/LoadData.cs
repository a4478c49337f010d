namespace Pelmora.Game.Shell;

/// <summary>The arguments of the loading dialog.</summary>
public sealed class LoadData : LogicData
{
    /// <summary>Runs once the dialog hides the screen, whether or not the device is online.</summary>
    public new Action? preAction;
}
