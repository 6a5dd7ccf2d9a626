/*
 * Interprets a parsed script against the grid of one battle. Init must come first, as it sets the
 * grid and copies the script's events into AllEvent. Each poll passes the remaining events to Try,
 * which tests the condition with Holds and carries out the body with Run and Perform. The words
 * themselves are methods in the other half of the class. AllEvent and InvokingEvent together make
 * sure that no event fires twice, even when an action sets off another poll.
 */
using System.Diagnostics;
using HexFleet.Battle;
using HexFleet.Data.Logging;
using HexFleet.Scripts.Syntax;

namespace HexFleet.Scripts;

/// <summary>Runs one script through one battle.</summary>
public sealed partial class CombatEventListener(BattleScript script)
{
    /// <summary>The events that are running further up the call chain, and those that failed.</summary>
    readonly HashSet<int> InvokingEvent = [];

    public CellGrid CellGrid { get; private set; } = null!;

    /// <summary>The events that have not fired yet.</summary>
    public List<ScriptEvent> AllEvent { get; private set; } = [];

    /// <summary>
    /// AllEvent is a copy because fired events are removed from it, while the script's own list
    /// must stay whole. Clearing InvokingEvent gives failed events another chance in the new
    /// battle.
    /// </summary>
    public void Init(CellGrid cellGrid)
    {
        CellGrid = cellGrid;
        AllEvent = [.. script.Events];
        InvokingEvent.Clear();
        foreach (var scriptEvent in AllEvent)
            ConsoleLog.Info($"载入事件：Event_{scriptEvent.Number}");
    }

    /// <summary>One poll: fires each event whose condition holds, the highest number first.</summary>
    public void TriggerEvent()
    {
        // An action can cause a poll within this one, which shortens the list.
        for (var position = AllEvent.Count - 1; position >= 0; position--)
            if (position < AllEvent.Count)
                Try(AllEvent[position]);
    }

    /// <summary>
    /// The number is held while the event runs, so a poll set off by its own actions skips it. Say
    /// 1, 2 and 3 are left and an action of 3 polls again: the inner poll passes over 3 and may
    /// fire 2 and 1, then 3 is removed and the outer loop finds positions 1 and 0 gone.
    /// </summary>
    void Try(ScriptEvent scriptEvent)
    {
        if (!InvokingEvent.Add(scriptEvent.Number))
            return;
        try
        {
            if (Holds(scriptEvent.When))
            {
                // The result is ignored: a body cut short by a stop has still fired and is removed
                // like any other.
                Run(scriptEvent.Body);
                AllEvent.Remove(scriptEvent);
            }
            // Reached also when the condition was false, so that the next poll can test the event
            // again. After an exception it is skipped: the number stays in the set and the event
            // is not tried again in this battle, though the actions it had already carried out
            // stand.
            InvokingEvent.Remove(scriptEvent.Number);
        }
        catch (Exception failure)
        {
            LogUtils.Error("script {0} event {1}: {2}", script.Id, scriptEvent.Number, failure);
        }
    }

    /// <summary>
    /// The right side of an and or or is read only when the left leaves the answer open, so a
    /// RandomEvent there may not draw at all. Each poll that reaches a draw draws afresh, which
    /// raises the chance over a battle.
    /// </summary>
    bool Holds(Condition condition) =>
        condition switch
        {
            Condition.Always => true,
            Condition.Compare compare => compare.HoldsFor(Read(compare.Counter)),
            Condition.UnitDestory loss => UnitDestory(loss.Ship),
            Condition.ExitFlag flag => ExitFlag(flag.Flag),
            Condition.RandomEvent draw => RandomEvent(draw.Percent),
            Condition.Not not => !Holds(not.Operand),
            Condition.And both => Holds(both.Left) && Holds(both.Right),
            Condition.Or either => Holds(either.Left) || Holds(either.Right),
            _ => throw new UnreachableException(),
        };

    int Read(Counter counter) =>
        counter switch
        {
            Counter.MyRoundNum => MyRoundNum,
            Counter.EnemyRoundNum => EnemyRoundNum,
            Counter.MyUnitNum => MyUnitNum,
            _ => EnemyUnitNum,
        };

    /// <returns>False when a <c>stop</c> was reached.</returns>
    bool Run(IReadOnlyList<Statement> block)
    {
        foreach (var statement in block)
        {
            if (statement is Statement.Stop)
                return false;
            // A stop inside a branch returns false through each enclosing Run, so it ends the
            // whole event and not just its block.
            if (statement is not Statement.If branch)
                Perform(statement);
            else if (!Run(Holds(branch.When) ? branch.Then : branch.Else))
                return false;
        }
        return true;
    }

    void Perform(Statement action)
    {
        switch (action)
        {
            case Statement.ShowStory(var story):
                ShowStory(story);
                break;
            case Statement.ShowDialog(var dialog):
                ShowDialog(dialog);
                break;
            case Statement.AddFlag(var flag):
                AddFlag(flag);
                break;
            case Statement.RemoveFlag(var flag):
                RemoveFlag(flag);
                break;
            // When UnlessLost is set and the flag with the ship's number exists, no case matches
            // and the summon is passed over.
            case Statement.Summon summon when !(summon.UnlessLost && ExitFlag(summon.Ship)):
                Summon(summon.Side, summon.X, summon.Y, summon.Ship, summon.Course);
                break;
            case Statement.MoveTo(var side, var ship, var x, var y):
                MoveTo(side, ship, x, y);
                break;
            case Statement.Retreat(var side, var ship):
                Retreat(side, ship);
                break;
            case Statement.Suicide(var side, var ship):
                Suicide(side, ship);
                break;
            case Statement.Adjust(var kind, var side, var ship, var amount):
                // The adjusting methods take the amount before the ship, the reverse of the
                // statement's order; all three are ints, so the compiler would not notice a swap.
                AdjustmentFor(kind)(side, amount, ship);
                break;
            case Statement.EndGame(var playerWin):
                EndGame(playerWin);
                break;
        }
    }

    Action<int, int, int> AdjustmentFor(Adjustment kind) =>
        kind switch
        {
            Adjustment.AdjustHitRate => AdjustHitRate,
            Adjustment.AdjustDodge => AdjustDodge,
            Adjustment.AdjusteDefend => AdjusteDefend,
            Adjustment.AdjustMove => AdjustMove,
            Adjustment.AdjustLevel => AdjustLevel,
            Adjustment.ChangeLevel => ChangeLevel,
            _ => ChangeExp,
        };
}
