/*
 * Makes each column one cell shorter and half a cell higher than the one before: Side 3 gives 3 +
 * 2 + 1 = 6 cells.
 */
using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Generators;

public sealed class TriangularHexGridGenerator : HexGridGenerator
{
    public int Side { get; init; }

    public override List<Cell> GenerateGrid() =>
        [
            .. from column in Below(Side)
            from i in Below(Side - column)
            select AddHexagon(new(column, i + column / 2f), column, Side - 1 - column / 2 - i, HexGridType.even_q),
        ];
}
