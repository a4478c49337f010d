namespace Kestrow.Host;

/// <summary>The settings of the framework core.</summary>
public sealed class CoreSetting : PreferenceSettings<CoreSetting>
{
    public LogLevel LogLevel { get; set; } = LogLevels.Default;

    /// <summary>Always true: everything that uses Firebase waits for the check, so it cannot be switched off.</summary>
    public bool CheckDependencies
    {
        get => true;
        set { }
    }

    public override string ToString() => $"LogLevel: {LogLevels.Describe(LogLevel)}";
}
