namespace HexFleet.Data.Logging;

/// <summary>The colour a debug line asks for.</summary>
public enum PrintfColor
{
    None,
    Green,
    Blue,
    Red,
    Yellow,
}
