/*
 * Raises every odd column from the left by half a cell, while columns count from the right and
 * rows from the top, hence the mirrored layout.
 */
using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Generators;

public sealed class RectangularHexGridGenerator : HexGridGenerator
{
    public int Height { get; init; }
    public int Width { get; init; }

    public override List<Cell> GenerateGrid() =>
        [
            .. from r in Below(Height)
            from c in Below(Width)
            select AddHexagon(new(c, r + c % 2 / 2f), Width - 1 - c, Height - 1 - r, MirroredLayout(Width)),
        ];
}
