using System.Collections;
using Kestrow.Host;

namespace Pelmora.Game.Splash;

/// <summary>
/// A loading step that gives the remote configuration a few seconds to arrive. The splash does not run it, so the
/// rating reward is the built-in one.
/// </summary>
public sealed class RemoteConfigModule : CoroutineModule
{
    private const string _keyRateReward = "rate_reward_config";
    internal const string DefaultRateReward = """{"Reset": 1, "Screw": 1, "Bomb": 1, "Undo": 1}""";
    private const float FetchSeconds = 3;

    private static readonly IRemoteConfig _remoteConfig = GameContext.Resolve<IRemoteConfig>()!;
    private static bool _fetchSuccess;

    public override string Name => "RemoteConfigModule";

    public override int Total => 30;

    public static string GetRateRewardJson()
    {
        string json = _fetchSuccess ? _remoteConfig.GetValue(_keyRateReward, RemoteSource.Firebase).StringValue : "";
        return string.IsNullOrWhiteSpace(json) ? DefaultRateReward : json;
    }

    protected override IEnumerator LoadWithCoroutine()
    {
        yield return FirebaseUtil.Instance.Initialize();
        var fetch = _remoteConfig.GetFetchResultAsync(RemoteSource.Firebase);
        yield return new TaskTimeoutRequest(fetch, FetchSeconds);
        _fetchSuccess = fetch.IsCompletedSuccessfully && fetch.GetAwaiter().GetResult() == FetchResult.Success;
    }
}
