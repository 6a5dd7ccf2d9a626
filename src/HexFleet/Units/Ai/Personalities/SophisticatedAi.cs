/*
 * Gives the base strategy a chooser that takes the lowest DefendCount, the first on a tie.
 */
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Goes for the thinnest armour.</summary>
public sealed class SophisticatedAi() : AiStrategy(AiStrategyType.Sophisticated, GetMinDefend)
{
    public static Unit? GetMinDefend(List<Unit> units) => units.MinBy(unit => unit.DefendCount);
}
