namespace HexFleet.Game.Tables.Ships;

/// <summary>Which ground a ship type may cross on the battle map.</summary>
public enum MoveType
{
    None,
    Land,
    Sand,
    Water,
    ShallowWater,
    DeepWater,
    Amphibious,
}
