/*
 * Turns a tile map's XML into a MapConfig. LoadData finds the file for the player's room and
 * passes its text to LoadText, which starts a new config, reads the layers and tilesets, and
 * checks the result. Terrain ids end up local to their tileset, while position and event ids stay
 * global, and the dictionaries are keyed to match. Flaws surface as FormatException from LoadText
 * and as MapFileException from LoadData.
 */
using System.Xml;
using System.Xml.Linq;
using HexFleet.Data.Logging;
using HexFleet.Data.Tables;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;

namespace HexFleet.Battle.MapFiles;

/// <summary>Reads the map file of the room that the player is in.</summary>
public sealed class MapLoader
{
    /// <summary>
    /// Replaced on each load, so a reference taken earlier still points to the previous map.
    /// </summary>
    public MapConfig mapConfig { get; private set; } = new();

    /// <exception cref="MapFileException">The file is missing or breaks the format.</exception>
    public void LoadData()
    {
        var player = Global.Player;
        // Emptied before the file is read, so it stays empty even when the load fails.
        player.cellCostDic = [];
        // Stands outside the try, so a failure in this lookup is not wrapped as a
        // MapFileException.
        var name = RoomD.Instance.GetRoomName(player.MainChapter, player.SubChapter, player.MyRoomType);
        var file = $"map/{name}.tmx";
        try
        {
            LoadText(LoadFileHelper.ReadAllText($"{Storage.DataPath}/{file}"));
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or UnauthorizedAccessException
                        or XmlException
                        or FormatException
                        or OverflowException
            )
        {
            throw new MapFileException(name, $"{file}: {failure.Message}", failure);
        }
    }

    public void LoadText(string xml)
    {
        // A new config keeps the previous map's ids out, and its empty TileId2Layer lets
        // ProcessTerrainTileSet read the terrain values.
        mapConfig = new();
        ProcessMap(XDocument.Parse(xml).Element("map") ?? throw new FormatException("There is no map element."));
        Validate();
    }

    void ProcessMap(XElement map)
    {
        // An element without the attribute counts as visible; a hidden layer or tileset is skipped
        // entirely.
        foreach (var element in map.Elements().Where(element => element.GetAttributeAs("visible", true)))
        {
            if (Is(element, "layer", "terrain"))
                ProcessTileLayer(element, mapConfig.Tiles);
            else if (Is(element, "layer", "pos"))
                ProcessTileLayer(element, mapConfig.PosIds);
            else if (Is(element, "layer", "event"))
                ProcessTileLayer(element, mapConfig.EventIds);
            else if (Is(element, "tileset", "chapter_terrain"))
                ProcessTerrainTileSet(element);
            else if (Is(element, "tileset", "battle_pos"))
                ReplaceTileSet(element, mapConfig.PlayerPosDic, mapConfig.EnemyPosDic);
            else if (Is(element, "tileset", "chapter_event"))
                ReplaceTileSet(element, mapConfig.EventPosDic, mapConfig.EventConnectDic, mapConfig.EventPreposeDic);
        }
        // Runs after all elements, because the terrain tileset's first id must be known whichever
        // order the file uses. With a first id of 1, global id 5 becomes 4, the key that
        // TileId2Layer uses.
        for (var index = 0; index < mapConfig.Tiles.Count; index++)
            mapConfig.Tiles[index] -= mapConfig.TerrainFirstId;
    }

    /// <summary>
    /// Matches the start of the name, so a layer called "terrain_2" counts as terrain. The
    /// comparison is ordinal and respects case.
    /// </summary>
    static bool Is(XElement element, string kind, string namePrefix) =>
        element.Name == kind && element.GetAttributeAs("name", "").StartsWith(namePrefix, StringComparison.Ordinal);

    void ProcessTileLayer(XElement layer, List<uint> target)
    {
        // All three kinds of layer write the size, so the last one read sets the width and height
        // that Validate holds the terrain against.
        mapConfig.Width = layer.GetAttributeAs("width", 0);
        mapConfig.Height = layer.GetAttributeAs("height", 0);
        // When two layers match the same kind, the later replaces the earlier instead of adding to
        // it.
        target.Clear();
        if (layer.Element("data") is { } data)
            LayerData.ReadTileIds_Xml(data, target);
        // Chunk throws on a size of zero, hence the check on the width.
        if (LogUtils.debugEnabled && mapConfig.Width > 0)
            LogUtils.Debug(string.Concat(target.Chunk(mapConfig.Width).Select(row => string.Join(" ,", row) + " ,\n")));
    }

