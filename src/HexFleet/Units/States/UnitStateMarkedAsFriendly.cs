/*
 * Draws the friendly mark; the inherited transition accepts any next state.
 */
namespace HexFleet.Units.States;

public sealed class UnitStateMarkedAsFriendly(Unit unit) : UnitState(unit)
{
    public override void Apply() => _unit.MarkAsFriendly();
}
