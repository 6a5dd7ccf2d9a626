using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Goes for the strongest main weapon.</summary>
public sealed class FearlessAi() : AiStrategy(AiStrategyType.Fearless, GetMaxAttack)
{
    public static Unit? GetMaxAttack(List<Unit> units) => units.MaxBy(unit => unit.Role.GetAttack());
}
