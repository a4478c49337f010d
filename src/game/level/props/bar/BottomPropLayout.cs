namespace Pelmora.Game.LevelPlay;

/// <summary>The prop buttons under the board: they show the stocks and turn a tap into a use or an offer.</summary>
public sealed partial class BottomPropLayout : Component
{
    private const int NotOffered = 2;

    public Image itemBg = null!;
    public RestartPropItem restartItem = null!;
    public PropItem screwDriverItem = null!;
    public PropItem undoItem = null!;
    public PropItem bombItem = null!;

    // The card that says what to do with the armed prop; its picture is the screwdriver while checked.
    public MultilayerTextMeshProp guideTitle = null!;
    public MultilayerTextMeshProp guideDes = null!;
    public SwitchImage guidePropImage = null!;

    public Action? BombClick;
    public Action? ScrewDriverClick;
    public Action? UndoClick;
    public Action? RestartClick;

    /// <summary>No button answers while a prop is armed, not even its own.</summary>
    private bool _isArmed;

    /// <summary>There is no move to take back.</summary>
    private bool _undoDisable;

    /// <summary>No plate can be bombed.</summary>
    private bool _bombPropState;

    private static EventBus Bus => EventBus.Instance;

    private PropButton[] Items => [restartItem, screwDriverItem, undoItem, bombItem];

    private (int Id, EventCallback Listener)[] Listeners =>
    [
        (Events.ID_UPDATE_SCREWDRIVER, UpdateScrewDriverCount),
        (Events.ID_UPDATE_Bomb, UpdateBombCount),
        (Events.ID_UPDATE_UNDO, UpdateUndoCount),
        (Events.ID_UPDATE_RESET, UpdateResetCount),
        (Events.ID_SCREW_REVIVE, ClickScrewDriver),
    ];

    /// <summary>Sets the bar up for a new board.</summary>
    /// <param name="props">What the board offers besides undo and reset.</param>
    /// <param name="level">The stage index.</param>
    public void InitPropState(PropsSelect props, int level)
    {
        InitPropCount(level);
        bool offersScrewdriver = props.HasFlag(PropsSelect.Screwdirve);
        bool offersBomb = props.HasFlag(PropsSelect.Bomb);
        LevelTempData.ToolHoldScrewdrive = Holding(offersScrewdriver, PropKind.Screwdriver);
        LevelTempData.ToolHoldBomb = Holding(offersBomb, PropKind.Bomb);

        restartItem.AddClick(Restart);
        bombItem.AddClick(ClickBomb);
        screwDriverItem.AddClick(ClickScrewDriver);
        undoItem.AddClick(ClickUndo);

        bombItem.InitState(!offersBomb, PropKind.Bomb.Stock);
        screwDriverItem.InitState(!offersScrewdriver, PropKind.Screwdriver.Stock);
        _isArmed = _bombPropState = false;
        undoItem.PropCount(PropKind.Undo.Stock);
        UpdateResetCount();
        UpdateUndoImage(disable: true);
    }

    /// <summary>Back to the idle look, after an armed prop was used or put away.</summary>
    public void ResetBottomLayout() => ShowArmed(null);

    public void UpdateScrewDriverCount() => screwDriverItem.SetPropCount(PropKind.Screwdriver.Stock);

    public void UpdateBombCount() => bombItem.SetPropCount(PropKind.Bomb.Stock);

    public void UpdateUndoCount() => undoItem.SetPropCount(PropKind.Undo.Stock);

    public void UpdateResetCount() => restartItem.ChangePropCount(PropKind.Reset.Stock);

    public void UpdateUndoImage(bool disable)
    {
        _undoDisable = disable;
        undoItem.SetStateEnable(!disable, PropKind.Undo.Stock > 0);
    }

    /// <summary>Told in every physics step whether the bomb is without a target.</summary>
    public void UnClickBombItem(bool isLock)
    {
        if (isLock == _bombPropState)
            return;

        _bombPropState = isLock;
        bombItem.SetStateEnable(!isLock, PropKind.Bomb.Stock > 0);
    }

    public Vector3 GetResetButtonPos() => new(restartItem.Position, 0);

    public Vector3 GetScrewButtonPos() => new(screwDriverItem.Position, 0);

    public Vector3 GetBombButtonPos() => new(bombItem.Position, 0);

    public Vector3 GetUndoButtonPos() => new(undoItem.Position, 0);

    public Vector2 GetScrewPropPos() => screwDriverItem.Position;

    public Vector2 GetBombPropPos() => bombItem.Position;

    protected override void Awake()
    {
        foreach (var (id, listener) in Listeners)
            Bus.Register(id, listener);
        Bus.Register<bool>(Events.ID_UPDATE_UNDO_IMAGE, UpdateUndoImage);
        Bus.EnableCall(Events.ID_BUTTON_RESET_POS, GetResetButtonPos);
        Bus.EnableCall(Events.ID_BUTTON_SCREW_POS, GetScrewButtonPos);
        Bus.EnableCall(Events.ID_BUTTON_BOMB_POS, GetBombButtonPos);
        Bus.EnableCall(Events.ID_BUTTON_UNDO_POS, GetUndoButtonPos);
    }

    protected override void OnDestroy()
    {
        foreach (var (id, listener) in Listeners)
            Bus.Unregister(id, listener);
        Bus.Unregister<bool>(Events.ID_UPDATE_UNDO_IMAGE, UpdateUndoImage);
    }

    /// <summary>A stock can fall below zero, which holds none, as 0 does.</summary>
    private static int Holding(bool isOffered, PropKind prop) => !isOffered ? NotOffered : prop.Stock > 0 ? 1 : 0;

    private void ShowArmed(PropItem? armed)
    {
        _isArmed = armed is not null;
        foreach (var item in Items.Where(item => item != armed))
            item.ShadowItem(_isArmed);
        itemBg.Tint = _isArmed ? PropButton.Grey : SKColors.White;
    }
}
