/*
 * Loads a room's map through the game's own MapLoader and turns its number layers into a chart of
 * ground types and lookups from number to cells. Of is the way in, as the constructor is private.
 * The layers hold no coordinates: they are matched with Chart.Cells by order alone.
 */
using System.Xml;

namespace HexFleet.Dev;

/// <summary>A map file as the game's loader sees it.</summary>
sealed class LoadedMap
{
    readonly MapConfig config;

    LoadedMap(MapConfig config)
    {
        this.config = config;
        Chart = new(config.Width, config.Height);
        // The nth tile belongs to the nth cell, so Chart.Cells must run in the order in which the
        // file lists its tiles.
        foreach (var (cell, tile) in Chart.Cells.Zip(config.Tiles))
            Chart[cell] = (GroundType)config.TileId2Layer[tile];
    }

    public Chart Chart { get; }

    /// <summary>The start positions by their number, from 1.</summary>
    public ILookup<int, HexCoord> Ours => Marked(config.PosIds, config.PlayerPosDic);

    /// <inheritdoc cref="Ours"/>
    public ILookup<int, HexCoord> Theirs => Marked(config.PosIds, config.EnemyPosDic);

    public ILookup<int, HexCoord> Events => Marked(config.EventIds, config.EventPosDic);

    /// <returns>None, and a problem reported, when the room's map cannot be read.</returns>
    public static LoadedMap? Of(RoomTemplate room, ContentSet content, Problems problems)
    {
        var path = MapFile.PathOf(room.Name);
        try
        {
            var loader = new MapLoader();
            loader.LoadText(content.Text(path));
            return new(loader.mapConfig);
        }
        catch (Exception failure) when (failure is XmlException or FormatException or OverflowException)
        {
            problems.Require(false, room, $"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// An entry that is no whole number becomes 0 instead of being dropped, so "12,x" gives 12 and
    /// 0, and the caller can see that something is wrong.
    /// </summary>
    public IEnumerable<int> PrerequisitesOf(int eventId) =>
        from tile in config.EventPosDic
        where tile.Value == eventId
        from id in config.EventPreposeDic.GetValueOrDefault(tile.Key)?.Split(',') ?? []
        select int.TryParse(id, out var number) ? number : 0;

    /// <summary>
    /// Marks without a meaning are skipped; cells that share a number stay together, which lets
    /// callers detect duplicates.
    /// </summary>
    ILookup<int, HexCoord> Marked(List<uint> layer, Dictionary<uint, uint> meanings) =>
        layer
            .Zip(Chart.Cells)
            .Where(mark => meanings.ContainsKey(mark.First))
            .ToLookup(mark => (int)meanings[mark.First], mark => mark.Second);
}
