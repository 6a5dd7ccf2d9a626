namespace HexFleet.Battle;

/// <summary>
/// A cell of a grid of flat-topped hexagons by its column and row, and the geometry that ranges and maps rest on. Odd
/// columns stand half a cell lower than even ones, unless a grid says otherwise.
/// </summary>
public readonly record struct HexCoord(int Column, int Row)
{
    /// <summary>The distance between columns, when that between neighbours is 1.</summary>
    public const float ColumnStep = 0.8660254f;

    /// <summary>With y running down, as rows do.</summary>
    public Vector2 Centre => new(Column * ColumnStep, Row + (Column & 1) * 0.5f);

    /// <summary>Clockwise from north.</summary>
    public HexCoord[] Neighbours => [.. Enumerable.Range(0, 6).Select(Neighbour)];

    /// <summary>The neighbour in a direction, counted clockwise from north (0) to north-west (5).</summary>
    public HexCoord Neighbour(int direction)
    {
        var upper = Row - 1 + (Column & 1);
        return direction switch
        {
            0 => new(Column, Row - 1),
            1 => new(Column + 1, upper),
            2 => new(Column + 1, upper + 1),
            3 => new(Column, Row + 1),
            4 => new(Column - 1, upper + 1),
            5 => new(Column - 1, upper),
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "a hexagon has six sides"),
        };
    }

    public HexCoord[] WithNeighbours => [this, .. Neighbours];

    Vector3 CubeForm => Cube(new(Column, Row), oddColumnsLow: true);

    public int StepsTo(HexCoord other) => Distance(CubeForm, other.CubeForm);

    /// <summary>The steps to the nearest of some cells; further than any map is wide when there are none.</summary>
    public int StepsTo(IEnumerable<HexCoord> others) => others.Select(StepsTo).DefaultIfEmpty(99).Min();

    /// <summary>Whether the other cell lies on one of the three straight lines through this one, itself included.</summary>
    public bool InLineWith(HexCoord other) => IsStraight(other.CubeForm - CubeForm);

    /// <summary>
    /// Three numbers that add up to 0, for an offset coordinate: whole for a cell, and the same sums for a point between.
    /// </summary>
    public static Vector3 Cube(Vector2 offset, bool oddColumnsLow)
    {
        var (x, z) = (offset.X, offset.Y - RowShift(offset.X, oddColumnsLow));
        return new(x, -x - z, z);
    }

    public static Vector2 Offset(Vector3 cube, bool oddColumnsLow) =>
        new(cube.X, cube.Z + RowShift(cube.X, oddColumnsLow));

    /// <summary>The steps between two cells in cube form.</summary>
    public static int Distance(Vector3 from, Vector3 to) => (int)Vector3.Sum(Vector3.Abs(to - from)) / 2;

    /// <summary>Whether a cube offset runs along one of the three straight lines.</summary>
    public static bool IsStraight(Vector3 offset) => offset is { X: 0 } or { Y: 0 } or { Z: 0 };

    static float RowShift(float column, bool oddColumnsLow) =>
        oddColumnsLow ? MathF.Floor(column / 2) : MathF.Ceiling(column / 2);

    public override string ToString() => $"{Column},{Row}";
}
