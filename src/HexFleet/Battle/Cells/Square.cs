namespace HexFleet.Battle.Cells;

/// <summary>A cell of a square grid: four neighbours, and distance along the axes.</summary>
public abstract class Square : Cell
{
    static readonly Vector2[] _directions = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public override int GetDistance(Cell other) => (int)Vector2.Sum(Vector2.Abs(OffsetCoord - other.OffsetCoord));

    public override List<Cell> GetNeighbours(List<Cell> cells) =>
        CellsAt(cells, _directions.Select(step => OffsetCoord + step));
}
