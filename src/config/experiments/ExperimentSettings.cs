/*
 * Holds what the start-up reads: the experiments to open, one array for each kind, the name of the
 * reported user property and an optional source of start-up choices.
 */
namespace Kestrow.Config;

/// <summary>The experiments that an application runs.</summary>
public sealed class ExperimentSettings : PackageModuleSettings2<ExperimentSettings>
{
    /// <summary>The user property that carries all groups.</summary>
    public string CustomReportProperty { get; set; } = "game_model";

    /// <summary>
    /// Null and empty both open nothing, but null makes the start-up log a warning.
    /// </summary>
    public LocalExpConfig[]? LocalExperiments { get; set; } = [];

    public RemoteExpConfig[]? RemoteExperiments { get; set; } = [];

    public BuiltInRemoteExpConfig[]? BuiltInExperiments { get; set; } = [];

    /// <summary>
    /// Null selects the default provider, which filters nothing and waits for the fetch without
    /// limit.
    /// </summary>
    public IInitConfigurationProvider? InitProvider { get; set; }

    public override bool Debug => false;

    public override string ToString() =>
        $"{nameof(CustomReportProperty)}: {CustomReportProperty}\n"
        + $"{nameof(LocalExperiments)}: {string.Join<LocalExpConfig>('\n', LocalExperiments ?? [])}\n"
        + $"{nameof(RemoteExperiments)}: {string.Join<RemoteExpConfig>('\n', RemoteExperiments ?? [])}";
}
