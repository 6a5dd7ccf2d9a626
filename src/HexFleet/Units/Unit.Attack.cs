using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud;
using HexFleet.Data.Logging;
using HexFleet.Game.Ships;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Pools;
using HexFleet.Shell.Scheduling;
using HexFleet.Units.Combat;

namespace HexFleet.Units;

partial class Unit
{
    const int RangeDisplayMilliseconds = 200;

    /// <summary>A ship rams only with this much ammunition or less, or with a tenth of its magazine.</summary>
    const int RamAmmoLimit = 30;

    /// <summary>A weapon that costs more than this needs at least half its cost on board.</summary>
    const int HeavyWeaponCost = 2000;

    /// <summary>A weapon found a target in this turn, even if it then could not fire.</summary>
    public bool HasAttacked { get; private set; }

    /// <summary>A shot is in flight.</summary>
    public bool IsAttacking { get; protected set; }

    /// <summary>The routine in which the weapons fire in the order of their fitting. It leaves the action points to its caller.</summary>
    /// <param name="container">When given, each weapon's reach is shown briefly before it fires.</param>
    /// <param name="selectEnemy">The ship that the player chose, if any.</param>
    public IEnumerator Attack(
        List<Unit> enemyUnits,
        List<Unit> friendUnits,
        MapCellContainer? container,
        Unit? selectEnemy
    )
    {
        var strategy = Personality;
        foreach (var weapon in Role.myEquipMents.Values.Where(IsReadyToAim))
        {
            var preferred = selectEnemy is not null && IsEnemyOf(selectEnemy) != weapon.IsSupport ? selectEnemy : null;
            var targets = FindAttackList(weapon.IsSupport ? friendUnits : enemyUnits, strategy, weapon, preferred);
            if (targets.Count == 0)
                continue;
            HasAttacked = true;
            if (ReasonNotToFire(weapon) is { } reason)
            {
                CombatGui.ShowConsole(reason);
                continue;
            }
            SpendAmmo(weapon, targets[0]);

            if (container?.GetAttackCells(Cell, weapon) is { } reach)
            {
                reach.MarkAsAttackable(weapon.Equip.RangeIcon);
                yield return new WaitForMilliseconds(RangeDisplayMilliseconds);
                reach.UnMark();
            }
            ShowFiring(weapon, targets[0]);

            // Splash around a chosen ship also reaches beyond the weapon's range.
            var aimedSplash = weapon.Splashes && selectEnemy is not null;
            foreach (var target in targets)
                yield return DealDamage(
                    target,
                    weapon,
                    ignoreRange: aimedSplash,
                    noPlayEffect: aimedSplash && target != selectEnemy
                );
        }
    }

    /// <summary>She carries a weapon, repairs aside, that could fire now: one with the ammunition it needs, or one needing none.</summary>
    public bool CanStillFire => Armament.Any(weapon => ReasonNotToFire(weapon) is null);

    /// <summary>She was armed and can no longer fire: her magazine is spent.</summary>
    public bool HasFiredHerLast => Armament.Any() && !CanStillFire;

    IEnumerable<EquipMent> Armament => Role.myEquipMents.Values.Where(weapon => weapon.IsWeapon && !weapon.Repairs);

    bool IsReadyToAim(EquipMent weapon)
    {
        if (HasLeft || !weapon.IsWeapon)
            return false;
        if (!weapon.IsRam || AmmoCount <= Math.Max(RamAmmoLimit, Role.Ammo / 10))
            return true;
        LogUtils.DebugPrintf($"有撞击装备，弹药为{AmmoCount}，高于30或10%，不开火", PrintfColor.Blue);
        return false;
    }

    string? ReasonNotToFire(EquipMent weapon)
    {
        var cost = weapon.GetEquipMentAmmoCost();
        if (weapon.UsesAmmo && (AmmoCount <= 0 || (cost > HeavyWeaponCost && AmmoCount < cost / 2)))
            return $"{Role.Name}弹药不足，{weapon.WeaponName}无法攻击";
        // A ram costs its ship `cost` percent of the hull, and the ship must have twice that.
        if (weapon.IsRam && Hp < MaxHp * cost / 50)
            return $"{Role.Name}生命过低，不能撞击";
        return null;
    }

    void SpendAmmo(EquipMent weapon, Unit firstTarget)
    {
        var amount = weapon.Kind.IsSupply
            ? Math.Min(weapon.SupportAmount, firstTarget.Role.MissingAmmo)
            : weapon.GetEquipMentAmmoCost();
        LogUtils.DebugPrintf($"一共消耗弹药量{amount}", PrintfColor.Red);
        AmmoCount -= amount;
    }

    void ShowFiring(EquipMent weapon, Unit target)
    {
        if (HasLeft || target.HasLeft)
            return;
        EffectManager.getInstance().PlayFireEffect(weapon.Equip, Node, target.Node);
        AudioManager.getInstance().PlayFireSound(weapon.Equip);
    }
}
