using HexFleet.Battle.Cells;
using HexFleet.Units;

namespace HexFleet.Battle.Stages;

/// <summary>The selected ship tries a cell out. It really stands there, but has spent nothing and can be put back.</summary>
public abstract class GameStagePreview(CellGrid cellGrid, Unit unit, Cell moveCell) : GameStageSelection(cellGrid, unit)
{
    /// <summary>A search radius that takes in any map.</summary>
    const int WholeMap = 100;

    /// <summary>Where the ship stood when it was selected.</summary>
    public Cell Origin { get; } = unit.Cell;

    public void MoveToPreCell()
    {
        Unit.Move(
            moveCell,
            Unit.FindPath(_cellGrid.MapCellContainer, moveCell, WholeMap, Unit.MoveType),
            costMovePoint: false
        );
        RefreshAttackableCell();
    }

    public void Back2OrginCell() => Unit.Move(Origin, [], costMovePoint: false, immediately: true);

    public void RefreshAttackableCell()
    {
        CalcAttackableCell();
        DistributeTogather();
    }

    protected override void Begin()
    {
        Unit.OnUnitSelected();
        if (Unit.ActionPoints <= 0)
            return;
        pathsInRange = Unit.GetAvailableDestinations(_cellGrid.MapCellContainer);
        MoveToPreCell();
    }

    protected override void OnCellTouched(Cell cell)
    {
        if (IsCommandable && pathsInRange.Contains(cell))
        {
            moveCell = cell;
            MoveToPreCell();
            return;
        }
        Back2OrginCell();
        _cellGrid.ResumeTurn();
    }

    protected override void OnShipTouched(Unit touched)
    {
        if (IsCommandable && TryGiveOrder(touched))
            return;
        Back2OrginCell();
        Select(touched);
    }

    /// <returns>False when touching that ship is no order to the selected one.</returns>
    protected abstract bool TryGiveOrder(Unit touched);

    protected void Confirm(GameStageShipAction action)
    {
        _cellGrid.PickUpBoxes(moveCell);
        Commit(action, moveCell, []);
    }
}
