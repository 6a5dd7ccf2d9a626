namespace HexFleet.Scripts.Syntax;

/// <summary>The ways a script adds to a ship's values, under their names in the scripts.</summary>
public enum Adjustment
{
    AdjustHitRate,
    AdjustDodge,
    AdjusteDefend,
    AdjustMove,
    AdjustLevel,
    ChangeLevel,
    ChangeExp,
}
