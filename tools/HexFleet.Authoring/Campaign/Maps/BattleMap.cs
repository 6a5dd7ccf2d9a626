namespace HexFleet.Dev;

/// <summary>The map of one battle: both fleets drawn up to suit what its script brings, and coasts round them.</summary>
sealed class BattleMap
{
    const int ChapterPositions = 12;
    const int CourseStep = 30;
    const int MostColumns = 24;
    const int MostRows = 18;

    readonly Stage stage;
    readonly Chance chance;
    readonly List<ScriptStep<Statement.Summon>> summons;
    readonly Vector2 heading;

    public BattleMap(Stage stage)
    {
        this.stage = stage;
        chance = new(stage.Id);
        summons = [.. stage.Script?.Summons ?? []];
        List<HexCoord> anchorages = [.. summons.Select(step => HexCoord.Of(step.Action)).Distinct()];
        Chart = SizedFor(anchorages);

        var (home, away) = ChooseCentres();
        heading = Vector2.Normalize(away.Centre - home.Centre);
        var ourCount = stage.Kind == RoomType.Battle ? ChapterPositions : stage.Lent.Count;
        Ours = DrawUp(ourCount, home, heading, anchorages);
        Queue<HexCoord> afloat = new(DrawUp(stage.Enemies.Count(ship => !ship.IsAshore), away, -heading, anchorages));
        // Shores are laid beside an anchorage, and with no enemy afloat the only one would be ours.
        if (afloat.Count == 0)
            anchorages.Add(away);
        var shores = ChooseShores(stage.Enemies.Count(ship => ship.IsAshore), away, anchorages);
        Queue<HexCoord> ashore = new(shores);
        shores.AddRange(stage.Island);
        Theirs = [.. stage.Enemies.Select(ship => (ship.IsAshore ? ashore : afloat).Dequeue())];

        var terrain = stage.Sea.Terrain;
        var relief = new Relief(Chart, terrain, terrain.Landforms[stage.Id % terrain.Landforms.Count], heading, chance);
        new Landscape(Chart, anchorages, shores).Lay(terrain, relief, Fairways(home, away));
    }

    public Chart Chart { get; }

    /// <summary>The start positions, in the order of the fleet and of the stage's enemies.</summary>
    public IReadOnlyList<HexCoord> Ours { get; }

    /// <inheritdoc cref="Ours"/>
    public IReadOnlyList<HexCoord> Theirs { get; }

    /// <summary>In degrees, anticlockwise from north.</summary>
    public int OurCourse =>
        Enumerable
            .Range(0, 360 / CourseStep)
            .Select(step => step * CourseStep)
            .MinBy(course =>
                heading.X * PortableMath.Sin(course / 360.0) + heading.Y * PortableMath.Sin(course / 360.0 + 0.25)
            );

    public int TheirCourse => (OurCourse + 180) % 360;

    /// <summary>Far enough that the fleets meet after a move or two; the later the guns, the further they carry.</summary>
    int Gap => 8 + (stage.Chapter - 1) / 3;

    public List<HexCoord> Arrivals(int side, bool atOpening) =>
        [
            .. summons
                .Where(step => step.Action.Side == side && step.AtOpening == atOpening)
                .Select(step => HexCoord.Of(step.Action))
                .Distinct(),
        ];

    /// <summary>The way between the fleets, and one to it from wherever the script brings ships.</summary>
    List<HexCoord> Fairways(HexCoord home, HexCoord away)
    {
        List<HexCoord> fairways = [home, away, .. Landscape.Fairway(Chart, home, away)];
        foreach (
            var arrival in summons.Select(step => HexCoord.Of(step.Action)).Where(cell => cell.StepsTo(fairways) > 3)
        )
            fairways.AddRange(Landscape.Fairway(Chart, arrival, fairways.MinBy(arrival.StepsTo)));
        return fairways;
    }

