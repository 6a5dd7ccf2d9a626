/*
 * Runs a computer side's whole turn as nested coroutines. Play starts PlayTurn, which hands one
 * ship at a time to PlayShip and waits for it before taking the next, then ends the turn. The
 * steps share the grid stored by Play, and Stop halts the coroutine whose handle Play kept.
 */
using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Stages;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Scheduling;

namespace HexFleet.Units.Ai;

/// <summary>
/// The computer's play: each ship shoots from where it stands or, with nothing in range, closes in and tries again.
/// Timid ships fall back first, and Tarrison ships never move.
/// </summary>
public sealed partial class NaiveAiCommander(int commanderNumber) : Commander(commanderNumber)
{
    const int ReachDisplayMilliseconds = 500;

    CellGrid cellGrid = null!;
    Coroutine? playCoroutine;

    public override void Play(CellGrid cellGrid)
    {
        // Stored before the coroutine starts, because PlayTurn and its helpers read the grid from
        // this field.
        this.cellGrid = cellGrid;
        cellGrid.GameStage = new GameStageAiTurn(cellGrid);
        playCoroutine = cellGrid.StartTask(PlayTurn());
    }

    public override void Stop() => CoroutineService.getInstance().Stop(playCoroutine);

    static ConditionWaiter UntilMapIsClear() => new(() => Global.Player.CanMoveByUI());

    IEnumerator PlayTurn()
    {
        yield return UntilMapIsClear();
        // Ships in open water go first and make room for those hemmed in.
        var myUnits = cellGrid.UnitsOf(CommanderNumber).OrderByDescending(FreeNeighbours).ToList();
        // The filter runs lazily, just before each ship's play, so a ship that has left or spent
        // its action points in the meantime is skipped. The order itself was fixed at the start of
        // the turn.
        foreach (var unit in myUnits.Where(unit => unit is { HasLeft: false, ActionPoints: not 0 }))
            yield return PlayShip(unit, myUnits);
        cellGrid.EndTurn(CommanderNumber);
    }

    int FreeNeighbours(Unit unit) => unit.Cell.GetNeighbours(cellGrid.Cells).Count(unit.IsCellTraversable);

    IEnumerator PlayShip(Unit unit, List<Unit> myUnits)
    {
        // A move type without an entry of its own searches for paths over the whole grid.
        var allCells = cellGrid.moveTypeCells.GetValueOrDefault(unit.MoveType, cellGrid.Cells);
        var enemyUnits = cellGrid.Units.FindAll(unit.IsEnemyOf);
        var pathsInRange = unit.GetAvailableDestinations(cellGrid.MapCellContainer);
        var personality = unit.Role.AiType;

        if (personality == AiStrategyType.Timid)
        {
            yield return ShowReach(pathsInRange);
            // The ship is checked again because ShowReach has paused in between; without a refuge
            // it stays put and still attacks.
            if (GetFarestCell(enemyUnits, pathsInRange) is { } refuge && !unit.HasLeft)
            {
                TakeBox(refuge);
                // Only a move that was really started is waited for, so that the attack below is
                // made from the new cell.
                if (TryMove(unit, refuge, unit.FindPath(allCells, refuge)))
                    yield return UntilArrived(unit);
            }
        }
        yield return unit.Attack(enemyUnits, myUnits, cellGrid.MapCellContainer, null);
        // The second attempt is for ships that found nothing to shoot at and may still move.
        if (unit.HasAttacked || unit.HasLeft || personality is AiStrategyType.Timid or AiStrategyType.Tarrison)
            yield break;

        yield return ShowReach(pathsInRange);
        yield return Move(unit, enemyUnits, myUnits, allCells);
        yield return UntilMapIsClear();
        yield return unit.Attack(enemyUnits, myUnits, cellGrid.MapCellContainer, null);
        yield return UntilMapIsClear();
    }

    static IEnumerator ShowReach(List<Cell> cells)
    {
        cells.MarkAsReachable();
        yield return new WaitForMilliseconds(ReachDisplayMilliseconds);
        cells.UnMark();
    }
}
