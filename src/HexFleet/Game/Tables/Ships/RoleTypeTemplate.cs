namespace HexFleet.Game.Tables.Ships;

/// <summary>A row of role_type.csv: what all ships of one type share.</summary>
public sealed class RoleTypeTemplate
{
    public int ClassID;
    public string Name = "";
    public int Move;

    /// <summary>The number of compartments, which the damage rules scale by.</summary>
    public int Bays;

    /// <summary>Gained with each level.</summary>
    public int Hitrate;

    /// <summary>Gained with each level.</summary>
    public int Dodge;

    /// <summary>Gun bonus, in percent.</summary>
    public int Cannon;

    /// <summary>Torpedo bonus, in percent.</summary>
    public int Fish;

    /// <summary>Air-control bonus, in percent.</summary>
    public int Carrier;

    /// <summary>Protection against torpedoes, in percent.</summary>
    public int Atrop;

    /// <summary>Command bonus, in percent.</summary>
    public int Flagship;
    public int Depth;

    /// <summary>1 a submarine, 2 a land unit, 3 an aircraft, anything else a surface ship.</summary>
    public int Sub;

    /// <summary>The personality modules that a change of personality costs.</summary>
    public int Aicost;
    public MoveType MoveType;

    /// <summary>Which fleet the type may join.</summary>
    public TeamType MyTeamtype;
    public string DeadEffect = "";
    public string DeadSound = "";
    public string MoveSound = "";
}
