using Kestrow.Config;

namespace Pelmora.App;

/// <summary>This application's experiments: at present it runs none.</summary>
public static class ExperimentSettingsProvider
{
    public static ExperimentSettings Provide() => new() { InitProvider = new ExperimentInitConfigurationProvider() };
}

/// <summary>The splash never waits for the remote fetch, and there are no older groups to take over.</summary>
public sealed class ExperimentInitConfigurationProvider : IInitConfigurationProvider
{
    public InitialConfiguration Provide()
    {
        var configuration = new InitialConfiguration { RemoteTimeoutInMs = 0 };
        configuration.MigrateEvent += static _ => ExperimentGroup.Invalidate;
        return configuration;
    }
}
