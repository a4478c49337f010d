using Kestrow.Mediation;
using Mirevo.Api.Model.Params;
using Pelmora.Game.DebugTools;

namespace Pelmora.Game.Meta;

// When an interstitial is due, and how the game goes on exactly once after it.
public static partial class KestrowAdManager
{
    private const int FirstStageWithInterstitials = 7;
    private const int SecondsBetweenInterstitials = 60;
    private const float CoverSeconds = 1.1f;

    private static long _intersBegin;
    private static int _interstitialInterval;
    private static bool _isAdLoadingShow;

    /// <summary>Whether an interstitial has been triggered and the game has not gone on yet.</summary>
    public static bool waitingForResult { get; private set; }

    /// <summary>Sets the least time between two interstitials, which is the same for every group.</summary>
    public static void ConfigAdCD(ExperimentGroup group) => _interstitialInterval = SecondsBetweenInterstitials;

    /// <summary>Counts the time to the next interstitial from now.</summary>
    public static void BeginInterstitial() => _intersBegin = GameTime.GetTimeSeconds();

    /// <param name="isRetry">Has no effect.</param>
    /// <param name="isFore">Disregards how recent the last interstitial was.</param>
    public static bool ShouldInterstitial(bool isRetry = false, bool isFore = false)
    {
        if (IsSpared)
            return false;

        if (GameManager.Role.CurrentLevel < FirstStageWithInterstitials)
        {
            Log.I($"No interstitial before stage {FirstStageWithInterstitials}.");
            return false;
        }

        if (!GameManager.InterComplete)
        {
            GameManager.InterComplete = true;
            Analytics.InGameOpen("inter_complete", NoLevel);
        }

        return GameManager.CanShowAD && (isFore || HasIntervalPassed());
    }

    /// <summary>Shows an interstitial if one is due, and then runs the action exactly once.</summary>
    /// <param name="isFore">Has no effect.</param>
    public static void LoadingTriggerInterstitial(string scene, Action? action, bool isFore = false)
    {
        if (!ShouldInterstitial())
        {
            action?.Invoke();
            return;
        }

        waitingForResult = true;
        LevelTempData.QuitType = AwayForInterstitial;
        InterstitialLoader.Trigger(
            scene,
            result => OnInterstitialResult(result == InterstitialLoader.TriggerResult.Success, action),
            hasAD => GetADAwaiter(hasAD, action),
            new TriggerParams(IgnoreBackgroundTriggerCheck: true));
    }

    /// <summary>Announces the ad with a short cover, so that it does not catch a finger in mid-tap.</summary>
    /// <returns>What the ad has to wait for; none when there is no ad.</returns>
    public static MVSyncContextAwaiter? GetADAwaiter(bool hasAD, Action? action)
    {
        if (!hasAD)
        {
            LevelTempData.QuitType = AwayOtherwise;
            return null;
        }

        RegisterFocused(action);
        DisableBanner();
        _isAdLoadingShow = true;
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIADLoadingDialog);

        var announced = new MVSyncContextAwaiter();
        Handler.Delay(CoverSeconds, () =>
        {
            GameManager.Instance.FocusEvent += CloseUiADLoading;
            announced.NotifyCompletion();
            Handler.Delay(CoverSeconds, () => CloseUiADLoading(false));
        });
        return announced;
    }

    /// <summary>Lets the game go on when it is back in front, in case the ad's own word comes late or never.</summary>
    public static void RegisterFocused(Action? action)
    {
        GameManager.Instance.FocusEvent += OnFocusChanged;

        void OnFocusChanged(bool hasFocus)
        {
            if (!hasFocus)
                return;

            GameManager.Instance.FocusEvent -= OnFocusChanged;
            ContinueGame(wasShown: true, action);
        }
    }

    public static void CloseUiADLoading(bool focused)
    {
        _isAdLoadingShow = false;
        GameManager.Instance.FocusEvent -= CloseUiADLoading;
        WindowUIManager.Instance.CloseWindow(WindowUIConfig.UIADLoadingDialog);
    }

    private static bool HasIntervalPassed()
    {
        long seconds = GameTime.GetTimeSeconds() - _intersBegin;
        Log.I($"{seconds} s since the last interstitial, of at least {_interstitialInterval} s.");
        return seconds >= _interstitialInterval;
    }

    private static void OnInterstitialResult(bool wasShown, Action? action)
    {
        if (_isAdLoadingShow)
            CloseUiADLoading(false);
        EnableBanner();

        ContinueGame(wasShown, action);
        GameManager.Instance.ClearFocusCallback();
        if (wasShown)
            BeginInterstitial();
    }

    private static void ContinueGame(bool wasShown, Action? action)
    {
        if (!waitingForResult)
            return;

        waitingForResult = false;
        LevelTempData.QuitType = AwayOtherwise;

        // The offer to remove the ads has the first turn, and runs the action itself when it closes.
        if (!wasShown || !PurchaseManager.Instance.OnCloseInterAD(action))
            EngineLog.Guard(action);
    }
}
