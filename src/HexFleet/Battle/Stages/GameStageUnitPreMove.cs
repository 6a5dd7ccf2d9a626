using HexFleet.Battle.Cells;
using HexFleet.Units;

namespace HexFleet.Battle.Stages;

/// <summary>The preview of half-automatic play: touching the ship confirms the move, and it then fires by itself.</summary>
public sealed class GameStageUnitPreMove(CellGrid cellGrid, Unit unit, Cell moveCell)
    : GameStagePreview(cellGrid, unit, moveCell)
{
    protected override bool TryGiveOrder(Unit touched)
    {
        if (!Unit.IsTheSameUnit(touched))
            return false;
        Confirm(new GameStageUnitMove(_cellGrid, Unit));
        return true;
    }
}
