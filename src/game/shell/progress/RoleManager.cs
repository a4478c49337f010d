namespace Pelmora.Game.Shell;

/// <summary>The player's progress and stocks. A change of a stock is reported, announced and saved at once.</summary>
public sealed class RoleManager : Component
{
    public const int StagesPerLevel = 2;

    /// <summary>When the first board of the current level began, in seconds since 1970.</summary>
    public long openGameTime;

    private int _goldAmount;
    private int _screwDriverCount;
    private int _bombCount;
    private int _undoCount;
    private int _resetCount;
    private int _payTimes;
    private int _payValidityDate;

    /// <summary>The stage index, from 0. Whoever changes it calls <see cref="GameDataManager.SaveGameData"/>.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>The level number that the player sees.</summary>
    public int DisplayedLevel => CurrentLevel / StagesPerLevel + 1;

    /// <summary>The highest stage index ever loaded.</summary>
    public int BeforLevel { get; set; }

    public int RestartCount { get; set; }

    public bool StartCollision { get; set; }

    public bool HardLevel { get; set; }

    public LevelMode CurrentLevelMode { get; set; }

    public int GoldAmount
    {
        get => _goldAmount;
        set => SetStock(ref _goldAmount, value, Analytics.CoinProperty, Events.ID_UPDATE_GOLD);
    }

    public int ScrewDriverCount
    {
        get => _screwDriverCount;
        set => SetStock(ref _screwDriverCount, value, Analytics.ToolScrewDriveProperty, Events.ID_UPDATE_SCREWDRIVER);
    }

    public int BombCount
    {
        get => _bombCount;
        set => SetStock(ref _bombCount, value, Analytics.ToolBombProperty, Events.ID_UPDATE_Bomb);
    }

    public int UndoCount
    {
        get => _undoCount;
        set => SetStock(ref _undoCount, value, Analytics.ToolUndoProperty, Events.ID_UPDATE_UNDO);
    }

    public int ResetCount
    {
        get => _resetCount;
        set => SetStock(ref _resetCount, value, Analytics.ToolResetProperty, Events.ID_UPDATE_RESET);
    }

    /// <summary>How many purchases have counted towards hiding the banner.</summary>
    public int PayTimes
    {
        get => _payTimes;
        set => SetPayCounter(ref _payTimes, value, PlayerPrefsKey.LifeCyclePayTimes);
    }

    /// <summary>The <see cref="GameTime.GetNowDeltaDays"/> of the last counted purchase, or 0.</summary>
    public int PayValidityDate
    {
        get => _payValidityDate;
        set => SetPayCounter(ref _payValidityDate, value, PlayerPrefsKey.PayValidityDate);
    }

    /// <summary>Which board of its level the current stage is: 1 or 2.</summary>
    public int GetGameLevelId() => GetGameLevelId(CurrentLevel);

    /// <summary>Which board of its level a stage is: 1 or 2.</summary>
    public int GetGameLevelId(int level) => StagesPerLevel - (level + 1) % StagesPerLevel;

    /// <summary>Takes the saved values without reporting, announcing or saving anything.</summary>
    internal void ReadFrom(SavesArchive record)
    {
        CurrentLevel = record.levelId;
        BeforLevel = record.beforLevelId;
        _screwDriverCount = record.screwPropCount;
        _bombCount = record.bomPropCount;
        _goldAmount = record.goldAmount;
        _undoCount = record.undoCount;
        _resetCount = record.resetCount;
    }

    internal void WriteTo(SavesArchive record)
    {
        record.levelId = CurrentLevel;
        record.beforLevelId = BeforLevel;
        record.screwPropCount = _screwDriverCount;
        record.bomPropCount = _bombCount;
        record.goldAmount = _goldAmount;
        record.undoCount = _undoCount;
        record.resetCount = _resetCount;
    }

    protected override void Awake()
    {
        GameManager.LoadProgressSwitches();
        _payTimes = Preferences.GetInt(PlayerPrefsKey.LifeCyclePayTimes);
        _payValidityDate = Preferences.GetInt(PlayerPrefsKey.PayValidityDate);
    }

    private static void SetStock(ref int stock, int value, Action<int> report, int eventId)
    {
        if (stock == value)
            return;

        stock = value;
        try
        {
            report(value);
            EventBus.Instance.PostEvent(eventId);
        }
        finally
        {
            // A failing listener must not cost the player what they have just been given.
            GameDataManager.SaveGameData();
        }
    }

    private static void SetPayCounter(ref int counter, int value, string key)
    {
        if (counter == value)
            return;

        counter = value;
        Preferences.SetInt(key, value);
    }
}
