/*
 * Lists the compressions that a layer's data can declare.
 */
namespace HexFleet.Battle.MapFiles;

public enum DataCompression
{
    None,
    Gzip,
    Zlib,
}
