/*
 * Draws the reachable-enemy mark; the inherited transition accepts any next state.
 */
namespace HexFleet.Units.States;

public sealed class UnitStateMarkedAsReachableEnemy(Unit unit) : UnitState(unit)
{
    public override void Apply() => _unit.MarkAsReachableEnemy();
}
