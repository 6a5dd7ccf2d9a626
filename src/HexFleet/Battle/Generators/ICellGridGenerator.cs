using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Generators;

/// <summary>Makes the cells of a map.</summary>
public abstract class ICellGridGenerator : Component
{
    public required Node CellsParent { get; init; }

    public abstract List<Cell> GenerateGrid();

    /// <summary>Puts a new cell on the map.</summary>
    /// <param name="position">Counted in cell widths and heights, y up.</param>
    protected Cell Place(Cell cell, Vector2 position, int column, int row)
    {
        CellsParent.Add(cell.Node);
        cell.Node.Name = $"({column},{row})";
        cell.Node.LocalPosition = position * cell.GetCellDimensions();
        cell.OffsetCoord = new(column, row);
        return cell;
    }

    protected static IEnumerable<int> Below(int count) => Enumerable.Range(0, Math.Max(0, count));
}
