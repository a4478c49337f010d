namespace Pelmora.Game.Shell;

/// <summary>A flag that is kept in the preferences as 1 or 0. It is off until it is loaded or set.</summary>
internal sealed class SavedSwitch(string key, bool isOnWhenMissing = false)
{
    public bool IsOn { get; private set; }

    public bool Stored => Preferences.GetInt(key, isOnWhenMissing ? 1 : 0) == 1;

    public void Load() => Set(Stored);

    /// <returns>Whether the value changed; only then is it written.</returns>
    public bool Set(bool isOn)
    {
        if (IsOn == isOn)
            return false;

        IsOn = isOn;
        Preferences.SetInt(key, isOn ? 1 : 0);
        return true;
    }
}
