using HexFleet.Game.Tables.Ships;

namespace HexFleet.Units.Ai.Personalities;

/// <summary>Holds its position and shoots at whatever is in range.</summary>
public sealed class TarrisonAi() : AiStrategy(AiStrategyType.Tarrison, AnyOf)
{
    public override Unit? GetMoveTarget(Unit masterUnit, List<Unit> enemyUnits, List<Unit> friendUnits) => masterUnit;
}
