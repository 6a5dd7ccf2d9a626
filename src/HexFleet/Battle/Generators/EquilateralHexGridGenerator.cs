/*
 * Raises each column half a cell above its left neighbour and numbers from the top right, so rows
 * can go negative: sides 3 and 2 give i 2, j 1 row -1.
 */
using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Generators;

/// <summary>A grid in the shape of a parallelogram.</summary>
public sealed class EquilateralHexGridGenerator : HexGridGenerator
{
    public int Side_a { get; init; }
    public int Side_b { get; init; }

    public override List<Cell> GenerateGrid() =>
        [
            .. from i in Below(Side_a)
            from j in Below(Side_b)
            select AddHexagon(new(i, j + i / 2f), Side_a - 1 - i, Side_b - 1 - i / 2 - j, MirroredLayout(Side_a)),
        ];
}
