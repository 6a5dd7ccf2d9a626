/*
 * Gives the base strategy a chooser that compares MaxHp, so damage taken changes nothing.
 */
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Goes for the largest hull.</summary>
public sealed class WarmBloodAi() : AiStrategy(AiStrategyType.WarmBlood, GetMaxTotalHp)
{
    public static Unit? GetMaxTotalHp(List<Unit> units) => units.MaxBy(unit => unit.MaxHp);
}
