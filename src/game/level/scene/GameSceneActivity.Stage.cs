namespace Pelmora.Game.LevelPlay;

// Loading a stage: the counters, the clocks and the captions around the board.
public sealed partial class GameSceneActivity
{
    private const int LastNumberedStage = 19993;
    private const int LastStageWithoutAds = 7;

    private Level? _level;

    /// <summary>False after a load that found no usable record: that empty board is neither played nor won.</summary>
    private bool _isBuilt;

    /// <summary>Finds the record of a stage. Tools put their own in to play a board that is not shipped.</summary>
    public static Func<int, Level?> LevelSource { get; set; } = LevelResources.GetLevelData;

    /// <summary>Builds a stage and leaves it idle; whoever asked for it starts play.</summary>
    /// <param name="from">One of the <see cref="Constants"/>; it decides which counters and clocks survive.</param>
    public void LoadLevel(int level, string? from)
    {
        _isBuilt = false;
        ClearBoard();
        ResetData(level, from);
        _level = LevelSource(level);
        RecordProgress(level);
        GameManager.GameState = GameState.IDLE;

        if (_level is not null)
            DressBoard(_level, level);
        if (_level is not { holeList: { } holes, screwList: { } screws, metalLists: { } plates })
        {
            EngineLog.Info("关卡读取错误");
            return;
        }

        string number = level > LastNumberedStage ? "9999+" : $"{level / RoleManager.StagesPerLevel + 1}";
        levelText.SetText($"{Languages.LEVEL} {number}");
        BuildBoard(holes, screws, plates, _level.boardIndex);
        GiveBackSpareMemory(inSight: IsRetry(from));
        _isBuilt = true;
        LevelTempData.PlateCount = metalList.Count;
        if (!string.IsNullOrEmpty(from))
            ReportStart(from, plates);
        RefreshTime(from);
    }

    /// <summary>Loads the current stage and starts it at once, without a banner or a report.</summary>
    public void SkipLevel()
    {
        LoadLevel(Role.CurrentLevel, from: null);
        StartPlay();
    }

    /// <summary>Loads the current board again; the caller plays the banner.</summary>
    public void Restart(string from)
    {
        CloseCountDown();
        LoadLevel(Role.CurrentLevel, from);
    }

    private static bool IsRetry(string? from) => from is Constants.ToolRetry or Constants.FailedRetry;

    private static void RecordProgress(int level)
    {
        if (level != Role.BeforLevel)
        {
            LevelTempData.FailureTimes = 0;
            Role.BeforLevel = Math.Max(Role.BeforLevel, level);
            Role.RestartCount = 0;
        }

        GameDataManager.SaveGameData();
        Analytics.MaxLevelProperty(level);
    }

    private static void ResetCounters(bool isFirstBoard, bool isRetry)
    {
        if (isFirstBoard)
        {
            Role.openGameTime = GameTime.GetTimeSeconds();
            LevelTempData.TimeOutReviveCount = 0;
            LevelTempData.StuckReviveCount = 0;
            LevelTempData.ExpendTime = 0;
        }

        if (isFirstBoard && !isRetry)
        {
            LevelTempData.Retry = 1;
            LevelTempData.ToolUse = 0;
        }

        if (!isRetry)
        {
            LevelTempData.HutRetry = 2;
            LevelTempData.HutToolUse = 0;
        }

        LevelTempData.TotalTime = 0;
        LevelTempData.Reset();
        PraiseManager.Reset();
    }

    private static void RefreshTime(string? from)
    {
        long now = GameTime.GetTimeSeconds();
        if (!IsRetry(from))
            LevelTempData.FailureStartTime = now;
        if (from is not (Constants.ToolRetry or Constants.VictoryStart))
            LevelTempData.VictoryStartTime = now;

        if (from is Constants.HomeStart or Constants.VictoryStart)
        {
            LevelTempData.Round1Time = LevelTempData.Round2Time = 0;
            LevelTempData.Round1FailureTime = LevelTempData.Round2FailureTime = 0;
        }
    }

    private void StartPlay()
    {
        GameManager.GameState = _isBuilt ? GameState.START : GameState.IDLE;
        if (_isBuilt)
            jsTimer.StartCountDown(LevelTimeOut);
    }

    private void ResetData(int level, string? from)
    {
        if (Role.CurrentLevel > LastStageWithoutAds)
            GameManager.CanShowAD = true;
        bool isFirstBoard = Role.GetGameLevelId(level) == 1;
        ResetCounters(isFirstBoard, IsRetry(from));
        PurchaseManager.Instance.UpdateTagFree();

        ClearStuckState();
        _failureTriggerTimes = 0;
        showVictory = _isTimeBanked = false;
        _usingBombProp = _usingScrewDriverProp = _noAllowClosePropGuide = false;

        progressImage02.Checked = !isFirstBoard;
        timeOutText.Active = false;
        jsTimer.Node.Active = true;
        jsTimer.Reset();
        ResetGuide();
        ResetUI();
    }

    private void DressBoard(Level record, int level)
    {
        Role.CurrentLevelMode = record.levelMode;
        Role.HardLevel = record.isHard;
        var picture = boards.ElementAtOrDefault(record.boardIndex) ?? boardPicture.Picture;

        // The last board's picture nearly fills the screen, and would stay baked until the budget pushed it out.
        if (picture != boardPicture.Picture)
            boardPicture.Picture?.ReleaseImages();
        boardPicture.Picture = picture;
        _bottomPropLayout.InitPropState(record.propsSelect, level);
    }

    private void ReportStart(string from, MetalInfo[] plates) => Analytics.GameNewStart(
        from,
        holeList.Count,
        holeList.Exists(hole => hole.hasAd),
        plates.Length,
        plates.DistinctBy(plate => plate.type).Count(),
        plates.DistinctBy(plate => plate.layer).Count(),
        screwList.Count);
}
