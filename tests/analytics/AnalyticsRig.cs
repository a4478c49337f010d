using Kestrow.Analytics;
using Kestrow.Host;
using Newtonsoft.Json.Linq;
using Pelmora.App;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.AnalyticsTests;

/// <summary>The application's packages, started without a scene, and what the stand-in services were handed.</summary>
internal sealed class AnalyticsRig : IDisposable
{
    public const string Firebase = LocalEventService.Service;
    public const string Facebook = LocalAppEventsService.Service;
    public const string AppsFlyer = LocalAttributionTracker.Service;

    /// <param name="install">Sets stand-ins before anything starts.</param>
    /// <param name="configure">Changes the registered settings before the packages start.</param>
    public AnalyticsRig(
        HeadlessOptions? options = null, Action? install = null, Action<AnalysisSetting>? configure = null)
    {
        Host = new HeadlessHost(options, () =>
        {
            GameApp.Install();
            Loop.FirstScene = null;
            install?.Invoke();
            Loop.On(LoadPhase.AfterAssembliesLoaded, () =>
            {
                configure?.Invoke(AnalysisSetting.LoadSettings());
                GameContext.JustResolveAPI<IAnalysis>()!.OnSendEvent += (_, heard) => Heard.Add(heard);
            });
        });
    }

    public HeadlessHost Host { get; }

    /// <summary>Every event that the hub's listeners were told of.</summary>
    public List<EventInfo> Heard { get; } = [];

    public IAnalysis Hub => GameContext.Resolve<IAnalysis>()!;

    public IAttribution Attribution => GameContext.Resolve<IAttribution>()!;

    public IPrivacy Privacy => GameContext.Resolve<IPrivacy>()!;

    /// <summary>Runs until every back-end and attribution service has had time to start.</summary>
    public AnalyticsRig Started()
    {
        Host.RunFor(2);
        return this;
    }

    public IEnumerable<EventInfo> HeardAs(string eventName) => Heard.Where(heard => heard.EventName == eventName);

    /// <summary>The values of one parameter in the heard events of one name.</summary>
    public IEnumerable<object?> HeardValues(string eventName, string key) =>
        HeardAs(eventName).Select(heard => heard.Parameters.FirstOrDefault(parameter => parameter.Key == key).Value);

    public int TimesHeard(string eventName) => HeardAs(eventName).Count();

    /// <summary>The parameters of each journal line of one service and name.</summary>
    public List<JObject> Handed(string service, string name) =>
        [.. Journal(service).Where(line => (string?)line["name"] == name).Select(line => (JObject)line["parameters"]!)];

    public IEnumerable<JObject> Journal(string service)
    {
        Host.Step();
        return File.ReadAllLines(Files.InData(ServiceJournal.FileName))
            .Select(JObject.Parse)
            .Where(line => (string?)line["service"] == service);
    }

    /// <summary>How many rows the local event log holds for a name.</summary>
    public int Logged(string eventName, long begin = 0, long end = 0) =>
        Host.Await(Hub.GetStatisticsProvider().QueryEventsCount([eventName], begin, end))[0].Count;

    public void Dispose() => Host.Dispose();
}
