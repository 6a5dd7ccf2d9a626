namespace HexFleet.Dev;

/// <summary>Draws one unit around the origin of a sketch.</summary>
interface IUnitViews
{
    /// <summary>From above, pointing up, within 50 of the origin.</summary>
    void Top();

    /// <summary>Facing right, up to 236 long and 80 high, with the origin amidships on the waterline.</summary>
    void Side();
}
