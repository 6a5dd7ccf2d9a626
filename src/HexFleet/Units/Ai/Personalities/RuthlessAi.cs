/*
 * Gives the base strategy a chooser that compares undamaged hit points, ignoring damage taken.
 */
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Goes for the smallest hull.</summary>
public sealed class RuthlessAi() : AiStrategy(AiStrategyType.Ruthless, GetMinTotalHp)
{
    public static Unit? GetMinTotalHp(List<Unit> units) => units.MinBy(unit => unit.MaxHp);
}
