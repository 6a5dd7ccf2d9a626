using HexFleet.Battle.Cells;
using HexFleet.Shell.Boxes;
using HexFleet.Units;
using HexFleet.Units.States;

namespace HexFleet.Battle.Stages;

/// <summary>A ship carries out its order: it finishes its move and then, if it still may, attacks. Touches do nothing.</summary>
public abstract class GameStageShipAction(CellGrid cellGrid, Unit unit, Unit? target) : GameStage(cellGrid)
{
    public override void OnStateExit()
    {
        unit.UnitMoved -= OnUnitMoved;
        _cellGrid.Cells.UnMark();
    }

    protected override void Begin() => unit.UnitMoved += OnUnitMoved;

    void OnUnitMoved(object? sender, MovementEventArgs arg)
    {
        // The script may move the ship again while it fires.
        unit.UnitMoved -= OnUnitMoved;
        if (unit.ActionPoints > 0)
            _cellGrid.StartTask(TryAttackEnemy());
        else
            Finish();
    }

    IEnumerator TryAttackEnemy()
    {
        yield return unit.Attack(
            _cellGrid.Units.FindAll(unit.IsEnemyOf),
            _cellGrid.UnitsOf(unit.CommanderNumber),
            null,
            target
        );
        (unit.MovementPoints, unit.ActionPoints) = (0, 0);
        Finish();
    }

    void Finish()
    {
        if (unit.HasLeft)
            _cellGrid.ResumeTurn();
        else
        {
            unit.SetState(new UnitStateMarkedAsFinished(unit));
            Select(unit);
        }
        if (_cellGrid.UnitsOf(unit.CommanderNumber).TrueForAll(ship => ship.ActionPoints == 0))
            MessageBoxS.ShowMsg("舰队行动完毕\n是否结束该回合？", () => _cellGrid.EndTurn(unit.CommanderNumber), null);
    }
}
