namespace HexFleet.Units.States;

/// <summary>How a unit is marked on the map.</summary>
public abstract class UnitState(Unit unit)
{
    protected readonly Unit _unit = unit;

    /// <summary>Draws the mark.</summary>
    public abstract void Apply();

    public virtual void MakeTransition(UnitState state)
    {
        state.Apply();
        _unit.UnitState = state;
    }
}
