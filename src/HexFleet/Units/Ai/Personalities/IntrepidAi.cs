namespace HexFleet.Units;

/// <summary>Goes for the ship with the most hit points left.</summary>
public sealed class IntrepidAi() : AiStrategy(AiStrategyType.Intrepid)
{
    protected override Unit? Choose(List<Unit> units) => units.MaxBy(unit => unit.Hp);
}
