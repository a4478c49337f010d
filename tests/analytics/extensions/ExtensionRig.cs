using System.Reflection;
using Kestrow.Analytics;
using Kestrow.Analytics.Extensions;
using Kestrow.Host;
using Microsoft.Extensions.Time.Testing;
using Mirevo.Api;
using Mirevo.Api.Model;
using Newtonsoft.Json.Linq;
using Pelmora.Device;
using Pelmora.Headless;
using Pelmora.Tests.ConfigTests;

namespace Pelmora.Tests.ExtensionsTests;

/// <summary>Starts the packages over a set of remote values, and plays the game's and the mediation's part.</summary>
internal static class ExtensionRig
{
    public static IAnalysis Analysis => GameContext.Resolve<IAnalysis>()!;

    public static IRemoteController Controller => GameContext.Resolve<IRemoteController>()!;

    /// <summary>A run over a folder, some hours after that folder's first run.</summary>
    public static GameSetup At(string path, double hours = 0) =>
        new() { DataPath = path, StartTime = new GameSetup().StartTime.AddHours(hours) };

    public static GameSetup Serving(this GameSetup setup, string remoteValues) =>
        setup.Prepared(() => ConfigRig.Publish(remoteValues));

    /// <summary>Adds a step that runs when the data folder is known and no package has started.</summary>
    public static GameSetup Prepared(this GameSetup setup, Action prepare) =>
        setup with { Install = setup.Install + (() => Loop.On(LoadPhase.AfterAssembliesLoaded, prepare)) };

    /// <summary>A device whose local time is so many minutes ahead of UTC.</summary>
    public static GameSetup InZone(GameSetup setup, int minutes) => setup.Prepared(() =>
        ((FakeTimeProvider)Clock.Provider).SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromMinutes(minutes), "test", "test")));

    /// <summary>Sends an event long before any rule is bound.</summary>
    public static GameSetup SendingAtStartUp(this GameSetup setup, string eventName) =>
        setup with { Install = setup.Install + (() => Loop.On(LoadPhase.AfterSceneLoad, () => Send(eventName))) };

    /// <summary>The packages without a scene, given time to start.</summary>
    public static GameDriver Start(string remoteValues, GameSetup? setup = null)
    {
        var game = new GameDriver((setup ?? new()).Serving(remoteValues).Prepared(() => Loop.FirstScene = null));
        game.RunFor(2);
        return game;
    }

    public static void Send(params string[] eventNames) => Array.ForEach(eventNames, name => Analysis.SendEvent(name));

    public static void Pay(long micros, AdFormat format = AdFormat.Reward, int network = -1) =>
        Raise(nameof(CalvioMediation.OnAdRevenuePaidEvent), micros, format, network);

    public static void Fill(long micros, AdFormat format) =>
        Raise(nameof(CalvioMediation.OnWinnerAdLoadedEvent), micros, format, -1);

    public static int Times(this GameDriver game, string eventName) => game.Sent(eventName).Count;

    /// <summary>The sent events whose names begin in one way, in order.</summary>
    public static string Names(this GameDriver game, string prefix) =>
        string.Join(' ', game.EventNames.Where(name => name.StartsWith(prefix)));

    public static double[] Values(this GameDriver game, string eventName) =>
        [.. game.Sent(eventName).Select(parameters => Math.Round((double)parameters["value"]!, 6))];

    /// <summary>The parameters of what the attribution service was handed under a name or of a kind.</summary>
    public static List<JToken> Attributed(this GameDriver game, string nameOrKind)
    {
        game.Step(2);
        return
        [
            .. File.ReadAllLines(Files.InData(ServiceJournal.FileName))
                .Select(JObject.Parse)
                .Where(line => (string?)line["service"] == LocalAttributionTracker.Service)
                .Where(line => (string?)line["name"] == nameOrKind || (string?)line["kind"] == nameOrKind)
                .Select(line => line["parameters"]!),
        ];
    }

    /// <summary>Moves the calendar on and lets one minute tick pass.</summary>
    public static void SkipHours(this GameDriver game, double hours)
    {
        game.Host.Clock.Advance(TimeSpan.FromHours(hours));
        game.RunFor(60);
    }

    public static string ArchivePath(string name) => Files.InData($"ObjectFiles/{name}");

    private static void Raise(string eventName, long micros, AdFormat format, int network)
    {
        var value = new AdValue { Value = micros, CurrencyCode = "USD" };
        var ad = new AdInfo(format, format, Mirevo.Api.Model.Platform.Applovin, "unit", value) { NetworkId = network };
        var listeners = typeof(CalvioMediation).GetField(eventName, BindingFlags.Instance | BindingFlags.NonPublic)!;
        ((AdEvent)listeners.GetValue(CalvioMediation.Instance)!)(ad);
    }
}
