using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Generators;

/// <summary>Makes a grid of hexagons in columns.</summary>
public abstract class HexGridGenerator : ICellGridGenerator
{
    /// <summary>Neighbouring columns interlock by a quarter of a cell's width.</summary>
    protected const float ColumnPitch = 0.75f;

    /// <summary>Makes one hexagon on a node of its own.</summary>
    public required Func<Hexagon> HexagonTemplate { get; init; }

    /// <param name="position">Counted in columns and cell heights, y up.</param>
    protected Cell AddHexagon(Vector2 position, int column, int row, HexGridType layout)
    {
        var hexagon = HexagonTemplate();
        hexagon.HexGridType = layout;
        Place(hexagon, position with { X = position.X * ColumnPitch }, column, row);
        hexagon.CalcCubeCoord();
        return hexagon;
    }

    /// <summary>The layout of a grid whose columns are numbered from the right while every second from the left is raised.</summary>
    protected static HexGridType MirroredLayout(int columns) =>
        columns % 2 == 0 ? HexGridType.odd_q : HexGridType.even_q;
}
