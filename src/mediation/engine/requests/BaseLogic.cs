/*
 * Runs one load: RunAsync sends the request through a RequestGroup, OnLoaded collects the ads that
 * come in, and Decide picks the winner once the group has finished. The collected ads and the last
 * error belong to that load, so each load needs its own instance.
 */
namespace Kestrow.Mediation;

/// <summary>One load, run as an auction: every unit is asked, and the ad of the highest value wins.</summary>
internal sealed class BaseLogic(RequestParameter reqParam, Action<IMediationAd> onSingleLoaded)
{
    private readonly AdsLogEventHandler _adsLog = new(reqParam);
    private readonly List<IMediationAd> _loaded = [];
    /// <summary>
    /// Stays NoUnits if the group reports no failure.
    /// </summary>
    private IAdErrorClient _lastError = SimpleErrorClient.NoUnits;

    public async Task RunAsync(Action<SessionResult> onSessionResult)
    {
        var group = new RequestGroup(reqParam);
        _adsLog.NotifyBeforeStartRequestGroups([group]);
        group.OnSingleLoadedEvent += OnLoaded;
        group.OnSingleFailToLoadEvent += (_, error) => _lastError = error;
        try
        {
            await group.RunAsync();
        }
        finally
        {
            // Stands in the finally block so that whoever waits for the result gets one even if
            // the group throws.
            onSessionResult(Decide());
        }
    }

    private void OnLoaded(IMediationAd ad)
    {
        _loaded.Add(ad);
        if (!ad.IsDuplicateAd)
            DatabaseHandler.GetInstance().SaveAdFillRecord(AdFillRecord.Of(ad));
        onSingleLoaded(ad);
    }

    private SessionResult Decide()
    {
        // MaxBy gives null for an empty list. Of values 1.2 and 3.5 the second wins; on a tie, the
        // ad loaded first.
        if (_loaded.MaxBy(ad => ad.GetValue()) is not { } winner)
        {
            L.DoAdRequestFailureBehavior(L.DoAction.Out, "onAdFailedToLoad", reqParam, adParam: null, _lastError);
            return SessionResult.Failed(_lastError);
        }

        winner.NotifyWin();
        L.DoAdRequestSuccessBehavior(L.DoAction.Out, "onAdLoaded", winner);
        return SessionResult.Loaded(winner);
    }
}
