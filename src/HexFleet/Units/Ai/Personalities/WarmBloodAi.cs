namespace HexFleet.Units;

/// <summary>Goes for the largest hull.</summary>
public sealed class WarmBloodAi() : AiStrategy(AiStrategyType.WarmBlood)
{
    protected override Unit? Choose(List<Unit> units) => units.MaxBy(unit => unit.MaxHp);
}
