namespace HexFleet.Units.States;

/// <summary>A ship that has acted keeps this mark until the end of the turn makes it plain again.</summary>
public sealed class UnitStateMarkedAsFinished(Unit unit) : UnitState(unit)
{
    public override void Apply() => _unit.MarkAsFinished();

    public override void MakeTransition(UnitState state)
    {
        if (state is UnitStateNormal)
            base.MakeTransition(state);
    }
}
