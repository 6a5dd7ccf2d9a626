namespace HexFleet.Dev;

/// <summary>The large shape of a map's coasts, seen by a fleet that sails across it.</summary>
public enum Landform
{
    /// <summary>Islands anywhere.</summary>
    Isles,

    /// <summary>Land on one hand.</summary>
    Coast,

    /// <summary>Land on both hands.</summary>
    Strait,

    /// <summary>Land on both hands and ahead.</summary>
    Bay,

    /// <summary>A bay with a mole across it.</summary>
    Harbour,

    /// <summary>Two headlands facing each other.</summary>
    Capes,

    /// <summary>Long islands that lie along the way.</summary>
    Channels,

    /// <summary>A chain of reefs that lies across the way.</summary>
    Belt,

    /// <summary>An atoll round a lagoon.</summary>
    Ring,

    /// <summary>One island.</summary>
    Rock,
}
