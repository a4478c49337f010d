using System.Reflection;
using Kestrow.Mediation;
using Mirevo.Api;
using Mirevo.Api.Model;
using Newtonsoft.Json.Linq;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.MediationTests;

/// <summary>The application's packages without a scene, the three loaders, and a spy on the local ad plug-in.</summary>
internal sealed class MediationRig : IDisposable
{
    /// <summary>Long enough for the start-up and for a load of the local plug-in.</summary>
    private const double LoadSeconds = 3;

    /// <param name="files">Texts put into the data folder before anything starts.</param>
    public MediationRig(GameSetup? setup = null, params (string Name, string Text)[] files)
    {
        setup ??= new GameSetup();
        Game = new GameDriver(setup with
        {
            Install = setup.Install + (() =>
            {
                Loop.FirstScene = null;
                Phone.Ads = (IAdPlugin)Plugin;
                Loop.On(LoadPhase.BeforeSplashScreen, () =>
                    Array.ForEach(files, file => Files.ReplaceText(Files.InData(file.Name), file.Text)));
            }),
        });
        CalvioMediation.Instance.OnAdRevenuePaidEvent += Paid.Add;
        CalvioMediation.Instance.OnAdLoadedEvent += Loaded.Add;
        CalvioMediation.Instance.OnWinnerAdLoadedEvent += Winners.Add;
    }

    public GameDriver Game { get; }

    public PluginSpy Plugin { get; } = (PluginSpy)DispatchProxy.Create<IAdPlugin, PluginSpy>();

    public BannerLoader Banner => field ??= new(AdSettings.Current.BannerPlacementId, AdPosition.Bottom);

    public InterstitialLoader Interstitial => field ??= new(AdSettings.Current.InterstitialPlacementId, autoLoad: true);

    public RewardLoader Reward => field ??= new(AdSettings.Current.RewardPlacementId, autoLoad: true);

    public List<AdInfo> Paid { get; } = [];

    public List<AdInfo> Loaded { get; } = [];

    public List<AdInfo> Winners { get; } = [];

    /// <summary>The results of the triggers made through the rig, by name.</summary>
    public List<string> Results { get; } = [];

    public int TimesStarted { get; private set; }

    /// <summary>The service journal's consent modes, each as its four grants.</summary>
    public IEnumerable<string> ConsentModes => File.ReadAllLines(Files.InData(ServiceJournal.FileName))
        .Select(JObject.Parse)
        .Where(line => (string?)line["kind"] == "consent")
        .Select(line => string.Join(' ', ((JObject)line["parameters"]!).PropertyValues()));

    /// <summary>Starts the mediation and gives these loaders time to load.</summary>
    public MediationRig Start(params Func<MediationRig, AbsAdLoader>[] loaders)
    {
        CalvioMediation.Instance.InitializeAsync(() => TimesStarted++);
        Array.ForEach(loaders, loader => loader(this).Load("Init"));
        Game.RunFor(LoadSeconds);
        return this;
    }

    public CancellationTokenSource TriggerReward() =>
        Reward.TriggerWithProgress("Offer", timeout: 6, progressCallback: null, result => Results.Add($"{result}"));

    public void TriggerInterstitial() => Interstitial.Trigger("Break", result => Results.Add($"{result}"));

    /// <summary>One parameter of every event of a name.</summary>
    public object?[] Values(string eventName, string key) =>
        [.. Game.Sent(eventName).Select(parameters => parameters.GetValueOrDefault(key))];

    public void Dispose() => Game.Dispose();
}

/// <summary>Passes calls on to the local plug-in, except those that a test answers itself.</summary>
public class PluginSpy : DispatchProxy
{
    private readonly LocalAdPlugin _plugin = new();
    private readonly Dictionary<long, IAdCallbacks> _clients = [];

    public Dictionary<string, Func<object?[], object?>> Answers { get; } = [];

    public List<string> Calls { get; } = [];

    /// <summary>Takes the shows away from the plug-in; the test gets the client's callbacks and the unit.</summary>
    public void OnShow(Action<IAdCallbacks, string> show) => Answers[nameof(IAdPlugin.Client_Show)] = arguments =>
    {
        show(_clients[(long)arguments[0]!], (string)arguments[1]!);
        return null;
    };

    public string? Configured(string key) => _plugin.Plugin_GetExtraParameter("configuration", key);

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Calls.Add(targetMethod!.Name);
        if (args is [long handle, _, _, IAdCallbacks callbacks])
            _clients[handle] = callbacks;
        return Answers.TryGetValue(targetMethod.Name, out var answer)
            ? answer(args!)
            : targetMethod.Invoke(_plugin, args);
    }
}
