namespace HexFleet.Dev;

/// <summary>How a player comes by a ship or a piece of equipment.</summary>
public enum Source
{
    /// <summary>Sold, and what new ships are delivered with.</summary>
    Stock,
    Shop,
    Prize,
    Start,
    Refit,

    /// <summary>Not at all: it is for script ships.</summary>
    Issue,
}
