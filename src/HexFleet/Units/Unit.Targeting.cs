using HexFleet.Battle.Cells;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Units.Ai;
using HexFleet.Units.Ai.Personalities;
using HexFleet.Units.Combat;

namespace HexFleet.Units;

partial class Unit
{
    /// <summary>A ship whose personality is unknown, as from a damaged save, plays as Frank.</summary>
    public IAiStrategy Personality =>
        AiStrategyContext.getInstance().GetUnitByStrategyType(Role.AiType) ?? new FrankAi();

    /// <inheritdoc cref="MapCellContainer.HashableInt"/>
    public static int HashableInt(Vector3 cube) => MapCellContainer.HashableInt(cube);

    /// <summary>The ships that one weapon hits when it fires; none when it has nothing in range.</summary>
    /// <param name="selectUnit">The player's choice, which replaces the personality's when the weapon can hit it.</param>
    public List<Unit> FindAttackList(List<Unit> Units, IAiStrategy strategy, EquipMent equipMent, Unit? selectUnit)
    {
        var atAnyRange = Units.FindAll(unit =>
            IsUnitAttackable(unit, equipMent, ignoreRange: true) && IsWorthAiming(equipMent, unit)
        );
        var inRange = atAnyRange.FindAll(unit => IsUnitAttackable(unit, equipMent, ignoreRange: false));
        if (inRange.Count == 0 || strategy.GetAttackTarget(this, inRange) is not { } target)
            return [];
        if (selectUnit is not null && IsUnitAttackable(selectUnit, equipMent, ignoreRange: false))
            target = selectUnit;

        if (equipMent.Equip.GetAttackType() == AttackType.LineDirection)
            return GetSameDirectionUnit(atAnyRange, target);
        return equipMent.Splashes ? GetAOEUnit(atAnyRange, target) : [target];
    }

    public virtual bool IsUnitAttackable(Unit other, EquipMent equipMent, bool ignoreRange)
    {
        if (other.HasLeft || !(equipMent.IsSupport || equipMent.CanHarm(other.Role)))
            return false;
        if (ignoreRange)
            return true;
        return equipMent.ReachesAllRound
            ? InCircleRange(other.Cell, equipMent.GetEquipRangeMin(), equipMent.GetEquipRangeMax())
            : Cell.IsInLineRange(other.Cell, equipMent.GetEquipRangeMax());
    }

    /// <summary>A rough test by distance alone, for judging positions.</summary>
    public virtual bool IsUnitAttackable(Unit? other, Cell? sourceCell, int maxRange) =>
        other is { HasLeft: false } && sourceCell?.GetDistance(other.Cell) <= maxRange;

    /// <summary>The units on the straight line from this ship through the target, at any distance.</summary>
    public List<Unit> GetSameDirectionUnit(List<Unit> allUnits, Unit target)
    {
        var here = (Hexagon)Cell;
        var aim = here.CubeOffsetTo(target.Cell);
        return allUnits.FindAll(unit =>
        {
            var way = here.CubeOffsetTo(unit.Cell);
            var onLine = (aim.X != 0 || way.X == 0) && (aim.Y != 0 || way.Y == 0) && (aim.Z != 0 || way.Z == 0);
            return onLine && Vector3.Dot(aim, way) >= 0;
        });
    }

    /// <summary>The target and the units next to it.</summary>
    public List<Unit> GetAOEUnit(List<Unit> allUnits, Unit target) =>
        allUnits.FindAll(unit => target.InCircleRange(unit.Cell, 0, 1));

    public bool InCircleRange(Cell target, int rangeMin, int rangeMax)
    {
        var distance = Cell.GetDistance(target);
        return distance >= rangeMin && distance <= rangeMax;
    }

    static bool IsWorthAiming(EquipMent equipMent, Unit unit)
    {
        if (unit.Hp <= 0)
            return false;
        if (equipMent.Repairs)
            return unit.Role.MissingHp > 0;
        // Supply ships never feed each other, or they would pass one load to and fro.
        return !equipMent.Kind.IsSupply
            || (unit.Role.MissingAmmo > 0 && !unit.Role.myEquipMents.Values.Any(fitted => fitted.Kind.IsSupply));
    }
}
