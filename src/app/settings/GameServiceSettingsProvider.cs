/*
 * Builds the service host's settings; the domain comes from the deployment's "host" section, or is
 * empty when that names none.
 */
namespace Pelmora.App;

/// <summary>This application's settings for the service host.</summary>
public static class GameServiceSettingsProvider
{
    public static GameServiceSettings Provide() => new()
    {
        Domain = Deployment.Section<HostSection>("host").ServiceDomain ?? "",
        LogLevel = LogLevel.All,
    };

    private sealed record HostSection(string? ServiceDomain);
}
