/*
 * Checks the arithmetic that places cells and spans of a grid from its origin, cell size and gaps.
 */
using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Tests.Drawing;

public class GridTests
{
    /// <summary>
    /// A cell's offset is its index times cell size plus gap: column 3 of the first row starts at
    /// 16 + 3 * (228 + 12) = 736, and row 1 of the last grid at 20 + 50 + 8 = 78.
    /// </summary>
    public static TheoryData<Grid, int, int, RectF> Cells => new()
    {
        { Grid.Row(16, 12, 228, 196, 12), 0, 0, new RectF(16, 12, 228, 196) },
        { Grid.Row(16, 12, 228, 196, 12), 3, 0, new RectF(736, 12, 228, 196) },
        { Grid.Column(0, 40, 350, 52, 6), 0, 2, new RectF(0, 156, 350, 52) },
        { new Grid(10, 20, 100, 50, 4, 8), 2, 1, new RectF(218, 78, 100, 50) },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void ACellStandsItsStepsFromTheFirst(Grid grid, int column, int row, RectF expected) =>
        Assert.Equal(expected, grid.Cell(column, row));

    [Theory]
    [InlineData(1, 280, 0)]
    [InlineData(4, 280, 20)]
    [InlineData(3, 101, 7)]
    public void ACentredRowLeavesTheSameMarginOnBothSides(int count, float cellWidth, float gap)
    {
        // Four cells of 280 with gaps of 20 take 1180 of the 1280, leaving 50 on either side. The
        // odd case takes 317 and must start at 481.5, so rounding the left edge to a whole number
        // would fail.
        var row = Grid.CentredRow(1280, count, 610, cellWidth, 86, gap);
        Assert.Equal(row.Left, 1280 - row.Cell(count - 1).Right, 3);
        Assert.Equal(row.Span(count), new RectF(row.Left, 610, row.Cell(count - 1).Right - row.Left, 86));
    }

    /// <summary>
    /// Three columns have two gaps between them, 3 * 100 + 2 * 2 = 304, and two rows have one, 2 *
    /// 50 + 8 = 108.
    /// </summary>
    [Fact]
    public void ASpanCoversItsCellsAndNoGapBeyondThem() =>
        Assert.Equal(new RectF(10, 20, 304, 108), new Grid(10, 20, 100, 50, 2, 8).Span(3, 2));
}
