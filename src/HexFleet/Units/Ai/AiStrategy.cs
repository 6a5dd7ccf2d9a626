using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai;

/// <summary>A personality with one preference: it shoots at the ship it prefers, and sails towards the enemy it prefers.</summary>
/// <param name="choose">Gives the preferred ship of a list.</param>
public abstract class AiStrategy(AiStrategyType ownType, Func<List<Unit>, Unit?> choose) : IAiStrategy
{
    public bool IsType(AiStrategyType type) => type == ownType;

    public Unit? GetAttackTarget(Unit masterUnit, List<Unit> allUnits) => choose(allUnits);

    public virtual Unit? GetMoveTarget(Unit masterUnit, List<Unit> enemyUnits, List<Unit> friendUnits) =>
        choose(enemyUnits);

    protected static Unit? AnyOf(List<Unit> units) => units.Count > 0 ? units.PickRandom() : null;
}
