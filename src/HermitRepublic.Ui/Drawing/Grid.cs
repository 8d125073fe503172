namespace HermitRepublic.Ui.Drawing;

/// <summary>
/// Equal cells in rows and columns with gaps between them: one place says where the first cell is
/// and how far apart they stand, so moving it moves the whole row or grid.
/// </summary>
public readonly record struct Grid(float Left, float Top, float CellWidth, float CellHeight, float ColumnGap = 0, float RowGap = 0)
{
    /// <summary>Cells side by side.</summary>
    public static Grid Row(float left, float top, float cellWidth, float cellHeight, float gap = 0) =>
        new(left, top, cellWidth, cellHeight, ColumnGap: gap);

    /// <summary>Cells one under the other.</summary>
    public static Grid Column(float left, float top, float cellWidth, float cellHeight, float gap = 0) =>
        new(left, top, cellWidth, cellHeight, RowGap: gap);

    /// <summary>A row of cells centred in a width: what a row of buttons along a screen's edge is.</summary>
    public static Grid CentredRow(float width, int count, float top, float cellWidth, float cellHeight, float gap = 0) =>
        Row((width - ((count * cellWidth) + ((count - 1) * gap))) / 2, top, cellWidth, cellHeight, gap);

    public float ColumnStep => CellWidth + ColumnGap;

    public float RowStep => CellHeight + RowGap;

    public RectF Cell(int column, int row = 0) =>
        new(Left + (column * ColumnStep), Top + (row * RowStep), CellWidth, CellHeight);

    /// <summary>The rectangle the first columns by rows cells fill, gaps between them included.</summary>
    public RectF Span(int columns, int rows = 1) =>
        new(Left, Top, (columns * ColumnStep) - ColumnGap, (rows * RowStep) - RowGap);
}
