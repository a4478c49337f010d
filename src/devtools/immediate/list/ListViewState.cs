namespace Vorn.List;

/// <summary>The selection and the scroll offset of an immediate-mode list, kept by its user.</summary>
public sealed class ListViewState
{
    public const int RowHeight = 16;

    /// <summary>-1 while no row is selected.</summary>
    public int row;
    public int column;
    public Vector2 scrollPos;
    public int totalRows;
    public int rowHeight;

    /// <summary>The list's control id in the current pass: the same in every pass while the layout holds.</summary>
    public int id;

    public ListViewState(int totalRows = 0, int rowHeight = RowHeight) => Init(totalRows, rowHeight);

    public void Init(int rows, int itemHeight) =>
        (row, column, scrollPos, totalRows, rowHeight) = (-1, 0, Vector2.Zero, rows, itemHeight);
}

/// <summary>A cell of a list that is in view.</summary>
/// <param name="Position">Its rectangle in the list's content.</param>
/// <param name="IsClicked">Whether the user has just clicked it, which also selects it.</param>
public readonly record struct ListViewElement(int Row, int Column, SKRect Position, bool IsClicked);
