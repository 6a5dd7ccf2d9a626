/*
 * Turns the events of a battle into polls of its script. The constructor looks up the stage by map
 * id and builds a listener only if a script is found. Whatever the event, the script gets no
 * arguments: it reads the state of the grid itself.
 */
using HexFleet.Battle;
using HexFleet.Battle.Hud;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Units.Combat;

namespace HexFleet.Scripts;

/// <summary>Stands between a battle and its script, if it has one.</summary>
public sealed class CombatEventDispatcher
{
    public CombatEventDispatcher(CellGrid cellGrid)
    {
        var stage = BattleStageD.Instance.GetBattleStageTemplate(cellGrid.MapId);
        // Without a stage or script, listener stays null and each later TriggerEvent does nothing.
        if (stage == null || ScriptLibrary.Find(stage.Script) is not { } script)
            return;
        listener = new(script);
        listener.Init(cellGrid);
    }

    public CombatEventListener? listener { get; }

    public void OnRoundBegin(int roundNum, int commanderNum)
    {
        RoundChangeGui.ShowRoundChange(roundNum, commanderNum);
        TriggerEvent();
    }

    public void OnUnitDestory(AttackEventArgs args) => TriggerEvent();

    public void OnUnitCountChange(int unitNum, int commanderNum) => TriggerEvent();

    public void TriggerBeforeGameEnd() => TriggerEvent();

    public void TriggerEvent() => listener?.TriggerEvent();
}
