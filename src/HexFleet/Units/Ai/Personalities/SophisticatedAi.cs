namespace HexFleet.Units;

/// <summary>Goes for the thinnest armour.</summary>
public sealed class SophisticatedAi() : AiStrategy(AiStrategyType.Sophisticated)
{
    protected override Unit? Choose(List<Unit> units) => units.MinBy(unit => unit.DefendCount);
}
