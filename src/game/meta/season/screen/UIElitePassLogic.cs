/*
 * Loads the season screen, wires its buttons and keeps header, rows and ownership marks up to
 * date. OnLoad copies the last seen and the current progress, fills the header and creates the
 * rows, and then ElitePassAni plays the way from one to the other and refreshes the header when it
 * is done. Buying the pass comes back as an event that unlocks the paid side. OnClosed undoes the
 * page settings made in OnLoad, while OnUnload drops the event registration and any input lock
 * still held.
 */
namespace Pelmora.Game.Meta;

/// <summary>The season's screen: the progress in its header, and below it the track with the bank at its end.</summary>
public sealed partial class UIElitePassLogic : LogicBase
{
    /// <summary>
    /// The layout fills these fields while it builds the tree; OnLoad uses them at once.
    /// </summary>
    internal Button tipButton = null!;
    internal Button closedButton = null!;
    internal Button activateButton = null!;
    internal Button goldPassButton = null!;
    internal Label progressText = null!;
    internal Label levelText = null!;
    internal Label countDown = null!;
    internal ProgressBar progressBar = null!;
    internal Node levelObject = null!;
    internal Node coinObject = null!;
    internal Node activatedObject = null!;
    internal ScrollView scrollRect = null!;

    /// <summary>What stands in the list above the first row.</summary>
    internal Widget topObject = null!;

    /// <summary>Takes the rows, in order.</summary>
    internal Widget scrollContent = null!;
    internal ConnectionScrollListItem _connectionScrollListItem = null!;
    internal PassPopups popups = null!;

    /// <summary>The rows by their level.</summary>
    internal readonly List<ElitePassScrollListItem> rows = [];

    // The manager's snapshot moves on as soon as the catch-up starts, so the screen keeps what it opened with.
    private int _syncStartLevel;
    private int _syncStartKeyNumber;
    private int _currentPassLevel;
    private int _collectKeyNumber;

    /// <summary>
    /// The track counts as complete once the bank at its end is open. This is asked afresh each
    /// time, unlike the progress copied below.
    /// </summary>
    private static bool IsTrackComplete => ElitePassManager.OpenConnectionMission();

    /// <summary>
    /// Compares level and keys together, so new keys within the same level count as movement too.
    /// </summary>
    private bool HasMoved => (_syncStartLevel, _syncStartKeyNumber) != (_currentPassLevel, _collectKeyNumber);

    public override void OnLoad(LogicData data)
    {
        KestrowAdManager.DisableBanner();
        GameManager.CurrentPageNoAd = true;

        (_syncStartLevel, _syncStartKeyNumber) = (ElitePassManager.SyncStartLevel, ElitePassManager.SyncStartKeyNumber);
        // Copied before ElitePassAni runs, because the catch-up there moves the manager's record
        // of what was seen.
        _currentPassLevel = ElitePassManager.CurrentPassLevel;
        _collectKeyNumber = ElitePassManager.CurrentLevelKeyNumber;

        closedButton.Clicked += OnClosed;
        tipButton.Clicked += OnHelp;
        // Both buttons make the same offer; they differ in the feedback and in the order of the
        // two reports.
        activateButton.Clicked += () => OfferPaidPass(Feedback.Tap, Analytics.PassActivateClick, ReportOffer);
        goldPassButton.Clicked += () => OfferPaidPass(Feedback.Close, ReportOffer, Analytics.PassActivateClick);
        scrollRect.Scrolled += OnScrolled;
        EventBus.Instance.Register(Events.ID_PRUCHASE_ELITE_PASS_SUCCESS, OnPurchaseSuccess);

        if (ElitePassManager.OnSeason())
            ElitePassManager.BindElitePassTimeTick(countDown);
        else
            countDown.Text = Locale.TexFinished();

        // Normally the header starts at the last seen progress and moves on after the catch-up.
        // Data with NotProgressAni set shows the current values straight away.
        InitProgress(isCurrent: data is ElitePassSyncData { NotProgressAni: true });
        // Has to come before the animation below, which looks up rows by level to place the line
        // and to scroll.
        InitScrollItem();
        ElitePassAni();
        data.preAction?.Invoke();

        // Posted once per stored flag: the first opening sets it to 1 and later ones skip this.
        if (Preferences.GetInt(PlayerPrefsKey.NewSeasonIconTip) == 0)
        {
            Preferences.SetInt(PlayerPrefsKey.NewSeasonIconTip, 1);
            EventBus.Instance.PostEvent(Events.ID_ELITE_PASS_TIP, false);
        }

        ShowOwnership();
        EventBus.Instance.PostEvent(Events.ID_ELITE_PASS_LEVEL_TIP);
    }

