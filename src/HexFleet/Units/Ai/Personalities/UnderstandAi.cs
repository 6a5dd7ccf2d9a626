namespace HexFleet.Units;

/// <summary>Goes for the weakest main weapon.</summary>
public sealed class UnderstandAi() : AiStrategy(AiStrategyType.Understand)
{
    protected override Unit? Choose(List<Unit> units) => units.MinBy(unit => unit.Role.GetAttack());
}
