using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Goes for the ship nearest to sinking.</summary>
public sealed class CautiousAi() : AiStrategy(AiStrategyType.Cautious, GetMinRemainHp)
{
    public static Unit? GetMinRemainHp(List<Unit> units) => units.MinBy(unit => unit.Hp);
}
