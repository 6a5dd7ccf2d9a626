namespace HexFleet.Battle.MapFiles;

/// <summary>A map cannot be built. The message names it and says why.</summary>
public sealed class MapFileException(string map, string reason, Exception? cause = null)
    : Exception($"The map \"{map}\" cannot be built: {reason}", cause)
{
    public string Map { get; } = map;
}
