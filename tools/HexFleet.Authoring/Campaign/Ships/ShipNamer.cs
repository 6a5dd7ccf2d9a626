namespace HexFleet.Dev;

/// <summary>Gives ships names that no other ship has, each in the manner of the nation that built it.</summary>
sealed class ShipNamer
{
    readonly Dictionary<int, Queue<string>> unused;
    readonly Dictionary<int, int> homelands;

    public ShipNamer(IEnumerable<string> taken)
    {
        HashSet<string> given = [.. taken];
        var nations = SourceTable.Read("campaign/names.md").ToList();
        unused = nations.ToDictionary(
            row => row.Whole("nation"),
            row => new Queue<string>(Names(row).Where(given.Add))
        );
        homelands = nations
            .SelectMany(row => row.Words("ships"), (row, ship) => (int.Parse(ship), row.Whole("nation")))
            .ToDictionary();
    }

    /// <summary>The nation that the story gives a ship, if it gives one.</summary>
    public int? HomelandOf(int ship) => homelands.TryGetValue(ship, out var nation) ? nation : null;

    /// <summary>A nation that has run out of names passes the order to the one with most left.</summary>
    public (string Name, int Nation) Christen(StageShip ship, int nation)
    {
        if (unused[nation].Count == 0)
            nation = unused.MaxBy(names => names.Value.Count).Key;
        return (unused[nation].Dequeue() + Suffix(ship.Hull), nation);
    }

    static IEnumerable<string> Names(SourceRow row)
    {
        var chance = new Chance(row.Whole("nation"));
        return from head in row.Words("heads")
            from tail in row.Words("tails")
            where !head.Contains(tail)
            orderby chance.Between(0, 1)
            select head + tail;
    }

    static string Suffix(Hull hull) =>
        hull switch
        {
            Hull.Battery => "炮台",
            Hull.Fortress => "堡",
            Hull.Airfield => "机场",
            Hull.Station => "哨站",
            _ => "",
        };
}
