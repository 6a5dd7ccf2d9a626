/*
 * Draws a battle map as an SVG picture of fixed size. Of makes one instance per picture, whose
 * steps paint on a shared sketch from back to front: the ground first, then the arrow and the
 * ships. For each kind of ground, Outline finds the shores, Trace walks round each one, and Curve
 * turns the walk into a smooth path. OnPaper converts chart positions for coasts and ships alike.
 */
namespace HexFleet.Dev;

/// <summary>The picture of a battle that is shown before the sortie: its coasts, and who stands where.</summary>
sealed class ChartPicture(Chart chart)
{
    public const string Folder = "sprite/battleMap";
    const int Width = 480;
    const int Height = 300;
    const int GraticuleStep = 60;
    const string Deep = "#123A5C";
    const string Shallows = "#2A7396";

    readonly Sketch sketch = new(Width, Height);

    public static string PathOf(string name) => $"{Folder}/{name}.svg";

    public static string Of(Stage stage, BattleMap battle)
    {
        var picture = new ChartPicture(battle.Chart);
        picture.DrawSea();
        // Unless the stage's fleet is All, just the first six starting cells are marked, and the
        // arrow starts from their middle.
        picture.DrawFleets(battle, stage.Fleet == TeamType.All ? battle.Ours : [.. battle.Ours.Take(6)]);
        return picture.sketch.ToString();
    }

    void DrawSea()
    {
        sketch.Rect(0, 0, Width, Height, sketch.Down(Deep.Lighter(0.05), Deep.Darker(0.25)));
        // An outline takes in its own ground and all higher values, so each shape also lies
        // beneath the next and shows as a rim round it.
        sketch.Shape(Outline(GroundType.ShallowWater), Shallows.Mix(Deep, 0.15), Shallows.Alpha(0.28), 13);
        sketch.Shape(Outline(GroundType.Sand), Ink.Sand, Ink.Paper.Alpha(0.22), 9);
        sketch.Shape(Outline(GroundType.Land), Ink.Land, Ink.Sand, 3);
        sketch.Fill(Outline(IsInland), Ink.Land.Darker(0.16));
        sketch.Line(
            Figure.Repeat(Width / GraticuleStep, i => $"M{(i + 0.5) * GraticuleStep} 0v{Height}")
                + Figure.Repeat(Height / GraticuleStep, i => $"M0 {(i + 0.5) * GraticuleStep}h{Width}"),
            Ink.Paper.Alpha(0.08),
            1
        );
    }

    void DrawFleets(BattleMap battle, IReadOnlyList<HexCoord> ours)
    {
        var (home, away) = (Middle(ours), Middle(battle.Theirs));
        var (from, to) = (Vector2.Lerp(home, away, 0.3f), Vector2.Lerp(home, away, 0.72f));
        // Back points home and is 10 long, and barb is at right angles to it and 6 long. Adding
        // and subtracting barb gives the two strokes of the arrowhead.
        var back = Vector2.Normalize(from - to) * 10;
        var barb = new Vector2(-back.Y, back.X) * 0.6f;
        sketch.Dashes($"M{Text(from)}L{Text(to)}", Ink.Brass, 2.5, 2, 7);
        sketch.Line($"M{Text(to + back + barb)}L{Text(to)}L{Text(to + back - barb)}", Ink.Brass, 2.5);

        sketch.Line(Marks(battle.Arrivals(1, atOpening: false), Diamond), Ink.Enemy.Alpha(0.45), 1.2);
        sketch.Shape(Marks(battle.Arrivals(0, atOpening: true), Disc), Ink.Good, Ink.Night, 1.5);
        sketch.Shape(Marks(ours, Disc), Ink.Ours, Ink.Night, 1.5);
        sketch.Shape(
            Marks(battle.Theirs.Concat(battle.Arrivals(1, atOpening: true)), Diamond),
            Ink.Enemy,
            Ink.Night,
            1.5
        );

        static string Disc(Vector2 at) => Figure.Disc(Math.Round(at.X), Math.Round(at.Y), 6);
        static string Diamond(Vector2 at) => $"M{Text(at)}m0 -7l7 7l-7 7l-7 -7z";
    }

