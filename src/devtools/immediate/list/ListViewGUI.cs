/*
 * Draws a list as a lazy iterator: nothing runs until the caller enumerates it, and the frame,
 * scroll and content groups stay open between yields, so what the caller draws lands in the
 * content. The caller owns the state, which carries the selection and the offset from one pass to
 * the next.
 */
namespace Vorn.List;

/// <summary>An immediate-mode list that hands out only the cells in view.</summary>
public static class ListViewGUI
{
    private const float BottomRoom = 3;

    /// <inheritdoc cref="ListView(ListViewState, int[], GuiStyle, GuiOptions)"/>
    public static IEnumerable<ListViewElement> ListView(ListViewState state, GuiStyle style, GuiOptions options) =>
        ListView(state, null, style, options);

    /// <summary>Draw each cell at its position, and go through to the end: the keyboard is served there.</summary>
    public static IEnumerable<ListViewElement> ListView(
        ListViewState state, int[]? colWidths, GuiStyle style, GuiOptions options)
    {
        using var frame = Gui.Row(style, options);
        using var scroll = Gui.Scroll(ref state.scrollPos);
        using var content = Gui.Area(new GuiOptions(Height: state.totalRows * state.rowHeight + BottomRoom));

        var area = (GuiArea)content.Container;
        state.id = Gui.Surface.NextControlId();
        var view = new ListViewShared.InternalListViewState(state, GUIClipHelper.VisibleRect);
        colWidths ??= [(int)view.Rect.Width];
        // With rows 16 high, a view 100 high that is scrolled to 40 gives rows 2 to 8. An empty
        // list ends at -1 and gives no cells.
        for (int row = Math.Max(view.InvisibleRows, 0); row <= Math.Min(view.EndRow, state.totalRows - 1); row++)
        {
            float left = 0;
            foreach (var (column, width) in colWidths.Index())
            {
                var cell = SKRect.Create(left, row * state.rowHeight, width, state.rowHeight);
                bool isClicked = ListViewShared.HasMouseDown(area, cell);
                if (isClicked)
                {
                    (state.row, state.column) = (row, column);
                    // Gui.Scroll has already run, so this offset is applied in the next pass.
                    state.scrollPos = ListViewShared.ListViewScrollToRow(view, row);
                }

                yield return new ListViewElement(row, column, cell, isClicked);
                left += width;
            }
        }

        // Cleared only once the cells have been tested, or the next pass would see the same click
        // again.
        area.ClickedAt = null;
        ListViewShared.ListViewKeyboard(view, area, colWidths.Length);
    }
}
