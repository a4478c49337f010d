namespace Kestrow.Host;

/// <summary>The service host's own settings.</summary>
public sealed class GameServiceSettings : PreferenceSettings<GameServiceSettings>
{
    /// <summary>The base of every server host name; empty while no server is deployed.</summary>
    public string Domain { get; set; } = "";

    /// <summary>The application's id in Apple's store.</summary>
    public string AppId { get; set; } = "";

    public LogLevel LogLevel { get; set; } = LogLevels.Default;

    /// <summary>Arguments for an application context: keys start with "-", pieces are separated by spaces.</summary>
    public string StartupArguments { get; set; } = "";

    /// <summary>The application's provider of these settings, which an editor asks in place of the store.</summary>
    public static Func<GameServiceSettings?>? GeneratedProvider { get; set; }

    public override bool IsValid()
    {
        if (string.IsNullOrEmpty(AppId) && Application.Platform == RuntimePlatform.IPhonePlayer)
            return false;

        if (string.IsNullOrEmpty(Domain))
        {
            GameServiceLogger.Default.Log("Domain 不可为空！", LogLevel.Error);
            return false;
        }

        return base.IsValid();
    }

    public override string ToString() => $"LogLevel: {LogLevels.Describe(LogLevel)}";
}
