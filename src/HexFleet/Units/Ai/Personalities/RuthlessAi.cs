namespace HexFleet.Units;

/// <summary>Goes for the smallest hull.</summary>
public sealed class RuthlessAi() : AiStrategy(AiStrategyType.Ruthless)
{
    protected override Unit? Choose(List<Unit> units) => units.MinBy(unit => unit.MaxHp);
}
