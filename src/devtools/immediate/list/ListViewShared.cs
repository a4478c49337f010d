namespace Pelmora.DevTools;

/// <summary>How an immediate-mode list answers the pointer and the keyboard.</summary>
public static class ListViewShared
{
    /// <summary>The offset at which a row is wholly in view, moving no further than needed.</summary>
    public static Vector2 ListViewScrollToRow(InternalListViewState ilvState, int row)
    {
        var state = ilvState.State;
        if (ilvState.InvisibleRows < row && row < ilvState.EndRow)
            return state.scrollPos;

        int top = row <= ilvState.InvisibleRows
            ? row * state.rowHeight
            : (row + 1) * state.rowHeight - ilvState.RectHeight;
        int lowest = Math.Max(0, state.totalRows * state.rowHeight - ilvState.RectHeight);
        return state.scrollPos with { Y = Math.Clamp(top, 0, lowest) };
    }

    /// <returns>Whether the key is one that moves the selection.</returns>
    public static bool SendKey(InternalListViewState ilvState, Key keyCode, int totalCols)
    {
        var state = ilvState.State;
        int page = ilvState.EndRow - ilvState.InvisibleRows;
        (int Rows, int Columns)? move = keyCode switch
        {
            Key.Up => (-1, 0),
            Key.Down => (1, 0),
            Key.Left => (0, -1),
            Key.Right => (0, 1),
            Key.Home => (-state.totalRows, 0),
            Key.End => (state.totalRows, 0),
            Key.PageUp => (-page, 0),
            Key.PageDown => (page, 0),
            _ => null,
        };
        if (move is not var (rows, columns))
            return false;

        state.row = Math.Clamp(state.row + rows, 0, state.totalRows - 1);
        state.column = Math.Clamp(state.column + columns, 0, totalCols - 1);
        state.scrollPos = ListViewScrollToRow(ilvState, state.row);
        return true;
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
