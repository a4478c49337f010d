namespace Kestrow.Host;

/// <summary>The asset-like kind of settings, which a settings tool can edit while the game runs.</summary>
public abstract class PreferenceSettings<TSettings>
    where TSettings : PreferenceSettings<TSettings>, new()
{
    public event Action<TSettings>? OnSettingsChanged;

    /// <summary>The registered object of this type, or one with the class defaults that is then kept.</summary>
    public static TSettings LoadSettings() => SettingStore.ResolveSettings<TSettings>();

    public virtual bool IsValid() => true;

    /// <summary>Called by a settings tool after it has edited a value.</summary>
    public void OnValidate() => OnSettingsChanged?.Invoke((TSettings)this);
}
