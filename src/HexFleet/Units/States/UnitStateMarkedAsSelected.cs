/*
 * Draws the selection mark; the inherited transition accepts any next state.
 */
namespace HexFleet.Units.States;

public sealed class UnitStateMarkedAsSelected(Unit unit) : UnitState(unit)
{
    public override void Apply() => _unit.MarkAsSelected();
}
