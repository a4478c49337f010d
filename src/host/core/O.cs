namespace Kestrow.Host;

/// <summary>The short way to the package registry and the core logger.</summary>
public static class O
{
    /// <summary>Whether this is an in-house build.</summary>
    public static bool IsInnerDebug => Application.Identifier.EndsWith("inner", StringComparison.Ordinal);

    public static ILogger Logger => LazyInitializer.EnsureInitialized(ref field, () => new CoreLogger());

    public static T? Resolve<T>()
        where T : class => GameContext.Resolve<T>();

    public static void Log(object? log, LogLevel level) => Logger.Log(log, level);
}

/// <summary>The logger of the framework core, which keeps the mask it found when it was made.</summary>
internal sealed class CoreLogger() : Logger("O_CORE", CoreSetting.LoadSettings().LogLevel);
