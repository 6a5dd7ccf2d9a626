using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Shell.Scheduling;

namespace HexFleet.Units.Ai;

partial class NaiveAiCommander
{
    /// <summary>The routine that takes a ship towards its personality's target. It searches one path a frame.</summary>
    public IEnumerator Move(Unit unit, List<Unit> enemyUnits, List<Unit> myUnits, List<Cell> allCells)
    {
        var strategy = unit.Personality;
        if (unit.HasLeft || strategy.GetMoveTarget(unit, Afloat(enemyUnits), Afloat(myUnits)) is not { } target)
            yield break;

        foreach (var (cell, path) in Routes(unit, Destinations(unit, target, allCells), allCells))
        {
            if (TryMove(unit, cell, path))
            {
                yield return UntilArrived(unit);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The cell farthest from all enemies together; the last of equally far ones.</summary>
    public static Cell? GetFarestCell(List<Unit> enemyUnits, List<Cell> potentialDestinations)
    {
        var enemies = Afloat(enemyUnits);
        return Enumerable
            .Reverse(potentialDestinations)
            .MaxBy(cell => enemies.Sum(enemy => cell.GetDistance(enemy.Cell)));
    }

    /// <summary>Only the player's own ships pick treasure boxes up.</summary>
    public void TakeBox(Cell cell)
    {
        if (CommanderNumber == CellGrid.PlayerSide)
            cellGrid.PickUpBoxes(cell);
    }

    static List<Unit> Afloat(List<Unit> units) => units.FindAll(unit => !unit.HasLeft);

    static ConditionWaiter UntilArrived(Unit unit) => new(() => !unit.IsMoving);

    /// <summary>
    /// In random order, the firing positions within this turn's reach; failing those, any one firing position; failing
    /// that, the reachable cell nearest to the target.
    /// </summary>
    static List<Cell> Destinations(Unit unit, Unit target, List<Cell> allCells)
    {
        bool IsNear(Cell cell) => unit.Cell.GetDistance(cell) <= unit.MovementPoints;

        var range = unit.AttackRange;
        var free = allCells.FindAll(unit.IsCellMovableTo);
        var firingPositions = free.FindAll(cell => unit.IsUnitAttackable(target, cell, range));
        if (firingPositions.FindAll(IsNear) is { Count: > 0 } near)
            return [.. near.Shuffle()];
        if (firingPositions.Count > 0)
            return [firingPositions.PickRandom()];
        return
        [
            .. free.Where(IsNear)
                .OrderBy(target.Cell.GetDistance)
                .Where(cell => Unit.CostOf(unit.FindPath(allCells, cell)) <= unit.MovementPoints)
                .Take(1),
        ];
    }

    /// <summary>The way to each destination, and then to each stop on the cheapest of those ways, farthest first.</summary>
    IEnumerable<(Cell, List<Cell>)> Routes(Unit unit, List<Cell> destinations, List<Cell> allCells)
    {
        List<Cell> shortestPath = [];
        foreach (var cell in destinations)
        {
            var path = unit.FindPath(allCells, cell);
            if (path.Count > 0 && (shortestPath.Count == 0 || Unit.CostOf(path) < Unit.CostOf(shortestPath)))
                shortestPath = path;
            yield return (cell, path);
        }
        var reachable = unit.GetAvailableDestinations(cellGrid.MapCellContainer);
        foreach (var cell in shortestPath.Intersect(reachable).OrderByDescending(unit.Cell.GetDistance))
            yield return (cell, unit.FindPath(allCells, cell));
    }

    bool TryMove(Unit unit, Cell cell, List<Cell> path)
    {
        // A reinforcement may have taken the cell since it was chosen.
        if (path.Count == 0 || (cell.IsTaken && cell != unit.Cell) || !unit.Move(cell, path))
            return false;
        TakeBox(cell);
        return true;
    }
}
