using System.Runtime.CompilerServices;
using Kestrow.Analytics;
using Kestrow.Archive;
using Kestrow.Host;
using Pelmora.App;
using Pelmora.Game.Shell;

namespace Pelmora.Headless;

/// <summary>
/// Boots the real game without a display and plays it by synthetic taps. Make it inside an
/// <see cref="Isolated"/> run; a restart is a second run with the same <see cref="HeadlessOptions.DataPath"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly List<EventInfo> _events = [];
    private readonly List<string> _sounds = [];

    /// <summary>Starts the game and returns on the splash, before the first frame.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        Host = new HeadlessHost(setup, () =>
        {
            Mixer.Started += clip => _sounds.Add(clip.Name);
            Loop.On(LoadPhase.AfterAssembliesLoaded, () => PreparePreferences(setup));
            Loop.On(LoadPhase.BeforeSplashScreen, ListenToAnalytics);
            GameApp.Install();
            if (setup.Save is { } save)
                Loop.On(LoadPhase.AfterSceneLoad, () => PrepareProgress(save));
            setup.Install?.Invoke();
        });
    }

    /// <summary>The clock, drags, screenshots and everything else that is not about this game.</summary>
    public HeadlessHost Host { get; }

    /// <summary>The errors and exceptions logged so far.</summary>
    public IReadOnlyList<string> Errors => Host.Errors;

    /// <summary>The names of the sounds that have started, in order.</summary>
    public IReadOnlyList<string> Sounds => _sounds;

    /// <summary>The names of the analytics events sent so far, in order.</summary>
    public IReadOnlyList<string> EventNames => [.. _events.Select(sent => sent.EventName)];

    /// <summary>The parameters of each event of a name, in order. Whole numbers are of type long.</summary>
    public IReadOnlyList<Dictionary<string, object?>> Sent(string eventName) =>
    [
        .. _events.Where(sent => sent.EventName == eventName).Select(sent => sent.Parameters
            .GroupBy(parameter => parameter.Key)
            .ToDictionary(parameter => parameter.Key, parameter => parameter.Last().Value)),
    ];

    public void Step(int frames = 1) => Host.Step(frames);

    public void RunFor(double seconds) => Host.RunFor(seconds);

    /// <inheritdoc cref="HeadlessHost.RunUntil"/>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "") =>
        Host.RunUntil(condition, seconds, description);

    public void Dispose() => Host.Dispose();

    internal static void PreparePreferences(GameSetup setup)
    {
        if (setup.Save is { } save)
        {
            string[] gifts =
                [VersionHandler.KeyVersionCode, PlayerPrefsKey.GiveUndoComplete, PlayerPrefsKey.GiveResetComplete];
            string[] guides =
                [PlayerPrefsKey.CompleteScrewGuide, PlayerPrefsKey.CompleteBombGuide, PlayerPrefsKey.CompleteRateUs];
            foreach (string key in save.HasSeenGuides ? gifts.Concat(guides) : gifts)
                Preferences.SetInt(key, 1);

            if (!save.ShowsDailyPopups)
                Preferences.SetInt(PlayerPrefsKey.SeasonElitePassGuide, 1);
        }

        foreach (var (key, value) in setup.Preferences)
        {
            if (value is string text)
                Preferences.SetString(key, text);
            else if (value is float number)
                Preferences.SetFloat(key, number);
            else
                Preferences.SetInt(key, (int)value);
        }
    }

    private static void PrepareProgress(PreparedSave save)
    {
        var archive = Archives.GetArchive<IBinaryArchive<SavesArchive>>(GameDataManager.ArchiveName);
        new JointArchive<SavesArchive>(archive).Save(save.ToRecord()).Forget();
        GameManager.StartPackShow = GameManager.DailyBonusShow = GameManager.VipBonusShow = !save.ShowsDailyPopups;
    }

    private void ListenToAnalytics() =>
        GameContext.JustResolveAPI<IAnalysis>()!.OnSendEvent += (_, sent) => _events.Add(sent);
}
