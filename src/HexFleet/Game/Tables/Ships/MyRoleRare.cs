namespace HexFleet.Game.Tables.Ships;

/// <summary>A ship's rarity. <see cref="ALL"/> serves the screens' filters and marks no ship.</summary>
public enum MyRoleRare
{
    ALL,
    WHITE,
    GREEN,
    BLUE,
    PURPLE,
    ORANGE,
    RED,
}
