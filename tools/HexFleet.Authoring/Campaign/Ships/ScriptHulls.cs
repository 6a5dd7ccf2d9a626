/*
 * Looks up the hull of each ship that the scripts mention, apart from the player's own. The table
 * is built once, from the script catalogue and the ranges in the text file, and a ship without a
 * hull stops the loading.
 */
using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>What kind of ship each id in the scripts is, from authoring/campaign/hulls.txt.</summary>
public static class ScriptHulls
{
    const string Source = "campaign/hulls.txt";
    const string BossMark = "boss";

    /// <summary>The player's own ships that a script watches.</summary>
    public static readonly IReadOnlyList<int> PlayersOwn = [125, 713, 714];

    /// <summary>
    /// Must stay below PlayersOwn: static fields are set in the order they are written, and Read
    /// uses that list.
    /// </summary>
    static readonly Dictionary<int, StageShip> Ships = Read();

    public static bool IsScriptShip(int id) => Ships.ContainsKey(id);

    public static StageShip Of(int id) => Ships[id];

    /// <summary>In order of id.</summary>
    public static IEnumerable<StageShip> All => Ships.Values.OrderBy(ship => ship.Id);

    static Dictionary<int, StageShip> Read()
    {
        // A line gives a hull, then ids or ranges and perhaps the boss mark, which holds for the
        // whole line. "12-15" gives 12 and 15, and "12" gives 12 twice. Blank lines yield nothing.
        var ranges = (
            from line in File.ReadLines(Path.Combine(Repository.Authoring, Source))
            let words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            from range in words.Skip(1).Except([BossMark])
            let ends = Array.ConvertAll(range.Split('-'), int.Parse)
            select (First: ends[0], Last: ends[^1], Hull: Enum.Parse<Hull>(words[0]), IsBoss: words.Contains(BossMark))
        ).ToList();
        return ScriptCatalog.All.SelectMany(script => script.Ships).Except(PlayersOwn).ToDictionary(id => id, Find);

        StageShip Find(int id) =>
            ranges.FindLastIndex(range => range.First <= id && id <= range.Last) is >= 0 and var index
                ? new(id, ranges[index].Hull, ranges[index].IsBoss)
                : throw new InvalidDataException($"authoring/{Source}: no hull for ship {id}");
    }
}
