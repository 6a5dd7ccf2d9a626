namespace HexFleet.Battle;

/// <summary>A flat-topped hexagon in a grid of columns, with the geometry that movement and range rest on.</summary>
public abstract class Hexagon : Cell
{
    // The order of these steps decides between paths of equal cost.
    static readonly Vector2[] StepsFromHighColumn =
    [
        new(-1, -1),
        new(0, -1),
        new(1, -1),
        new(-1, 0),
        new(1, 0),
        new(0, 1),
    ];
    static readonly Vector2[] StepsFromLowColumn =
    [
        new(-1, 0),
        new(0, -1),
        new(1, 0),
        new(-1, 1),
        new(0, 1),
        new(1, 1),
    ];

    List<Cell>? neighbours;

    public HexGridType HexGridType { get; set; } = HexGridType.odd_q;

    /// <summary>Three whole numbers that add up to 0; set by <see cref="CalcCubeCoord"/>.</summary>
    public Vector3 CubeCoord { get; private set; }

    bool HasColumns => HexGridType is HexGridType.odd_q or HexGridType.even_q;

    public void CalcCubeCoord() => CubeCoord = Offset2CubeCoord();

    bool OddColumnsLow => HexGridType == HexGridType.odd_q;

    public Vector3 Offset2CubeCoord() => HasColumns ? HexCoord.Cube(OffsetCoord, OddColumnsLow) : Vector3.Zero;

    public Vector2 CubeToOffsetCoords(Vector3 cube) => HasColumns ? HexCoord.Offset(cube, OddColumnsLow) : Vector2.Zero;

    public override int GetDistance(Cell other) => HexCoord.Distance(CubeCoord, ((Hexagon)other).CubeCoord);

    public Vector3 CubeOffsetTo(Cell other) => ((Hexagon)other).CubeCoord - CubeCoord;

    /// <summary>The first answer is kept for good, so the map asks first, with all of its cells.</summary>
    public override List<Cell> GetNeighbours(List<Cell> cells) => neighbours ??= FindNeighbours(cells);

    public List<Cell> GetCircleRangeCells(List<Cell> cells, int range) =>
        cells.FindAll(cell => GetDistance(cell) <= range);

    /// <summary>The cells on the three straight lines through this one, which itself comes three times.</summary>
    /// <param name="exceptLand">Makes no difference: a plain hexagon knows nothing of its ground.</param>
    public List<Cell> GetRayRangeCells(List<Cell> cells, int range, bool exceptLand = false) =>
        CellsAt(cells, LinePoints(range).Select(CubeToOffsetCoords));

    public override bool IsInLineRange(Cell cell, int range) =>
        GetDistance(cell) <= range && HexCoord.IsStraight(CubeOffsetTo(cell));

    internal IEnumerable<Vector3> LinePoints(int range)
    {
        for (var i = -range; i <= range; i++)
        {
            yield return CubeCoord + new Vector3(0, i, -i);
            yield return CubeCoord + new Vector3(i, 0, -i);
            yield return CubeCoord + new Vector3(i, -i, 0);
        }
    }

    internal IEnumerable<Vector3> DiscPoints(int range)
    {
        for (var dx = -range; dx <= range; dx++)
        for (var dy = Math.Max(-range, -dx - range); dy <= Math.Min(range, range - dx); dy++)
            yield return CubeCoord + new Vector3(dx, dy, -dx - dy);
    }

    List<Cell> FindNeighbours(List<Cell> cells)
    {
        var isLow = (OffsetCoord.X % 2 != 0) == OddColumnsLow;
        return CellsAt(cells, (isLow ? StepsFromLowColumn : StepsFromHighColumn).Select(step => OffsetCoord + step));
    }
}
