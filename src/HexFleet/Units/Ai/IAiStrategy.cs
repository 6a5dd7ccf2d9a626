using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai;

/// <summary>A battle personality. Of equally good ships, every one of them takes the first.</summary>
public interface IAiStrategy
{
    bool IsType(AiStrategyType type);

    /// <summary>The ship to shoot at, among those that one weapon can hit.</summary>
    Unit? GetAttackTarget(Unit masterUnit, List<Unit> allUnits);

    /// <summary>The ship to sail towards.</summary>
    Unit? GetMoveTarget(Unit masterUnit, List<Unit> enemyUnits, List<Unit> friendUnits);
}
