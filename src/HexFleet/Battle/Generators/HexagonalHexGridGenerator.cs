using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Generators;

/// <summary>A grid in the shape of one large hexagon.</summary>
public class HexagonalHexGridGenerator : HexGridGenerator
{
    /// <summary>The cells from the centre to a corner, both counted.</summary>
    public int Radius { get; init; }

    public override List<Cell> GenerateGrid() =>
        [
            .. from i in Below(Radius)
            from j in Below(2 * Radius - 1 - i)
            from column in new[] { i, -i }.Distinct()
            select AddHexagon(new(column, j + i / 2f), column, Radius - 1 - i / 2 - j, HexGridType.even_q),
        ];
}
