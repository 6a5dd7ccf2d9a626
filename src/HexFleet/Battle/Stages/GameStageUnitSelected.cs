/*
 * Shows what a selected ship can reach and hit, and turns the next touch into a move, a preview or
 * another selection. Begin either hands over to the aiming stage or fills pathsInRange,
 * attackableCellDic and unitsInRange, which the marking, the touch handlers and OnStateExit rely
 * on.
 */
using HexFleet.Battle.Cells;
using HexFleet.Shell.Scheduling;
using HexFleet.Shell.Settings;
using HexFleet.Units;
using HexFleet.Units.States;

namespace HexFleet.Battle.Stages;

/// <summary>A ship has just been selected. In fully manual play one that can still act goes straight on to aiming.</summary>
public sealed class GameStageUnitSelected(CellGrid cellGrid, Unit unit) : GameStageSelection(cellGrid, unit)
{
    List<Unit> unitsInRange = [];

    static ClientSetting Settings => ClientSetting.Current;

    public override void OnStateExit()
    {
        base.OnStateExit();
        // The coroutine has this stage as its owner; left running, it would keep redrawing these
        // marks over the next stage.
        CoroutineService.getInstance().StopAll(this);
        // Resets just the ships still marked as reachable, so a state given to one meanwhile
        // survives.
        foreach (var marked in unitsInRange.Where(marked => marked.UnitState is UnitStateMarkedAsReachableEnemy))
            marked.SetState(new UnitStateNormal(marked));
    }

    /// <summary>Shows the reachable cells and the attack cells by turns.</summary>
    public void DistributeInTurn() => CoroutineService.getInstance().Start(ShowPathAndAttackableInTurn(), this);

    protected override void Begin()
    {
        Unit.OnUnitSelected();
        if (Unit.ActionPoints < 1)
            return;
        if (_cellGrid.EffectivePlayMode == PlayMode.Manual)
        {
            // Aiming starts from the ship's own cell. The return matters, because this stage is no
            // longer current and must draw no marks.
            _cellGrid.GameStage = new GameStageSelectAttackTarget(_cellGrid, Unit, Unit.Cell);
            return;
        }

        pathsInRange = Unit.GetAvailableDestinations(_cellGrid.MapCellContainer);
        CalcAttackableCell();
        if (Settings.IsSwitchType)
            DistributeInTurn();
        else
            DistributeTogather();
        MarkShips();
    }

    protected override void OnCellTouched(Cell cell)
    {
        if (!IsCommandable || cell.IsTaken || !pathsInRange.Contains(cell))
        {
            _cellGrid.ResumeTurn();
            return;
        }
        var path = Unit.FindPath(_cellGrid.MapCellContainer, cell, 0, Unit.MoveType);
        // Half-automatic play moves at once, or previews first when double confirmation is on;
        // other modes go to aiming. Just the direct move uses the path found above, since a
        // preview searches for its own.
        if (_cellGrid.EffectivePlayMode != PlayMode.HalfAuto)
            _cellGrid.GameStage = new GameStageSelectAttackTarget(_cellGrid, Unit, cell);
        else if (Settings.IsDoubleConfirm)
            _cellGrid.GameStage = new GameStageUnitPreMove(_cellGrid, Unit, cell);
        else
            Commit(new GameStageUnitMove(_cellGrid, Unit), cell, path);
        _cellGrid.PickUpBoxes(cell);
    }

    protected override void OnShipTouched(Unit touched)
    {
        // Touching the ship itself orders it to stay: the path is empty and its action points are
        // kept, so it goes on to fire from this cell.
        if (Unit.IsTheSameUnit(touched) && IsCommandable && Unit.ActionPoints > 0)
            Commit(new GameStageUnitMove(_cellGrid, Unit), Unit.Cell, []);
        else
            Select(touched);
    }

    void MarkShips()
    {
        unitsInRange = _cellGrid.Units.FindAll(other =>
            Unit.IsEnemyOf(other) && Unit.IsUnitAttackable(other, Unit.Cell, Unit.AttackRange)
        );
        foreach (var enemy in unitsInRange)
            enemy.SetState(new UnitStateMarkedAsReachableEnemy(enemy));

        // One affordable neighbour is enough: with 2 movement points a step costing 2 counts and
        // one costing 3 does not. A ship with no such step and no enemy in range is marked
        // finished, though its action points remain.
        var canMove = Unit.Cell.GetNeighbours(_cellGrid.Cells).Exists(cell => cell.MovementCost <= Unit.MovementPoints);
        if (IsCommandable && !canMove && unitsInRange.Count == 0)
            Unit.SetState(new UnitStateMarkedAsFinished(Unit));
    }

    IEnumerator ShowPathAndAttackableInTurn()
    {
        // Read once, so a changed interval applies from the next time the display is started.
        var interval = Settings.moving_area_switch_interval;
        for (var showsReach = true; _cellGrid.IsAlive(); showsReach = !showsReach)
        {
            _cellGrid.Cells.UnMark();
            if (showsReach)
                pathsInRange.MarkAsReachable();
            else
                MarkAttackCells();
            yield return new WaitForMilliseconds(interval);
        }
    }
}
