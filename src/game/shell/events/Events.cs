namespace Pelmora.Game.Shell;

/// <summary>
/// The ids of the <see cref="EventBus"/>; an id carries nothing unless noted, and positions are Vector3.
/// </summary>
public static class Events
{
    public const int ID_UPDATE_GOLD = 1;
    public const int ID_UPDATE_SCREWDRIVER = 2;
    public const int ID_UPDATE_Bomb = 3;
    public const int ID_UPDATE_UNDO = 4;
    public const int ID_HIDE_ICON = 5;
    public const int ID_LOAD_GAME = 6;
    public const int ID_LOAD_LEVEL = 7;

    /// <summary>Carries the world position of the prop button and its <c>PropsSelect</c>.</summary>
    public const int ID_PROP_GUIDE_OPEN = 8;

    /// <summary>Carries a <c>PropsSelect</c>.</summary>
    public const int ID_PROP_GUIDE_MOVE = 9;

    public const int ID_SCREW_IN = 10;
    public const int ID_WEEKLY_BONUS_TIP = 11;

    /// <summary>Carries a <c>PropsSelect</c> and the world position of the blast.</summary>
    public const int ID_BOMB_BOOM = 12;

    public const int ID_SHOP_REFRESH = 13;
    public const int ID_STOP_COUNTDOWN = 14;
    public const int ID_CONTINUE_COUNTDOWN = 15;

    /// <summary>Carries a <c>TaskState</c>, whether a guide follows, and whether the level is complete.</summary>
    public const int ID_PLAY_TASK = 16;

    /// <summary>Request: the world position of the home screen's Play button.</summary>
    public const int ID_MAIN_BUTTON_POS = 17;

    /// <summary>Request: the world position of the home screen's coin icon.</summary>
    public const int ID_MAIN_GOLD_POS = 18;

    /// <summary>Carries true when there is no move to undo.</summary>
    public const int ID_UPDATE_UNDO_IMAGE = 19;

    /// <summary>Takes 30 seconds off the level countdown.</summary>
    public const int ID_JS_SUBTRACTION = 20;

    public const int ID_SCREW_REVIVE = 21;
    public const int ID_UPDATE_RESET = 22;

    /// <summary>Reserved.</summary>
    public const int ID_SCROLL_SHOP_ITEM = 23;

    public const int ID_ONE_CLICK_VICTORY = 24;
    public const int ID_UPDATE_ELITE_PASS_ICON = 25;
    public const int ID_PRUCHASE_ELITE_PASS_SUCCESS = 26;

    /// <summary>Carries whether the attention mark shows.</summary>
    public const int ID_ELITE_PASS_TIP = 27;

    public const int ID_ELITE_PASS_LEVEL_TIP = 28;
    public const int ID_VICTORY_ELITE_PASS_REWARD_COUNT = 29;
    public const int ID_SEASON_END = 30;
    public const int ID_SEASON_START = 31;
    public const int ID_HIDE_PASS_TIP = 32;
    public const int ID_SEASON_START_DIALOG = 33;

    /// <summary>Request: the world position of the reset button.</summary>
    public const int ID_BUTTON_RESET_POS = 34;

    /// <summary>Request: the world position of the screwdriver button.</summary>
    public const int ID_BUTTON_SCREW_POS = 35;

    /// <summary>Request: the world position of the bomb button.</summary>
    public const int ID_BUTTON_BOMB_POS = 36;

    /// <summary>Request: the world position of the undo button.</summary>
    public const int ID_BUTTON_UNDO_POS = 37;
}
