using HexFleet.Units;

namespace HexFleet.Battle.Stages;

/// <summary>After the move, every weapon that can hit the chosen ship fires at it.</summary>
public sealed class GameStageAttackUnitMove(CellGrid cellGrid, Unit unit, Unit enemyUnit)
    : GameStageShipAction(cellGrid, unit, enemyUnit);
