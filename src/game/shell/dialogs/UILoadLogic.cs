/*
 * Covers a level load until enough time has passed and OfflineRule lets the game go on. OnLoad
 * disables the banner, starts the dots and delays preAction until the shutters have had time to
 * meet. Update then counts real time each frame, and either opens the offline notice or calls
 * CloseUI. CloseUI plays the curtain out, restores the banner and the game state, and only then
 * runs the caller's action and closes the window.
 */
using System.Collections;

namespace Pelmora.Game.Shell;

/// <summary>The dialog that covers the load of a level, and holds it for as long as the device is offline.</summary>
public sealed class UILoadLogic : LogicBase
{
    internal Label loadText = null!;
    internal LoadingCurtain _animator = null!;

    private const float LeastSeconds = 1.5f;
    private const float SecondsPerDot = 0.5f;
    private const int MostDots = 3;

    private Action? action;
    private string? which;
    private bool continueLoading;
    private bool openDialog;
    private bool loopDots = true;
    private float loadingTime;
    private bool _isClosing;
    private Routine? _dots;

    public override void OnLoad(LogicData data)
    {
        KestrowAdManager.DisableBanner();
        GameManager.CurrentPageNoAd = true;
        OpenUI();
        // Without LoadData the dialog still covers the screen and closes by itself, but has no
        // action to run.
        if (data is not LoadData load)
            return;

        action = load.action;
        which = load.content;
        if (load.preAction is { } prfAction)
            Handler.Delay(LoadingCurtain.Seconds, prfAction);
    }

    /// <summary>Starts the dots again.</summary>
    public void OpenUI()
    {
        loopDots = true;
        _dots?.Stop();
        _dots = StartRoutine(AnimateDots());
    }

    public async Task CloseUI()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        loopDots = false;
        _animator.PlayOut();
        await Wait.Seconds(LoadingCurtain.Seconds, Node.Lifetime);

        KestrowAdManager.EnableBanner();
        GameManager.CurrentPageNoAd = false;
        // Update goes on writing LOADING while the curtain opens, so the state is changed only
        // after that wait. A state other than LOADING is left alone.
        if (GameManager.GameState == GameState.LOADING)
            GameManager.GameState = GameState.START;
        EngineLog.Guard(action);
        CloseWindow();
    }

    protected override void Update()
    {
        bool mayPlay = OfflineRule.MayGoOn;
        // continueLoading means that the previous frame was held back. The first allowed frame
        // after an offline spell only clears it, so closing starts a frame later at the earliest.
        if (mayPlay && !continueLoading && loadingTime > LeastSeconds)
        {
            // Back at zero, the time cannot pass 1.5 seconds again during the half second that
            // closing takes.
            loadingTime = 0;
            if (openDialog)
                WindowUIManager.Instance.CloseWindow(WindowUIConfig.UINoticeDialog);
            CloseUI().Forget();
            return;
        }

        GameManager.GameState = GameState.LOADING;
        if (!mayPlay && !openDialog)
            ShowOfflineNotice();
        continueLoading = !mayPlay;
        loadingTime += Time.RealDeltaTime;
    }

    private void ShowOfflineNotice()
    {
        // Stays set for the life of the dialog, so the notice opens once, even if the player
        // dismisses it while still offline.
        openDialog = true;
        if (which is not null)
            Analytics.OnInternetErrorPv(which);
        WindowUIManager.Instance.OpenWindowToRoot(
            WindowUIConfig.UINoticeDialog, new LogicData { content = Languages.INTERNET_ERROR });
    }

    private IEnumerator AnimateDots()
    {
        // loopDots is read only between rounds of zero to three dots, so a round under way is
        // finished first.
        while (loopDots)
        {
            for (int dots = 0; dots <= MostDots; dots++)
            {
                loadText.Text = Languages.LAODING + new string('.', dots);
                yield return new WaitForSeconds(SecondsPerDot);
            }
        }
    }
}
