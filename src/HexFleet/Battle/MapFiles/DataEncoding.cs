namespace HexFleet.Battle;

/// <summary>How a layer's tile ids are written.</summary>
public enum DataEncoding
{
    Xml,
    Base64,
    Csv,
}
