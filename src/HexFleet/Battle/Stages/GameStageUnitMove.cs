using HexFleet.Units;

namespace HexFleet.Battle.Stages;

/// <summary>After the move, the ship's weapons choose their own targets.</summary>
public sealed class GameStageUnitMove(CellGrid cellGrid, Unit unit) : GameStageShipAction(cellGrid, unit, null);
