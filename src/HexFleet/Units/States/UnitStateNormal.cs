/*
 * Removes the mark; UnitStateMarkedAsFinished gives way only to this state.
 */
namespace HexFleet.Units.States;

public sealed class UnitStateNormal(Unit unit) : UnitState(unit)
{
    public override void Apply() => _unit.UnMark();
}
