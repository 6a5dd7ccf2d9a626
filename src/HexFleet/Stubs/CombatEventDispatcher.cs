/*
 * Keeps the grid it was built with; round starts and event triggers return without touching it.
 */
namespace HexFleet.Battle;

// STUB
public sealed class CombatEventDispatcher(CellGrid cellGrid)
{
    public CellGrid Grid { get; } = cellGrid;

    public void OnRoundBegin(int roundNum, int commanderNum) { }

    public void TriggerEvent() { }
}