    string Marks(IEnumerable<HexCoord> cells, Func<Vector2, string> mark) =>
        string.Concat(cells.Select(cell => mark(OnPaper(cell.Centre))));

    /// <summary>
    /// The list must not be empty, or the mean is 0/0.
    /// </summary>
    Vector2 Middle(IReadOnlyList<HexCoord> cells) =>
        OnPaper(cells.Aggregate(Vector2.Zero, (sum, cell) => sum + cell.Centre) / cells.Count);

    /// <summary>The ground goes on past the map's edge, so that a coast runs out of the picture.</summary>
    GroundType GroundAt(HexCoord cell) =>
        chart[new(Math.Clamp(cell.Column, 0, chart.Width - 1), Math.Clamp(cell.Row, 0, chart.Height - 1))];

    bool IsInland(HexCoord cell) => cell.WithNeighbours.All(near => GroundAt(near) == GroundType.Land);

    string Outline(GroundType lowest) => Outline(cell => GroundAt(cell) >= lowest);

    /// <summary>A path round the cells that pass a test, with the hexagons' corners smoothed away.</summary>
    string Outline(Func<HexCoord, bool> test)
    {
        // On a chart 10 wide the columns run from -2 to 11, so a shore that meets the map's edge
        // closes outside the picture.
        const int Overhang = 2;
        var inside = (
            from column in Enumerable.Range(-Overhang, chart.Width + 2 * Overhang)
            from row in Enumerable.Range(-Overhang, chart.Height + 2 * Overhang)
            select new HexCoord(column, row)
        )
            .Where(test)
            .ToHashSet();
        // Holds the sides already walked, so that a loop is drawn once however many of its sides
        // the scan meets.
        HashSet<(HexCoord, int)> traced = [];
        var path = "";
        foreach (var cell in inside)
            for (var side = 0; side < 6; side++)
                if (!inside.Contains(cell.Neighbours[side]) && !traced.Contains((cell, side)))
                    path += Curve(Trace(cell, side, inside, traced));
        return path;
    }

    /// <summary>Walks clockwise round one shore, and gives the middle of each hexagon side on the way.</summary>
    List<Vector2> Trace(HexCoord cell, int side, HashSet<HexCoord> inside, HashSet<(HexCoord, int)> traced)
    {
        List<Vector2> points = [];
        while (traced.Add((cell, side)))
        {
            points.Add(OnPaper((cell.Centre + cell.Neighbours[side].Centre) / 2));
            // If the next cell clockwise is inside, the walk moves there and still faces the same
            // outside cell: from side 0 it goes to side 5 of neighbour 1. Otherwise it stays and
            // turns one side on, so a lone cell gives six points.
            var next = cell.Neighbours[(side + 1) % 6];
            (cell, side) = inside.Contains(next) ? (next, (side + 5) % 6) : (cell, (side + 1) % 6);
        }
        return points;
    }

    /// <summary>
    /// Each point is the control point of a quadratic curve that ends halfway to the next, so
    /// curves meet without a corner. The list must hold at least one point.
    /// </summary>
    static string Curve(List<Vector2> corners)
    {
        var points = Pairs(corners, (a, b) => (a + b) / 2);
        return $"M{Text((points[^1] + points[0]) / 2)}Q{string.Join(' ', Pairs(points, (a, b) => $"{Text(a)} {Text((a + b) / 2)}"))}z";

        static List<T> Pairs<T>(List<Vector2> loop, Func<Vector2, Vector2, T> join) =>
            [.. loop.Zip([.. loop.Skip(1), loop[0]], join)];
    }

    /// <summary>
    /// Half a unit is added on each side of the centres' box. With an extent of 9.5 downwards, a
    /// centre at 0 lands at 0.5 / 10.5 * 300, about 14.
    /// </summary>
    Vector2 OnPaper(Vector2 point) =>
        (point + new Vector2(0.5f)) / (chart.Extent + Vector2.One) * new Vector2(Width, Height);

    static string Text(Vector2 point) => $"{(int)Math.Round(point.X)} {(int)Math.Round(point.Y)}";
}
