using HexFleet.Battle.Cells;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Units;
using HexFleet.Units.Combat;

namespace HexFleet.Battle.Stages;

/// <summary>A stage in which one ship is selected and its reach is marked on the map.</summary>
public abstract class GameStageSelection(CellGrid cellGrid, Unit unit) : GameStage(cellGrid)
{
    /// <summary>The cells that the ship's weapons cover, by range icon.</summary>
    protected readonly Dictionary<int, List<Cell>> attackableCellDic = [];

    protected List<Cell> pathsInRange = [];

    public Unit Unit { get; } = unit;

    protected bool IsCommandable => _cellGrid.CanPlayerCommand(Unit);

    public sealed override void OnUnitClicked(Unit unit)
    {
        if (!Unit.IsMoving && !unit.IsMoving)
            OnShipTouched(unit);
    }

    public sealed override void OnCellClicked(Cell cell)
    {
        if (!Unit.IsMoving)
            OnCellTouched(cell);
    }

    public override void OnStateExit()
    {
        Unit.OnUnitDeselected();
        _cellGrid.Cells.UnMark();
    }

    /// <summary>Finds what the ship could fire on from its cell: with guns while it has ammunition, then with its ram.</summary>
    public void CalcAttackableCell()
    {
        attackableCellDic.Clear();
        var usable = Unit.Role.myEquipMents.Values.Where(weapon =>
            weapon.IsWeapon && !(Unit.AmmoCount > 0 ? weapon.IsRam : weapon.UsesAmmo)
        );
        foreach (var weapons in usable.GroupBy(weapon => weapon.Equip.RangeIcon))
            attackableCellDic[weapons.Key] =
            [
                .. weapons
                    .SelectMany(weapon => _cellGrid.MapCellContainer.GetAttackCells(Unit.Cell, weapon))
                    .Distinct(),
            ];
    }

    /// <summary>Shows the reachable cells and the attack cells at once.</summary>
    public void DistributeTogather()
    {
        _cellGrid.Cells.UnMark();
        pathsInRange.MarkAsReachable();
        MarkAttackCells();
    }

    protected abstract void OnShipTouched(Unit touched);

    protected abstract void OnCellTouched(Cell cell);

    protected void MarkAttackCells()
    {
        foreach (var (rangeIcon, cells) in attackableCellDic)
            cells.MarkAsAttackable(rangeIcon);
    }

    /// <summary>Spends the ship's movement on a path, and lets <paramref name="action"/> carry on when it has arrived.</summary>
    protected void Commit(GameStageShipAction action, Cell destination, List<Cell> path)
    {
        _cellGrid.GameStage = action;
        if (!Unit.Move(destination, path))
            _cellGrid.ResumeTurn();
    }
}
