/*
 * Fills the grid column by column from the left, each from the bottom up, so a cell's column and
 * row equal its position in cells.
 */
using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Generators;

public sealed class RectangularSquareGridGenerator : ICellGridGenerator
{
    /// <summary>Makes one square on a node of its own.</summary>
    public required Func<Square> SquareTemplate { get; init; }
    public int Width { get; init; }
    public int Height { get; init; }

    public override List<Cell> GenerateGrid() =>
        [.. from c in Below(Width) from r in Below(Height) select Place(SquareTemplate(), new(c, r), c, r)];
}
