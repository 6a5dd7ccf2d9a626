using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;

namespace HexFleet.Units.Combat;

/// <summary>What the battle rules ask about a fitted stack of equipment.</summary>
public static class WeaponExtensions
{
    const int AmmunitionMainType = 1;
    const int RamMainType = 2;
    const int AirAttack = 1;
    const int MissileStrike = 2;

    extension(EquipMent weapon)
    {
        public EquipTypeTemplate Kind => weapon.Equip.TypeTemplate;
        public string WeaponName => weapon.Equip.EquipTemplate.Name;
        public bool IsWeapon => weapon.Equip.EquipTemplate.IsAttackEquip;
        public bool UsesAmmo => weapon.Equip.EquipTemplate.MainType == AmmunitionMainType;
        public bool IsRam => weapon.Equip.EquipTemplate.MainType == RamMainType;
        public bool IsAirAttack => weapon.Kind.Airattack == AirAttack;
        public bool IsMissileStrike => weapon.Kind.Airattack == MissileStrike;
        public bool Repairs => weapon.Kind is { IsService: true } or { IsSelfsave: true };

        /// <summary>It repairs or resupplies, and so is aimed at the ship's own side.</summary>
        public bool IsSupport => weapon.Repairs || weapon.Kind.IsSupply;

        /// <summary>It reaches in every direction, not only along the three straight lines.</summary>
        public bool ReachesAllRound => weapon.Equip.GetAttackType() is AttackType.Circle or AttackType.CircleAOE;

        /// <summary>It also hits the ships next to its target.</summary>
        public bool Splashes => weapon.Equip.GetAttackType() is AttackType.CircleAOE or AttackType.LinePointAOE;

        /// <summary>The hit points or ammunition that one use of support equipment restores.</summary>
        public int SupportAmount => (int)(weapon.Equip.Attack * weapon.EquipNum * weapon.Equip.Shots);

        public bool Pierces(Role target) => weapon.GetEquipDamage() > target.Defend;

        public bool CanHarm(Role target) => weapon.Kind.CanHarm(target.IsSub, target.IsLand, target.IsAir);
    }

    /// <summary>Whether a kind of weapon works against this class of ship at all.</summary>
    public static bool CanHarm(this EquipTypeTemplate kind, bool isSub, bool isLand, bool isAir) =>
        kind switch
        {
            { IsAntiSub: true } => isSub,
            { IsTorpedo: true } => !isSub && !isLand && !isAir,
            { IsAntiSea: true } => !isLand && !isAir,
            { IsBomb: true } => !isSub && !isAir,
            { IsMarine: true } => isLand && !isSub,
            { IsNuclear: true } => true,
            _ => !isSub,
        };

    extension(Role role)
    {
        public int MissingHp => Math.Max(0, role.MaxHp - role.Hp);
        public int MissingAmmo => Math.Max(0, role.Ammo - role.RemainderAmmo);
    }
}
