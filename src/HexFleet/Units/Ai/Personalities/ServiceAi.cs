using HexFleet.Game.Tables.Ships;
using HexFleet.Units.Combat;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Stays with the most damaged ship of its own side.</summary>
public sealed class ServiceAi() : AiStrategy(AiStrategyType.Service, GetMaxHurt)
{
    public override Unit? GetMoveTarget(Unit masterUnit, List<Unit> enemyUnits, List<Unit> friendUnits) =>
        GetMaxHurt(friendUnits);

    public static Unit? GetMaxHurt(List<Unit> units) => units.MaxBy(unit => unit.Role.MissingHp);
}
