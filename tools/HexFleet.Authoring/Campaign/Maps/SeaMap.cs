/*
 * Builds a sub-chapter's sea map entirely in the constructor. It sizes the chart to the course,
 * then places the events on the way, the side battles and the support points, in that order,
 * because each group is placed by the cells of those before it. The coasts come last, since they
 * must leave water round every event.
 */
namespace HexFleet.Dev;

/// <summary>The sea map of one sub-chapter: its events strung along a course, and coasts round them.</summary>
sealed class SeaMap
{
    /// <summary>How far a support point reaches; the game lights the same area.</summary>
    const int SupportRange = 2;
    const float Leg = 3.3f;
    const int Margin = 2;
    const float Aspect = 1.7f;
    const float LeastHeight = 6.5f;

    /// <summary>The turning points of each course, in a square from 0 to 1.</summary>
    static readonly Dictionary<string, Vector2[]> Courses = new()
    {
        ["Wave"] = [new(0, 0.9f), new(0.25f, 0.1f), new(0.5f, 0.35f), new(0.7f, 1), new(1, 0.1f)],
        ["Hook"] =
        [
            new(0, 1),
            new(0.45f, 0.75f),
            new(0.85f, 1),
            new(1, 0.4f),
            new(0.7f, 0),
            new(0.4f, 0.2f),
            new(0.05f, 0),
        ],
        ["Zigzag"] =
        [
            new(0, 1),
            new(0.05f, 0.2f),
            new(0.3f, 0),
            new(0.42f, 0.9f),
            new(0.68f, 1),
            new(0.75f, 0.1f),
            new(1, 0),
        ],
        ["Spiral"] =
        [
            new(0, 1),
            new(0.7f, 1),
            new(1, 0.55f),
            new(0.8f, 0),
            new(0.2f, 0),
            new(0.1f, 0.45f),
            new(0.6f, 0.5f),
        ],
    };

    readonly Sea sea;
    /// <summary>
    /// Placing and relief draw from this in turn, so an extra draw changes the results of those
    /// after it.
    /// </summary>
    readonly Chance chance;
    /// <summary>
    /// The first cell added is taken as home by LayCoasts.
    /// </summary>
    readonly Dictionary<int, HexCoord> cells = [];

    public SeaMap(Sea sea)
    {
        this.sea = sea;
        chance = new(sea.Id);
        var way = sea.Events.Where(place => place.OnTheWay).ToList();
        var course = Courses[sea.Course].Select(point => point * new Vector2(Aspect, 1)).ToArray();
        // Scales the course so that neighbouring events are about a Leg apart along it. Wave is
        // about 3.17 long, so 8 events need 7 * 3.3 / 3.17, about 7.3, which gives 12 rows with
        // the margins. At least two events must be on the way, or the shares below become 0/0.
        var height = Math.Max(Leg * (way.Count - 1) / Length(course), LeastHeight);
        Chart = new((int)(height * Aspect / HexCoord.ColumnStep) + 2 * Margin + 1, (int)height + 2 * Margin + 1);

        var upsideDown = chance.OneIn(2);
        foreach (var (index, place) in way.Index())
        {
            var point = Along(course, (float)index / (way.Count - 1));
            var wanted = new Vector2(point.X, upsideDown ? 1 - point.Y : point.Y) * height + new Vector2(Margin);
            Put(place, cell => Vector2.Distance(cell.Centre, wanted));
        }
        // Prefers a cell three steps from the preceding event, with up to three steps of room.
        // Such a cell scores -2.4, while one at two steps with room 2 scores -0.6. The preceding
        // event must already have its cell.
        foreach (var side in sea.Events.Where(place => place is { OnTheWay: false, IsBattle: true }))
            Put(side, cell => Math.Abs(cell.StepsTo(cells[side.After!.Value]) - 3) - 0.8 * Math.Min(Room(cell), 3));
        foreach (var support in sea.Events.Where(place => place.Type == EventType.EventSupport))
            Put(support, cell => SupportFault(support, cell));
        LayCoasts();
    }

    public Chart Chart { get; }

    public HexCoord CellOf(int eventId) => cells[eventId];

    /// <summary>The support points whose guns reach a battle.</summary>
    public List<int> SupportersOf(int battle) =>
        [
            .. sea
                .Events.Where(place => place.Type == EventType.EventSupport)
                .Select(place => place.Id)
                .Where(id => cells[id].StepsTo(cells[battle]) <= SupportRange),
        ];

    /// <summary>A support point covers the battle that shows along with it, and as many later ones as it can.</summary>
    double SupportFault(SeaEvent support, HexCoord cell)
    {
        var covered = sea
            .Events.SkipWhile(place => place.After != support.After)
            .Where(place => place.IsBattle && cell.StepsTo(cells[place.Id]) <= SupportRange);
        // Negative because Put takes the lowest fault. The battle on the way that shows with this
        // point outweighs nine others, and even a single one outweighs the random 0.6 in Put.
        return -covered.Sum(battle => battle.OnTheWay && battle.After == support.After ? 10 : 1);
    }

    int Room(HexCoord cell) => cell.StepsTo(cells.Values);

    /// <summary>
    /// Takes the cell with the least fault, with a little chance to vary it. Events never touch
    /// each other or the chart's edge, so each has a full ring of neighbours.
    /// </summary>
    void Put(SeaEvent place, Func<HexCoord, double> fault) =>
        cells[place.Id] = Chart
            .Cells.Where(cell => Chart.IsInside(cell, margin: 1) && Room(cell) >= 2)
            .MinBy(cell => fault(cell) + chance.Between(0, 0.6));

    void LayCoasts()
    {
        var legs = sea
            .Events.Where(place => place.After != null)
            .SelectMany(place => Landscape.Fairway(Chart, cells[place.After!.Value], cells[place.Id]));
        List<HexCoord> anchorages = [.. cells.Values];
        var home = anchorages[0];
        // The quay becomes land, so it must not be next to any event, whose neighbours have to
        // stay deep water. The farthest from the chart's middle puts it on home's outer side.
        var quay = Chart
            .Cells.Where(cell => cell.StepsTo(home) == 2 && cell.StepsTo(anchorages) == 2)
            .MaxBy(cell => Vector2.Distance(cell.Centre, Chart.Extent / 2));

        // Seen from further off than a battle: more islands, and smaller ones.
        var terrain = sea.Terrain with
        {
            Grain = sea.Terrain.Grain * 0.7,
            Land = sea.Terrain.Land + 5,
        };
        // Low boldness lets the noise break up the landform.
        var relief = new Relief(Chart, terrain, terrain.Landforms[0], Vector2.UnitX, chance) { Boldness = 0.55 };
        new Landscape(Chart, anchorages, [quay]).Lay(terrain, relief, [.. legs]);
    }

    static float Length(Vector2[] course) => course.Zip(course.Skip(1), Vector2.Distance).Sum();

    static Vector2 Along(Vector2[] course, float share)
    {
        var left = share * Length(course);
        foreach (var (from, to) in course.Zip(course.Skip(1)))
        {
            var leg = Vector2.Distance(from, to);
            if (left <= leg)
                return Vector2.Lerp(from, to, left / leg);
            left -= leg;
        }
        // Reached when rounding leaves a trace of length after the last leg.
        return course[^1];
    }
}
