/*
 * Reports the extra hole's dialog, the props, and the coin and prop stocks, each call becoming one
 * event handed to SendWithLevel. The four prop uses share SendToolUse, which adds the stock and
 * the restart count to what its caller gives. Stocks are read from Role during the call and not
 * passed in, so the caller's order of changing and reporting decides what is sent.
 */
using Kestrow.Analytics;

namespace Pelmora.Game.Meta;

// The extra hole, the props, and every change of the coin and prop stocks.
public static partial class Analytics
{
    public static void OnAddHolePv() => SendWithLevel("addhole_pv");

    public static void OnAddHoleByCoin(int type) => SendWithLevel("addhole_coin_click", ("out_of_coins", type));

    public static void OnAddHoleByFree() => SendWithLevel("addhole_free_click");

    public static void OnAddHoleClose() => SendWithLevel("addhole_close_click");

    public static void ToolClick(string which) => SendWithLevel("tool_click", ("which", which));

    public static void OnToolUsePv(string which, int count) => SendWithLevel("tool_use_pv", ("which", which));

    public static void OnToolBuyPv(string tool) => SendWithLevel("tool_buy_pv", ("which", tool));

    public static void OnToolBuyClick(string tool, int outOfCoins) =>
        SendWithLevel("tool_buy_coin_click", ("which", tool), ("out_of_coins", Text(outOfCoins)));

    public static void OnFreeToolClick(string tool) => SendWithLevel("tool_buy_free_click", ("which", tool));

    public static void OnToolBuyClose(string tool) => SendWithLevel("tool_buy_close_click", ("which", tool));

    /// <summary>
    /// For the bomb and the screwdriver, step_count carries the screw steps; for undo and reset it
    /// carries the count of that prop's own uses.
    /// </summary>
    public static void OnToolUseBomb(int id) =>
        SendToolUse("tool_bomb", LevelTempData.ScrewStepCount, ("bomb_prop_metal", id));

    public static void OnToolUseScrew() => SendToolUse("tool_screwdriver", LevelTempData.ScrewStepCount);

    public static void OnToolUseUndo() => SendToolUse("tool_undo", LevelTempData.ToolCountUndo);

    public static void OnToolUseReset() => SendToolUse("tool_reset", LevelTempData.ToolCountReset);

    /// <summary>
    /// If 20 coins are added to 100, a call after the change sends current 120, and one before it
    /// sends 100.
    /// </summary>
    public static void OnCoinGet(string from, int amount) =>
        SendWithLevel("coin_get", ("scene", from), ("amount", amount), ("current", Role.GoldAmount));

    public static void OnCoinUse(string from, int amount) =>
        SendWithLevel("coin_use", ("scene", from), ("amount", amount), ("current", Role.GoldAmount));

    /// <summary>
    /// Here which also selects the stock: "tool_undo" with an UndoCount of 3 sends current 3, and a
    /// name StockOf does not list sends the screwdriver's.
    /// </summary>
    public static void OnToolGet(string from, int amount, string which) => SendWithLevel(
        "tool_get",
        ("scene", from),
        ("amount", amount),
        ("which", which),
        ("current", StockOf(which)),
        ("current_all", AllProps));

    /// <summary>
    /// Stands for a single use, as amount is fixed at 1; more is appended last and may be empty.
    /// </summary>
    private static void SendToolUse(string which, int stepCount, params EventParameter[] more) =>
        SendWithLevel("tool_use",
        [
            ("which", which),
            ("scene", OnFirstBoard ? "classic_normal" : "classic_hard"),
            ("amount", 1),
            ("step_count", stepCount),
            ("level_restart_count", Role.RestartCount),
            ("current", StockOf(which)),
            ("current_all", AllProps),
            .. more,
        ]);

    // The screwdriver is reported under several spellings, so it is whatever the others are not.
    private static int StockOf(string which) => which switch
    {
        "tool_bomb" => Role.BombCount,
        "tool_undo" => Role.UndoCount,
        "tool_reset" => Role.ResetCount,
        _ => Role.ScrewDriverCount,
    };
}
