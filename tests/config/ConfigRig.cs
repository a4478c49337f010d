using Kestrow.Config;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Headless;
using Pelmora.Tests.AnalyticsTests;

namespace Pelmora.Tests.ConfigTests;

/// <summary>Starts the application's packages without a scene, and plays the server's part.</summary>
internal static class ConfigRig
{
    public static IRemoteConfig Remote => GameContext.Resolve<IRemoteConfig>()!;

    public static IJsonExpression Rules => GameContext.Resolve<IJsonExpression>()!;

    public static IGroupExperiment Experiments => GameContext.Resolve<IGroupExperiment>()!;

    public static ExperimentSettings Declared => ExperimentSettings.LoadSettings();

    /// <param name="prepare">Runs when the settings are registered and no package has started.</param>
    /// <param name="options">None takes the defaults.</param>
    public static AnalyticsRig Boot(Action? prepare = null, HeadlessOptions? options = null) =>
        new(options, configure: _ => prepare?.Invoke());

    public static void Publish(string json) => Files.ReplaceText(Files.InData(LocalRemoteConfigClient.FileName), json);

    public static void PublishAndFetch(this AnalyticsRig rig, string json)
    {
        Publish(json);
        Assert.Equal(FetchResult.Success, rig.Host.Await(Remote.RefreshRemoteAsync()));
    }

    /// <summary>The player leaves the window and comes back.</summary>
    public static void Refocus()
    {
        Application.ReportWindowFocus(false);
        Application.ReportWindowFocus(true);
    }

    public static (string Text, ValueSource Source) Read(string key, RemoteSource source = RemoteSource.Firebase)
    {
        var value = Remote.GetValue(key, source);
        return (value.StringValue, value.Source);
    }

    public static LocalExpConfig Local(int id, string name, params int[] weights) =>
        new() { id = id, experimentName = name, weights = weights };

    public static IExperiment Opened(string name) =>
        Assert.Single(ExperimentClient.GetAllOpenedExperiments(), experiment => experiment.Name == name);
}
