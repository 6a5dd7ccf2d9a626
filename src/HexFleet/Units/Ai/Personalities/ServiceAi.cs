namespace HexFleet.Units;

/// <summary>Stays with the most damaged ship of its own side.</summary>
public sealed class ServiceAi() : AiStrategy(AiStrategyType.Service)
{
    public override Unit? GetMoveTarget(Unit masterUnit, List<Unit> enemyUnits, List<Unit> friendUnits) =>
        Choose(friendUnits);

    protected override Unit? Choose(List<Unit> units) => units.MaxBy(unit => unit.Role.MissingHp);
}
