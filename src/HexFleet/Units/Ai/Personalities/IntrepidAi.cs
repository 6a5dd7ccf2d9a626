using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Goes for the ship with the most hit points left.</summary>
public sealed class IntrepidAi() : AiStrategy(AiStrategyType.Intrepid, GetMaxRemainHp)
{
    public static Unit? GetMaxRemainHp(List<Unit> units) => units.MaxBy(unit => unit.Hp);
}
