namespace Kestrow.Host;

/// <summary>Holds one settings object for each settings type.</summary>
public static class SettingStore
{
    // Locked because developer commands read the logger's settings on the command channel's thread.
    private static readonly OrderedDictionary<Type, object> Settings = [];

    public static void RegisterSettings<T>(T? settings)
        where T : class
    {
        if (settings == null)
            return;

        lock (Settings)
            Settings[settings.GetType()] = settings;

        GameServiceLogger.Default.Log("注册Settings配置：" + settings.GetType().Name, LogLevel.Debug);
    }

    public static T ResolveSettings<T>()
        where T : PreferenceSettings<T>, new() => Resolve<T>();

    public static T ResolveSettings2<T>()
        where T : SerializableSettings<T>, new() => Resolve<T>();

    public static object[] GetAllSettings()
    {
        lock (Settings)
            return [.. Settings.Values];
    }

    private static T Resolve<T>()
        where T : class, new()
    {
        lock (Settings)
        {
            if (!Settings.TryGetValue(typeof(T), out var settings))
                Settings[typeof(T)] = settings = new T();

            return (T)settings;
        }
    }
}