    void ProcessTerrainTileSet(XElement tileset)
    {
        mapConfig.TerrainFirstId = tileset.GetAttributeAs("firstgid", 0u);
        // Once terrain values are present, a further terrain tileset changes only the first id.
        if (mapConfig.TileId2Layer.Count == 0)
            ProcessTileSet(tileset, mapConfig.TerrainFirstId);
    }

    /// <summary>
    /// Clears the dictionaries that this tileset fills, so of several matching tilesets the last
    /// one counts.
    /// </summary>
    void ReplaceTileSet(XElement tileset, params IDictionary[] earlier)
    {
        foreach (var tiles in earlier)
            tiles.Clear();
        ProcessTileSet(tileset, tileset.GetAttributeAs("firstgid", 0u));
    }

    void ProcessTileSet(XElement tileset, uint firstGid)
    {
        foreach (var tile in tileset.Elements("tile"))
        foreach (var property in tile.Elements("properties").Elements("property"))
            ReadProperty(property, tile.GetAttributeAs("id", 0u), firstGid);
    }

    /// <summary>
    /// Terrain is keyed by the local id, the rest by firstGid + id, because only the terrain layer
    /// is rebased. With a first id of 101, tile 3 is stored under 104. Properties with other names
    /// are ignored.
    /// </summary>
    void ReadProperty(XElement property, uint id, uint firstGid)
    {
        switch (property.GetAttributeAs("name", ""))
        {
            case "terrain":
                mapConfig.TileId2Layer[id] = property.GetAttributeAs("value", 0u);
                break;
            case "playerpos":
                mapConfig.PlayerPosDic[firstGid + id] = property.GetAttributeAs("value", 0u);
                break;
            case "enemypos":
                mapConfig.EnemyPosDic[firstGid + id] = property.GetAttributeAs("value", 0u);
                break;
            case "event":
                mapConfig.EventPosDic[firstGid + id] = property.GetAttributeAs("value", 0u);
                break;
            case "connect":
                mapConfig.EventConnectDic[firstGid + id] = property.GetAttributeAs("value", "");
                break;
            case "prepose":
                mapConfig.EventPreposeDic[firstGid + id] = property.GetAttributeAs("value", "");
                break;
        }
    }

    /// <summary>Finds every flaw before the first cell is made, so that no map is left half built.</summary>
    void Validate()
    {
        var map = mapConfig;
        // The cast to long keeps a huge size from overflowing: 65536 x 65536 would wrap to 0 as an
        // int.
        if (map.Width <= 0 || map.Height <= 0 || map.Tiles.Count != (long)map.Width * map.Height)
            throw new FormatException(
                $"The terrain layer has {map.Tiles.Count} tiles for {map.Width} x {map.Height} cells."
            );
        Require(map.Tiles, map.TileId2Layer.ContainsKey, "has no terrain");
        Require(
            map.PosIds,
            id => id == 0 || IsNumbered(map.PlayerPosDic, id) || IsNumbered(map.EnemyPosDic, id),
            "has a start position without a number"
        );
    }

    /// <summary>
    /// A missing id yields 0 and so fails as well; the upper bound keeps the number within an int.
    /// </summary>
    static bool IsNumbered(Dictionary<uint, uint> positions, uint id) =>
        positions.GetValueOrDefault(id) is > 0 and <= int.MaxValue;

    void Require(List<uint> layer, Func<uint, bool> isSound, string flaw)
    {
        // FindIndex gives -1 when all ids pass. Otherwise the index becomes column and row: in a
        // map 7 wide, index 9 is cell (2,1). Validate has already ruled out a width of zero.
        if (layer.FindIndex(id => !isSound(id)) is >= 0 and var index)
            throw new FormatException($"The cell ({index % mapConfig.Width},{index / mapConfig.Width}) {flaw}.");
    }
}
