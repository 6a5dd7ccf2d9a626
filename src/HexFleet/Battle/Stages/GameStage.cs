using HexFleet.Battle.Cells;
using HexFleet.Units;

namespace HexFleet.Battle.Stages;

/// <summary>One state of the battle's input: it decides what a touch means. Each is made anew and used once.</summary>
public abstract class GameStage(CellGrid cellGrid)
{
    protected readonly CellGrid _cellGrid = cellGrid;

    /// <summary>False once another stage has taken over, which can happen while this one is being entered.</summary>
    protected bool IsCurrent => _cellGrid.GameStage == this;

    public virtual void OnUnitClicked(Unit unit) { }

    public virtual void OnCellDeselected(Cell cell) => cell.UnMark();

    public virtual void OnCellSelected(Cell cell) => cell.MarkAsHighlighted();

    public virtual void OnCellClicked(Cell cell) { }

    public virtual void OnStateEnter()
    {
        if (_cellGrid.LastSide is null)
            Begin();
        else
            _cellGrid.GameStage = new GameStageGameOver(_cellGrid);
    }

    public virtual void OnStateExit() { }

    public virtual void Update(int dt) { }

    /// <summary>The stage's own work on entry, done only while there is still a battle to fight.</summary>
    protected virtual void Begin() { }

    protected void Select(Unit unit) => _cellGrid.GameStage = new GameStageUnitSelected(_cellGrid, unit);
}
