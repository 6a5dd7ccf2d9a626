namespace HexFleet.Game.Tables.Goods;

/// <summary>The quality of a piece of equipment, lowest first.</summary>
public enum MyEquipQuality
{
    WHITE = 1,
    GREEN,
    BLUE,
    PURPLE,
    ORANGE,
    RED,
}
