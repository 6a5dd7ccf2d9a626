using HexFleet.Battle.Cells;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Scheduling;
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
        if (HasFleetActed(_cellGrid, unit.CommanderNumber))
            _cellGrid.StartTask(OfferToEndTurn(_cellGrid, unit.CommanderNumber));
    }

    static bool HasFleetActed(CellGrid grid, int side) => grid.UnitsOf(side).TrueForAll(ship => ship.ActionPoints == 0);

    /// <summary>
    /// Offers to end the turn once the texts of the last shot have had their time: the box dims the map. The offer lapses
    /// when the turn has ended meanwhile, by the button.
    /// </summary>
    static IEnumerator OfferToEndTurn(CellGrid grid, int side)
    {
        var round = grid.RoundNum;
        yield return new ConditionWaiter(() => ToastMidMsg.Instance.HasShownAll || grid.IsOver);
        if (!grid.IsOver && grid.CurrentPlayerNumber == side && grid.RoundNum == round && HasFleetActed(grid, side))
            MessageBoxS.ShowMsg("舰队行动完毕\n是否结束该回合？", () => grid.EndTurn(side), null);
    }
}
