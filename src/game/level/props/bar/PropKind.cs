/*
 * Ties each prop's analytics name and buy dialog to a pair of delegates that read and write its
 * own count on the RoleManager, so that callers can treat the four props alike. The private
 * constructor keeps the set closed to the static instances declared here.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>One of the four props: its name in analytics, its buy dialog and the player's stock of it.</summary>
public sealed class PropKind
{
    public static readonly PropKind Screwdriver = new(
        "tool_screwdriver",
        WindowUIConfig.UIBuyDriverPropDialog,
        role => role.ScrewDriverCount,
        (role, count) => role.ScrewDriverCount = count);

    public static readonly PropKind Bomb = new(
        "tool_bomb",
        WindowUIConfig.UIBuyBombPropDialog,
        role => role.BombCount,
        (role, count) => role.BombCount = count);

    public static readonly PropKind Undo = new(
        "tool_undo",
        WindowUIConfig.UIBuyUndoPropDialog,
        role => role.UndoCount,
        (role, count) => role.UndoCount = count);

    public static readonly PropKind Reset = new(
        "tool_reset",
        WindowUIConfig.UIBuyResetPropDialog,
        role => role.ResetCount,
        (role, count) => role.ResetCount = count);

    /// <summary>
    /// The role is a parameter, not captured: these static instances hold no stock, and each access
    /// goes to whatever GameManager.Role is at that moment.
    /// </summary>
    private readonly Func<RoleManager, int> _getStock;
    private readonly Action<RoleManager, int> _setStock;

    private PropKind(
        string name, string buyDialog, Func<RoleManager, int> getStock, Action<RoleManager, int> setStock) =>
        (Name, BuyDialog, _getStock, _setStock) = (name, buyDialog, getStock, setStock);

    public string Name { get; }

    public string BuyDialog { get; }

    /// <summary>Setting it saves the progress and tells the prop bar.</summary>
    public int Stock
    {
        get => _getStock(GameManager.Role);
        set => _setStock(GameManager.Role, value);
    }
}
