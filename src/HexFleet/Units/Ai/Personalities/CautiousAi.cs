namespace HexFleet.Units;

/// <summary>Goes for the ship nearest to sinking.</summary>
public sealed class CautiousAi() : AiStrategy(AiStrategyType.Cautious)
{
    protected override Unit? Choose(List<Unit> units) => units.MinBy(unit => unit.Hp);
}
