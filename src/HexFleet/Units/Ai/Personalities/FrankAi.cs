using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Makes for the nearest enemy and shoots at whatever is in range.</summary>
public sealed class FrankAi() : AiStrategy(AiStrategyType.Frank, AnyOf)
{
    public override Unit? GetMoveTarget(Unit masterUnit, List<Unit> enemyUnits, List<Unit> friendUnits) =>
        enemyUnits.MinBy(enemy => masterUnit.Cell.GetDistance(enemy.Cell));
}
