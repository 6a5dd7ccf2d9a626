using HexFleet.Game.Tables.Ships;
using HexFleet.Units.Combat;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Stays with the ship of its own side that lacks the most ammunition.</summary>
public sealed class SupplyAi() : AiStrategy(AiStrategyType.Supply, GetMaxAmmoCost)
{
    public override Unit? GetMoveTarget(Unit masterUnit, List<Unit> enemyUnits, List<Unit> friendUnits) =>
        GetMaxAmmoCost(friendUnits);

    public static Unit? GetMaxAmmoCost(List<Unit> units) => units.MaxBy(unit => unit.Role.MissingAmmo);
}
