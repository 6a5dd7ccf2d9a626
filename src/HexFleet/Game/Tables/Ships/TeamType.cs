namespace HexFleet.Game.Tables.Ships;

/// <summary>Which fleet a ship may join, or which fleet goes on a sortie.</summary>
public enum TeamType
{
    None,
    All,
    Main,
    Escort,
}
