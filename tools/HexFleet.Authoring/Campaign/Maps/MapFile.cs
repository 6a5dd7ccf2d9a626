/*
 * Turns a battle map or a sea map into tile-map XML. Each Of overload pairs cells with ready-made
 * property XML as markers, and Write does the rest: a tileset for the ground, one for the markers,
 * then a layer for each. The layers refer to tiles by number, so tilesets and layers must number
 * them alike.
 */
using System.Text;

namespace HexFleet.Dev;

/// <summary>Writes a map in the tile-map format that <c>MapLoader</c> reads.</summary>
static class MapFile
{
    public const string Folder = "map";

    /// <summary>A terrain tile's id is its ground value, and the markers' tiles follow those.</summary>
    const int FirstTerrainId = 1;
    /// <summary>
    /// Ground values must stay below 10, or terrain ids would run into the markers' ids.
    /// </summary>
    const int FirstMarkerId = 11;

    public static string PathOf(string name) => $"{Folder}/{name}.tmx";

    public static string Of(BattleMap battle) =>
        Write(
            battle.Chart,
            "battle_pos",
            "pos",
            [
                .. battle.Ours.Select((cell, index) => (cell, Property("playerpos", index + 1))),
                .. battle.Theirs.Select((cell, index) => (cell, Property("enemypos", index + 1))),
            ]
        );

    public static string Of(Sea sea, SeaMap map) =>
        Write(
            map.Chart,
            "chapter_event",
            "event",
            [.. sea.Events.Select(place => (map.CellOf(place.Id), EventProperties(sea, place)))]
        );

    /// <summary>
    /// Events store just their predecessor, so the links onward are found by searching for those
    /// that name this one. If 4 and 5 both come after 3, event 3 gets connect "4,5". A link that
    /// does not exist is left out.
    /// </summary>
    static string EventProperties(Sea sea, SeaEvent place)
    {
        var onward = string.Join(',', sea.Events.Where(next => next.After == place.Id).Select(next => next.Id));
        return Property("event", place.Id)
            + (onward == "" ? "" : Property("connect", onward))
            + (place.After == null ? "" : Property("prepose", place.After));
    }

    static string Write(
        Chart chart,
        string markerSet,
        string markerLayer,
        List<(HexCoord Cell, string Properties)> markers
    )
    {
        // Two markers on one cell would throw here, so the cells must be distinct across the whole
        // list.
        var markerIds = markers
            .Index()
            .ToDictionary(marker => marker.Item.Cell, marker => FirstMarkerId + marker.Index);
        var size = $"width=\"{chart.Width}\" height=\"{chart.Height}\"";
        var file = new StringBuilder("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n");
        file.Append($"<map orientation=\"hexagonal\" {size} staggeraxis=\"x\" staggerindex=\"odd\">\n");
        AddTileset(
            "chapter_terrain",
            FirstTerrainId,
            Enum.GetValues<GroundType>().Select(ground => ((int)ground, Property("terrain", (int)ground)))
        );
        // A tile's id counts from its tileset's firstgid, so the list index here matches the
        // FirstMarkerId + index used in markerIds.
        AddTileset(markerSet, FirstMarkerId, markers.Select(marker => marker.Properties).Index());
        AddLayer("terrain", cell => FirstTerrainId + (int)chart[cell]);
        // A cell without a marker gets 0, which means an empty tile in this format.
        AddLayer(markerLayer, markerIds.GetValueOrDefault);
        return file.Append("</map>\n").ToString();

        void AddTileset(string name, int firstId, IEnumerable<(int, string)> tiles)
        {
            file.Append($" <tileset firstgid=\"{firstId}\" name=\"{name}\">\n");
            foreach (var (id, properties) in tiles)
                file.Append($"  <tile id=\"{id}\"><properties>{properties}</properties></tile>\n");
            file.Append(" </tileset>\n");
        }

        void AddLayer(string name, Func<HexCoord, int> idAt)
        {
            file.Append($" <layer name=\"{name}\" {size}><data>\n");
            // Cutting into rows this way relies on Cells being listed row by row.
            foreach (var row in chart.Cells.Chunk(chart.Width))
                file.Append("  ").AppendJoin("", row.Select(cell => $"<tile gid=\"{idAt(cell)}\"/>")).Append('\n');
            file.Append(" </data></layer>\n");
        }
    }

    static string Property(string name, object value) => $"<property name=\"{name}\" value=\"{value}\"/>";
}
