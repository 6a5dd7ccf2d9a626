namespace HexFleet.Battle.MapFiles;

/// <summary>How a layer's tile ids are written.</summary>
public enum DataEncoding
{
    Xml,
    Base64,
    Csv,
}
