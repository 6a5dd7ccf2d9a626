using HexFleet.Game.Goods;

namespace HexFleet.Screens.Fleet.Equipment;

public static class EquipLooks
{
    const int WeaponMainType = 1;
    const int RamMainType = 2;

    extension(Equip equip)
    {
        public bool IsWeapon => equip.MainType == WeaponMainType;

        public bool IsRam => equip.MainType == RamMainType;

        /// <summary>The diagram of the cells that a weapon reaches; none for other equipment.</summary>
        public string? RangePicture =>
            equip.IsWeapon
                ? $"sprite/UIsource/fire_range_{(equip.RangeType <= 2 ? 1 : Math.Min(equip.RangeType, 4))}{equip.RangeMin}{equip.RangeMax}"
                : null;
    }
}
