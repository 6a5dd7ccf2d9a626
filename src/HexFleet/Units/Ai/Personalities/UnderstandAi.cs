using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Goes for the weakest main weapon.</summary>
public sealed class UnderstandAi() : AiStrategy(AiStrategyType.Understand, GetMinAttack)
{
    public static Unit? GetMinAttack(List<Unit> units) => units.MinBy(unit => unit.Role.GetAttack());
}
