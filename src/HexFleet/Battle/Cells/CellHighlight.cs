namespace HexFleet.Battle;

/// <summary>Why a cell is lit.</summary>
public enum CellHighlight
{
    None,
    Reachable,
    Path,
    Highlighted,
    SkillCast,
}
