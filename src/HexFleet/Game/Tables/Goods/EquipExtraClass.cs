namespace HexFleet.Game.Tables.Goods;

/// <summary>The special effect of a piece of equipment; its size is <see cref="EquipTemplate.ExtraValue"/>.</summary>
public enum EquipExtraClass
{
    NONE,
    AIRDEFEND,
    LOAD,
    ANTITROP,
    CARRIER,
    CANNON,
    FISH,
    MISSILE,
    MARINE,
    FUELCOST,
    RANGEAIR,
    RANGEGUN,
    RANGEFISH,
    RANGEMISSILE,
    RANGEMARINE,
    DAMAGEAIR,
    DAMAGEGUN,
    DAMAGEFISH,
    DAMAGEMISSILE,
    DAMAGEMARINE,
    STEALTH,
    INTERFERE,
    COMMAND,
    BALLISTIC,
    ANTIMISSILE,
}
