using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>A ship that a stage or its script puts on the map.</summary>
public sealed record StageShip(int Id, Hull Hull, bool IsBoss = false)
{
    /// <summary>The ships that a stage adds are numbered this many times its id, and up.</summary>
    public const int IdsPerStage = 100;

    /// <summary>Above every id that a script names.</summary>
    public const int FirstExtra = 100000;

    /// <summary>Whether it belongs to one stage alone, and no script knows of it.</summary>
    public bool IsExtra => Id >= FirstExtra;

    public bool IsAshore => Hull is Hull.Battery or Hull.Fortress or Hull.Airfield or Hull.Tank or Hull.Station;

    /// <summary>Its fighting value at ordinary strength.</summary>
    public double Worth => Archetype.Worth(Hull, IsBoss ? Fit.Boss : Fit.Line);
}