    public override void OnUnload()
    {
        EventBus.Instance.Unregister(Events.ID_PRUCHASE_ELITE_PASS_SUCCESS);
        // If the screen goes while a locked animation is playing, the completion that would lift
        // the shared lock has not run, so the lock is lifted here.
        if (_lockedAnimation is { IsPlaying: true })
            WindowUIManager.Instance.UnLock();
    }

    private static void ReportOffer() => Analytics.PassBuyPv("info");

    private static void OfferPaidPass(Action feedback, Action firstReport, Action secondReport)
    {
        feedback();
        // An owner still gets the feedback, but no report and no purchase window.
        if (ElitePassManager.hasUpgradeElitePass)
            return;

        firstReport();
        secondReport();
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIPurchaseElitePassDialog);
    }

    private static void OnHelp()
    {
        Feedback.Close();
        // Passes no action, so closing the instructions from here does not start the season's
        // roll.
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIElitePassInstructionDialog);
    }

    /// <param name="isCurrent">False shows the row that the player last saw, while the track is not complete.</param>
    private void InitProgress(bool isCurrent)
    {
        levelObject.Active = !IsTrackComplete;
        coinObject.Active = IsTrackComplete;
        // Tested first, because the bank is also open when everything is done, and its key count
        // would be shown instead of the finished text.
        if (ElitePassManager.CompleteAllPassTask())
        {
            (progressText.Text, progressBar.Progress) = (Locale.TexFinished(), 1);
        }
        else if (IsTrackComplete)
        {
            ShowKeys(ElitePassManager.ConnectionKeyNumber, ElitePassManager.GetConnectionTaskInfo().collectKeyNum);
        }
        else
        {
            // Level and keys must come from the same moment, so both choices below follow
            // isCurrent.
            var row = ElitePassManager.GetElitePassInfo(isCurrent ? _currentPassLevel : _syncStartLevel)!;
            levelText.Text = $"{row.elitePassLevel}";
            ShowKeys(isCurrent ? _collectKeyNumber : _syncStartKeyNumber, row.unlockCollectKeyNum);
        }

        // With 4 of 10 keys the label reads 4/10 and the bar stands at 0.4; the cast keeps the
        // division from being cut to a whole number.
        void ShowKeys(int keys, int need) =>
            (progressText.Text, progressBar.Progress) = ($"{keys}/{need}", (float)keys / need);
    }

    private void InitScrollItem()
    {
        // rows is indexed by level elsewhere, so the records must come in level order, starting at
        // 0 and without gaps.
        foreach (var record in ElitePassManager.GetAllElitePassItem())
        {
            var row = new ElitePassScrollListItem(record, popups);
            row.UpdateItemReward(_syncStartLevel, _syncStartKeyNumber);
            rows.Add(row.AddTo(scrollContent));
        }

        _connectionScrollListItem.UpdateItemState(popups);
    }

    private void ShowOwnership()
    {
        activatedObject.Active = ElitePassManager.hasUpgradeElitePass;
        activateButton.Active = goldPassButton.Interactable = !ElitePassManager.hasUpgradeElitePass;
    }

    private void OnScrolled()
    {
        // Scrolling done by the animations leaves the popups alone; a drag by the player closes
        // them.
        if (scrollRect.IsDragging)
            popups.Hide();
    }

    private void OnPurchaseSuccess()
    {
        // Must run before the padlocks drop, since each row reads its state again once its lock is
        // gone.
        ElitePassManager.UpdateUpgradeToUnlock();
        ShowOwnership();
        rows.ForEach(row => row.DoLockHide());
        _connectionScrollListItem.DoLockHide();
    }

    private void OnClosed()
    {
        Analytics.PassInfoDone();
        Feedback.Close();
        // Takes back the ad settings made at the start of OnLoad.
        GameManager.CurrentPageNoAd = false;
        KestrowAdManager.EnableBanner();
        ElitePassManager.UnBindElitePassTimeTick(countDown);
        EventBus.Instance.PostEvent(Events.ID_SEASON_END);
        CloseWindow();
    }
}
