namespace HexFleet.Battle.MapFiles;

/// <summary>What a map file says. A layer lists its cells row by row from the top.</summary>
public sealed class MapConfig
{
    public int Width { get; set; }
    public int Height { get; set; }
    public uint TerrainFirstId { get; set; }

    /// <summary>The terrain layer, as ids within the terrain tileset.</summary>
    public List<uint> Tiles { get; } = [];

    /// <summary>The start-position layer, as global tile ids; 0 where no ship starts.</summary>
    public List<uint> PosIds { get; } = [];

    /// <summary>The event layer, as global tile ids; 0 where there is no event.</summary>
    public List<uint> EventIds { get; } = [];

    /// <summary>The ground value of each terrain tile.</summary>
    public Dictionary<uint, uint> TileId2Layer { get; } = [];

    /// <summary>The placement number, from 1, of each of the player's position tiles.</summary>
    public Dictionary<uint, uint> PlayerPosDic { get; } = [];
    public Dictionary<uint, uint> EnemyPosDic { get; } = [];

    /// <summary>The event id of each event tile.</summary>
    public Dictionary<uint, uint> EventPosDic { get; } = [];

    /// <summary>For an event tile, the ids of the events it leads to, separated by commas.</summary>
    public Dictionary<uint, string> EventConnectDic { get; } = [];

    /// <summary>For an event tile, the ids of the events that must be completed first, separated by commas.</summary>
    public Dictionary<uint, string> EventPreposeDic { get; } = [];
}
