namespace HexFleet.Units;

/// <summary>Goes for the thickest armour.</summary>
public sealed class IncisiveAi() : AiStrategy(AiStrategyType.Incisive)
{
    protected override Unit? Choose(List<Unit> units) => units.MaxBy(unit => unit.DefendCount);
}
