namespace HexFleet.Game.Tables.Effects;

/// <summary>Whether a passive effect's value is added or is a percentage.</summary>
public enum PropApplyType
{
    Add,
    Mul,
}
