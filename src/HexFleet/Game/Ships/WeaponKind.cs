using HexFleet.Game.Tables.Goods;

namespace HexFleet.Game.Ships;

/// <summary>The values of <see cref="EquipTypeTemplate.BonusType"/>: which of a ship's bonuses a weapon gets.</summary>
public enum WeaponKind
{
    None,
    Gun,
    Torpedo,
    Air,
    Missile,
    Marine,
}
