namespace HexFleet.Battle;

/// <summary>How a battle ended.</summary>
public sealed class GameEndEventArgs(int mapId, bool isWin, int boxNum) : EventArgs
{
    public int MapId { get; } = mapId;
    public bool IsWin { get; } = isWin;

    /// <summary>The treasure boxes collected; after a win that includes those left on the map.</summary>
    public int BoxNum { get; } = boxNum;
}