    Chart SizedFor(List<HexCoord> arrivals)
    {
        var crowd = (arrivals.Count + stage.Enemies.Count) / 12;
        var width = arrivals.Select(cell => cell.Column + 2).Append(Gap + 9 + crowd).Max();
        var height = arrivals.Select(cell => cell.Row + 2).Append(Gap + 4 + crowd).Max();
        return new(Math.Min(width, MostColumns), Math.Min(height, MostRows));
    }

    /// <summary>Each side gathers near its own arrivals, and out of reach of the other's.</summary>
    (HexCoord Home, HexCoord Away) ChooseCentres()
    {
        var (allies, lateAllies) = (Arrivals(0, atOpening: true), Arrivals(0, atOpening: false));
        var (foes, lateFoes) = (Arrivals(1, atOpening: true), Arrivals(1, atOpening: false));
        var berth = stage.Wards.Any() ? Gap + 1 : Gap - 2;
        var homes = Candidates(
            stage.OurCentre,
            cell =>
                Straying(cell, allies)
                + 0.4 * Straying(cell, lateAllies)
                + 2.5 * Crowding(cell, foes, Gap - 2)
                + 1.5 * Crowding(cell, lateFoes, Gap - 3)
        );
        var aways = Candidates(
            stage.TheirCentre,
            cell =>
                0.6 * Straying(cell, foes)
                + 0.3 * Straying(cell, lateFoes)
                + 1.5 * Crowding(cell, allies, berth)
                + 0.3 * Crowding(cell, lateAllies, Gap - 4)
        );
        var best = homes
            .SelectMany(_ => aways, (home, away) => (Home: home, Away: away))
            .MinBy(pair =>
                pair.Home.Fault + pair.Away.Fault + 2 * Math.Abs(pair.Home.Cell.StepsTo(pair.Away.Cell) - Gap)
            );
        return (best.Home.Cell, best.Away.Cell);

        static double Straying(HexCoord cell, List<HexCoord> from) => from.Count == 0 ? 0 : from.Average(cell.StepsTo);
        static double Crowding(HexCoord cell, List<HexCoord> others, int room) =>
            Math.Max(room - cell.StepsTo(others), 0);
    }

    List<(HexCoord Cell, double Fault)> Candidates(HexCoord? pinned, Func<HexCoord, double> fault) =>
        pinned is { } only
            ? [(only, 0)]
            :
            [
                .. Chart
                    .Cells.Where(cell => Chart.IsInside(cell, margin: 2))
                    .Select(cell => (cell, fault(cell) + chance.Between(0, 1) + (Chart.IsInside(cell, 3) ? 0 : 0.7))),
            ];

    /// <param name="taken">The cells that ships start on or arrive at; gains those chosen.</param>
    List<HexCoord> DrawUp(int count, HexCoord centre, Vector2 facing, List<HexCoord> taken)
    {
        var formation = chance.Among(Formation.All);
        for (var ship = 0; ship < count; ship++)
        {
            var place = formation.Place(ship, centre, facing);
            taken.Add(Chart.Cells.Except(taken).MinBy(cell => Vector2.DistanceSquared(cell.Centre, place)));
        }
        return taken[^count..];
    }

    /// <summary>Places for land units: on the edge of the enemy's anchorage, behind its ships and apart.</summary>
    List<HexCoord> ChooseShores(int count, HexCoord away, List<HexCoord> anchorages)
    {
        List<HexCoord> shores = [];
        var waterside = Chart.Cells.Where(cell => cell.StepsTo(anchorages) == 2);
        while (shores.Count < count)
            shores.Add(
                waterside
                    .Except(shores)
                    .MinBy(cell =>
                        Vector2.Distance(cell.Centre, away.Centre + 3 * heading)
                        + (cell.StepsTo(shores) < 2 ? 1.5 : 0)
                        + (Chart.IsInside(cell, margin: 1) ? 0 : 1)
                    )
            );
        return shores;
    }
}
