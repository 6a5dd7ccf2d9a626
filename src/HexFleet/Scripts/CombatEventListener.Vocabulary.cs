using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Scripts.Syntax;
using HexFleet.Shell.Notices;
using HexFleet.Units;

namespace HexFleet.Scripts;

// What the words of the script language mean. A camp is a side's number, a unitId a row of the ship table.
partial class CombatEventListener
{
    public int MyRoundNum => CellGrid.RoundNum;

    /// <summary>The turns that the enemy has begun.</summary>
    public int EnemyRoundNum => CellGrid.CurrentPlayerNumber < CellGrid.EnemySide ? MyRoundNum - 1 : MyRoundNum;

    public int MyUnitNum => CellGrid.UnitsOf(CellGrid.PlayerSide).Count;
    public int EnemyUnitNum => CellGrid.UnitsOf(CellGrid.EnemySide).Count;

    static Player Player => Global.Player;

    /// <summary>A ship that withdrew does not count, nor does the one whose sinking caused this poll.</summary>
    public bool UnitDestory(int unitId) => CellGrid.DestoryUnits.Exists(unit => unit.Role.Id == unitId);

    public bool ExitFlag(int flagId) => Player.ExitCombatFlag(Player.MainChapter, flagId);

    /// <summary>True <paramref name="percent"/> + 1 times in 100.</summary>
    public bool RandomEvent(int percent) => percent >= Rng.Range(0, 100);

    public void ShowStory(int storyId) => NotifyStory.ShowStory(storyId);

    public void ShowDialog(int dialogId) => NotifyDialogManager.ShowDialog(dialogId, canBlockGuide: true);

    public void AddFlag(int flag) => Player.AddCombatFlag(Player.MainChapter, flag);

    public void RemoveFlag(int flag) => Player.RemoveCombatFlag(Player.MainChapter, flag);

    /// <summary>A summon that fails does not keep the rest of its wave away.</summary>
    public void Summon(int camp, int x, int y, int unitId, int course)
    {
        try
        {
            CellGrid.Summon(camp, x, y, unitId, course);
        }
        catch (Exception failure)
        {
            LogUtils.Error(failure);
        }
    }

    /// <summary>Each ship sails to the free cell nearest (x, y), and has then used up its turn.</summary>
    public void MoveTo(int camp, int unitId, int x, int y)
    {
        foreach (var unit in FindTargetUnit(camp, unitId))
        {
            if (Cell.FindCell(CellGrid.Cells, x, y) is not { } cell)
                return;
            unit.Move(cell, unit.FindPath(CellGrid.Cells, cell), costMovePoint: false, ignoreMoveCost: true);
            (unit.MovementPoints, unit.ActionPoints) = (0, 0);
        }
    }

    public void Retreat(int camp, int unitId) => FindTargetUnit(camp, unitId).ForEach(unit => unit.Retreat());

    public void Suicide(int camp, int unitId) => FindTargetUnit(camp, unitId).ForEach(unit => unit.Suicide());

    public void AdjustMove(int camp, int move, int unitId) =>
        FindTargetUnit(camp, unitId).ForEach(unit => unit.TempMove += move);

    public void AdjusteDefend(int camp, int defend, int unitId) =>
        FindTargetUnit(camp, unitId).ForEach(unit => unit.TmpDefend += defend);

    public void AdjustHitRate(int camp, int hitRate, int unitId) =>
        FindTargetUnit(camp, unitId).ForEach(unit => unit.TmpHitRate += hitRate);

    public void AdjustDodge(int camp, int dodge, int unitId) =>
        FindTargetUnit(camp, unitId).ForEach(unit => unit.TmpDodge += dodge);

    public void AdjustLevel(int camp, int level, int unitId) =>
        FindTargetUnit(camp, unitId).ForEach(unit => unit.TmpLevel += level);

    /// <summary>Unlike the adjustments, this outlasts the battle for the player's own ships.</summary>
    public void ChangeLevel(int camp, int level, int unitId) =>
        FindTargetUnit(camp, unitId).ForEach(unit => unit.Role.Level += level);

    public void ChangeExp(int camp, int exp, int unitId) =>
        FindTargetUnit(camp, unitId).ForEach(unit => unit.Role.AddExp(exp));

    public void EndGame(bool playerWin) => CellGrid.EndGame(playerWin, CellGrid.DefeatCause);

    List<Unit> FindTargetUnit(int camp, int unitId) =>
        CellGrid.UnitsOf(camp).FindAll(unit => unitId == Statement.AllShips || unit.Role.Id == unitId);
}
