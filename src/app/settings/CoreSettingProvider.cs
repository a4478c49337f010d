namespace Pelmora.App;

/// <summary>This application's settings for the framework core.</summary>
public static class CoreSettingProvider
{
    public static CoreSetting Provide() => new() { LogLevel = LogLevel.All, CheckDependencies = true };
}
