namespace HexFleet.Dev;

/// <summary>Lays coasts on a chart round the places that the game needs.</summary>
/// <param name="anchorages">Cells that must be deep water, as must their neighbours, all joined by deep water.</param>
/// <param name="shores">Cells that must be land.</param>
sealed class Landscape(Chart chart, IReadOnlyList<HexCoord> anchorages, IReadOnlyList<HexCoord> shores)
{
    readonly HashSet<HexCoord> open = [.. anchorages.SelectMany(cell => cell.WithNeighbours).Where(chart.Contains)];

    /// <summary>The cells on the straight way between two.</summary>
    public static IEnumerable<HexCoord> Fairway(Chart chart, HexCoord from, HexCoord to) =>
        Enumerable
            .Range(1, Math.Max(from.StepsTo(to) - 1, 0))
            .Select(step => Vector2.Lerp(from.Centre, to.Centre, (float)step / from.StepsTo(to)))
            .Select(point => chart.Cells.MinBy(cell => Vector2.DistanceSquared(cell.Centre, point)));

    /// <param name="fairway">Cells that the land should keep back from, though an islet may stay.</param>
    public void Lay(Terrain terrain, Relief relief, IReadOnlyList<HexCoord> fairway)
    {
        // The bed slopes towards what is fixed, so that coasts bend round it and do not look cut.
        var byHeight = chart.Cells.OrderByDescending(cell =>
            relief.HeightAt(cell)
            + Slope(cell.StepsTo(shores), height: 3, reach: 2.6)
            - Slope(cell.StepsTo(anchorages), height: 1.3, reach: 3)
            - Slope(cell.StepsTo(fairway), height: 0.8, reach: 2)
        );
        foreach (var (rank, cell) in byHeight.Where(cell => !open.Contains(cell)).Index())
            chart[cell] = terrain.GroundAt(100.0 * rank / chart.Cells.Count);
        foreach (var shore in shores)
            chart[shore] = GroundType.Land;
        JoinAnchorages();
        SiltUpBackwaters();
    }

    static double Slope(int steps, double height, double reach) => height * Math.Max(1 - steps / reach, 0);

    void JoinAnchorages()
    {
        var joined = Chart.Reach(anchorages[0], chart.IsDeep);
        foreach (var anchorage in anchorages.Where(cell => !joined.Contains(cell)))
        {
            Dredge(anchorage, joined);
            joined = Chart.Reach(anchorages[0], chart.IsDeep);
        }
    }

    /// <summary>Cuts the cheapest channel, wide enough that one ship does not block it.</summary>
    void Dredge(HexCoord from, HashSet<HexCoord> goal)
    {
        Dictionary<HexCoord, HexCoord> cameFrom = new() { [from] = from };
        PriorityQueue<HexCoord, int> frontier = new([(from, 0)]);
        HexCoord cell;
        while (frontier.TryDequeue(out cell, out var cost) && !goal.Contains(cell))
            foreach (var next in Diggable(cell).Where(next => cameFrom.TryAdd(next, cell)))
                frontier.Enqueue(next, cost + (int)chart[next]);
        for (; cell != from; cell = cameFrom[cell])
            foreach (var dug in Diggable(cell).Take(3).Append(cell))
                chart[dug] = GroundType.DeepWater;
    }

    IEnumerable<HexCoord> Diggable(HexCoord around) => around.Neighbours.Where(chart.Contains).Except(shores);

    /// <summary>Water that no ship can sail to would only lure the computer's ships against the shore.</summary>
    void SiltUpBackwaters()
    {
        var deep = Chart.Reach(anchorages[0], chart.IsDeep);
        var afloat = Chart.Reach(anchorages[0], chart.IsWater);
        foreach (var cell in chart.Cells.Where(chart.IsWater).Except(deep))
            chart[cell] = afloat.Contains(cell) ? GroundType.ShallowWater : GroundType.Land;
    }
}
