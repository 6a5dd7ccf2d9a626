namespace HexFleet.Game.Goods;

/// <summary>The broad kind of an owned thing.</summary>
public enum EntityType
{
    Role,
    Weapon,
    Item,
}
