namespace HexFleet.Units;

/// <summary>A personality with one preference: it shoots at the ship it prefers, and sails towards the enemy it prefers.</summary>
public abstract class AiStrategy(AiStrategyType ownType) : IAiStrategy
{
    public bool IsType(AiStrategyType type) => type == ownType;

    public Unit? GetAttackTarget(Unit masterUnit, List<Unit> allUnits) => Choose(allUnits);

    public virtual Unit? GetMoveTarget(Unit masterUnit, List<Unit> enemyUnits, List<Unit> friendUnits) =>
        Choose(enemyUnits);

    /// <summary>The preferred ship of a list: any one, unless the personality says otherwise.</summary>
    protected virtual Unit? Choose(List<Unit> units) => units.Count > 0 ? units.PickRandom() : null;
}
