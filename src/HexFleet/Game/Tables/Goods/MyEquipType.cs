namespace HexFleet.Game.Tables.Goods;

/// <summary>The broad kind of a piece of equipment. The rules go by <see cref="EquipTemplate.Etype"/> instead.</summary>
public enum MyEquipType
{
    None = -1,
    Weapon = 0,
}
