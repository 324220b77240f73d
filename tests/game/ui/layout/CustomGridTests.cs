/*
 * Lays out five cells of 100 by 100 in a grid 250 wide and reads their positions back as column
 * and row digits.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class CustomGridTests : EngineTest
{
    /// <summary>
    /// In 00 10 20 21 11 the second row runs backwards from column 2. Flexible fits two columns
    /// into 250, four fixed rows put the spare cell in the first row, and a vertical start fills
    /// columns downwards without turning back.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, false, "00 10 20 21 11")]
    [InlineData(GridConstraint.Flexible, 0, false, "00 10 11 01 02")]
    [InlineData(GridConstraint.FixedRowCount, 4, false, "00 10 01 02 03")]
    [InlineData(GridConstraint.FixedRowCount, 3, true, "00 01 02 10 11")]
    public void RowsSnakeAndFixedRowsAreAllUsed(GridConstraint constraint, int count, bool vertical, string columnsAndRows)
    {
        SceneObject grid = Ui.Node("grid", 250, 400).With(Enumerable.Range(0, 5).Select(_ => Ui.Node("cell")))
            .Add(new CustomGrid
            {
                CellSize = new Vector2(100),
                Constraint = constraint,
                ConstraintCount = count,
                StartsVertically = vertical
            })
            .Spawn();
        Frames(2);

        Assert.Equal(columnsAndRows, string.Join(' ',
            grid.Children.Select(cell => $"{(int)cell.LocalPosition.X / 100}{(int)-cell.LocalPosition.Y / 100}")));
    }
}
