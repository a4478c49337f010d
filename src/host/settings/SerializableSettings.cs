namespace Kestrow.Host;

/// <summary>The plain kind of settings.</summary>
public abstract class SerializableSettings<T>
    where T : SerializableSettings<T>, new()
{
    /// <summary>The registered object of this type, or one with the class defaults that is then kept.</summary>
    public static T LoadSettings() => SettingStore.ResolveSettings2<T>();

    public virtual bool IsValid() => true;
}
