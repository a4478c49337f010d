namespace Kestrow.Host;

/// <summary>The service host's own logger, which keeps the mask it found when it was first used.</summary>
public sealed class GameServiceLogger : Logger
{
    private const string TagColor = "#FF7F00";

    private GameServiceLogger()
        : base(LogUtils.Tint("[Game-Services]", TagColor), ReadMask())
    {
    }

    public static GameServiceLogger Default => LazyInitializer.EnsureInitialized(ref field, () => new());

    private static LogLevel ReadMask() => GameContext.IsEditor
        ? GameServiceSettings.GeneratedProvider?.Invoke()?.LogLevel ?? LogLevels.Default
        : GameServiceSettings.LoadSettings().LogLevel;
}
