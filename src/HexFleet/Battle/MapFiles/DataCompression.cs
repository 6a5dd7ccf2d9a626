namespace HexFleet.Battle;

public enum DataCompression
{
    None,
    Gzip,
    Zlib,
}
