namespace Vorn.List;

/// <summary>How an immediate-mode list answers the pointer and the keyboard.</summary>
public static class ListViewShared
{
    /// <summary>The offset at which a row is wholly in view, moving no further than needed.</summary>
    public static Vector2 ListViewScrollToRow(InternalListViewState ilvState, int row) =>
        ListViewScrollToRow(ilvState, row, ilvState.State.scrollPos);

    /// <inheritdoc cref="ListViewScrollToRow(InternalListViewState, int)"/>
    public static Vector2 ListViewScrollToRow(InternalListViewState ilvState, int row, Vector2 currPos)
    {
        var state = ilvState.State;
        if (ilvState.InvisibleRows < row && row < ilvState.EndRow)
            return currPos;

        int top = row <= ilvState.InvisibleRows
            ? row * state.rowHeight
            : (row + 1) * state.rowHeight - ilvState.RectHeight;
        int lowest = Math.Max(0, state.totalRows * state.rowHeight - ilvState.RectHeight);
        return currPos with { Y = Math.Clamp(top, 0, lowest) };
    }

    /// <returns>Whether the key is one that moves the selection.</returns>
    public static bool SendKey(InternalListViewState ilvState, Key keyCode, int totalCols)
    {
        var state = ilvState.State;
        (int Row, int Column)? target = keyCode switch
        {
            // Up from no selection leaves none, as the keys leave the list's ends alone.
            Key.Up => (state.row > 0 ? state.row - 1 : state.row, state.column),
            Key.Down => (state.row < state.totalRows - 1 ? state.row + 1 : state.row, state.column),
            Key.Left => (state.row, Math.Max(state.column - 1, 0)),
            Key.Right => (state.row, Math.Min(state.column + 1, totalCols - 1)),
            Key.Home => (0, state.column),
            Key.End => (state.totalRows - 1, state.column),
            Key.PageUp or Key.PageDown => (DoLvPageUpDown(ilvState, state.row, keyCode == Key.PageUp), state.column),
            _ => null,
        };
        if (target is not var (row, column))
            return false;

        (state.row, state.column) = (row, column);
        state.scrollPos = ListViewScrollToRow(ilvState, state.row);
        return true;
    }

    /// <returns>The row that lies one view's height above or below another, within the list.</returns>
    public static int DoLvPageUpDown(InternalListViewState ilvState, int row, bool up)
    {
        int page = ilvState.EndRow - ilvState.InvisibleRows;
        return up ? Math.Max(0, row - page) : Math.Min(row + page, ilvState.State.totalRows - 1);
    }

    /// <summary>Whether a cell was clicked; the list then takes the keyboard.</summary>
    internal static bool HasMouseDown(GuiArea list, SKRect rect)
    {
        if (list.ClickedAt is not { } point || !rect.Contains(point / Gui.Surface.DesignScale))
            return false;

        Gui.Surface.KeyboardControl = list;
        return true;
    }

    internal static void ListViewKeyboard(InternalListViewState ilvState, GuiArea list, int totalCols)
    {
        if (Gui.Surface is { PressedKey: { } key } surface
            && surface.KeyboardControl == list
            && ilvState.State.totalRows > 0
            && SendKey(ilvState, key, totalCols))
            surface.PressedKey = null;
    }

    /// <summary>Which rows of a list are in view.</summary>
    public sealed record InternalListViewState(ListViewState State, SKRect Rect)
    {
        /// <summary>How many rows lie wholly above the view.</summary>
        public int InvisibleRows => (int)(Rect.Top / State.rowHeight);

        /// <summary>The last row that reaches into the view.</summary>
        public int EndRow =>
            InvisibleRows + (int)MathF.Ceiling((Rect.Top % State.rowHeight + RectHeight) / State.rowHeight) - 1;

        public int RectHeight => Math.Max(1, (int)Rect.Height);
    }
}
