namespace HexFleet.Battle;

/// <summary>
/// The lie of a map's land, continued past its edges to fill an area. Positions are in world units from the map's root,
/// with y downwards, as in the picture that is made from it.
/// </summary>
sealed class Relief
{
    public const int Shallows = 1;
    public const int Sand = 2;

    /// <summary>Each ring of land further from the shore is one level higher, up to <see cref="Summit"/>.</summary>
    public const int Land = 3;
    public const int Summit = 5;

    const int SpareCells = 2;

    /// <summary>Side 0 of a cell's outline faces south-east, its neighbour's direction 2 counted from north.</summary>
    const int FirstSideFacing = 2;

    static readonly Vector2 StepSize = HexShape.Size * new Vector2(0.75f, 0.5f);

    readonly Dictionary<HexCoord, Plot> plots = [];

    public Relief(IReadOnlyList<Cell> cells, Rect area)
    {
        var (columns, rows) = ((int)cells[^1].OffsetCoord.X + 1, (int)cells[^1].OffsetCoord.Y + 1);
        var origin = cells[0].Node.LocalPosition * new Vector2(1, -1);
        var (first, last) = ((area.Origin - origin) / StepSize, (area.Origin + area.Size - origin) / StepSize);
        for (var row = (int)first.Y / 2 - SpareCells; row <= last.Y / 2 + SpareCells; row++)
        for (var column = (int)first.X - SpareCells; column <= last.X + SpareCells; column++)
        {
            var like = (BattleHexagon)cells[Mirrored(column, columns) + columns * Mirrored(row, rows)];
            var key = new HexCoord(column, row);
            var isOnMap = like.OffsetCoord == new Vector2(column, row);
            plots[key] = new(
                plots.Count,
                origin + new Vector2(column, 2 * row + (column & 1)) * StepSize,
                LevelOf(like.GroundType),
                isOnMap
            );
        }
        for (var level = Land; level < Summit; level++)
            RaiseInland(level);
    }

    public sealed record Plot(int Id, Vector2 Centre, int Level, bool IsOnMap);

    public IEnumerable<Plot> Plots => plots.Values;

    /// <summary>The shores of everything at or above a level: they follow the cells, but as a coast would.</summary>
    public IEnumerable<List<Vector2>> Contours(int level) =>
        Outlines(plot => plot.Level >= level)
            .Select(outline => Rounded(Rounded(Midpoints(outline))).ConvertAll(point => Weathered(point, level)));

    /// <summary>The corners, in order, around each patch of the plots that pass a test.</summary>
    public IEnumerable<List<Vector2>> Outlines(Func<Plot, bool> isInside)
    {
        bool Holds(HexCoord key) => plots.TryGetValue(key, out var plot) && isInside(plot);
        HashSet<(HexCoord, int)> walked = [];
        foreach (var start in plots.Keys.Where(key => Holds(key)))
        {
            for (var firstSide = 0; firstSide < HexShape.Sides; firstSide++)
            {
                List<Vector2> outline = [];
                var (key, side) = (start, firstSide);
                while (!Holds(Beyond(key, side)) && walked.Add((key, side)))
                {
                    outline.Add(plots[key].Centre + HexShape.Corner(side));
                    var next = (side + 1) % HexShape.Sides;
                    (key, side) = Holds(Beyond(key, next))
                        ? (Beyond(key, next), (side + 5) % HexShape.Sides)
                        : (key, next);
                }
                if (outline.Count > 0)
                    yield return outline;
            }
        }
    }

    static HexCoord Beyond(HexCoord key, int side) => key.Neighbour((side + FirstSideFacing) % HexShape.Sides);

    static int Mirrored(int index, int count)
    {
        var folded = (index < 0 ? -1 - index : index) % (2 * count);
        return folded < count ? folded : 2 * count - 1 - folded;
    }

    static int LevelOf(GroundType ground) =>
        ground switch
        {
            GroundType.DeepWater => 0,
            GroundType.ShallowWater => Shallows,
            GroundType.Sand => Sand,
            _ => Land,
        };

    static IEnumerable<(Vector2 From, Vector2 To)> Sides(List<Vector2> outline) =>
        outline.Select((point, index) => (point, outline[(index + 1) % outline.Count]));

    static List<Vector2> Midpoints(List<Vector2> outline) =>
        [.. Sides(outline).Select(side => (side.From + side.To) / 2)];

    static List<Vector2> Rounded(List<Vector2> outline) =>
        [
            .. Sides(outline)
                .SelectMany(side =>
                    new[] { Vector2.Lerp(side.From, side.To, 0.25f), Vector2.Lerp(side.From, side.To, 0.75f) }
                ),
        ];

    /// <summary>Bays and points, too small to put any cell's middle in doubt. The shore's levels bend alike, so they never cross.</summary>
    static Vector2 Weathered(Vector2 point, int level)
    {
        var seed = 4 * Math.Max(level, Land);
        Vector2 Drift(float frequency, int octave) =>
            new(Scatter.Swell(point * frequency, seed + octave), Scatter.Swell(point * frequency, seed + octave + 1));
        return point + 0.17f * Drift(1.1f, 0) + 0.055f * Drift(3.1f, 2);
    }

    void RaiseInland(int level)
    {
        bool IsInland(HexCoord key) =>
            plots[key].Level == level
            && Enumerable
                .Range(0, HexShape.Sides)
                .Count(side => plots.GetValueOrDefault(Beyond(key, side))?.Level >= level) >= 5;
        foreach (var key in plots.Keys.Where(key => IsInland(key)).ToList())
            plots[key] = plots[key] with { Level = level + 1 };
    }
}
