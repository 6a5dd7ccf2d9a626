namespace HexFleet.Dev;

/// <summary>A cell of a map by its offset coordinate. Odd columns stand half a cell lower than even ones.</summary>
public readonly record struct Hex(int Column, int Row)
{
    /// <summary>The distance between columns, when that between neighbours is 1.</summary>
    public const float ColumnStep = 0.8660254f;

    /// <summary>With y running down, as rows do.</summary>
    public Vector2 Centre => new(Column * ColumnStep, Row + (Column & 1) * 0.5f);

    /// <summary>Clockwise from north.</summary>
    public Hex[] Neighbours
    {
        get
        {
            var upper = Row - 1 + (Column & 1);
            return
            [
                new(Column, Row - 1),
                new(Column + 1, upper),
                new(Column + 1, upper + 1),
                new(Column, Row + 1),
                new(Column - 1, upper + 1),
                new(Column - 1, upper),
            ];
        }
    }

    public Hex[] WithNeighbours => [this, .. Neighbours];

    int Slant => Row - (Column >> 1);

    public static Hex Of(Statement.Summon summon) => new(summon.X, summon.Y);

    public int StepsTo(Hex other)
    {
        var (across, down) = (other.Column - Column, other.Slant - Slant);
        return (Math.Abs(across) + Math.Abs(down) + Math.Abs(across + down)) / 2;
    }

    /// <summary>The steps to the nearest of some cells; further than any map is wide when there are none.</summary>
    public int StepsTo(IEnumerable<Hex> others) => others.Select(StepsTo).DefaultIfEmpty(99).Min();

    public override string ToString() => $"{Column},{Row}";
}
