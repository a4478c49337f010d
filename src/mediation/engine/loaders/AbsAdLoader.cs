namespace Kestrow.Mediation;

/// <summary>The game's handle on one placement. It runs one load at a time. Main thread only.</summary>
/// <param name="retries">Whether a failed load is repeated, at growing intervals, until one succeeds.</param>
public abstract class AbsAdLoader(AdFormat adFormat, string placementId, bool retries)
{
    private const float FirstRetrySeconds = 2;
    private const float LongestRetrySeconds = 64;
    private const float NetworkCheckSeconds = 2;

    private float _retrySeconds;
    private CancellationWaitForSeconds? _retryWait;

    public AdFormat AdFormat => adFormat;

    public string PlacementId => placementId;

    public LocalExtraParams LocalExtraParams { get; } = LocalExtraParams.Create();

    /// <summary>Whether a load is under way or waits to be repeated.</summary>
    private protected bool IsLoading { get; private set; }

    private protected abstract bool NeedsAd { get; }

    /// <summary>Loads an ad unless one is ready; a load that waits to be repeated is repeated now.</summary>
    public void Load(string? scene) => StartLoading(scene ?? "");

    /// <param name="scene">None when the mediation loads of its own accord.</param>
    private protected void StartLoading(string? scene)
    {
        KestrowSyncContext.CheckKestrowContext();
        _retrySeconds = FirstRetrySeconds;
        _retryWait?.Cancel();
        if (!IsLoading)
            KeepLoadingAsync(scene).Forget();
    }

    /// <returns>Whether an ad was loaded.</returns>
    private protected abstract Task<bool> LoadOnceAsync(string? scene);

    private async Task KeepLoadingAsync(string? scene)
    {
        var mediation = Mediation.Instance;
        IsLoading = true;
        try
        {
            if (!mediation.IsInitialComplete())
                await Wait.Until(mediation.IsInitialComplete);

            while (mediation.IsInitialSucceed() && NeedsAd && !await LoadOnceAsync(scene) && retries)
            {
                scene = null;
                await WaitToRetryAsync();
            }
        }
        finally
        {
            IsLoading = false;
        }
    }

    private async Task WaitToRetryAsync()
    {
        _retryWait = new CancellationWaitForSeconds(_retrySeconds);
        _retrySeconds = Math.Min(_retrySeconds * 2, LongestRetrySeconds);
        await Wait.For(_retryWait);
        await Wait.For(new WaitUntilWithInterval(
            NetworkUtils.NetAvailable,
            NetworkCheckSeconds,
            isAvailable => L.D($"Placement {PlacementId} is about to retry; network available: {isAvailable}")));
    }
}
