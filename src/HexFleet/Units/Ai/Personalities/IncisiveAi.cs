/*
 * Gives the base strategy a chooser that takes the highest DefendCount, the first on a tie.
 */
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Goes for the thickest armour.</summary>
public sealed class IncisiveAi() : AiStrategy(AiStrategyType.Incisive, GetMaxDefend)
{
    public static Unit? GetMaxDefend(List<Unit> units) => units.MaxBy(unit => unit.DefendCount);
}
