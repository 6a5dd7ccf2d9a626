namespace HexFleet.Harness;

/// <summary>The part that a script ship plays. The numbers are in authoring/ships/fits.md.</summary>
public enum Fit
{
    /// <summary>A green crew on an old battery: one of the many that an endurance battle sends, wave after wave.</summary>
    Raw,

    /// <summary>Comes in waves, and sinks at a salvo.</summary>
    Weak,

    /// <summary>An ordinary enemy or ally.</summary>
    Line,

    /// <summary>The equal of a player's ship.</summary>
    Elite,
    Boss,

    /// <summary>Is to be protected: tough, and keeps away.</summary>
    Ward,
    Unarmed,
}
